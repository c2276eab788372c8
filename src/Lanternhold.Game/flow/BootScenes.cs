using Lanternhold.Engine;

namespace Lanternhold.Game.Flow;

/// <summary>The scenes the game starts through: the logo, then the title.</summary>
public static class BootScenes
{
    public static void Register(Director director)
    {
        director.RegisterScene(InitScene.SceneName, InitScene.Build);
        director.RegisterScene(MngTitle.SceneName, MngTitle.Build);
    }
}
