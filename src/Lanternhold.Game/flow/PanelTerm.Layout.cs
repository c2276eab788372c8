using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Flow;

public sealed partial class PanelTerm
{
    const float Width = 624, Height = 720, Inner = Width - 6 * Theme.Unit;

    /// <summary>
    /// The consent panel "pn_term": a title strip with the close cross, the terms in short, the button to the full
    /// page at the foot of the terms (when there is one), the consent toggle with its check box, and the amber OK.
    /// </summary>
    public static Node Build()
    {
        var node = Box("pn_term");
        var panel = node.Add<PanelTerm>();
        var body = Label("Text", "term_summary", Theme.TextSmall, TextAlignment.TopLeft).Fill(Theme.U(2));
        body.Get<Label>()!.Wrap = true;
        var check = Picture("Checkmark", "Icons/icon_check").Fill(Theme.U(0.5f));
        var box = Well("Box", check).Sized(Theme.U(6), Theme.U(6)).Left();
        var agree = Label("Label", "위 약관에 동의합니다", Theme.TextBody, TextAlignment.Left).Fill();
        agree.AnchorMin = new(0, 0);
        agree.Size = new(-Theme.U(8), 0);
        agree.Position2 = new(Theme.U(4), 0);
        var toggleRow = Box("toggle", box, agree).Sized(Inner, Theme.U(7)).Bottom(Theme.U(15));
        var toggle = toggleRow.Add<Toggle>();
        toggle.TargetGraphic = box.Get<Image>();
        toggle.CheckMark = check.Get<Image>();
        var hit = toggleRow.Add<Image>();
        hit.Color = Engine.Drawing.Color.Clear;
        toggle.OnValueChanged.Bind(_ => panel.OnToggle());
        var show = Button("btn_show", "약관 전문 보기", panel.ShowTerm).Sized(Inner - Theme.U(4), Theme.U(7)).Bottom(Theme.U(2));
        var ok = Button("btn_ok", "확인", style: ButtonStyle.Primary).Sized(Theme.U(30), Theme.ButtonHeight).Bottom(Theme.U(3));
        var frame = WindowFrame.Into(node, WindowFrame.Title("이용약관", "Text"), Width, Height, null,
            Well("summary", body, show).Sized(Inner, Height - Theme.U(36)).Top(Theme.U(12)),
            toggleRow, ok);
        frame.Find("title/btn_esc")!.Get<Button>()!.OnClick.Bind(panel.Hide);
        node.Fill();
        panel.toggle = toggle;
        panel.btn_ok = ok.Get<Button>();
        panel.btn_show = show;
        return node;
    }
}
