using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class Toast
{
    /// <summary>One plain notice: a small rounded night panel that fits its parchment text.</summary>
    [Template("Prefabs/Library/toast")]
    static Node Template() => Slot("toast", Theme.Night);

    /// <summary>
    /// A notice slot: the panel on the root and the text in "text", both fully faded so that a notice fades in. The
    /// panel has no edge, since an edge would not fade with it.
    /// </summary>
    internal static Node Slot(string name, Color panel)
    {
        var text = Ui.Ui.Label("text").Sized(0, 0);
        var label = text.Get<Label>()!;
        label.Wrap = false;
        label.ShrinkToFit = false;
        label.Color = Theme.Parchment.WithAlpha(0);
        var node = Ui.Ui.Box(name, text);
        var img = node.Add<Image>();
        img.Color = panel.WithAlpha(0);
        img.CornerRadius = Theme.Corner;
        img.RaycastTarget = false;
        var row = node.Add<Row>();
        row.Padding = new Edges(Theme.U(3), Theme.U(1.5f));
        row.ControlChildWidth = row.ControlChildHeight = true;
        node.Add<FitContent>();
        return node;
    }
}

public sealed partial class ToastAlert
{
    /// <summary>One alert: the notice's shape on a banked-ember panel.</summary>
    [Template("Prefabs/Library/toast_alert")]
    static Node Template() => Toast.Slot("toast_alert", Theme.AlertPanel);
}
