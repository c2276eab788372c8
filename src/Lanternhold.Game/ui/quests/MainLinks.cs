using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The main screen's panels that these windows mark: found by type in the running scene, shown or not.</summary>
static class MainLinks
{
    public static PanelManagement? Office() => Ambient.Find<PanelManagement>();

    public static PanelWorld? World() => Ambient.Find<PanelWorld>();

    /// <summary>Shows or hides the world overlay's quest dot and highlight.</summary>
    public static void QuestMark(bool on)
    {
        if (World() is not { } w) return;
        w.noti_quest?.SetActive(on);
        w.fill_quest?.SetActive(on);
    }
}
