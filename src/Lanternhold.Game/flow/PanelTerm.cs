using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Flow;

/// <summary>The one-time consent to the terms: OK can be pressed only while the consent toggle is on.</summary>
public sealed partial class PanelTerm : Component
{
    public Toggle? toggle;
    public Button? btn_ok;
    /// <summary>The button that opens the terms page; not shown while no page is configured.</summary>
    public Node? btn_show;

    protected override void OnStart()
    {
        if (btn_ok != null) btn_ok.Interactable = false;
        toggle?.SetIsOnWithoutNotify(false);
        btn_show?.SetActive(Def.url_terms.Length > 0);
    }

    /// <summary>Runs <paramref name="action"/> when OK is pressed, in place of any earlier one.</summary>
    public void OnAgreed(Action action)
    {
        if (btn_ok == null) return;
        btn_ok.OnClick.RemoveAdded();
        btn_ok.OnClick.Add(action);
    }

    public void OnToggle()
    {
        if (btn_ok != null && toggle != null) btn_ok.Interactable = toggle.IsOn;
    }

    public void ShowTerm()
    {
        if (Def.url_terms.Length > 0) Director!.Platform.OpenLink(Def.url_terms);
    }

    public void Hide() => Node.SetActive(false);
}
