using Lanternhold.Engine.Drawing;
using SkiaSharp;

namespace Lanternhold.Engine.Widgets;

public sealed partial class Image
{
    uint lastTint = Effects.White;
    uint liveTintRgb;
    SKColorFilter? liveTint;

    /// <summary>
    /// A tint is baked into a cached raster once it has held for a frame. While it changes (a hit flash, a colour
    /// tween) it is applied by a colour filter as the raster is drawn, so no raster is made per frame.
    /// </summary>
    Effects SettleTint(Effects fx, SKPaint paint)
    {
        var rgb = fx.TintRgb;
        var settled = rgb == lastTint;
        lastTint = rgb;
        if (settled || rgb == Effects.White) return fx;
        if (liveTint == null || liveTintRgb != rgb)
        {
            liveTint?.Dispose();
            liveTint = SKColorFilter.CreateBlendMode(new SKColor(0xff000000 | rgb), SKBlendMode.Modulate);
            liveTintRgb = rgb;
        }
        paint.ColorFilter = liveTint;
        return fx with { TintRgb = Effects.White };
    }

    protected internal override void OnDestroy()
    {
        liveTint?.Dispose();
        fillPath?.Dispose();
    }
}
