using Lanternhold.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>
/// Skia drawing straight into the window's own surface: the pixels are wrapped, not copied, as Bgra8888 premultiplied
/// with no colour space. The wrapper is rebuilt when SDL hands out a new surface (after a resize). A window whose
/// surface has another layout gets a staging surface that is blitted across.
/// </summary>
sealed unsafe class WindowSurface(SDL_Window* window, Log log) : IDisposable
{
    SDL_Surface* wrapped;
    IntPtr wrappedPixels;
    int wrappedWidth, wrappedHeight, wrappedPitch;
    SDL_Surface* staging;
    SKSurface? skia;

    /// <summary>The pixels the canvas draws into, for the renderer's own copies.</summary>
    public SKPixmap? Pixels { get; private set; }

    public int Width => wrappedWidth;
    public int Height => wrappedHeight;

    /// <summary>Draws one frame with <paramref name="draw"/> (canvas, width and height in pixels) and shows it.</summary>
    public bool Present(Action<SKCanvas, int, int> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || target->w <= 0 || target->h <= 0) return false;
        var direct = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var drawn = direct ? target : Staging(target);
        if (drawn == null || !SDL_LockSurface(drawn)) return false;
        try
        {
            var canvas = Wrap(drawn);
            if (canvas == null) return false;
            draw(canvas, drawn->w, drawn->h);
        }
        finally { SDL_UnlockSurface(drawn); }
        if (!direct) SDL_BlitSurface(drawn, null, target, null);
        return SDL_UpdateWindowSurface(window);
    }

    SKCanvas? Wrap(SDL_Surface* s)
    {
        if (skia != null && s == wrapped && s->pixels == wrappedPixels && s->w == wrappedWidth && s->h == wrappedHeight
            && s->pitch == wrappedPitch)
            return skia.Canvas;
        skia?.Dispose();
        Pixels?.Dispose();
        var info = new SKImageInfo(s->w, s->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        skia = SKSurface.Create(info, s->pixels, s->pitch);
        Pixels = skia != null ? new SKPixmap(info, s->pixels, s->pitch) : null;
        wrapped = s;
        (wrappedPixels, wrappedWidth, wrappedHeight, wrappedPitch) = (s->pixels, s->w, s->h, s->pitch);
        if (skia == null) log.Error($"could not draw into the window's {s->w} x {s->h} surface");
        return skia?.Canvas;
    }

    SDL_Surface* Staging(SDL_Surface* target)
    {
        if (staging != null && staging->w == target->w && staging->h == target->h) return staging;
        if (staging == null) log.Info($"the window's pixels are {target->format}; drawing through a staging surface");
        else SDL_DestroySurface(staging);
        staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        return staging;
    }

    public void Dispose()
    {
        skia?.Dispose();
        skia = null;
        Pixels?.Dispose();
        Pixels = null;
        if (staging != null) SDL_DestroySurface(staging);
        staging = null;
    }
}
