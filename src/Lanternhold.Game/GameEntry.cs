using Lanternhold.Engine;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game;

/// <summary>Where a host hands the game its director: binds the toolkit, loads the texts, registers templates and scenes.</summary>
public static class GameEntry
{
    public const string FirstScene = InitScene.SceneName;

    /// <summary>The engine's showcase, kept for the gallery and the frame bench.</summary>
    public const string ShowcaseScene = "showcase";

    public static void Register(Director director)
    {
        Ambient.Bind(director);
        BackendHooks.Connect();
        var text = director.ContentRoot is { } root ? Path.Combine(root, "content", "text") : "";
        var localization = LocalizationMng.Load(text, director.Prefs, director.Platform.SystemLanguage);
        LocalizationMng.inst = localization;
        director.Fonts.Language = localization.Language.Code();
        localization.LanguageChanged += l => director.Fonts.Language = l.Code();
        if (director.ContentRoot is { } content)
        {
            SoundBank.Load(Path.Combine(content, "content", "audio"), Path.Combine(director.Platform.DataFolder, "cache", "audio"),
                director.Audio.SampleRate);
            // Rendering the scores in parallel peaks at some 200 MB of scratch samples; hand those pages back now
            // rather than hold them for the whole run.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        Prefabs.RegisterAll(director.Templates);
        BootScenes.Register(director);
        director.RegisterScene(MainScene.Name, MainScene.Build);
        director.RegisterScene(ShowcaseScene, Game.ShowcaseScene.Build);
    }
}
