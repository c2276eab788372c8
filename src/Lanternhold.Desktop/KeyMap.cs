/*
 * Translates SDL key codes and modifier flags into the engine's Key and KeyMods. Letters, digits
 * and F1 to F12 are computed by offset, and other keys come from a table. Unknown codes give
 * Key.None, which InputPump drops.
 */
using Lanternhold.Engine.Input;
using SDL;

namespace Lanternhold.Desktop;

/// <summary>SDL's key codes and modifiers as the game's keys.</summary>
public static class KeyMap
{
    static readonly Dictionary<SDL_Keycode, Key> named = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_PAGEUP] = Key.PageUp,
        [SDL_Keycode.SDLK_PAGEDOWN] = Key.PageDown,
    };

    public static Key From(SDL_Keycode code)
    {
        var c = (uint)code;
        // Offsets rely on Key.A onwards following alphabetical order without gaps: 'c' is 2 past
        // 'a', giving Key.A + 2. Digits and function keys need the same of Key.D0 and Key.F1.
        if (c is >= 'a' and <= 'z') return Key.A + (int)(c - 'a');
        if (c is >= '0' and <= '9') return Key.D0 + (int)(c - '0');
        if (code is >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12) return Key.F1 + (int)(code - SDL_Keycode.SDLK_F1);
        return named.GetValueOrDefault(code, Key.None);
    }

    /// <summary>
    /// Each SDL mask covers the left and right key, so either one sets the flag; other bits, such
    /// as caps lock, are dropped.
    /// </summary>
    public static KeyMods From(SDL_Keymod mod)
    {
        var m = KeyMods.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) m |= KeyMods.Shift;
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0) m |= KeyMods.Ctrl;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0) m |= KeyMods.Alt;
        return m;
    }
}
