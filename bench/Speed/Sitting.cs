using System.Diagnostics;

namespace CatnapInn.Bench;

/// <summary>One start of the game in a window, and the measurements that can be taken in it. It wants a fresh process.</summary>
internal sealed class Sitting : IDisposable
{
    private const double FrameMs = 16.7;
    private const double LauncherBarMs = 1000;
    private const double MostFloors = 8;
    private const double MostIdlePercent = 5;
    private const double MostIdleBytes = 1024;

    private const int ReadingMs = 500;
    private const int IdleMs = 5000;
    private const int FloorFrames = 120;

    private readonly TestGame _game;
    private readonly Stopwatch _untilMenu = new();
    private readonly TimeSpan _untilFirstClick;
    private TimedWindow _window = null!;

    public Sitting(SKSizeI size, string? dataDirectory)
    {
        Host = new TestHost(
            contentDirectory: AppContext.BaseDirectory,
            dataDirectory: dataDirectory,
            frames: options => _window = new TimedWindow(options, size));
        Host.Stepped += StopAtMenu;
        _untilMenu.Start();
        _game = new TestGame(Host);
        _untilFirstClick = TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime;
    }

    private TestHost Host { get; }

    public static Figure PeakMemory(double? budget) =>
        new("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB", budget);

    public Figure[] StartUp() =>
    [
        new("from the launcher's start to the menu behind it", _untilMenu.Elapsed.TotalMilliseconds, "ms", LauncherBarMs),
        new("from the process's start to a menu that takes clicks", _untilFirstClick.TotalMilliseconds, "ms"),
    ];

    /// <summary>From the menu through the opening story and the tutorial to the second morning.</summary>
    public Figure[] FirstDay() => WholeDay(() => new CarefulPlayer(_game).Arrange());

    /// <summary>From the menu into a saved <see cref="CrowdedInn"/>, through both worlds, to the next morning.</summary>
    public Figure[] CrowdedDay() => WholeDay(() =>
    {
        CrowdedInn.Resume(_game);
        _game.SwitchWorld();
        Host.Wait(ReadingMs);
        _game.SwitchWorld();
    });

    /// <summary>Opens a saved <see cref="CrowdedInn"/> and drags a card about among its three full rooms.</summary>
    public Figure[] BusiestFrame()
    {
        OpenDay();
        CrowdedInn.Resume(_game);
        var cat = _game.Room(1).room.cats[0];
        _game.Lift(cat);
        var drag = _window.Time(SweepTheRooms);
        var repaint = ShowThrough(new FullRepaint(Host.App.Overlay!), () => _window.Time(SweepTheRooms));
        if (!_game.Card(cat).isDragging || !CrowdedInn.HasFullRooms(_game))
            throw new InvalidOperationException("The drag broke off.");

        _game.Drop();
        var floor = Floor();
        return
        [
            new("the floor: one picture drawn and presented", floor, "ms"),
            new("a card dragged among three full rooms, median", drag.Median, "ms"),
            new("  against the floor", drag.Median / floor, "×", MostFloors),
            new("  its 95th percentile against the floor", drag.Percentile(95) / floor, "×", MostFloors),
            new("  its median against the floor, repainted in full", repaint.Median / floor, "×"),
        ];
    }

    /// <summary>Leaves the day screen alone, in one world and then in the other. All of the process's threads count.</summary>
    public Figure[] LeftAlone()
    {
        var surface = Idle("surface world");
        _game.SwitchWorld();
        return [.. surface, .. Idle("inner world")];
    }

    public void Dispose() => _game.Dispose();

    private void StopAtMenu()
    {
        if (UIManager.Instance?.GetComponent<MainUI>() is not { isShow: true }) return;
        _untilMenu.Stop();
        Host.Stepped -= StopAtMenu;
    }

    private void OpenDay()
    {
        _game.StartRun();
        _game.GetThroughMorning();
    }

    private Figure[] WholeDay(Action arrange)
    {
        Host.Wait(ReadingMs);
        var frames = _window.Time(() =>
        {
            OpenDay();
            arrange();
            _game.EndDay();
        });
        return
        [
            new($"99th percentile of {frames.Count} frames", frames.Percentile(99), "ms", FrameMs),
            new("the slowest frame", frames.Slowest, "ms"),
            new("frames that came late", frames.CountOver(FrameMs), ""),
        ];
    }

    /// <summary>Back and forth along the card's own row, where its neighbours make way, and over the other two rooms.</summary>
    private void SweepTheRooms()
    {
        const int FramesPerLeg = 30;
        var start = Host.Pointer;
        var (along, across) = (new Vector2(_game.Room(1).cardSlotUI.invisibleList.Width * 0.7f, 0), RoomAt(0) - RoomAt(1));
        foreach (var offset in (Vector2[])[along, default, along, along + across, across, -across, along, default])
            Host.Glide(start + offset, FramesPerLeg);

        Vector2 RoomAt(int index) => _game.Room(index).mainView.Position;
    }

    /// <summary>The game runs on meanwhile, so its update is left out.</summary>
    private double Floor()
    {
        var frames = ShowThrough(new OnePicture(), () => _window.Record(() => Host.Step(FloorFrames)));
        return new FrameTimes(frames.Select(frame => frame.Draw + frame.Present)).Median;
    }

    private T ShowThrough<T>(IOverlay overlay, Func<T> measure)
    {
        var stage = Host.App.Overlay;
        Host.App.Overlay = overlay;
        var result = measure();
        Host.App.Overlay = stage;
        return result;
    }

    private Figure[] Idle(string world)
    {
        Host.Wait(ReadingMs);
        var (clock, firstFrame) = (Stopwatch.StartNew(), FrameTime.Count);
        var (busy, allocated) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        Host.Wait(IdleMs);
        (busy, allocated) = (Environment.CpuUsage.TotalTime - busy, GC.GetTotalAllocatedBytes(precise: true) - allocated);
        var frames = (double)(FrameTime.Count - firstFrame);
        return
        [
            new($"left alone, {world}: share of one core", 100 * (busy / clock.Elapsed), "%", MostIdlePercent),
            new($"left alone, {world}: allocated a frame", allocated / frames, "bytes", MostIdleBytes),
        ];
    }
}
