/*
 * Lays out the enemy window and hands its labels, picture and stat sheet to the PanelEnemy on the
 * root. Build creates the pieces first, lets WindowFrame place them in a titled frame, and then
 * fills the fields by node name. Those lookups are dereferenced at once, so a renamed label or
 * picture fails while the window is being built, not when an enemy is shown.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelEnemy
{
    /// <summary>
    /// Inner leaves three units free on either side, matching the U(3) offsets below.
    /// </summary>
    const float Width = 600, Height = 860, Inner = Width - 6 * Theme.Unit;

    /// <summary>
    /// The enemy window: the name and level on the title strip, the creature in a well with its hit points, its lore,
    /// what it pays in experience and gold, and its stat sheet.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    static Node Build()
    {
        var root = Box("pn_enemy").Fill();
        var panel = root.Add<PanelEnemy>();
        var well = Well("portrait", Picture("img_icon").Fill(Theme.U(2))).Sized(Theme.U(26), Theme.U(26)).TopLeft(Theme.U(3), Theme.U(12));
        // The well spans units 3 to 29 from the left; taking U(29) off the inner width starts the
        // pills at 32, a gap of three.
        var hp = MainParts.Pill("hp", "Icons/icon_heart", "txt_hp", Inner - Theme.U(29)).TopRight(Theme.U(3), Theme.U(12));
        var exp = MainParts.Pill("exp", "Icons/icon_guildExp", "txt_exp", Inner - Theme.U(29)).TopRight(Theme.U(3), Theme.U(19.5f));
        var gold = MainParts.Pill("gold", "Icons/icon_gold", "txt_gold", Inner - Theme.U(29)).TopRight(Theme.U(3), Theme.U(27));
        var desc = Label("txt_desc", "", Theme.TextBody, TextAlignment.TopLeft, Theme.ParchmentDim).Sized(Inner, Theme.U(12)).Top(Theme.U(40));
        var ability = Well("ability", UIAbility.Build("sheet", Inner - Theme.U(2)).Fill(Theme.Unit)).Sized(Inner, Theme.U(25)).Bottom(Theme.U(3));
        // The stat sheet ends at 3 + 25 = 28 units from the bottom, so the caption sits half a
        // unit above it.
        var caption = Label("caption", "능력치", Theme.TextSmall, TextAlignment.Left, Theme.Amber, bold: true)
            .Sized(Inner, Theme.U(3.5f)).Bottom(Theme.U(28.5f));
        var frame = WindowFrame.Into(root, WindowFrame.Title("", "txt_name"), Width, Height, panel.ESC,
            well, hp, exp, gold, desc, caption, ability);
        panel.txt_name = frame.Find("title/txt_name")!.Get<Label>();
        panel.img_icon = well.Find("img_icon")!.Get<Image>();
        panel.txt_hp = hp.Find("txt_hp")!.Get<Label>();
        panel.txt_exp = exp.Find("txt_exp")!.Get<Label>();
        panel.txt_gold = gold.Find("txt_gold")!.Get<Label>();
        panel.txt_desc = desc.Get<Label>();
        panel.ability = ability.GetInChildren<UIAbility>(includeInactive: true);
        // The window starts hidden, and PanelEnemy.Show opens it.
        root.SetActive(false);
        return root;
    }
}
