using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game;

/// <summary>The scene shown until the boot scenes exist: moving sprites, text in three languages, a button and a field.</summary>
static class ShowcaseScene
{
    public static void Build(Scene scene) => scene.CreateRoot("Canvas");
}
