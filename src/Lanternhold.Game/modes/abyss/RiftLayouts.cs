using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The pieces the field runs' pop-ups and overlays are built from.</summary>
public static class RiftLayouts
{
    /// <summary>Where the overlay's bar sits: under the main screen's top bar, clear of the world panel's right column.</summary>
    public const float HudTop = 184, HudHeight = 88, HudWidth = 576;

    /// <summary>
    /// An overlay over the whole field that lets touches through to it: a bar at the top (title, the given widgets and
    /// the quit button), the opening shroud, and the end panel with its result line, countdown and way back.
    /// </summary>
    public static T Overlay<T>(string name, string titleTerm, string endTerm, params Node[] hud) where T : RiftOverlay, new()
    {
        T? me = null;
        var quit = Kit.Button("btn_quit", "포기", () => me!.Quit(), ButtonStyle.Danger).Sized(U(13), U(7)).Right(U(2));
        var title = Kit.Label("txt_title", titleTerm, TextTitle, TextAlignment.Left, Amber, bold: true).Sized(U(24), U(6)).TopLeft(U(3), U(1));
        var bar = Kit.Panel("hud", [title, .. hud, quit]).Sized(HudWidth, HudHeight).TopLeft(U(2), HudTop);

        var dim = Kit.Picture("dim", null, false).Fill();
        var shroud = dim.Get<Image>()!;
        shroud.Color = AbyssColours.Shroud;
        shroud.RaycastTarget = true;

        var result = Kit.Label("txt_result", "", TextBody, color: Parchment).Sized(U(64), U(12)).Top(U(12));
        var count = Kit.Label("txt_state_autoBack", "", TextSmall, color: ParchmentDim).Sized(U(64), U(5)).Top(U(25));
        var back = Kit.Button("btn_back", "돌아가기", () => me!.Back(), ButtonStyle.Primary).Sized(U(30), ButtonHeight).Bottom(U(3));
        var endTitle = Kit.Label("txt_endTitle", endTerm, TextTitle, color: Amber, bold: true).Sized(U(64), U(6)).Top(U(4));
        var panel = Kit.Panel("frame", endTitle, result, count, back).Sized(U(72), U(44));
        var end = Kit.Dim("pn_back");
        end.AddChild(panel);

        var root = Kit.Box(name, bar, end, dim).Fill();
        me = root.Add<T>();
        me.dim = dim;
        me.btn_quit = quit.Get<Button>();
        me.btn_back = back.Get<Button>();
        me.pn_back = end;
        me.txt_result = result.Get<Label>();
        me.txt_state_autoBack = count.Get<Label>();
        end.SetActive(false);
        dim.SetActive(false);
        root.SetActive(false);
        return me;
    }

    /// <summary>A time bar: a dark track and a fill that shrinks from the right.</summary>
    public static Node TimeBar(string name, float width, out Slider slider)
    {
        var fill = new Node("Fill");
        var fillImg = fill.Add<Image>();
        fillImg.Color = AbyssColours.Violet;
        fillImg.CornerRadius = 8;
        var track = Kit.Box("Track", fill).Fill();
        var trackImg = track.Add<Image>();
        trackImg.Color = Night;
        trackImg.CornerRadius = 8;
        var node = Kit.Box(name, track).Sized(width, U(2));
        slider = node.Add<Slider>();
        slider.Track = track;
        slider.Fill = fill;
        slider.Interactable = false;
        slider.Value = 1;
        return node;
    }

    /// <summary>
    /// The entry pop-up's frame and its foot: the chance line, the start button with its glow and the refill button.
    /// </summary>
    public static T Ask<T>(string name, string titleTerm, float height, Node[] content) where T : PanelAskMode, new()
    {
        T? me = null;
        var chanceCaption = Kit.Label("txt_chanceCaption", ModeUi.ChanceCaption, TextSmall, TextAlignment.Right, ParchmentDim).Sized(U(30), U(5));
        var chance = Kit.Label("txt_chance", "", TextBody, TextAlignment.Left, Parchment, bold: true).Sized(U(30), U(5));
        var chanceRow = Kit.Row("chance", U(2), chanceCaption, chance).Sized(U(62), U(5)).Bottom(U(13));
        var glow = Kit.Picture("fx_go", null, false).Sized(U(34), U(11));
        var glowImg = glow.Get<Image>()!;
        glowImg.Color = Amber.WithAlpha(0.35f);
        glowImg.CornerRadius = Corner;
        var go = Kit.Button("btn_go", "도전", () => me!.Try(), ButtonStyle.Primary).Sized(U(30), ButtonHeight);
        var charge = Kit.Button("btn_charge", "충전", () => me!.Charge()).Sized(U(22), ButtonHeight);
        var goHolder = Kit.Box("go", glow, go).Sized(U(34), U(11));
        var buttons = Kit.Row("buttons", U(3), charge, goHolder).Sized(U(59), U(11)).Bottom(U(1));
        var root = WindowFrame.Build(name, titleTerm, U(80), height, null, WindowFrame.Body([.. content, chanceRow, buttons])).Hidden();
        me = root.Add<T>();
        WindowFrame.BindClose(me);
        me.txt_chance = chance.Get<Label>();
        me.btn_go = go.Get<Button>();
        me.btn_charge = charge.Get<Button>();
        me.fx_go = glow;
        return me;
    }
}
