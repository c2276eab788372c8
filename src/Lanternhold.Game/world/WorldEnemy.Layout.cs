/*
 * Builds the node tree of a map enemy and wires it to the WorldEnemy component. The pictures, bars
 * and label are made first and then handed to the component's fields, which OnInit fills once a
 * record is bound. The trail bar carries a FollowingHP that knows both bars and is notified by
 * OnInit's hp subscription.
 */
using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldEnemy
{
    /// <summary>An enemy: reach ring, shadow, the creature itself over a faint ground tint, level, hp bar and detail button.</summary>
    [Template("Prefabs/world_enemy")]
    static Node Template()
    {
        var root = new Node("world_enemy") { Tag = "enemy", Size = new Vector2(96, 110) };
        root.Add<CircleArea>().Radius = 40;
        var range = Ring(root, "atkRange", Theme.RangeRing, 2, 0, -30, 80);
        // The ring stays undrawn, though OnInit still sizes it to twice the attack range.
        range.Enabled = false;
        Disc(root, "shadow", Theme.Shadow, 0, -38, 72, 18);
        // AddHp shakes this node, so the picture wobbles while the root, whose position drives
        // movement and distances, stays put.
        var body = At(root, "rect", 0, 4, 92, 92);
        var back = Disc(body, "profileBack", Engine.Drawing.Color.Clear, 0, -34, 60, 14);
        var icon = Picture(body, "icon", null, 0, 0, 92, 92);
        Bar(root, "hpBack", Theme.HpBack, 0, -48, 68, 9).FillAmount = 1;
        var trail = Bar(root, "followingHP", Theme.HpTrail, 0, -48, 66, 7);
        var hp = Bar(root, "fill_hp", Theme.EnemyHp, 0, -48, 66, 7);
        var level = Text(root, "txt_level", 0, -66, 100, 26, Theme.MapText, Theme.Parchment);
        var detail = At(root, "btn_detail", 40, 40, 44, 44);
        var detailImage = detail.Add<Image>();
        detailImage.SetSprite("Icons/icon_info");
        detailImage.PreserveAspect = true;

        var enemy = root.Add<WorldEnemy>();
        enemy.tr_rect = body;
        enemy.img_icon = icon;
        enemy.img_profileBack = back;
        enemy.fill_hp = hp;
        enemy.img_atkRange = range;
        enemy.txt_level = level;
        enemy.btn_detail = detail;
        var following = trail.Node.Add<FollowingHP>();
        following.original = hp;
        following.me = trail;
        enemy.followingHP = following;
        detail.Add<Button>().OnClick.Add(enemy.Btn_Detail);
        // Starts hidden; OnInputClick shows it, and OnInit hides it again on reuse.
        detail.SetActive(false);
        return root;
    }
}
