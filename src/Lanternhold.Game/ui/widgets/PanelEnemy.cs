/*
 * Opens the enemy window and fills it from a DataEnemy, logging failures through DataHooks.
 */
using System.Globalization;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The enemy window: a tapped enemy's picture, name and level, hit points, lore, rewards and stats.</summary>
public sealed partial class PanelEnemy : UIWindow
{
    public Label? txt_name, txt_hp, txt_desc, txt_exp, txt_gold;
    public Image? img_icon;
    public UIAbility? ability;

    public void Show(DataEnemy? data)
    {
        // A missing enemy is logged and the window stays as it was.
        if (data == null)
        {
            DataHooks.CrashLine("enemyIsNull");
            return;
        }
        try
        {
            Show();
            // The invariant culture keeps numbers alike on any device: 12500 hit points read
            // "12,500", while experience and gold go without separators.
            var c = CultureInfo.InvariantCulture;
            img_icon?.SetSprite("Enemies/" + data.key);
            txt_name!.Text = string.Format(c, "{0} Lv.{1}", data.key.Localize(), data.lv);
            txt_hp!.Text = data.hp_cur.ToString("n0", c);
            txt_desc!.Text = (data.key + "_desc").Localize();
            txt_exp!.Text = data.exp.ToString(c);
            txt_gold!.Text = data.gold.ToString(c);
            ability?.Init(data);
        }
        catch (Exception e)
        {
            // Logged here, then rethrown with its stack trace intact, so the caller still sees the
            // failure.
            DataHooks.CrashLine(e.ToString());
            throw;
        }
    }
}
