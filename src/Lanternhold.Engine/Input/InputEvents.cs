using System.Numerics;

namespace Lanternhold.Engine.Input;

public enum PointerButton : byte { Left, Right, Middle }

[Flags]
public enum KeyMods : byte { None = 0, Shift = 1, Ctrl = 2, Alt = 4 }

/// <summary>The keys the game reads; the host maps its own key codes onto these.</summary>
public enum Key
{
    None, Escape, Enter, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End, PageUp, PageDown,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

public enum InputKind : byte { PointerMove, PointerDown, PointerUp, PointerLeave, Wheel, KeyDown, KeyUp, Text, Composition }

/// <summary>One input event in canvas coordinates (origin at the centre, y up).</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    PointerButton Button = PointerButton.Left,
    float Wheel = 0,
    Key Key = Key.None,
    KeyMods Mods = KeyMods.None,
    bool Repeat = false,
    string? Text = null,
    int Cursor = 0);
