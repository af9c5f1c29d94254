namespace CatnapInn.Desktop;

/// <summary>A window's memory at one size, with the stage's part of it wrapped so that it is painted in place.</summary>
internal sealed unsafe class WindowPixels : IDisposable
{
    private const SDL_PixelFormat PaintedFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private static readonly SKColor BarColor = new(0x1d, 0x16, 0x12);

    private readonly SDL_Window* _window;
    private readonly SDL_Surface* _shown;
    private readonly SDL_Surface* _painted;
    private readonly (nint Memory, int Width, int Height) _identity;
    private readonly SKRectI _stageArea;

    public WindowPixels(SDL_Window* window)
    {
        _window = window;
        _shown = SDL_GetWindowSurface(window);
        if (_shown is null) throw new HostException($"{GameWindow.Title} can't draw into its window: {SDL_GetError()}.");
        _identity = IdentityOf(_shown);

        // A screen with an unusual pixel format is painted by way of a second buffer.
        var isDirect = _shown->format is PaintedFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        _painted = isDirect ? _shown : SDL_CreateSurface(_shown->w, _shown->h, PaintedFormat);
        SDL_FillSurfaceRect(_painted, null, (uint)BarColor);

        _stageArea = Letterbox.Fit(_painted->w, _painted->h).Stage;
        var info = new SKImageInfo(_stageArea.Width, _stageArea.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var corner = _painted->pixels + _stageArea.Top * _painted->pitch + _stageArea.Left * info.BytesPerPixel;
        Stage = SKSurface.Create(info, corner, _painted->pitch);
    }

    public SKSurface Stage { get; }

    /// <summary>False once the window has other memory; painting would then write to memory that has been freed.</summary>
    public bool IsCurrent
    {
        get
        {
            var surface = SDL_GetWindowSurface(_window);
            return surface == _shown && IdentityOf(surface) == _identity;
        }
    }

    public void PresentAll() => Present(SKRectI.Create(_identity.Width, _identity.Height));

    public void PresentStage(SKRectI changed)
    {
        changed.Offset(_stageArea.Location);
        Present(SKRectI.Intersect(changed, _stageArea));
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (_painted != _shown) SDL_DestroySurface(_painted);
    }

    private static (nint, int, int) IdentityOf(SDL_Surface* surface) => (surface->pixels, surface->w, surface->h);

    private void Present(SKRectI area)
    {
        var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        if (_painted != _shown && IsCurrent) SDL_BlitSurface(_painted, &rect, _shown, &rect);
        SDL_UpdateWindowSurfaceRects(_window, &rect, 1);
    }
}
