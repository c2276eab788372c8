/*
 * Pins down both KeyMap.From overloads as plain lookups that need no running SDL: one turns a key
 * code into the engine's Key, the other turns a modifier mask into KeyMods.
 */
using Lanternhold.Engine.Input;
using SDL;

namespace Lanternhold.Desktop.Tests;

public class KeyMapTests
{
    /// <summary>
    /// Several SDL keys may share one game key, as Escape and the Back key do. Keys without a
    /// counterpart, such as F13, give Key.None rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_AC_BACK, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.D0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.D9)]
    [InlineData(SDL_Keycode.SDLK_F1, Key.F1)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_PAGEDOWN, Key.PageDown)]
    [InlineData(SDL_Keycode.SDLK_F13, Key.None)]
    [InlineData(SDL_Keycode.SDLK_CAPSLOCK, Key.None)]
    public void Sdl_keys_become_the_game_keys(SDL_Keycode code, Key expected) => Assert.Equal(expected, KeyMap.From(code));

    /// <summary>
    /// Left and right variants fold into one flag and flags combine, so left Ctrl with right Alt
    /// gives Ctrl | Alt. Caps and Num Lock add nothing.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_NONE, KeyMods.None)]
    [InlineData(SDL_Keymod.SDL_KMOD_RSHIFT, KeyMods.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_RALT, KeyMods.Ctrl | KeyMods.Alt)]
    [InlineData(SDL_Keymod.SDL_KMOD_CAPS | SDL_Keymod.SDL_KMOD_NUM, KeyMods.None)]
    public void Either_side_of_a_modifier_counts_and_locks_do_not(SDL_Keymod mod, KeyMods expected)
        => Assert.Equal(expected, KeyMap.From(mod));
}
