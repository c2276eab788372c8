/*
 * Checks the geometry of the trigger areas: whether a point lies in one, and whether two of them
 * overlap, when nodes are turned, scaled or mirrored. xUnit makes a new instance of the class for
 * each case, so each one starts with a fresh host and an empty scene and disposes of the host at
 * the end. No frame is stepped here: point queries are made directly, and tests that call Overlap
 * first call Place on both areas.
 */
using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tests.Physics;

public class ShapeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public ShapeTests()
    {
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
    }

    public void Dispose() => host.Dispose();

    Node Root(string name, Vector2 at, float rotation = 0, float scaleX = 1, float scaleY = 1)
    {
        var n = host.Director.Scene.CreateRoot(name);
        n.Position2 = at;
        n.Rotation = rotation;
        n.Scale = new Vector3(scaleX, scaleY, 1);
        return n;
    }

    // A right triangle with its right angle at the local origin, legs 10 along x and y, offset by (100, 0).
    PolygonArea Triangle(float rotation, float scaleX, float scaleY)
    {
        var parent = Root("parent", new Vector2(50, 50), rotation, scaleX, scaleY);
        var area = parent.CreateChild("tri").Add<PolygonArea>();
        // The offset goes through the parent's turn and scale too. The right angle lies at (150,
        // 50) when nothing is changed, at (50, 150) after a quarter turn and at (-50, 50) when
        // mirrored.
        area.Node.Position2 = new Vector2(100, 0);
        area.Points = [new(0, 0), new(10, 0), new(0, 10)];
        return area;
    }

    [Theory]
    [InlineData(0, 1, 1, 152, 52, true)]
    [InlineData(0, 1, 1, 158, 58, false)] // beyond the long edge
    [InlineData(90, 1, 1, 48, 152, true)] // turned a quarter counter-clockwise: x becomes y
    [InlineData(90, 1, 1, 152, 52, false)]
    [InlineData(0, 2, 3, 255, 60, true)] // scaled: the triangle starts at (250, 50) with legs 20 and 30
    [InlineData(0, 2, 3, 265, 75, false)]
    [InlineData(0, -1, 1, -55, 52, true)] // mirrored
    [InlineData(0, 1, 1, 155, 55, true)] // on the long edge
    public void Polygon_point_query_follows_rotation_and_scale(float rotation, float sx, float sy, float x, float y, bool inside)
    {
        var area = Triangle(rotation, sx, sy);
        // Taken back to the triangle's own units, a point is inside while x + y is at most 10.
        // (152, 52) becomes (2, 2), (155, 55) becomes (5, 5) on the edge, and (158, 58) becomes
        // (8, 8), outside.
        Assert.Equal(inside, area.Contains(new Vector2(x, y)));
        Assert.Equal(inside ? area : null, host.Director.Physics.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void A_concave_outline_is_empty_in_its_notch()
    {
        // A "U": the notch spans x 10..20, y 10..30.
        var u = Root("u", Vector2.Zero).Add<PolygonArea>();
        u.Points = [new(0, 0), new(30, 0), new(30, 30), new(20, 30), new(20, 10), new(10, 10), new(10, 30), new(0, 30)];
        var box = Root("box", new Vector2(15, 22)).Add<BoxArea>();
        // Spans x 11 to 19 and y 18 to 26, so it hangs in the notch with a gap of 1 on either
        // side.
        box.Size = new Vector2(8, 8);
        Assert.False(u.Contains(new Vector2(15, 20)));
        Assert.True(u.Contains(new Vector2(5, 20)));
        u.Place();
        box.Place();
        Assert.False(TriggerArea.Overlap(u, box));
        // Now spans x 9 to 21 and cuts into both arms. Place is called again before the next
        // Overlap, since the size has changed.
        box.Size = new Vector2(12, 8);
        box.Place();
        Assert.True(TriggerArea.Overlap(u, box));
    }

    [Theory]
    [InlineData(0, 110, 45, false)] // the top edge is 60 away
    [InlineData(45, 110, 45, true)] // turned, a corner points up and comes within 39.3
    [InlineData(0, 80, 40, true)]
    public void A_turned_box_reaches_a_circle_with_its_corner(float rotation, float circleY, float radius, bool touch)
    {
        var box = Root("box", Vector2.Zero, rotation).Add<BoxArea>();
        box.Size = new Vector2(100, 100);
        var circle = Root("c", new Vector2(0, circleY)).Add<CircleArea>();
        circle.Radius = radius;
        // Half of the box is 50, and its corner is about 70.7 from the centre. The circle at 110
        // is therefore 60 from the flat edge but 39.3 from the corner, and its radius of 45 lies
        // between the two.
        box.Place();
        circle.Place();
        Assert.Equal(touch, TriggerArea.Overlap(box, circle));
        // The answer must not depend on which shape comes first.
        Assert.Equal(touch, TriggerArea.Overlap(circle, box));
    }

    [Fact]
    public void Overlap_all_lists_every_area_under_the_point_in_switch_on_order()
    {
        var a = Root("a", Vector2.Zero).Add<CircleArea>();
        var b = Root("b", new Vector2(30, 0)).Add<BoxArea>();
        var c = Root("c", new Vector2(400, 0)).Add<CircleArea>();
        b.Layer = 3;
        var hits = new List<TriggerArea>();
        Assert.Equal(2, host.Director.Physics.OverlapAll(new Vector2(20, 0), hits));
        Assert.Equal([a, b], hits);
        // The list still holds a and b from the call before. Finding b at index 0 shows that the
        // old entries are replaced, not added to.
        Assert.Equal(1, host.Director.Physics.OverlapAll(new Vector2(20, 0), hits, mask: 1 << 3));
        Assert.Same(b, hits[0]);
        c.Node.SetActive(false);
        Assert.Null(host.Director.Physics.OverlapPoint(new Vector2(400, 0)));
    }
}
