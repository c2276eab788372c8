/*
 * Drives InputPump from end to end: each test fills in an SDL_Event, pushes it onto SDL's queue
 * and lets Poll drain it. Pointer, key and wheel input is then read from the headless host's
 * Director after one Step, while a close request shows on the pump itself right after Poll. The
 * base class starts SDL and creates the window before this constructor uses them.
 */
using System.Numerics;
using Lanternhold.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Lanternhold.Desktop.Tests;

/// <summary>SDL's own events, pushed into a window on SDL's offscreen driver, as the game's input reads them.</summary>
public sealed unsafe class InputPumpTests : SdlWindowTest
{
    readonly InputPump pump;

    public InputPumpTests()
    {
        pump = new InputPump(Window, Host.Director, new Gamepads())
        {
            // 720 x 1280 pixels on 360 x 640 points: a dense screen, the canvas filling it
            Letterbox = new Letterbox(new Vector2(720, 1280), new Vector2(720, 1280), 2),
        };
    }

    [Fact]
    public void A_press_lands_on_the_canvas_point_under_it()
    {
        var e = new SDL_Event();
        e.button.type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        e.button.button = (byte)SDL_BUTTON_LEFT;
        e.button.down = true;
        (e.button.x, e.button.y) = (90, 480);
        Push(e);

        pump.Poll();
        Host.Step();

        Assert.True(Host.Director.Input.IsPointerHeld);
        // The press at point (90, 480) is pixel (180, 960) at density 2. The canvas has its origin
        // in the middle and y pointing up, so x = 180 - 360 = -180 and y = 640 - 960 = -320.
        Assert.Equal(new Vector2(-180, -320), Host.Director.Input.PointerPosition);
    }

    [Fact]
    public void Keys_and_the_wheel_reach_the_frame()
    {
        var key = new SDL_Event();
        key.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        key.key.key = SDL_Keycode.SDLK_ESCAPE;
        key.key.down = true;
        Push(key);
        var wheel = new SDL_Event();
        wheel.wheel.type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL;
        wheel.wheel.y = 1;
        // A flipped direction means that SDL reports the wheel with its sign reversed, so y = 1
        // has to reach the game as -1.
        wheel.wheel.direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
        Push(wheel);

        pump.Poll();
        Host.Step();

        Assert.True(Host.Director.Input.KeyPressedThisFrame(Key.Escape));
        Assert.Equal(-1, Host.Director.Input.WheelThisFrame);
    }

    [Fact]
    public void A_close_request_is_noticed()
    {
        var e = new SDL_Event();
        e.window.type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        Push(e);
        pump.Poll();
        Assert.True(pump.CloseRequested);
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to this by-value parameter need only last
    /// for the call.
    /// </summary>
    static void Push(SDL_Event e) => Assert.True(SDL_PushEvent(&e), SDL_GetError());
}
