using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Toolkit;

/// <summary>
/// A headless game with the game's templates and texts, in a scene holding an empty "Canvas", as the pop-ups expect.
/// <see cref="Language"/> picks the texts; tests drive widgets through the host's real pointer and keys.
/// </summary>
public abstract class SceneFixture : ToolkitFixture
{
    protected SceneFixture(Language language = Language.English) => Furnish(language);

    /// <summary>Gives the host the game's content, texts, templates and the "test" scene, and loads that scene.</summary>
    protected void Furnish(Language language)
    {
        var root = Engine.Drawing.Sprites.FindContentRoot(AppContext.BaseDirectory);
        Host.Director.ContentRoot = root;
        LocalizationMng.inst = LocalizationMng.Load(Path.Combine(root ?? "", "content", "text"), Host.Director.Prefs, "en-US");
        LocalizationMng.inst.SetLanguage(language);
        Host.Director.Fonts.Language = language.Code();
        Prefabs.RegisterAll(Host.Director.Templates);
        Host.Director.RegisterScene("test", s =>
        {
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
        });
        Host.Director.LoadSceneNow("test");
    }

    protected Node Canvas => Host.Director.Scene.Find("Canvas")!;

    /// <summary>Saves what the screen shows now, for a look while writing a test (not used by assertions).</summary>
    protected void Snap(string name) => Host.Screenshot(Path.Combine(Path.GetTempPath(), "lanternhold-" + name + ".png"));
}
