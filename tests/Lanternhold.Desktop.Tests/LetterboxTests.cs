using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Desktop.Tests;

public class LetterboxTests
{
    static readonly Vector2 Canvas = new(720, 1280);

    [Theory]
    // window points, pixel size, density: where the pointer lands on the canvas
    [InlineData(360, 640, 720, 1280, 1, 0, 0)]
    [InlineData(0, 0, 720, 1280, 1, -360, 640)]
    [InlineData(720, 1280, 720, 1280, 1, 360, -640)]
    // a wide window: bars left and right, the canvas scaled by 0.5 in the middle
    [InlineData(400, 320, 1000, 640, 1, -200, 0)]
    [InlineData(500, 0, 1000, 640, 1, 0, 640)]
    // a dense screen: 2 pixels per point, the points still cover the same canvas
    [InlineData(180, 160, 720, 1280, 2, 0, 320)]
    public void Window_points_land_on_the_canvas_where_the_renderer_drew_them(
        float wx, float wy, float pw, float ph, float density, float cx, float cy)
    {
        var box = new Letterbox(new Vector2(pw, ph), Canvas, density);
        Assert.Equal(new Vector2(cx, cy), box.ToCanvas(new Vector2(wx, wy)));
    }

    [Theory]
    [InlineData(720, 1280, 1)]
    [InlineData(1000, 640, 1)]
    [InlineData(972, 1728, 2)]
    [InlineData(300, 1300, 1.5f)]
    public void A_canvas_rectangle_placed_in_the_window_maps_back_to_itself(float pw, float ph, float density)
    {
        var box = new Letterbox(new Vector2(pw, ph), Canvas, density);
        var field = new Rect(-100, 200, 300, 40);
        var (x, y, w, h) = box.ToWindow(field);
        var topLeft = box.ToCanvas(new Vector2(x, y));
        var bottomRight = box.ToCanvas(new Vector2(x + w, y + h));
        AssertNear(new Vector2(field.X, field.Y + field.Height), topLeft);
        AssertNear(new Vector2(field.X + field.Width, field.Y), bottomRight);
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
