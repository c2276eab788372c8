/*
 * Builds the node trees that the pools copy, each registered under the path that Init passes to
 * Make. The number templates go through Number, and those with a picture then through WithIcon.
 * The pool code relies on their shape: a Label on the number's root, a Particles on the spark's
 * root, and a child named "icon" on the mana number.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.WorldMap;

public sealed partial class UIPoolFloatings
{
    [Template("Prefabs/world_arrow")]
    static Node ArrowTemplate()
    {
        // Lies along the X axis with the tip at the right end, so that Arrow's angle, measured
        // from +X, points the tip at the target.
        var root = new Node("world_arrow") { Size = new Vector2(26, 6) };
        var img = root.Add<Image>();
        img.Color = Theme.Parchment;
        img.CornerRadius = 3;
        img.RaycastTarget = false;
        Disc(root, "tip", Theme.Amber, 12, 0, 8, 8);
        return root;
    }

    [Template("Prefabs/Library/attack_floating")]
    static Node AttackTemplate()
    {
        var root = new Node("attack_floating") { Size = new Vector2(60, 60) };
        var p = root.Add<Particles>();
        p.Burst = 10;
        p.Duration = 0.3f;
        p.LifeMin = 0.2f;
        p.LifeMax = 0.4f;
        p.SpeedMin = 80;
        p.SpeedMax = 220;
        p.SizeStart = 9;
        p.SizeEnd = 2;
        p.Gravity = new Vector2(0, -200);
        return root;
    }

    [Template("Prefabs/Library/missed_floating")]
    static Node MissedTemplate()
    {
        var root = new Node("missed_floating") { Size = new Vector2(120, 30) };
        // Needs the class name, because this class's own Text(Node) hides the statically imported
        // one.
        var label = MapParts.Text(root, "text", 0, 0, 120, 30, Theme.MapText, Theme.ParchmentDim);
        label.Text = "MISS";
        return root;
    }

    /// <summary>
    /// The Label sits on the root itself, where FloatMotion looks for it; on a child, the hit
    /// number would pop but not fade.
    /// </summary>
    static Node Number(string name, float size, Color colour)
    {
        var root = new Node(name) { Size = new Vector2(160, 36) };
        ShadowedText(root, size, colour);
        return root;
    }

    [Template("Prefabs/Library/hp_floating")]
    static Node HpTemplate() => Number("hp_floating", Theme.TextBody, Theme.Parchment);

    [Template("Prefabs/Library/exp_floating")]
    static Node ExpTemplate() => Number("exp_floating", Theme.MapText, Theme.Amber);

    [Template("Prefabs/Library/gold_floating")]
    static Node GoldTemplate() => WithIcon(Number("gold_floating", Theme.MapText, Gain), "Icons/icon_gold");

    [Template("Prefabs/Library/soul_floating")]
    static Node SoulTemplate() => WithIcon(Number("soul_floating", Theme.MapText, Theme.Parchment), "Icons/icon_soul");

    [Template("Prefabs/Library/manaDust_floating")]
    static Node ManaTemplate() => WithIcon(Number("manaDust_floating", Theme.MapText, Theme.Parchment), "Icons/icon_dust0");

    /// <summary>
    /// The name "icon" is looked up by Float_ManaDust, which swaps the sprite at each use.
    /// </summary>
    static Node WithIcon(Node number, string sprite)
    {
        Picture(number, "icon", sprite, -52, 0, 24, 24);
        return number;
    }
}
