/*
 * Builds the mana injection window's node tree and wires it to its component. Build sets a gold
 * line and three dust columns into the shared raise frame, adds PanelManaEnhance to the root, then
 * finds its widgets by node name for Show and RefreshRequire to fill. A column's position is its
 * grade, which also indexes the dust held and the exchange rate.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelManaEnhance
{
    static readonly string[] DustTerms = ["하급 마법가루", "중급 마법가루", "상급 마법가루"];

    /// <summary>The item, the chance, the gold need, and one column per dust grade with its need and its inject button.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var gold = RaiseFrame.Need("txt_gold", "Icons/icon_gold", 440).Top(372);
        var columns = new Node[3];
        for (var g = 0; g < 3; g++)
        {
            // Tall enough for two lines, because RefreshRequire puts the dust held and the dust
            // needed on separate lines.
            var text = Label("txt_dust", size: Theme.TextSmall, bold: true).Sized(168, 56);
            columns[g] = Column("dust" + g, Theme.Unit,
                Picture("icon", "Icons/icon_dust" + g).Sized(48, 48),
                Label("name", DustTerms[g], Theme.TextSmall, color: Theme.ParchmentDim).Sized(168, 28).With<Label>(l =>
                {
                    l.Wrap = false;
                    l.MinSize = 16;
                }),
                text,
                Button("btn_inject" + g, "주입", style: ButtonStyle.Primary).Sized(160, 64)).Sized(176, 230);
        }
        // Three columns of 176 take 528 of the 560, leaving 32 for the two gaps.
        var grid = Row("grades", Theme.U(1), columns).Sized(560, 230).Bottom(Theme.U(3));
        var root = RaiseFrame.Build("PanelManaEnhance", "마력 강화", gold, grid);
        var me = root.Add<PanelManaEnhance>();
        WindowFrame.BindClose(root, me);
        me.slot = root.Find("frame/slot")!.Get<UiItemItem>();
        me.txt_chance = root.Find("frame/txt_chance")!.Get<Label>();
        me.txt_gold = gold.FindDeep("txt_gold")!.Get<Label>();
        // The columns share the name txt_dust, so each label is looked up from its own column.
        me.txts_dust = [.. columns.Select(c => c.Find("txt_dust")!.Get<Label>()!)];
        me.btns_inject = [.. columns.Select((c, g) => c.Find("btn_inject" + g)!.Get<Button>()!)];
        me.btns_inject[0].OnClick.Bind(me.Inject0);
        me.btns_inject[1].OnClick.Bind(me.Inject1);
        me.btns_inject[2].OnClick.Bind(me.Inject2);
        foreach (var t in me.txts_dust) t.Alignment = TextAlignment.Center;
        return root;
    }
}
