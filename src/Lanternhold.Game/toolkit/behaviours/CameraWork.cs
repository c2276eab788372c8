using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>
/// Pans the world with a mouse drag and zooms it with the wheel. Its object stands for the world view: the camera's
/// position (in world units) moves the object the other way, and the orthographic size (half the visible height in
/// world units, 5 at rest) sets the object's scale, 5 / size.
/// </summary>
public sealed class CameraWork : Component
{
    public const float WorldUnit = 128, RestSize = 5;

    public bool isPan = true, isZoom = true;
    public float boundary_top = 5, boundary_down = -5, boundary_left = -5, boundary_right = 5;
    public float min = 1, max = 10;
    public float orthoZoomSpeed = 0.05f, perspectiveZoomSpeed = 0.05f;
    public bool isShaking;
    public float duration, frequency_min, frequency_max, size_min, size_max;

    /// <summary>Where the camera looks, in world units.</summary>
    public Vector3 position;
    /// <summary>The orthographic size.</summary>
    public float size = RestSize;
    Vector3 oldPos;
    Vector2 oldMouse;

    protected override void OnUpdate()
    {
        if (Director!.Input.Events.IsPointerOverWidget) return;
        if (isPan) Pan();
        if (isZoom) Zoom();
        Apply();
    }

    public void Pan()
    {
        var input = Director!.Input;
        if (input.PointerPressedThisFrame)
        {
            oldPos = position;
            oldMouse = ScreenFraction(input.PointerPosition);
        }
        else if (input.IsPointerHeld)
        {
            var d = (oldMouse - ScreenFraction(input.PointerPosition)) * size;
            position = oldPos + new Vector3(d, 0);
            Boundary();
        }
    }

    public void Zoom()
    {
        var wheel = Director!.Input.WheelThisFrame;
        if (wheel == 0) return;
        size = Math.Clamp(size - wheel, min, max);
        Boundary();
    }

    /// <summary>
    /// Keeps the camera over the map: at rest size inside the boundary; zoomed in it may go further out, zoomed out
    /// less far. The left edge widens by half the margin of the others.
    /// </summary>
    public void Boundary()
    {
        var h = (RestSize - size) * 0.5f;
        var v = 1.5f * h;
        position = new Vector3(
            Math.Clamp(position.X, boundary_left - h, Math.Max(boundary_left - h, boundary_right + v)),
            Math.Clamp(position.Y, boundary_down - v, Math.Max(boundary_down - v, boundary_top + v)),
            0);
    }

    /// <summary>Draws a shake's strength and frequency; the view is left as it is.</summary>
    public void Shake() => StartSequence(Co_Shake());

    IEnumerator<Wait> Co_Shake()
    {
        var strength = size_max.Random(size_min);
        var frequency = frequency_max.Random(frequency_min);
        _ = (strength, frequency);
        yield break;
    }

    void Apply()
    {
        var scale = RestSize / size;
        Node.Scale = new Vector3(scale, scale, 1);
        Node.Position = new Vector3(-position.X * WorldUnit * scale, -position.Y * WorldUnit * scale, Node.Position.Z);
    }

    Vector2 ScreenFraction(Vector2 canvasPoint)
    {
        var canvas = Director!.Scene.CanvasSize;
        return (canvasPoint + canvas / 2) / canvas;
    }
}
