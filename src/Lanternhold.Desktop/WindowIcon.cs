using Lanternhold.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>The window's icon: the game's lantern picture, drawn at the icon's size.</summary>
static unsafe class WindowIcon
{
    public const string Picture = "Boot/icon";
    const int Size = 128;

    public static void Apply(SDL_Window* window, Director director)
    {
        if (director.Sprites.Get(Picture) is not { } sprite) return;
        var image = sprite.Rasterize(director.Sprites.Rasters, Size, Size);
        var surface = SDL_CreateSurface(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (surface == null) return;
        try
        {
            // ARGB8888 is B, G, R, A in memory on little-endian machines, with straight alpha.
            var info = new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            if (!image.ReadPixels(info, (IntPtr)surface->pixels, surface->pitch, 0, 0) || !SDL_SetWindowIcon(window, surface))
                director.Log.Warn("The window icon could not be set: " + SDL_GetError());
        }
        finally { SDL_DestroySurface(surface); }
    }
}
