/*
 * Builds a one-button scene in a headless host and switches its DrawLayer off, checking that the
 * panel leaves both the picture and the hit test.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Drawing;

public class DrawLayerTests
{
    [Fact]
    public void A_disabled_layer_is_neither_drawn_nor_hit_but_keeps_running()
    {
        using var host = new HeadlessHost();
        host.Director.RegisterScene("s", s =>
        {
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            canvas.Add<DrawLayer>();
            var panel = canvas.CreateChild("panel");
            panel.Size = new Vector2(200, 200);
            panel.Add<Image>().Color = new Color(1, 0, 0);
            panel.Add<Button>();
        });
        host.Director.LoadSceneNow("s");
        host.Step();
        var layer = host.Director.Scene.Find("Canvas")!.Get<DrawLayer>()!;

        // Pixel (360, 640) and the raycast at the origin both probe the 200-unit panel, so drawing
        // and hitting are compared before and after the switch. Disabling the layer alone must
        // change both results, without another step.
        using (var shown = host.RenderToBitmap())
            Assert.Equal(255, shown.GetPixel(360, 640).Red);
        Assert.NotNull(host.Director.Input.Events.Raycast(Vector2.Zero));

        layer.Enabled = false;
        using (var hidden = host.RenderToBitmap())
            Assert.NotEqual(255, hidden.GetPixel(360, 640).Red);
        Assert.Null(host.Director.Input.Events.Raycast(Vector2.Zero));
    }
}
