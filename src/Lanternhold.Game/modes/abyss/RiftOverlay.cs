using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Modes;

/// <summary>The end panel of a field run also carries its result line.</summary>
public abstract class RiftOverlay : PanelModeOverlay
{
    /// <summary>The end panel's result line.</summary>
    public Label? txt_result;

    /// <summary>The end panel with <paramref name="result"/> on it and the countdown to the return.</summary>
    public void ShowEnd(string result)
    {
        if (txt_result != null) txt_result.Text = result;
        ShowEnd();
    }
}
