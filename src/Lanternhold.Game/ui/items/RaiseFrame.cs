using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>The frame both raise windows share: the dim, a panel with its title and close cross, the slot and the chance.</summary>
static class RaiseFrame
{
    public const float Width = 600, Height = 720;

    public static Node Build(string name, string title, params Node[] body)
    {
        var slot = UiItemItem.Build("slot", 160).Top(PromptParts.StripHeight + Theme.U(3));
        var chanceTitle = Label("chance_title", "성공 확률", Theme.TextSmall, color: Theme.ParchmentDim).Sized(400, 32)
            .Top(PromptParts.StripHeight + 200);
        var chance = Label("txt_chance", size: Theme.TextTitle, bold: true, color: Theme.Amber).Sized(400, 48)
            .Top(PromptParts.StripHeight + 232);
        var root = WindowFrame.Build(name, WindowFrame.Title(title, "Text"), Width, Height, null, [slot, chanceTitle, chance, .. body]);
        root.SetActive(false);
        return root;
    }

    /// <summary>A need line: the material's icon and its "have / need" text.</summary>
    public static Node Need(string name, string icon, float width)
    {
        var text = Label(name, size: Theme.TextBody, align: TextAlignment.Left, bold: true).Sized(width - 56, 48);
        text.Get<Label>()!.Wrap = false;
        return Row(name + "_row", Theme.Unit, Picture("icon", icon).Sized(44, 44), text).Sized(width, 52);
    }
}
