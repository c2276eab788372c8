using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelMeter
{
    public const float Width = 36 * Theme.Unit;
    const float RowHeight = 4.5f * Theme.Unit, Inner = Width - 2 * Theme.Unit;

    /// <summary>
    /// The meter: a translucent well with its heading, six rows (name and figure over a thin bar), the bonus text and a
    /// line of product icons under it.
    /// </summary>
    internal static Node Layout()
    {
        var rows = Column("tr_dmg", Theme.U(0.5f));
        for (var i = 0; i < Rows; i++) rows.AddChild(Row());
        rows.Sized(Inner, Rows * RowHeight + (Rows - 1) * Theme.U(0.5f)).Top(Theme.U(5));
        var heading = Label("title", "길드원 전투력", Theme.TextSmall, TextAlignment.Left, Theme.Amber, bold: true).Sized(Inner, Theme.U(4)).Top(Theme.U(0.75f));
        var board = Well("board", heading, rows).Sized(Width, Theme.U(6) + Rows * RowHeight + (Rows - 1) * Theme.U(0.5f));
        board.Get<Image>()!.Color = Theme.Night.WithAlpha(0.55f);
        board.Top(0);
        var buffs = Label("txt_buffs", "", Theme.TextSmall, TextAlignment.TopLeft).Sized(Width, Theme.U(28));
        buffs.Get<Label>()!.RichText = true;
        buffs.Get<Label>()!.ShrinkToFit = false;
        buffs.Get<Label>()!.Effect = TextEffect.Outline;
        buffs.Get<Label>()!.EffectColor = Theme.Night;
        buffs.Top(board.Size.Y - Theme.U(1));
        // The hot-hours line takes four lines in some languages; the buff icons go under the whole text.
        var iconRow = Box("imgs_buff").Sized(Width, Theme.U(5)).Top(board.Size.Y + Theme.U(27));
        var imgs = new Image[4];
        for (var i = 0; i < imgs.Length; i++)
        {
            var p = Picture("buff" + i).Sized(Theme.U(5), Theme.U(5)).TopLeft(i * Theme.U(5.5f), 0);
            imgs[i] = p.Get<Image>()!;
            imgs[i].Enabled = false;
            iconRow.AddChild(p);
        }
        var node = Box("pn_meter", board, buffs, iconRow).Sized(Width, board.Size.Y + Theme.U(32));
        var meter = node.Add<PanelMeter>();
        meter.tr_dmg = rows;
        meter.txt_buffs = buffs.Get<Label>();
        meter.imgs_buff = imgs;
        return node;
    }

    static Node Row()
    {
        var name = Label("txt_name", "", Theme.TextSmall, TextAlignment.Left).Sized(Inner - Theme.U(13.5f), Theme.U(3)).TopLeft(0, 0);
        name.Get<Label>()!.Wrap = false;
        // Long names are cut at the figure rather than run under it.
        name.Get<Label>()!.Overflow = TextOverflow.Clip;
        var value = Label("txt_value", "", Theme.TextSmall, TextAlignment.Right, Theme.Parchment, bold: true).Sized(Theme.U(13), Theme.U(3)).TopRight(0, 0);
        value.Get<Label>()!.Wrap = false;
        var bar = MainParts.Bar("bar", Theme.Amber, Inner, Theme.U(1.25f)).Bottom(0);
        var row = Box("row", name, value, bar).Sized(Inner, RowHeight);
        var item = row.Add<UIItemMeter>();
        item.txt_name = name.Get<Label>();
        item.txt_value = value.Get<Label>();
        item.img_fill = bar.Find("fill")!.Get<Image>();
        return row;
    }
}
