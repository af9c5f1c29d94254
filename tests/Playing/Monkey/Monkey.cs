using SkiaSharp;

namespace CatnapInn.Playing;

/// <summary>
/// Does to the game whatever a pointer, a keyboard and a window system can, and waits for nothing to finish.
/// The button may stay down from one input to the next, so that anything can happen in the middle of a drag.
/// </summary>
internal sealed class Monkey : IDisposable
{
    private const int NarrowestWindow = 40;
    private const int WidestWindow = 1200;
    private const int LongestFrameMs = 5000;
    private const int LongestLagMs = 250;
    private const float Tremor = 14;
    private const int FramesInAHurry = 4;
    private const int FramesInAPause = 60;
    private const double ChanceToTremble = 0.1;
    private const double ChanceToLetCardGo = 0.85;
    private const double ChanceToLag = 0.2;

    private readonly TestHost _host;
    private readonly Whim _whim;
    private readonly Sight _sight;
    private readonly (double, Action)[] _inputs;
    private readonly double _chanceToPause;
    private SKSurface? _window;
    private int _framesToPaint;
    private bool _isHolding;

    public Monkey(TestGame game, Whim whim)
    {
        (_host, _whim, _sight) = (game.Host, whim, new Sight(game, whim));
        _host.Stepped += Paint;
        (double Weight, Action Input)[] usualMix =
        [
            (36, () => Click(_sight.Target())),
            (8, () => Click(_sight.RashTarget())),
            (5, () => Click(_sight.Anywhere())),
            (1, () => Click(_sight.Outside())),
            (8, DoubleClick),
            (3, ClickWithinOneFrame),
            (16, MoveACard),
            (3, DragAnything),
            (2, DropOutside),
            (3, PressAndHold),
            (3, Wander),
            (5, TurnTheWheel),
            (0.5, () => _host.PressKey(Key.F)),
            (0.5, LoseFocus),
            (3, Stall),
            (1, ChangePace),
            (0.1, Resize),
        ];

        // Some faults show only to a player who overdoes one thing, so each monkey has a temper of its own.
        _inputs = [.. usualMix.Select(entry => (entry.Weight * whim.OneOf([0.4, 1, 1, 3]), entry.Input))];
        _chanceToPause = whim.OneOf([0.02, 0.1, 0.2]);
    }

    /// <summary>One input, and mostly too short a pause after it.</summary>
    public void Act()
    {
        _whim.ByWeight(_inputs)();
        _host.Step(_whim.Between(0, _whim.Chance(_chanceToPause) ? FramesInAPause : FramesInAHurry));
    }

    public void LetGo()
    {
        if (_isHolding) _host.Release();
        _isHolding = false;
    }

    public void Dispose() => _window?.Dispose();

    private void Press(Vector2 point)
    {
        LetGo();
        _host.Press(point);
        _isHolding = true;
    }

    private void Click(Vector2 point)
    {
        Press(point);
        if (_whim.Chance(ChanceToTremble)) _host.MoveTo(point + _whim.Offset(Tremor));
        LetGo();
    }

    private void DoubleClick()
    {
        var point = _sight.Target();
        Click(point);
        _host.Step(_whim.Between(0, 8));
        Click(point);
    }

    /// <summary>What the engine is handed after a stall: several clicks at once.</summary>
    private void ClickWithinOneFrame()
    {
        const int Clicks = 3;
        LetGo();
        for (var i = 0; i < Clicks; i++)
        {
            var point = _sight.Target();
            _host.App.Post(new PointerEvent(PointerAction.Down, point, 0));
            _host.App.Post(new PointerEvent(PointerAction.Up, point, 0));
        }

        _host.Step(2 * Clicks);
    }

    private void MoveACard()
    {
        var (from, to) = _sight.Move();
        Press(from);
        _host.MoveTo(from - new Vector2(0, Tremor));
        Glide(to);
        if (_whim.Chance(ChanceToLetCardGo)) LetGo();
    }

    private void DragAnything()
    {
        Press(_sight.Target());
        Glide(_sight.Anywhere());
        LetGo();
    }

    private void DropOutside()
    {
        Press(_sight.Move().From);
        Glide(_sight.Outside());
        LetGo();
        _host.Leave();
    }

    private void PressAndHold() => Press(_whim.Chance(0.5) ? _sight.Target() : _sight.Move().From);

    private void Wander() => Glide(_sight.Row());

    private void Glide(Vector2 to) => _host.Glide(to, frames: _whim.Between(1, 8));

    private void TurnTheWheel() =>
        _host.Wheel(_whim.Chance(0.7) ? _sight.Hall() : _sight.Anywhere(), _whim.Between(-6, 4));

    private void LoseFocus()
    {
        LetGo();
        _host.App.SetFocus(false);
        _host.Step();
        _host.App.SetFocus(true);
    }

    private void Stall() => _host.Step(TimeSpan.FromMilliseconds(_whim.Between(1, LongestFrameMs)));

    private void ChangePace() =>
        _host.Lag = TimeSpan.FromMilliseconds(_whim.Chance(ChanceToLag) ? _whim.Between(1, LongestLagMs) : 0);

    /// <summary>Painting costs far more than playing, so only the first frames in a new window are painted.</summary>
    private void Resize()
    {
        var width = _whim.Between(NarrowestWindow, WidestWindow);
        _window?.Dispose();
        _window = SKSurface.Create(new SKImageInfo(width, width * Stage.Height / Stage.Width));
        _host.App.Draw(_window, everything: true);
        _framesToPaint = _whim.Between(1, 30);
    }

    private void Paint()
    {
        if (_framesToPaint == 0) return;
        _framesToPaint--;
        _host.App.Draw(_window!, everything: false);
    }
}
