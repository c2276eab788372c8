using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Tests.Backend;
using Lanternhold.Game.Tests.Toolkit;

namespace Lanternhold.Game.Tests.Flow;

/// <summary>The boot scenes on a headless game, with a bare "main" to arrive in.</summary>
static class BootStage
{
    public static void Register(Engine.Director director)
    {
        BootScenes.Register(director);
        director.RegisterScene(MngTitle.MainScene, s => s.CreateRoot("Canvas").Size = s.CanvasSize);
    }

    public static MngTitle Title(Engine.Director d) => d.Scene.FindFirst<MngTitle>()!;
    public static Node Canvas(Engine.Director d) => d.Scene.Find("Canvas")!;
    public static Node StartButton(Engine.Director d) => Canvas(d).Find("Button_start")!;
}

/// <summary>The title without a server: the backend's fields are set by the test, at the moments it chooses.</summary>
public abstract class TitleFixture : SceneFixture
{
    protected TitleFixture()
    {
        BackendMng.Settings = null;
        BootStage.Register(Host.Director);
    }

    protected MngTitle Title => BootStage.Title(Host.Director);
    protected Node StartButton => BootStage.StartButton(Host.Director);

    /// <summary>Loads the title as on a second start (the prologue already seen), or as on the first.</summary>
    protected MngTitle Open(bool seenPrologue = true)
    {
        Host.Director.Prefs.SetInt(MngTitle.PrefPrologue, seenPrologue ? 1 : 0);
        Host.Director.LoadSceneNow(MngTitle.SceneName);
        Host.Step();
        return Title;
    }

    /// <summary>The backend's answers: configuration, token and account, all at once.</summary>
    protected static void Answer(float min_ver = 0)
    {
        var backend = BackendMng.inst;
        backend.min_ver = min_ver;
        backend.didFetchConfig = true;
        backend.token = "token";
        backend.user = "guild";
    }
}

/// <summary>The boot scenes beside the real server.</summary>
public abstract class BootServerFixture : ServerFixture
{
    protected BootServerFixture() => BootStage.Register(Host.Director);

    protected MngTitle Title => BootStage.Title(Host.Director);
    protected Node StartButton => BootStage.StartButton(Host.Director);
}
