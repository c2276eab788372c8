using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The main screen's windows that the office opens, found by type whether shown or hidden.</summary>
public static class OfficeWindows
{
    /// <summary>The guild office's reveal window.</summary>
    public static PanelGatchaResult? Reveal => Ambient.Find<PanelGatchaResult>();

    /// <summary>Opens the member window on <paramref name="m"/>, with the arrival effect of a fresh recruit when asked.</summary>
    public static void ShowMember(Data.DataMember m, bool arrival = false)
    {
        if (Ambient.Find<PanelMember>() is not { } window) return;
        window.Show(m);
        if (arrival) window.fx?.SetActive(true);
    }
}
