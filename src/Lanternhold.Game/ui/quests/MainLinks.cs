using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The main screen's panels that these windows mark: found by type in the running scene, shown or not.</summary>
static class MainLinks
{
    public static PanelManagement? Office() => Find<PanelManagement>();

    public static PanelWorld? World() => Find<PanelWorld>();

    static T? Find<T>() where T : class => Ambient.Director?.Scene.FindAll<T>(includeInactive: true).FirstOrDefault();

    /// <summary>Shows or hides the world overlay's quest dot and highlight.</summary>
    public static void QuestMark(bool on)
    {
        if (World() is not { } w) return;
        w.noti_quest?.SetActive(on);
        w.fill_quest?.SetActive(on);
    }
}
