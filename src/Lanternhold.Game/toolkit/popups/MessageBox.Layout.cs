using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

public sealed partial class MessageBox
{
    const float Width = 600, Height = 512, Inner = Width - 7 * Theme.Unit;
    const float ContentsHeight = 25 * Theme.Unit, CostHeight = 9 * Theme.Unit;

    /// <summary>
    /// The box: the dim behind a slate panel with a title strip, the message (plain, or beside a picture or an embedded
    /// object), the cost line and the amber OK with a plain Cancel.
    /// </summary>
    [Template("Prefabs/Library/MessageBox")]
    static Node Template() => WindowFrame.Build("MessageBox", WindowFrame.Title("알림", "Text"), Width, Height, null,
        Box("Contents",
            Box("Text", Label("Text").Fill()).Fill(),
            Box("Image_Text",
                Picture("Image").Sized(Theme.U(21), Theme.U(21)).Left(),
                BesidePicture(Label("Text", align: TextAlignment.Left))).Fill()
        ).Sized(Inner, ContentsHeight).Top(Theme.U(13)),
        CostLine().Top(Theme.U(13) + ContentsHeight + Theme.U(2)),
        Row("Buttons", Theme.U(3),
            Button("Button_ok", "확인", style: ButtonStyle.Primary),
            Button("Button_cancel", "취소")
        ).Sized(Inner, Theme.ButtonHeight).Bottom(Theme.U(4)));

    /// <summary>The message of the picture layout: right of the picture, as tall as the contents.</summary>
    static Node BesidePicture(Node text)
    {
        text.AnchorMin = new(1, 0);
        text.AnchorMax = new(1, 1);
        text.Pivot = new(1, 0.5f);
        text.Size = new(Inner - Theme.U(24), 0);
        return text;
    }

    /// <summary>The icon and the amount, side by side and centred.</summary>
    static Node CostLine()
    {
        var icon = Picture("Image").Sized(Theme.U(6), Theme.U(6));
        var item = icon.Add<LayoutItem>();
        item.PreferredWidth = item.PreferredHeight = Theme.U(6);
        var amount = Label("Text", size: Theme.TextTitle, bold: true).Sized(0, Theme.U(7));
        amount.Get<Label>()!.Wrap = false;
        var row = Row("require", Theme.U(1.5f), icon, amount).Sized(Inner, Theme.U(7));
        row.Get<Engine.Widgets.Row>()!.ControlChildWidth = true;
        return row;
    }
}
