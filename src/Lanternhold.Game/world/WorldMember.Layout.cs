using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldMember
{
    /// <summary>
    /// A member's figure: the reach ring on the ground, a shadow, the portrait in its colour and frame, the level,
    /// the hp bar with its trail, marks for aggro, buff and fainting, the touch handle and the speech bubble.
    /// </summary>
    [Template("Prefabs/world_member")]
    static Node Template()
    {
        var root = new Node("world_member") { Tag = "member", Size = new Vector2(88, 110) };
        // The feet: pickups and area attacks reach a member where it stands, as the marker on the ground shows.
        root.Add<CircleArea>().Radius = 6;
        var range = Ring(root, "atkRange", Theme.RangeRing, 2, 0, -30, 80);
        // The reach ring is sized with the unit's range but stays undrawn on the busy field.
        range.Enabled = false;
        Disc(root, "shadow", Theme.Shadow, 0, -36, 64, 18);
        var point = Disc(root, "point", Standing, 0, -36, 14, 6);
        var back = Disc(root, "profileBack", Theme.Slate, 0, 4, 66, 66);
        var icon = Picture(root, "icon", null, 0, 4, 62, 62);
        var frame = Ring(root, "rect", Standing, 4, 0, 4, 70);
        Bar(root, "hpBack", Theme.HpBack, 0, -40, 64, 9).FillAmount = 1;
        var trail = Bar(root, "followingHP", Theme.HpTrail, 0, -40, 62, 7);
        var hp = Bar(root, "fill_hp", Standing, 0, -40, 62, 7);
        var grade = Text(root, "txt_grade", 0, -58, 100, 26, Theme.MapText, Theme.Parchment);
        var revival = Picture(root, "revival", "Icons/icon_faint", 24, 28, 30, 30).Node;
        var aggro = Picture(root, "alarm_aggro", "Icons/icon_aggro", -28, 34, 28, 28).Node;
        var buff = Picture(root, "buff0", "Icons/icon_buff", 30, -14, 24, 24).Node;
        var fxNode = At(root, "fx_buff", 0, 0, 80, 80);
        var fx = fxNode.Add<Particles>();
        fx.Burst = 16;
        fx.Gravity = new Vector2(0, 120);
        fx.SpeedMin = 40;
        fx.SpeedMax = 120;
        fx.ColorStart = UIPoolFloatings.Gain;
        fx.ColorEnd = UIPoolFloatings.Gain.WithAlpha(0);
        fx.Loop = false;

        var ctrl = At(root, "ctrl", 0, 0, 80, 100);
        ctrl.Tag = "ctrl_member";
        ctrl.Add<BoxArea>().Size = new Vector2(80, 100);
        // The handle's picture is there for the world panel's switch to show; clear, it costs no drawing.
        ctrl.Add<Image>().Color = Theme.TouchArea;

        // Two lines: the speaker's full name and a line of speech rarely share one.
        var bubble = At(root, "message", 0, 92, 300, 68);
        var bubbleBack = bubble.Add<Image>();
        bubbleBack.Color = Theme.Bubble;
        bubbleBack.CornerRadius = 12;
        bubbleBack.RaycastTarget = false;
        var words = Text(bubble, "txt_message", 0, 0, 288, 60, Theme.MapText, Theme.Ink);
        words.Effect = Engine.Drawing.Text.TextEffect.None;
        words.ShrinkToFit = true;
        words.MinSize = 16;
        var message = bubble.Add<WorldCharacter_Message>();
        message.txt_message = words;

        var unit = root.Add<WorldMember>();
        unit.ctrl = ctrl;
        unit.img_atkRange = range;
        unit.img_point = point;
        unit.img_profileBack = back;
        unit.img_icon = icon;
        unit.grayScaler = icon;
        unit.img_rect = frame;
        unit.fill_hp = hp;
        unit.txt_grade = grade;
        unit.parent_revival = revival;
        unit.alarm_aggro = aggro;
        unit.gos_buff.Add(buff);
        unit.fx_buff = fx;
        unit.message = message;
        var following = trail.Node.Add<FollowingHP>();
        following.original = hp;
        following.me = trail;
        unit.followingHP = following;
        revival.SetActive(false);
        aggro.SetActive(false);
        buff.SetActive(false);
        fxNode.SetActive(false);
        return root;
    }
}
