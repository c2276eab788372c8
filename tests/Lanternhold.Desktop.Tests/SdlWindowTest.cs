using Lanternhold.Engine;
using SDL;
using static SDL.SDL3;

namespace Lanternhold.Desktop.Tests;

/// <summary>A 360 x 640 window on SDL's offscreen driver, which needs no display, beside a headless game.</summary>
[Collection(SdlCollection.Name)]
public abstract unsafe class SdlWindowTest : IDisposable
{
    protected SdlWindowTest()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS), SDL_GetError());
        Window = SDL_CreateWindow("test", 360, 640, 0);
        Assert.True(Window != null, SDL_GetError());
    }

    protected HeadlessHost Host { get; } = new();
    protected SDL_Window* Window { get; }

    public void Dispose()
    {
        SDL_DestroyWindow(Window);
        SDL_Quit();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>SDL has one global state: tests that start it run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SdlCollection
{
    public const string Name = "SDL";
}
