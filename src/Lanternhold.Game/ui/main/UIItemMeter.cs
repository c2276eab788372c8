using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>One row of the damage meter: a member's name, damage per minute and a bar in the member's colour.</summary>
public sealed class UIItemMeter : Component
{
    public Label? txt_name, txt_value;
    public Image? img_fill;

    protected override void OnEnable()
    {
        if (img_fill != null) img_fill.FillAmount = 0;
    }

    public void Init(DataMember m, int value, int max)
    {
        txt_name!.Text = m.FullName;
        txt_value!.Text = value.ToString("n0", CultureInfo.InvariantCulture) + "/m";
        if (img_fill == null) return;
        img_fill.FillAmount(value, max);
        // A member not yet given a colour draws in the accent.
        img_fill.Color = m.rColor.A > 0 ? m.rColor : Toolkit.Ui.Theme.Amber;
    }

    /// <summary>An empty row.</summary>
    public void Init()
    {
        if (txt_name != null) txt_name.Text = "";
        if (txt_value != null) txt_value.Text = "";
        if (img_fill != null) img_fill.FillAmount = 0;
    }
}
