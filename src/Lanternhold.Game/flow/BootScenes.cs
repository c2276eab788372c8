using Lanternhold.Engine;
using Lanternhold.Game.Player;

namespace Lanternhold.Game.Flow;

/// <summary>The scenes the game starts through: the logo, then the title.</summary>
public static class BootScenes
{
    public static void Register(Director director)
    {
        director.RegisterScene(InitScene.SceneName, InitScene.Build);
        director.RegisterScene(MngTitle.SceneName, MngTitle.Build);
        // A load that cannot be used shows why and goes back to the title, which signs in and loads again.
        UserHooks.ReturnToTitle = () => director.LoadScene(MngTitle.SceneName);
    }
}
