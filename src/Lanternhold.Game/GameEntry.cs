using Lanternhold.Engine;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game;

/// <summary>Where a host hands the game its director: registers the scenes and names the first one.</summary>
public static class GameEntry
{
    public const string FirstScene = "showcase";

    public static void Register(Director director)
    {
        Ambient.Bind(director);
        director.RegisterScene(FirstScene, ShowcaseScene.Build);
    }
}
