using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// What both raise windows share: the item in the slot, the chance text, the subscriptions of an open window, how an
/// attempt's outcome lands on the window and how it closes.
/// </summary>
public abstract class RaiseWindow : UIWindow
{
    public UiItemItem? slot;
    public Label? txt_chance;
    protected DisposableBag disposables;

    protected DataItem? Item => slot?.data is { key.Length: > 0 } d ? d : null;

    /// <summary>Opens the window in front with <paramref name="item"/> in the slot and its figures shown.</summary>
    public abstract void Show(DataItem item);

    public abstract void RefreshChance();

    public abstract void RefreshRequire();

    /// <summary>The window part of the opening: old subscriptions dropped, shown in front, the item in the slot.</summary>
    protected void Open(DataItem item)
    {
        disposables.Clear();
        Show();
        Node.SetAsLastSibling();
        slot!.Init(item, null, null);
    }

    /// <summary>
    /// An outcome shown on the window, if it is still open on the same item: the burst and the slot's reaction, then the
    /// new level on a success or the new needs and chance after a failure.
    /// </summary>
    protected void Settle(DataItem item, bool success)
    {
        if (!Node.ActiveInHierarchy || slot?.data != item) return;
        ItemEffects.Play(success ? ItemEffects.Success : ItemEffects.Failure, slot!.Node);
        ItemEffects.React(slot.Node, success);
        if (success) Show(item);
        else
        {
            RefreshRequire();
            RefreshChance();
        }
    }

    public override void ESC()
    {
        base.ESC();
        disposables.Clear();
        slot?.Init(null, null, null);
        Raised.RefreshScreens();
    }
}
