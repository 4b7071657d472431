using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Ringroad.EndToEnd;

/// <summary>
/// Asks a window to close the way a window manager does when its close button is clicked: a
/// WM_DELETE_WINDOW client message. Bare Xvfb has no window manager to send it, and xdotool's
/// windowkill drops the client's connection instead, which is a crash, not a close.
/// </summary>
public static class WindowCloser
{
    private const string LibX11 = "libX11.so.6";

    public static void RequestClose(string display, string windowId)
    {
        var window = nuint.Parse(windowId, CultureInfo.InvariantCulture);
        nint dpy = XOpenDisplay(Bytes(display));
        if (dpy == 0) throw new InvalidOperationException($"Cannot open X display {display}.");
        try
        {
            var message = new XClientMessageEvent
            {
                Type = XClientMessageEvent.ClientMessage,
                SendEvent = 1,
                Display = dpy,
                Window = window,
                MessageType = XInternAtom(dpy, Bytes("WM_PROTOCOLS"), 0),
                Format = 32,
                Data0 = (nint)XInternAtom(dpy, Bytes("WM_DELETE_WINDOW"), 0),
                Data1 = 0, // CurrentTime
            };
            // An empty event mask delivers to the client that created the window.
            if (XSendEvent(dpy, window, 0, 0, ref message) == 0)
                throw new InvalidOperationException($"XSendEvent to window {windowId} failed.");
            XFlush(dpy);
        }
        finally
        {
            XCloseDisplay(dpy);
        }
    }

    private static byte[] Bytes(string s) => Encoding.ASCII.GetBytes(s + "\0");

    [DllImport(LibX11)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(LibX11)]
    private static extern nuint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(LibX11)]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint eventMask, ref XClientMessageEvent message);

    [DllImport(LibX11)]
    private static extern int XFlush(nint display);
}
