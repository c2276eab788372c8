/*
 * Builds one mail row and looks up the parts it shows. PanelMailbox.Refresh destroys the old rows,
 * builds a new one per mail, parents it and then calls its Init with the mail's key. Bind fetches
 * the picture, labels and claim button by path, so those paths must follow the names used in
 * Build.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class UiItemMail
{
    public const string ClaimTerm = "받기";

    /// <summary>A mail row: the reward's icon and amount on the left, title, detail and date in the middle, the claim button.</summary>
    public static Node Build()
    {
        var icon = Kit.Well("icon", Kit.Picture("img_icon").Fill(U(1)),
            Kit.Label("txt_count", "", TextSmall, TextAlignment.Right, bold: true).With<Label>(l => { l.Wrap = false; l.ShrinkToFit = true; l.MinSize = 14; l.Effect = TextEffect.Outline; l.EffectColor = Night; }).Bottom(0).Sized(U(11), U(3))).Left(U(1)).Sized(U(11), U(11));
        // The three lines are 4 + 6 + 3 units high and fill the column's 13. It starts at 13, one
        // unit past the icon, and ends at 59, short of the button that begins at 63.
        var text = Kit.Column("text", 0,
            Kit.Label("txt_title", "", TextBody, TextAlignment.Left, Amber, bold: true).Sized(U(46), U(4)),
            Kit.Label("txt_detail", "", TextSmall, TextAlignment.Left).With<Label>(l => l.Wrap = true).Sized(U(46), U(6)),
            Kit.Label("txt_key", "", TextSmall, TextAlignment.Left, ParchmentDim).Sized(U(46), U(3))).Left(U(13)).Sized(U(46), U(13));
        // With the pivot on the left edge, the offset is measured to that edge and not to the
        // column's centre.
        text.Pivot = new(0, 0.5f);
        var row = Kit.Panel("item_mail", icon, text,
            Kit.Button("btn_claim", ClaimTerm, null, ButtonStyle.Primary).Right(U(1)).Sized(U(14), U(7))).Sized(U(78), U(14));
        icon.Pivot = new(0, 0.5f);
        row.Find("btn_claim")!.Pivot = new(1, 0.5f);
        row.Get<Image>()!.Color = SlateLight;
        row.Add<LayoutItem>().PreferredHeight = U(14);
        row.Add<UiItemMail>();
        return row;
    }

    void Bind()
    {
        _img_icon = Node.Find("icon/img_icon")?.Get<Image>();
        _txt_count = Node.Find("icon/txt_count")?.Get<Label>();
        _txt_title = Node.Find("text/txt_title")?.Get<Label>();
        _txt_detail = Node.Find("text/txt_detail")?.Get<Label>();
        _txt_key = Node.Find("text/txt_key")?.Get<Label>();
        var button = Node.Find("btn_claim")?.Get<Button>();
        // The lookups repeat on each call, but the handler is added once, so one press cannot run
        // OnClick twice.
        if (button != null && !bound)
        {
            bound = true;
            button.OnClick.Add(OnClick);
        }
    }

    bool bound;

    /// <summary>
    /// Switches whether the claim button can be pressed; a row without the button is left alone.
    /// </summary>
    void SetClaimable(bool on)
    {
        if (Node.Find("btn_claim")?.Get<Button>() is { } b) b.Interactable = on;
    }
}
