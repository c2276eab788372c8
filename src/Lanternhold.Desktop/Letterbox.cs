using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Desktop;

/// <summary>
/// How the canvas sits in the window, as the renderer letterboxes it: scaled to fit, centred, y flipped. Converts
/// window points (what mouse events report) to canvas units and back; <paramref name="density"/> is pixels per point.
/// </summary>
public readonly record struct Letterbox(Vector2 PixelSize, Vector2 CanvasSize, float Density = 1)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(PixelSize.X / CanvasSize.X, PixelSize.Y / CanvasSize.Y);

    /// <summary>A point in window points (origin top left, y down) in canvas space (origin at the centre, y up).</summary>
    public Vector2 ToCanvas(Vector2 windowPoint)
    {
        var px = windowPoint * Density;
        var s = Scale;
        return new Vector2((px.X - PixelSize.X / 2) / s, (PixelSize.Y / 2 - px.Y) / s);
    }

    /// <summary>A canvas rectangle as a window rectangle in points: left, top, width, height.</summary>
    public (float X, float Y, float Width, float Height) ToWindow(Rect canvas)
    {
        var s = Scale / Density;
        var centre = PixelSize / (2 * Density);
        return (centre.X + canvas.X * s, centre.Y - (canvas.Y + canvas.Height) * s, canvas.Width * s, canvas.Height * s);
    }
}
