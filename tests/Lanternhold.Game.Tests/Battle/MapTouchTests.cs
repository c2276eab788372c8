/*
 * Feeds presses, moves and releases at canvas points to the map and checks which object takes them
 * and what follows. Units are placed in map coordinates and translated with CanvasPointOf or
 * ToCanvas, since the pointer works on the canvas. Most set-ups clear the field, freeze the units
 * so that they stay where they are put, and run a frame before the input. Orders show in a unit's
 * state and dest, while loot and the chest show in the record.
 */
using System.Numerics;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Battle;

/// <summary>The map by real pointer input: dragging a member, the double tap, loot underfoot.</summary>
public class MapTouchTests : WorldFixture
{
    /// <summary>One member on an empty field, standing at <paramref name="x"/>.</summary>
    WorldMember LoneUnitAt(float x)
    {
        // The order matters: Start builds the unit, Clear empties the field, and the frame after
        // placing lets the new position take effect before any input.
        var guild = Hire(1);
        Start();
        World.Clear();
        var unit = UnitOf(guild[0]);
        unit.Node.Position = new Vector3(x, 0, 0);
        Host.Step();
        return unit;
    }

    [Fact]
    public void Dragging_a_member_sends_it_walking_to_where_the_pointer_let_go()
    {
        var unit = LoneUnitAt(-100);
        var from = CanvasPointOf(unit.Node);
        var to = from + new Vector2(160, 60);
        Host.Drag(from, to, steps: 8);
        Assert.Equal(MemberState.ORDER, unit.state);
        // dest is a map position, so its distance from the unit is added to the unit's canvas
        // point. That stays right even if the unit has already begun to walk.
        Assert.Equal(to, CanvasPointOf(unit.Node) + new Vector2(unit.dest.X - unit.Node.Position.X, unit.dest.Y - unit.Node.Position.Y), new Vec2Close());
        Host.RunUntil(() => unit.state != MemberState.ORDER, maxSeconds: 30);
        // The walk ends within ARRIVE of the goal and not exactly on it; the extra 1 allows for
        // rounding.
        Assert.True(Vector2.Distance(to, CanvasPointOf(unit.Node)) <= WorldMember.ARRIVE + 1);
    }

    [Fact]
    public void A_member_dragged_across_the_screen_is_no_swipe_and_keeps_the_member_detail()
    {
        var unit = LoneUnitAt(-200);
        var swipe = Canvas.CreateChild("swipe").Add<SwipeAndDoSomething>();
        var swiped = 0;
        // Both directions feed one counter, so a swipe either way would be noticed.
        swipe.onEndLeft.Add(() => swiped++);
        swipe.onEndRight.Add(() => swiped++);
        Host.Step();
        var from = CanvasPointOf(unit.Node);
        var to = from + new Vector2(300, 0);
        Host.Press(from);
        // Eight moves of 37.5 units each, sent by hand because the dragging state must be read
        // before the release.
        for (var i = 1; i <= 8; i++) Host.Move(Vector2.Lerp(from, to, i / 8f));
        Assert.True(PanelWorld.IsDraggingMember());
        Host.Release(to);
        Assert.Equal(0, swiped);
        Assert.Equal(MemberState.ORDER, unit.state);
        // The same stroke over empty ground is a swipe.
        Host.Step(1);
        // As long as the member's drag, 300 units, so what lies under the pointer makes the
        // difference and not the length.
        Host.Drag(new Vector2(-150, -500), new Vector2(150, -500), steps: 8);
        Assert.Equal(1, swiped);
        Assert.False(PanelWorld.IsDraggingMember());
    }

    [Fact]
    public void A_double_tap_pushes_the_units_near_it_away()
    {
        var guild = Hire(2);
        Start();
        World.Clear();
        var near = UnitOf(guild[0]);
        var far = UnitOf(guild[1]);
        // Their own behaviour could also move them or change their state, which would blur the
        // effect of the tap.
        foreach (var u in World.members) Freeze(u);
        near.Node.Position = new Vector3(100, 0, 0);
        far.Node.Position = new Vector3(-250, 0, 0);
        Host.Step();
        // The tap lies about 141 units from the near unit and 269 from the far one, and below and
        // left of the near one, so the push must point up and right.
        var tap = World.Node.ToCanvas(new Vector2(0, -100));
        Host.Click(tap);
        Host.Step(0.1f);
        Host.Click(tap);
        Assert.True(World.fx_warning!.ActiveSelf);
        Assert.Equal(MemberState.ORDER, near.state);
        // The goal less the starting point is the push itself, whose length must be WARN_PUSH.
        var pushed = near.dest - new Vector3(100, 0, 0);
        Assert.Equal(World.WARN_PUSH, pushed.Length(), 2);
        Assert.True(pushed.Y > 0 && pushed.X > 0);
        Assert.NotEqual(MemberState.ORDER, far.state);
    }

