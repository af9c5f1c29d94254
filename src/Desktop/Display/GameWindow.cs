namespace CatnapInn.Desktop;

/// <summary>The native window. It shows the stage between plain bars and passes only changed pixels to the screen.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Catnap Inn";

    private const float ShareOfScreen = 0.9f;
    // At half its size the stage's smallest texts still read, and the window still fits a small laptop's screen.
    private const int SmallestScaleDivisor = 2;
    private const int IconSize = 128;

    private SDL_Window* _window;
    private WindowPixels? _pixels;
    private bool _mustPresentAll;

    internal GameWindow()
    {
        StartVideo();
        var size = OpeningSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (_window is null) throw CannotOpen(SDL_GetError());

        SDL_SetWindowMinimumSize(_window, App.StageWidth / SmallestScaleDivisor, App.StageHeight / SmallestScaleDivisor);
    }

    /// <summary>Where the stage lies, in pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    private bool IsOutOfSight =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Returns once the window system has applied the size.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    internal void TakeText(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(_window)) return;
        if (isWanted) SDL_StartTextInput(_window);
        else SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        if (_window is null) return;

        DropPixels();
        SDL_DestroyWindow(_window);
        _window = null;
        SDL_Quit();
    }

    internal static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Pointer events count in the window system's points, which are several pixels on a dense screen.</summary>
    internal Vector2 ToDesign(float x, float y) => Letterbox.ToDesign(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    internal void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Draw(canvas, bitmap.Info.Rect);

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The window's memory is replaced when its size changes, so the next frame paints everything anew.</summary>
    internal void DropPixels()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    /// <summary>The screen has lost what was presented, though the window's memory still has it.</summary>
    internal void PresentAllAgain() => _mustPresentAll = true;

    internal SKRectI Draw(App app)
    {
        if (IsOutOfSight) return SKRectI.Empty;
        if (_pixels is { IsCurrent: true }) return app.Draw(_pixels.Stage, everything: false);

        DropPixels();
        _pixels = new WindowPixels(_window);
        _mustPresentAll = true;
        return app.Draw(_pixels.Stage, everything: true);
    }

    internal void Present(SKRectI changed)
    {
        if (_pixels is null || IsOutOfSight) return;

        if (_mustPresentAll) _pixels.PresentAll();
        else if (!changed.IsEmpty) _pixels.PresentStage(changed);
        _mustPresentAll = false;
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, appversion: (string?)null, appidentifier: nameof(CatnapInn));
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // While the button is held the pointer is followed outside the window too, so every drag gets its drop.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw CannotOpen($"no display was found ({SDL_GetError()})");

        switch (SDL_GetCurrentVideoDriver())
        {
            case "offscreen" or "dummy" when SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null:
                throw CannotOpen("no display was found");
            case "x11":
                // X11 takes finished pixels directly; going through OpenGL makes a frame several times dearer.
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
                SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
                break;
        }
    }

    private static SKSizeI OpeningSize()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? Letterbox.Fit((int)(screen.w * ShareOfScreen), (int)(screen.h * ShareOfScreen)).Stage.Size
            : new SKSizeI(App.StageWidth / 2, App.StageHeight / 2);
    }

    private static HostException CannotOpen(string? reason)
    {
        SDL_Quit();
        return new HostException($"{Title} can't open its window: {reason}.");
    }
}
