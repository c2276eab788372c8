/*
 * Builds the main screen's top bar in code and wires it to its PanelHead. The component is added
 * to the bar first, so that the emblem, texts and buttons can take its methods as click handlers
 * while they are made. The finished pieces are then put under the bar, and the widgets that change
 * are stored in the component's fields. Layout leaves those texts empty; PanelHead.Init fills them
 * from the player's record, so it has to run after Layout.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelHead
{
    /// <summary>
    /// The texts start 2 + 12 + 1.5 = 15.5 units from the left edge, just past the emblem.
    /// </summary>
    const float Pad = 2 * Theme.Unit, EmblemSize = 12 * Theme.Unit, InfoLeft = Pad + EmblemSize + Theme.Unit * 1.5f;
    /// <summary>
    /// The 23 units kept free at the right hold the 20-unit earnings text, its 2-unit pad and a
    /// 1-unit gap.
    /// </summary>
    const float InfoWidth = 720 - InfoLeft - 23 * Theme.Unit;

    /// <summary>
    /// The bar across the top: the emblem and the guild's name, slogan and level on the first line, with the options
    /// button and the earnings at the right; the currencies and the member count in pills on the second.
    /// </summary>
    internal static Node Layout()
    {
        var bar = Panel("pn_head").TopBar(Um.HeadHeight);
        var back = bar.Get<Image>()!;
        back.CornerRadius = 0;
        back.Color = Theme.Slate.WithAlpha(0.96f);
        var head = bar.Add<PanelHead>();

        var emblem = GuildEmblem.Make("emblem", EmblemSize).TopLeft(Pad, Pad);
        // The handlers look up the management panel through Um.inst only when pressed, so the bar
        // can be built before that panel exists; a press without it does nothing.
        Clickable(emblem, head.ChangeEmblem);
        var name = Label("txt_guild_name", "", Theme.TextTitle, TextAlignment.Left, bold: true).Sized(InfoWidth, Theme.U(5)).TopLeft(InfoLeft, Theme.U(1.5f));
        name.Get<Label>()!.Wrap = false;
        Clickable(name, head.ChangeName);
        var slogan = Label("txt_slogan", "", Theme.TextSmall, TextAlignment.Left, Theme.ParchmentDim).Sized(InfoWidth, Theme.U(3.5f)).TopLeft(InfoLeft, Theme.U(6.5f));
        slogan.Get<Label>()!.Wrap = false;
        Clickable(slogan, head.ChangeSlogan);
        var level = Label("txt_guild_level", "", Theme.TextSmall, TextAlignment.Left, Theme.Amber, bold: true).Sized(Theme.U(9), Theme.U(3.5f)).TopLeft(InfoLeft, Theme.U(10.5f));
        // Starts where the 9-unit level text ends and is 9 units shorter than the name, so both
        // end at the same right edge.
        var expBar = MainParts.Bar("exp", Theme.Amber, InfoWidth - Theme.U(9), Theme.U(3.5f)).TopLeft(InfoLeft + Theme.U(9), Theme.U(10.5f));
        var expText = Label("txt_guild_exp", "", Theme.TextSmall, color: Theme.Parchment, bold: true).Fill();
        expText.Get<Label>()!.Effect = TextEffect.Outline;
        expText.Get<Label>()!.EffectColor = Theme.Night;
        expBar.AddChild(expText);
        // Shares the bar's tree from the start, but Init hides it.
        var expFloat = Label("txt_guildExp_float", "", Theme.TextSmall, color: Theme.Amber).Sized(Theme.U(16), Theme.U(3)).TopLeft(InfoLeft, Theme.U(14));

        var option = IconButton("btn_option", "Icons/icon_option", head.ShowOption, Theme.U(7)).TopRight(Pad, Pad);
        var earning = Label("txt_earning", "", Theme.TextSmall, TextAlignment.Right, Theme.Amber, bold: true).Sized(Theme.U(20), Theme.U(3.5f)).TopRight(Pad, Theme.U(10.5f));
        earning.Get<Label>()!.Wrap = false;

        var pills = Row("currencies", Theme.Unit,
            MainParts.Pill("gold", "Icons/icon_gold", "txt_gold", Theme.U(26)),
            MainParts.Pill("soul", "Icons/icon_soul", "txt_soul", Theme.U(20)),
            DiaPill(head),
            MainParts.Pill("members", "Icons/menu_members", "txt_members", Theme.U(16))
        ).Sized(720 - 2 * Pad, Theme.U(6)).Bottom(Theme.U(1.5f));
        pills.Get<Engine.Widgets.Row>()!.ChildAlignment = Engine.Widgets.Alignment.MiddleLeft;

        bar.AddChild(emblem);
        bar.AddChild(name);
        bar.AddChild(slogan);
        bar.AddChild(level);
        bar.AddChild(expBar);
        bar.AddChild(expFloat);
        bar.AddChild(option);
        bar.AddChild(earning);
        bar.AddChild(pills);

        // Init and the Refresh methods write to several of these fields without a null check, so
        // they must be set before either is called.
        head.emblem = emblem.Get<GuildEmblem>();
        head.txt_guild_name = name.Get<Label>();
        head.txt_slogan = slogan.Get<Label>();
        head.txt_guild_level = level.Get<Label>();
        head.txt_guild_exp = expText.Get<Label>();
        head.img_guild_exp = expBar.Find("fill")!.Get<Image>();
        head.txt_guildExp_float = expFloat.Get<Label>();
        head.txt_earning = earning.Get<Label>();
        // These paths repeat the pill and text names given above; renaming one side alone makes
        // Find return null and the build throw here.
        head.txt_gold = pills.Find("gold/txt_gold")!.Get<Label>();
        head.txt_soul = pills.Find("soul/txt_soul")!.Get<Label>();
        head.txt_dia = pills.Find("dia/txt_dia")!.Get<Label>();
        head.txt_members = pills.Find("members/txt_members")!.Get<Label>();
        return bar;
    }

    /// <summary>The diamonds, with the amber plus that leads to the shop's currencies.</summary>
    static Node DiaPill(PanelHead head)
    {
        var pill = MainParts.Pill("dia", "Icons/icon_dia", "txt_dia", Theme.U(22));
        var text = pill.Find("txt_dia")!;
        // Makes room for the plus: the text shrinks from 14.5 to 9.5 units while its right edge
        // moves from 1 to 6 units off the pill's edge, so its left edge stays put. The 5-unit
        // button then covers 0.5 to 5.5, half a unit clear of the number.
        text.Size = new(text.Size.X - Theme.U(5), text.Size.Y);
        text.Position2 = new(-Theme.U(6), 0);
        var plus = IconButton("btn_shop", "Icons/icon_plus", head.GoToShop, Theme.U(5)).Right(Theme.U(0.5f));
        pill.AddChild(plus);
        return pill;
    }

    /// <summary>Makes a picture or text answer a press.</summary>
    static void Clickable(Node n, Action onClick)
    {
        // A press reaches the node only if its graphic is a raycast target. The image is
        // preferred, and a label is used only when there is no image; a node with neither still
        // gets the button but no target of its own.
        if (n.Get<Image>() is { } img) img.RaycastTarget = true;
        else if (n.Get<Label>() is { } label) label.RaycastTarget = true;
        var b = n.Add<Button>();
        b.NormalColor = Engine.Drawing.Color.White;
        b.HoverColor = new Engine.Drawing.Color(1, 0.95f, 0.85f);
        b.PressedColor = new Engine.Drawing.Color(0.8f, 0.8f, 0.8f);
        b.OnClick.Bind(onClick);
    }
}