    [Fact]
    public void A_button_above_a_member_takes_its_taps_and_the_map_under_it_stays_untouched()
    {
        var unit = LoneUnitAt(-100);
        Freeze(unit);
        var at = CanvasPointOf(unit.Node);
        var box = Host.Director.Scene.CreateRoot("box");
        box.Size = new Vector2(200, 200);
        box.Position2 = at;
        box.Add<Image>();
        var clicks = 0;
        box.Add<Button>().OnClick.Add(() => clicks++);
        Host.Step();
        Host.Click(at);
        Host.Step(0.1f);
        Host.Click(at);
        // The same pair of taps on open ground would count as a double tap; here both go to the
        // button, and neither selection nor warning appears.
        Assert.Equal(2, clicks);
        Assert.Null(InputCharacters.inst!.member);
        Assert.False(World.fx_warning!.ActiveSelf);
        // Without the box the same tap picks the member.
        box.Destroy();
        // A full second keeps the next tap from pairing with the earlier ones.
        Host.Step(1);
        Host.Click(at);
        Assert.Same(unit, InputCharacters.inst!.member);
    }

    [Fact]
    public void A_member_walking_over_a_pickup_collects_it()
    {
        var guild = Hire(1);
        Start(wave: 250);
        World.Clear();
        var unit = UnitOf(guild[0]);
        Freeze(unit);
        var loot = World.loots[0]!;
        loot.Node.Position = new Vector3(200, 200, 0);
        loot.Node.SetActive(true);
        loot.type = LootType.SOUL;
        unit.Node.Position = new Vector3(-200, 200, 0);
        // At 400 units from the loot nothing is collected, which shows that distance matters
        // before the unit is moved onto it.
        Host.Run(0.5f);
        Assert.True(loot.Node.ActiveSelf);
        var soul = record.soul;
        unit.Node.Position = new Vector3(200, 200, 0);
        Host.Run(0.1f);
        Assert.False(loot.Node.ActiveSelf);
        Assert.InRange(record.soul - soul, 3, 12);
    }

    /// <summary>
    /// A release up to 30 units from the press still counts as a tap; at 31 it no longer does.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_tap_on_an_enemy_shows_its_detail_button_for_a_moment(float slide, bool shown)
    {
        Hire(1);
        Start();
        Host.Run(0.6f);
        var enemy = Living()[0];
        foreach (var e in Living()) Freeze(e);
        foreach (var u in World.members)
        {
            Freeze(u);
            // Far from the enemy at (150, 150), so that the press cannot land on a member instead.
            u.Node.Position = new Vector3(-280, -300, 0);
        }
        enemy.Node.Position = new Vector3(150, 150, 0);
        Host.Step();
        var at = CanvasPointOf(enemy.Node);
        Host.Press(at);
        Host.Step();
        Host.Release(at + new Vector2(slide, 0));
        Host.Step();
        Assert.Equal(shown, enemy.btn_detail!.ActiveSelf);
        Host.Run(1.6f);
        Assert.False(enemy.btn_detail.ActiveSelf);
    }

    [Fact]
    public void A_member_bound_at_no_hit_points_starts_fainted_and_ignores_orders()
    {
        Hire(1);
        Start();
        var m = DataMember.MakeRandom(3);
        m.hp_cur = 0;
        // The record gains the member after Start, so its unit is made by the direct call below
        // and not by World.Init.
        record.members.Add(m);
        var unit = World.Instantiate_WorldMember(m)!;
        Assert.Equal(MemberState.DEATH, unit.state);
        Assert.True(unit.parent_revival!.ActiveSelf);
        unit.OnInputDown();
        Assert.Equal(MemberState.DEATH, unit.state);
    }

    [Fact]
    public void A_treasure_chest_pays_once_when_tapped_and_goes()
    {
        Hire(1);
        Start();
        record.lv = 30;
        var chest = World.world_treasure!;
        chest.Generate(0, 300);
        Host.Step();
        var (gold, boxes) = (record.gold, record.rbox);
        Host.Click(chest.img_box!.Node);
        // A second tap with no frame between must find the chest already paid out.
        Host.Click(chest.img_box.Node);
        // The comparisons bind tighter than ^, so this demands that exactly one of gold and boxes
        // has grown.
        Assert.True(record.gold > gold ^ record.rbox > boxes);
        Assert.True(record.gold == gold || record.gold - gold == chest.howMuch);
        Host.Run(0.5f);
        Assert.False(chest.Node.ActiveSelf);
    }

    sealed class Vec2Close : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Allows just under 2 units of difference for rounding and for steps taken while walking.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 2;

        /// <summary>
        /// Points that count as equal must share a hash, and with a tolerance only a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
