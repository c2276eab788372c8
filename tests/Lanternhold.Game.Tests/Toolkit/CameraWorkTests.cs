using System.Numerics;
using Lanternhold.Game.Toolkit.Behaviours;

namespace Lanternhold.Game.Tests.Toolkit;

public class CameraWorkTests : SceneFixture
{
    readonly CameraWork camera;

    public CameraWorkTests()
    {
        var world = Host.Director.Scene.CreateRoot("World");
        camera = world.Add<CameraWork>();
        Host.Step();
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(-100, 10)]
    [InlineData(2, 3)]
    public void The_wheel_zooms_within_the_bounds(float steps, float size)
    {
        Host.Wheel(Vector2.Zero, steps);
        Assert.Equal(size, camera.size);
        Assert.Equal(5 / size, camera.Node.Scale.X, 4);
    }

    [Fact]
    public void A_drag_moves_the_view_with_the_pointer()
    {
        Host.Drag(Vector2.Zero, new Vector2(72, 0));
        // A tenth of the canvas width at size 5 is half a world unit; the camera goes the other way.
        Assert.Equal(-0.5f, camera.position.X, 3);
        Assert.Equal(0.5f * CameraWork.WorldUnit, camera.Node.Position.X, 2);
    }

    [Theory]
    [InlineData(5, -5, 5, -5, 5)]         // at rest: the boundary itself
    [InlineData(1, -7, 8, -8, 8)]         // zoomed in: h 2 further left, v 3 further on the other sides
    [InlineData(9, -3, 2, -2, 2)]         // zoomed out: the area shrinks
    public void Far_drags_stop_at_the_bounds_for_the_zoom(float size, float left, float right, float down, float top)
    {
        Host.Wheel(Vector2.Zero, 5 - size);
        Assert.Equal(size, camera.size);
        for (var i = 0; i < 20; i++) Host.Drag(Vector2.Zero, new Vector2(-300, -600), 2);
        Assert.Equal((right, top), (camera.position.X, camera.position.Y));
        for (var i = 0; i < 40; i++) Host.Drag(Vector2.Zero, new Vector2(300, 600), 2);
        Assert.Equal((left, down), (camera.position.X, camera.position.Y));
    }
}
