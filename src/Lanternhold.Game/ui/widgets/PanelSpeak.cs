using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The speech window: a speaker, in full figure or as a framed portrait, and a line that stays until closed.</summary>
public sealed partial class PanelSpeak : UIWindow
{
    public BlahBlah? blah;
    public Image? img_fullbody, img_profile;

    public void Show(string message, Sprite? speaker, bool isProfile)
    {
        Show();
        blah?.Blah(message, -1);
        img_fullbody?.SetActive(!isProfile);
        img_profile?.Node.Parent?.SetActive(isProfile);
        var shown = isProfile ? img_profile : img_fullbody;
        if (shown != null) shown.Sprite = speaker;
    }
}
