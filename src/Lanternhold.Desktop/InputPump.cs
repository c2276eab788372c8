using System.Numerics;
using System.Runtime.InteropServices;
using Lanternhold.Engine;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>
/// Turns SDL's events into the director's input: the pointer in canvas coordinates, the wheel, keys and the text an
/// input method commits or composes. Also starts and stops SDL's text input as the game's focus asks for it.
/// </summary>
sealed unsafe class InputPump(SDL_Window* window, Director director, Gamepads gamepads)
{
    Vector2 pointer;
    bool textActive;
    Rect textArea;
    Letterbox letterbox = new(new Vector2(720, 1280), Scene.DefaultCanvasSize);

    /// <summary>Where the canvas sits in the window; the host updates it when the window's size changes.</summary>
    public Letterbox Letterbox
    {
        get => letterbox;
        set
        {
            letterbox = value;
            textArea = default; // placed again in window points at the next sync
        }
    }

    /// <summary>Set when the window was asked to close.</summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Whether the window was asked to close since the last call; the request is then forgotten.</summary>
    public bool TakeCloseRequest()
    {
        var asked = CloseRequested;
        CloseRequested = false;
        return asked;
    }

    /// <summary>Set when the window's size or pixel density changed since the last call to <see cref="Poll"/>.</summary>
    public bool Resized { get; private set; }

    /// <summary>Handles every waiting event.</summary>
    public void Poll()
    {
        Resized = false;
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(ref e);
    }

    void Handle(ref SDL_Event e)
    {
        var input = director.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Resized = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave(); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer = Letterbox.ToCanvas(new Vector2(e.motion.x, e.motion.y));
                input.PointerMove(pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(ref e.button); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var steps = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                if (steps != 0) input.Wheel(pointer, steps);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (KeyMap.From(e.key.key) is var down and not Key.None) input.KeyDown(down, KeyMap.From(e.key.mod), e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.From(e.key.key) is var up and not Key.None) input.KeyUp(up);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Utf8(e.text.text) is { Length: > 0 } text) input.Text(text);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition(Utf8(e.edit.text), Math.Max(0, e.edit.start));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Added(e.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Removed(e.gdevice.which); break;
        }
    }

    void Button(ref SDL_MouseButtonEvent b)
    {
        PointerButton? which = b.button switch
        {
            SDL_BUTTON_LEFT => PointerButton.Left,
            SDL_BUTTON_RIGHT => PointerButton.Right,
            SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        if (which is not { } button) return;
        pointer = Letterbox.ToCanvas(new Vector2(b.x, b.y));
        if (b.down) director.Input.PointerDown(pointer, button);
        else director.Input.PointerUp(pointer, button);
    }

    /// <summary>Follows the game's text focus: SDL's text input runs while a field wants text, its area under the field.</summary>
    public void SyncTextInput()
    {
        var wants = director.Input.WantsText;
        if (wants != textActive)
        {
            textActive = wants;
            if (wants) SDL_StartTextInput(window);
            else SDL_StopTextInput(window);
            textArea = default;
        }
        if (!wants || director.Input.TextArea == textArea) return;
        textArea = director.Input.TextArea;
        var (x, y, w, h) = Letterbox.ToWindow(textArea);
        var rect = new SDL_Rect { x = (int)x, y = (int)y, w = Math.Max(1, (int)w), h = Math.Max(1, (int)h) };
        SDL_SetTextInputArea(window, &rect, 0);
    }

    static string Utf8(byte* text) => text == null ? "" : Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
}
