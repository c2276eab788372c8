using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine;

// Scripted input: each call feeds the input system as the window would and steps a frame per event, so widgets see
// the same sequence of frames as under a real pointer.
public sealed partial class HeadlessHost
{
    InputSystem Input => Director.Input;

    /// <summary>The canvas point at the centre of an object's rectangle.</summary>
    public static Vector2 CentreOf(Node node) => node.ToCanvas(node.Rect.Center);

    /// <summary>Moves the pointer (no button held changes) and steps a frame.</summary>
    public void Move(Vector2 p)
    {
        Input.PointerMove(p);
        Step();
    }

    public void Press(Vector2 p, PointerButton button = PointerButton.Left)
    {
        Input.PointerMove(p);
        Input.PointerDown(p, button);
        Step();
    }

    public void Release(Vector2 p, PointerButton button = PointerButton.Left)
    {
        Input.PointerUp(p, button);
        Step();
    }

    /// <summary>Presses and releases at one point, a frame apart.</summary>
    public void Click(Vector2 p, PointerButton button = PointerButton.Left)
    {
        Press(p, button);
        Release(p, button);
    }

    /// <summary>Clicks the centre of an object's rectangle.</summary>
    public void Click(Node node) => Click(CentreOf(node));

    public void DoubleClick(Vector2 p)
    {
        Click(p);
        Click(p);
    }

    public void DoubleClick(Node node) => DoubleClick(CentreOf(node));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps a frame each, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, (float)i / steps));
        Release(to);
    }

    /// <summary>Turns the wheel over a point; positive steps are away from the user.</summary>
    public void Wheel(Vector2 p, float steps)
    {
        Input.PointerMove(p);
        Input.Wheel(p, steps);
        Step();
    }

    /// <summary>Takes the pointer out of the window.</summary>
    public void Leave()
    {
        Input.PointerLeave();
        Step();
    }

    /// <summary>Presses a key for a frame, then lets it go.</summary>
    public void Key(Key key, KeyMods mods = KeyMods.None)
    {
        Input.KeyDown(key, mods);
        Step();
        Input.KeyUp(key);
        Step();
    }

    /// <summary>Commits typed text, as a keyboard or an input method does.</summary>
    public void Type(string text)
    {
        Input.Text(text);
        Step();
    }

    /// <summary>Shows text still being composed by an input method (empty ends the composition).</summary>
    public void Compose(string text, int cursor)
    {
        Input.Composition(text, cursor);
        Step();
    }
}
