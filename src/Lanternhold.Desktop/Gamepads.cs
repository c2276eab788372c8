using SDL;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>Keeps the first connected gamepad open, so that the game's vibration has somewhere to go.</summary>
sealed unsafe class Gamepads : IDisposable
{
    SDL_Gamepad* pad;
    SDL_JoystickID padId;

    public void Added(SDL_JoystickID id)
    {
        if (pad != null) return;
        pad = SDL_OpenGamepad(id);
        padId = id;
    }

    public void Removed(SDL_JoystickID id)
    {
        if (pad == null || id != padId) return;
        SDL_CloseGamepad(pad);
        pad = null;
    }

    /// <summary>A short, firm rumble; nothing without a gamepad.</summary>
    public void Rumble()
    {
        if (pad != null) SDL_RumbleGamepad(pad, 0xC000, 0xC000, 200);
    }

    public void Dispose()
    {
        if (pad != null) SDL_CloseGamepad(pad);
        pad = null;
    }
}
