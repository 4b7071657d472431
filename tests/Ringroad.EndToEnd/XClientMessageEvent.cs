/*
 * Carries the close request that WindowCloser fills in and passes by reference to XSendEvent, so
 * the offsets must match the native layout exactly.
 */
using System.Runtime.InteropServices;

namespace Ringroad.EndToEnd;

/// <summary>Xlib's XClientMessageEvent inside the 192-byte XEvent union, laid out for 64-bit Linux.</summary>
[StructLayout(LayoutKind.Explicit, Size = 192)]
internal struct XClientMessageEvent
{
    public const int ClientMessage = 33;

    [FieldOffset(0)] public int Type;
    [FieldOffset(8)] public nuint Serial;
    /// <summary>
    /// Four unused bytes follow, which puts the 8-byte Display at 24.
    /// </summary>
    [FieldOffset(16)] public int SendEvent;
    [FieldOffset(24)] public nint Display;
    [FieldOffset(32)] public nuint Window;
    [FieldOffset(40)] public nuint MessageType;
    [FieldOffset(48)] public int Format;
    [FieldOffset(56)] public nint Data0;
    [FieldOffset(64)] public nint Data1;
}
