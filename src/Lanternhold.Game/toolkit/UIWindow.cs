using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The base of the modal panels and entry pop-ups: it opens and closes its object, and keeps the UI root's list of shown
/// windows in step with the object's activity, whoever changes it. Before the UI root exists nothing is listed.
/// </summary>
public class UIWindow : Component
{
    public void Show() => Node.SetActive(true);

    /// <summary>Closes the window.</summary>
    public virtual void ESC() => Node.SetActive(false);

    public void Toggle() => Node.SetActive(!Node.ActiveSelf);

    protected override void OnEnable() => UmCore.inst?.AddWindow(Node);

    protected override void OnDisable() => UmCore.inst?.RemoveWindow(Node);
}
