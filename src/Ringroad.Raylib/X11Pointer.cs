using System.Runtime.InteropServices;

namespace Ringroad.Raylib;

/// <summary>
/// Asks the X server directly whether the left button is down. GLFW only learns of a release
/// through events, and one that happens outside the window can be lost; the server knows for sure.
/// </summary>
internal static partial class X11Pointer
{
    private const uint Button1Mask = 1u << 8;
    private static IntPtr _display;
    private static bool _unavailable;

    /// <summary>False when there is no X server to ask (Wayland, another OS, no libX11).</summary>
    public static bool TryIsLeftButtonDown(out bool down)
    {
        down = false;
        if (_unavailable || !OperatingSystem.IsLinux()) return false;
        try
        {
            if (_display == IntPtr.Zero)
            {
                _display = XOpenDisplay(IntPtr.Zero);
                if (_display == IntPtr.Zero) { _unavailable = true; return false; }
            }
            var root = XDefaultRootWindow(_display);
            if (XQueryPointer(_display, root, out _, out _, out _, out _, out _, out _, out uint mask) == 0) return false;
            down = (mask & Button1Mask) != 0;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
            return false;
        }
    }

    public static void Close()
    {
        if (_display == IntPtr.Zero) return;
        XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int winX, out int winY, out uint mask);
}
