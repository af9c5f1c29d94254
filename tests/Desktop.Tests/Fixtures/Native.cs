using System.Runtime.InteropServices;

namespace CatnapInn.Desktop.Tests;

/// <summary>The few things that neither .NET nor xdotool can do to a process or a window.</summary>
public static class Native
{
    private const string X11 = "libX11.so.6";
    private const nint DefaultHandler = 0;

    /// <summary>Sets a variable where native libraries see it, which <see cref="Environment"/> doesn't.</summary>
    public static void SetVariable(string name, string value) => setenv(name, value, overwrite: 1);

    /// <summary>A shell has its background jobs ignore interrupts, and whatever they start would inherit that.</summary>
    public static void StopIgnoringInterrupts() => signal(Signals.Interrupt, DefaultHandler);

    public static void AskToClose(string displayName, nint window)
    {
        const int clientMessage = 33, bitsPerItem = 32, wordsPerEvent = 24;
        var display = XOpenDisplay(displayName);
        var (protocols, delete) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));

        // An XClientMessageEvent, one machine word to a member.
        nint[] message = [clientMessage, 0, 1, display, window, protocols, bitsPerItem, delete];
        Array.Resize(ref message, wordsPerEvent);
        XSendEvent(display, window, propagate: 0, mask: 0, message);
        XCloseDisplay(display);
    }

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
