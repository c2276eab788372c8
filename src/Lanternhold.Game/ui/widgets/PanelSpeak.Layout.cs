using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelSpeak
{
    /// <summary>
    /// The speech window over the dimmed screen: the speaker standing at the lower left (or framed as a portrait), the
    /// bubble beside them, and the amber OK that closes it.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var root = Box("pn_speak").Fill();
        var speak = root.Add<PanelSpeak>();
        root.AddChild(Dim("dim", speak.ESC));
        var figure = Picture("img_fullbody").Sized(Theme.U(40), Theme.U(60));
        var frame = Panel("profile", Picture("img_profile").Fill(Theme.U(1))).Sized(Theme.U(28), Theme.U(28));
        var blah = BlahBlah.Make("blah", figure);
        blah.Bottom(Theme.U(34));
        blah.Position2 = new(-Theme.U(20), blah.Position2.Y);
        root.AddChild(blah);
        frame.Bottom(Theme.U(40));
        frame.Position2 = new(-Theme.U(26), frame.Position2.Y);
        root.AddChild(frame);
        root.AddChild(Button("btn_esc", "확인", speak.ESC, ButtonStyle.Primary).Bottom(Theme.U(20)));
        speak.blah = blah.Get<BlahBlah>();
        speak.img_fullbody = figure.Get<Image>();
        speak.img_profile = frame.Find("img_profile")!.Get<Image>();
        root.SetActive(false);
        return root;
    }
}
