/*
 * Shows a member's four potentials as a diamond with a number at each corner. Build makes the
 * nodes, attaches the component and hands it the polygon and the labels; Init then writes a
 * member's values into them and can be called again for another member. Init uses those fields
 * without null checks, so it needs a component that Build has wired.
 */
using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>The four potentials drawn as a diamond (strength up, dexterity right, wisdom down, vitality left) with their sum.</summary>
public sealed class StatsPolygon : Component
{
    public Polygon? polygon;
    public Label? txt_vit, txt_str, txt_dex, txt_wis, txt_overall;

    public void Init(DataMember? m)
    {
        // Null leaves the numbers and the shape of the last member in place.
        if (m == null) return;
        var p = m.pot_stat;
        txt_overall!.Text = m.PotentialSum.ToString(CultureInfo.InvariantCulture);
        txt_vit!.Text = p[(int)StatType.VIT].ToString(CultureInfo.InvariantCulture);
        txt_str!.Text = p[(int)StatType.STR].ToString(CultureInfo.InvariantCulture);
        txt_dex!.Text = p[(int)StatType.DEX].ToString(CultureInfo.InvariantCulture);
        txt_wis!.Text = p[(int)StatType.WIS].ToString(CultureInfo.InvariantCulture);
        // Corners run clockwise from the top and must agree with where Build puts the labels, or a
        // number would stand beside another stat's corner. Were MAX_STAT 100, a potential of 20
        // would reach 20 / 33 = 0.61, and 33 or more the full 1.
        polygon!.SetDistance(0, Reach(p[(int)StatType.STR]));
        polygon.SetDistance(1, Reach(p[(int)StatType.DEX]));
        polygon.SetDistance(2, Reach(p[(int)StatType.WIS]));
        polygon.SetDistance(3, Reach(p[(int)StatType.VIT]));
    }

    /// <summary>A potential as a share of a third of the highest, within 0 and 1.</summary>
    public static float Reach(int potential) => Math.Clamp(potential / (Def.MAX_STAT * 0.33f), 0, 1);

    /// <summary>The diamond on a faint full-size diamond, the sum in the middle and each potential at its corner.</summary>
    public static Node Build(string name, float side)
    {
        // The backdrop's distances are not set here or in Init, so it keeps the same shape for
        // every member.
        var back = new Node("back").Fill();
        var backPoly = back.Add<Polygon>();
        backPoly.Color = Theme.Night.WithAlpha(0.8f);
        backPoly.OutlineColor = Theme.SlateEdge;
        backPoly.OutlineWidth = 2;
        var shape = new Node("polygon").Fill();
        var poly = shape.Add<Polygon>();
        poly.Color = Theme.Amber.WithAlpha(0.75f);
        poly.OutlineColor = Theme.AmberDeep;
        poly.OutlineWidth = 2;
        var overall = Label("txt_overall", size: Theme.TextSmall, bold: true).Sized(side / 2, 28);
        overall.Get<Label>()!.Effect = TextEffect.Outline;
        overall.Get<Label>()!.EffectColor = new Color(0, 0, 0, 0.85f);
        Node Corner(string n, float x, float y) => Label(n, size: Theme.TextSmall * 0.85f, color: Theme.ParchmentDim).Sized(40, 22).At(x, y);
        // Half the side plus 8 puts the labels outside the diamond: a side of 40 gives 28 above
        // and below, and 32 at the sides.
        var h = side / 2 + 8;
        var node = Box(name, back, shape, overall,
            Corner("txt_str", 0, h), Corner("txt_dex", h + 4, 0), Corner("txt_wis", 0, -h), Corner("txt_vit", -h - 4, 0)).Sized(side, side);
        var me = node.Add<StatsPolygon>();
        me.polygon = poly;
        me.txt_overall = overall.Get<Label>();
        me.txt_str = node.Find("txt_str")!.Get<Label>();
        me.txt_dex = node.Find("txt_dex")!.Get<Label>();
        me.txt_wis = node.Find("txt_wis")!.Get<Label>();
        me.txt_vit = node.Find("txt_vit")!.Get<Label>();
        return node;
    }
}
