/*
 * Draws through WindowSurface with Skia and reads the result back from SDL's own window surface,
 * so the whole path from Skia colour to window pixel is checked. The same surface is used before
 * and after a resize, and its draw callback must receive the new size.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lanternhold.Desktop.Tests;

public sealed unsafe class WindowSurfaceTests : SdlWindowTest
{
    [Fact]
    public void Skia_colours_reach_the_window_pixels_unswapped_and_a_resize_rebuilds_the_target()
    {
        using var surface = new WindowSurface(Window, Host.Director.Log);
        Assert.True(surface.Present((canvas, w, h) =>
        {
            canvas.Clear(new SKColor(0x10, 0x20, 0x30));
            using var red = new SKPaint { Color = new SKColor(0xff, 0, 0) };
            // Red fills the left half only, so (10, 10) is red and (350, 630) keeps the
            // background. The background's three channels all differ, so any swapped pair would
            // show.
            canvas.DrawRect(0, 0, w / 2f, h, red);
        }));
        Assert.Equal((360, 640), (surface.Width, surface.Height));
        Assert.Equal((0xff, 0, 0), Pixel(10, 10));
        Assert.Equal((0x10, 0x20, 0x30), Pixel(350, 630));

        SDL_SetWindowSize(Window, 200, 300);
        SDL_PumpEvents();
        var sizes = (0, 0);
        Assert.True(surface.Present((canvas, w, h) =>
        {
            sizes = (w, h);
            canvas.Clear(new SKColor(0, 0xff, 0));
        }));
        Assert.Equal((200, 300), sizes);
        // (199, 299) is the last pixel of a 200 x 300 window, so the rebuilt target has to reach
        // the far corner.
        Assert.Equal((0, 0xff, 0), Pixel(199, 299));
    }

    (int R, int G, int B) Pixel(int x, int y)
    {
        // SDL writes through these pointers. Alpha is read because the call returns it, and then
        // dropped.
        byte r, g, b, a;
        Assert.True(SDL_ReadSurfacePixel(SDL_GetWindowSurface(Window), x, y, &r, &g, &b, &a), SDL_GetError());
        return (r, g, b);
    }
}
