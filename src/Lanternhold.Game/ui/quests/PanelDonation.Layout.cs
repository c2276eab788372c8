/*
 * Builds the donation window with one row per entry of Rates, each row carrying its own
 * UiItemDonation. No price is written here: the panel's Init hands each rate to the child with the
 * same index, so tr_contents must hold the rows in the order of Rates, with nothing before them.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelDonation
{
    const float Width = 640, RowHeight = 112;

    /// <summary>The donation window: four rows, each a title, what it gives and its donate button.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        PanelDonation? w = null;
        void Close() => w!.ESC();
        var list = Kit.Column("tr_contents", U(1.5f));
        for (var i = 0; i < Rates.Length; i++) list.AddChild(Row(i));
        // The row count is written out as 4 rows and 3 gaps, here and in the window height below,
        // while the loop follows Rates.Length. A fifth rate needs both sizes changed.
        list.Sized(Width - U(6), 4 * RowHeight + 3 * U(1.5f)).Top(Toolkit.PromptParts.StripHeight + U(3));
        var root = WindowFrame.Build("PanelDonation", "기부", Width, Toolkit.PromptParts.StripHeight + 4 * RowHeight + 3 * U(1.5f) + U(6), Close, list);
        w = root.Add<PanelDonation>();
        w.tr_contents = list;
        root.SetActive(false);
        return root;
    }

    static Node Row(int i)
    {
        var icon = Kit.Picture("icon", "Icons/icon_guildExp").Sized(U(9), U(9)).Left(U(1.5f));
        var title = Kit.Label("txt_title", size: TextBody, align: TextAlignment.Left, bold: true).Sized(U(40), U(5)).TopLeft(U(12.5f), U(2.5f));
        var desc = Note("txt_desc").Sized(U(40), U(4)).TopLeft(U(12.5f), U(8));
        var button = Kit.Button("btn_donate", "기부하기", style: ButtonStyle.Primary).Sized(U(18), U(8)).Right(U(2));
        var row = Card("item_donation_" + i, icon, title, desc, button).Sized(Width - U(6), RowHeight);
        var item = row.Add<UiItemDonation>();
        item.txt_title = title.Get<Label>();
        item.txt_desc = desc.Get<Label>();
        item.btn_donate = button.Get<Button>();
        // Bound to this row's own item, so the button donates at that row's rate.
        item.btn_donate!.OnClick.Bind(item.Donate);
        return row;
    }
}
