using System.Globalization;

namespace CatnapInn.Desktop.Tests;

/// <summary>The game's window as a player meets it, through the real pointer and screen. Positions are design units.</summary>
public sealed class ScreenWindow(VirtualDisplay display, string id)
{
    /// <summary>Seconds between the steps of a gesture: a few frames, as with a quick hand.</summary>
    private const float Pause = 0.04f;

    /// <summary>Where the window lies on the screen, in pixels.</summary>
    public SKRectI Bounds
    {
        get
        {
            var values = display.Xdotool($"getwindowgeometry --shell {id}").Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public void MoveTo(Vector2 position) => Act($"mousemove {OnScreen(position)}");

    public void Press(Vector2 position) => Act($"mousemove {OnScreen(position)} sleep {Pause} mousedown 1");

    public void Release() => Act($"mouseup 1");

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Press(from);
        for (var step = 1; step <= steps; step++) MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        Release();
    }

    /// <summary>Up is positive.</summary>
    public void Wheel(Vector2 position, int notches) =>
        Act($"mousemove {OnScreen(position)} click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    public void PressKey(string key) => Act($"windowfocus --sync {id} key {key}");

    public void Resize(int width, int height) => Act($"windowmove {id} 0 0 windowsize --sync {id} {width} {height}");

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Act($"windowunmap --sync {id}");

    public void Restore() => Act($"windowmap --sync {id}");

    /// <summary>Does what the close button of a window manager does.</summary>
    public void Close() => Native.AskToClose(display.Name, nint.Parse(id, CultureInfo.InvariantCulture));

    /// <summary>The whole window, bars included.</summary>
    public SKBitmap Screenshot() => display.Screenshot(Bounds);

    public SKColor ColorAt(Vector2 position)
    {
        using var screenshot = Screenshot();
        var pixel = Letterbox.Fit(screenshot.Width, screenshot.Height).ToPixel(position);
        return screenshot.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private void Act(FormattableString commands) => display.Xdotool($"{FormattableString.Invariant(commands)} sleep {Pause}");

    private string OnScreen(Vector2 position)
    {
        var bounds = Bounds;
        var pixel = Letterbox.Fit(bounds.Width, bounds.Height).ToPixel(position) + new Vector2(bounds.Left, bounds.Top);
        return FormattableString.Invariant($"{pixel.X:0} {pixel.Y:0}");
    }
}
