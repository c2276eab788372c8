using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using SkiaSharp;

namespace Lanternhold.Game;

/// <summary>The scene shown until the boot scenes exist: moving sprites, text in three languages, a button and a field.</summary>
static class ShowcaseScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.Size = scene.CanvasSize;
        canvas.Add<Backdrop>();
    }

    /// <summary>A dusk sky in bands behind everything, with a lantern glow where the pointer is.</summary>
    sealed class Backdrop : Graphic
    {
        const int Bands = 24;
        static readonly Color Top = Color.Hex("#1c263a"), Bottom = Color.Hex("#6b4a3c");
        readonly SKPaint band = new(), glow = new() { IsAntialias = true, Color = new SKColor(0xf2, 0xb8, 0x4b) };

        protected override void Draw(DrawContext ctx, Rect rect)
        {
            // Solid bands: a gradient shader over the whole window costs a frame's budget on the CPU.
            var h = rect.Height / Bands;
            for (var i = 0; i < Bands; i++)
            {
                band.Color = Color.Lerp(Bottom, Top, i / (Bands - 1f)).ToSkia();
                ctx.Canvas.DrawRect(rect.X, rect.Y + i * h, rect.Width, h + 1, band);
            }
            var p = Director?.Input.PointerPosition ?? default;
            ctx.Canvas.DrawCircle(p.X, p.Y, 24, glow);
        }
    }
}
