/*
 * Mirrors the parts of SDL's event union that the game reads, at the byte offsets SDL writes them
 * to. Sdl.PollEvent fills the struct, and its reader must check Type before touching another
 * field.
 */
using System.Runtime.InteropServices;

namespace Trapwarden.Desktop;

internal enum SdlEventType
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

internal enum WindowChange : byte { Minimized = 7, Restored = 9, MouseLeft = 11, FocusGained = 12, FocusLost = 13 }

/// <summary>One record of SDL's event queue. The fields overlap: the type says which of them hold anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public WindowChange Change;
    /// <summary>
    /// Shares its bytes with Change, so it is text only in a TextInput event.
    /// </summary>
    [FieldOffset(12)] private fixed byte _text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int Key;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelNotches;

    public string Text
    {
        get
        {
            fixed (byte* text = _text)
            {
                // Reads up to the first zero byte, while the fixed block keeps the buffer from
                // moving.
                return Marshal.PtrToStringUTF8((nint)text) ?? "";
            }
        }
    }
}
