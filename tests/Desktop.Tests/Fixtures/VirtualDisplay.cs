using System.Buffers.Binary;
using System.Diagnostics;

namespace CatnapInn.Desktop.Tests;

/// <summary>An X server of the test's own, whose screen is a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly XServer _server;

    public VirtualDisplay(int width = 1280, int height = 1000) => _server = new XServer(width, height, "-fbdir", _folder.Path);

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name => _server.Name;

    /// <summary>A screen on which the window opens with one pixel to the design unit.</summary>
    public static VirtualDisplay FullScale() => new(width: 1000, height: 1483);

    /// <summary>The game's window, if it is on the screen.</summary>
    public ScreenWindow? FindGameWindow() =>
        Xdotool($"search --onlyvisible --name ^{GameWindow.Title.Replace(' ', '.')}$") is [_, ..] id
            ? new ScreenWindow(this, id)
            : null;

    /// <summary>Runs xdotool commands and returns what they print.</summary>
    public string Xdotool(FormattableString commands)
    {
        var start = new ProcessStartInfo("xdotool", FormattableString.Invariant(commands)) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    public SKBitmap Screenshot(SKRectI area)
    {
        // The file is an X window dump: a header of big-endian numbers, a colour table, then rows of pixels.
        const int headerSize = 0, bytesPerRow = 12, colourCount = 19, bytesPerColour = 12;
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        int Header(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        var corner = Header(headerSize) + Header(colourCount) * bytesPerColour + area.Left * bitmap.BytesPerPixel;
        for (var y = 0; y < area.Height; y++)
            dump.AsSpan(corner + (area.Top + y) * Header(bytesPerRow), bitmap.RowBytes).CopyTo(pixels[(y * bitmap.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += bitmap.BytesPerPixel) pixels[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }
}
