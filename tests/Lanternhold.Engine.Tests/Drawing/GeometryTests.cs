/*
 * Checks the shape calculations behind fills, nine-slice images and polygons against coordinates
 * worked out by hand. Widget rectangles have y pointing up, while the nine-slice pieces are listed
 * from the top left to the bottom right in Skia's y-down space. The last test goes through a
 * stage, because it concerns what a cloned polygon shares with its source when drawn.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Drawing;

public class GeometryTests
{
    static readonly Rect Box = new(-50, -20, 100, 40);

    /// <summary>
    /// Default acts as Left for horizontal fills and Bottom for vertical ones. A quarter from the
    /// right is 25 wide and starts at 50 - 25 = 25. Amounts are held to 0 to 1, so 1.5 fills the
    /// box and -1 leaves zero height.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Default, 0.25f, -50, -20, 25, 40)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1f, -50, -20, 100, 40)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 25, -20, 25, 40)]
    [InlineData(FillMethod.Vertical, FillOrigin.Default, 0.5f, -50, -20, 100, 20)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.25f, -50, 10, 100, 10)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1.5f, -50, -20, 100, 40)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, -1f, -50, -20, 100, 0)]
    public void Linear_fill_reveals_from_its_origin(FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
        => Assert.Equal(new Rect(x, y, w, h), Fill.Linear(Box, method, origin, amount));

    [Theory]
    // A 0.25 turn from the top, clockwise in y-up space, covers the upper right quadrant.
    [InlineData(FillOrigin.Top, true, 0.25f, 10, 10, true)]
    [InlineData(FillOrigin.Top, true, 0.25f, -10, 10, false)]
    [InlineData(FillOrigin.Top, false, 0.25f, -10, 10, true)]
    [InlineData(FillOrigin.Bottom, true, 0.5f, -10, 5, true)]
    [InlineData(FillOrigin.Bottom, true, 0.5f, 10, 5, false)]
    [InlineData(FillOrigin.Right, true, 0.75f, 10, 10, false)]
    [InlineData(FillOrigin.Right, true, 0.75f, -10, 10, true)]
    public void Radial_fill_is_a_pie_from_its_origin(FillOrigin origin, bool clockwise, float amount, float px, float py, bool inside)
    {
        using var path = Fill.Radial(new Rect(-20, -20, 40, 40), origin, clockwise, amount);
        // Probe points sit well inside a quadrant, away from the pie's edges. Three quarters
        // clockwise from the right leaves just the upper right uncovered, so (10, 10) is outside.
        Assert.Equal(inside, path.Contains(px, py));
    }

    [Theory]
    // source 30 x 30 with 10-pixel borders into 100 x 50 with 20-unit borders: corners keep the border size.
    [InlineData(100, 50, 20, 9, 20, 80, 30)]
    // too small for its borders: 30 x 30 with 20 + 20 asked shrinks both to 15, leaving only the corners.
    [InlineData(30, 30, 20, 4, 15, 15, 15)]
    public void Nine_slice_keeps_corners_and_shrinks_borders_that_do_not_fit(
        float w, float h, float border, int pieces, float corner, float farX, float farY)
    {
        // Nine is the largest number of pieces; Compute fills the front of both spans and returns
        // how many it used.
        Span<SKRect> src = stackalloc SKRect[9], dst = stackalloc SKRect[9];
        var n = NineSlice.Compute(new SKRect(0, 0, 30, 30), new Edges(10), new SKRect(0, 0, w, h), new Edges(border), src, dst);
        Assert.Equal(pieces, n);
        Assert.Equal(new SKRect(0, 0, corner, corner), dst[0]);
        Assert.Equal(new SKRect(farX, farY, w, h), dst[n - 1]);
        // Source corners stay 10 pixels even when the target borders shrink to 15, so the corners
        // are scaled, not cropped.
        Assert.Equal(new SKRect(0, 0, 10, 10), src[0]);
        Assert.Equal(new SKRect(20, 20, 30, 30), src[n - 1]);
        // The centre is at index 4 only when no piece was dropped.
        if (n == 9) Assert.Equal(new SKRect(corner, corner, farX, farY), dst[4]);
    }

    [Fact]
    public void Nine_slice_skips_empty_pieces()
    {
        Span<SKRect> src = stackalloc SKRect[9], dst = stackalloc SKRect[9];
        // Zero top and bottom borders empty the upper and lower rows, leaving left, middle and
        // right. They are packed together, so the middle is at index 1, from 10 to 50 - 10 = 40.
        var n = NineSlice.Compute(new SKRect(0, 0, 30, 30), new Edges(10, 0), new SKRect(0, 0, 50, 30), new Edges(10, 0), src, dst);
        Assert.Equal(3, n);
        Assert.Equal(new SKRect(10, 0, 40, 30), dst[1]);
    }

    [Theory]
    [InlineData(0, 0, 40)]
    [InlineData(1, 40, 0)]
    [InlineData(2, 0, -40)]
    [InlineData(3, -40, 0)]
    public void Polygon_vertex_zero_is_up_and_the_rest_go_clockwise(int vertex, float x, float y)
    {
        var polygon = new Polygon();
        var p = polygon.Vertex(new Rect(-40, -40, 80, 80), vertex);
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        // A distance above 1 is held to 1, which is the vertex at the edge of the rectangle.
        polygon.SetDistance(vertex, 2);
        Assert.Equal(1, polygon.GetDistance(vertex));
    }

    [Fact]
    public void A_copied_polygon_draws_on_its_own_and_its_original_outlives_it()
    {
        using var stage = new Stage();
        var node = stage.Box("radar", 80, 80);
        var polygon = node.Add<Polygon>();
        polygon.Color = new Color(1, 0, 0, 1);
        // Drawing before the clone means the copy is taken from a polygon that has already been
        // through the renderer.
        stage.Render().Dispose();
        var copy = node.Clone();
        // Shortening the copy's top vertex must not reach the original's distances.
        copy.Get<Polygon>()!.SetDistance(0, 0.2f);
        Assert.Equal(1, polygon.GetDistance(0));
        stage.Render().Dispose();
        copy.Destroy();
        // The step lets the destruction run its course before the original is drawn again.
        stage.Host.Step();
        using var after = stage.Render();
        // This pixel is 30 units above the centre: inside the original's 40-unit reach, but beyond
        // the copy's top vertex at 0.2 of that, or 8.
        after.AssertColor(50, 20, new SKColor(255, 0, 0));
    }
}
