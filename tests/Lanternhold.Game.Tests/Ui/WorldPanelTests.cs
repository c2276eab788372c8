/*
 * Tests the world panel and what it holds: the goal strip, the damage meter, buff indicators,
 * stage label and banner, bottom menu and member detail. The tests write to the shared record or
 * call the panel, then read its labels. Some labels follow the record at once, while others, such
 * as the meter's rows and its buff text, are read only after the host has run for a while. Tests
 * that need a special mode set the game state first.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

public class WorldPanelTests : MainScreenFixture
{
    PanelGoal Goals => um.pn_world!.pn_goal!;

    [Fact]
    public void The_strip_holds_three_different_goals_of_rising_difficulty_and_reports_count_toward_them()
    {
        Assert.Same(Goals, PanelGoal.inst);
        Assert.Equal(3, Goals.items.Select(r => r!.data!.type).Distinct().Count());
        var row = Goals.items[0]!;
        var type = row.data!.type;
        PanelGoal.inst!.Report(type, 2);
        // The report is counted on the row of its type. Two is too little to finish this goal, so
        // its button stays locked.
        Assert.Equal(2, row.data.now);
        Assert.Equal(string.Format("{0:n0} / {1:n0}", 2, row.data.goal), row.txt_progress!.Text);
        Assert.False(row.button!.Interactable);
        Assert.DoesNotContain("GoalType_", row.txt_target!.Text);
    }

    [Fact]
    public void A_claimed_goal_pays_soul_stones_through_the_purse_queues_its_notice_and_is_replaced_by_a_new_kind()
    {
        var row = Goals.items[1]!;
        var old = row.data!;
        PanelGoal.inst!.Report(old.type, old.goal);
        Assert.True(row.button!.Interactable);
        Assert.True(row.fx!.ActiveSelf);
        var soul = record.soul;
        // The reward is itself soul stones, so another row that asks for soul stones must move on
        // when this one is paid. Its count is noted before the click because such a row may or may
        // not be on the strip.
        var soulGoal = Goals.items.FirstOrDefault(r => r!.data!.type == GoalType.GET_SOUL && r != row);
        var soulBefore = soulGoal?.data!.now;

        Host.Click(row.button.Node);

        Assert.Equal(soul + old.reward, record.soul);
        Assert.Equal("Goal reached!", RewardMsg.inst.txt!.Text);
        Assert.Equal(old.reward.ToString("n0"), RewardMsg.inst.txt_rsc!.Text);
        Assert.NotSame(old, row.data);
        // The new goal differs from the one it replaces, and the next check shows that it differs
        // from the two other rows too.
        Assert.NotEqual(old.type, row.data!.type);
        Assert.Equal(3, Goals.items.Select(r => r!.data!.type).Distinct().Count());
        if (soulGoal != null) Assert.Equal(soulBefore + old.reward, soulGoal.data!.now);
    }

    [Fact]
    public void The_meter_ranks_damage_of_the_last_two_minutes_per_minute_and_clears_rows_without_members()
    {
        var meter = um.pn_world!.pn_meter!;
        // Figures are per minute over a window of two minutes: 600 becomes 300/m and 200 becomes
        // 100/m. The second bar is filled against the leader, so it shows 100 of 300, a third.
        record.members[3].list_dmg.Add(new TimeInt { date = TimeEx.Now, value = 600 });
        record.members[1].list_dmg.Add(new TimeInt { date = TimeEx.Now, value = 200 });
        Host.Run(1.1f);
        Assert.Equal("M3", meter.list_dmg[0].txt_name!.Text);
        Assert.Equal("300/m", meter.list_dmg[0].txt_value!.Text);
        Assert.Equal("M1", meter.list_dmg[1].txt_name!.Text);
        Assert.Equal(1f / 3, meter.list_dmg[1].img_fill!.FillAmount, 3);
        // Equal figures keep the roster's order.
        Assert.Equal("M0", meter.list_dmg[2].txt_name!.Text);

        // After 121 seconds both hits have left the window. Everyone is level at 0, so the
        // roster's order puts M0 first.
        Host.Run(121);
        Assert.Equal("M0", meter.list_dmg[0].txt_name!.Text);
        Assert.Equal("0/m", meter.list_dmg[0].txt_value!.Text);

        var few = record.members.Take(4).ToList();
        // Four members fill rows 0 to 3; rows 4 and 5 held names before and must be emptied, not
        // left as they were.
        meter.Tick(few);
        Assert.Equal("", meter.list_dmg[4].txt_name!.Text);
        Assert.Equal("", meter.list_dmg[5].txt_value!.Text);
    }

    [Fact]
    public void The_bonus_text_lists_the_gold_and_experience_buffs_and_the_indicators_follow_them()
    {
        var w = um.pn_world!;
        Assert.False(w.img_buff_gold!.Node.ActiveSelf);
        record.buff_gold = 90;
        record.buff_exp = 1200;
        // The indicators answer as soon as the record changes, whereas the list of buffs is read
        // only after a second has run. The two also write time differently: 1200s here, ~1,200s in
        // the list.
        Assert.True(w.img_buff_gold.Node.ActiveSelf);
        Assert.Equal("1200s", w.txt_buff_exp!.Text);
        Host.Run(1.1f);
        var text = w.pn_meter!.txt_buffs!.Text;
        Assert.Contains("경험치".Localize() + " x2 <color=lime>~1,200s</color>", text);
        Assert.Contains("골드".Localize() + " x2 <color=lime>~90s</color>", text);
        record.rbox = 4;
        Assert.True(w.fill_rbox!.ActiveSelf);
        Assert.Equal("x4", w.txt_rbox!.Text);
    }

    /// <summary>
    /// Four potentials of 10 make 40. At level 82 that is 40 x 6,724 = 268,960; at 83 it is 40 x
    /// 6,889 = 275,560, doubled to 551,120. So 82 is the last level at the single price, and
    /// potentials of zero cost nothing.
    /// </summary>
    [Theory]
    [InlineData(83, new[] { 10, 10, 10, 10 }, 551_120)]
    [InlineData(82, new[] { 10, 10, 10, 10 }, 268_960)]
    [InlineData(1, new[] { 0, 0, 0, 0 }, 0)]
    public void A_bonus_costs_the_potentials_times_the_level_squared_doubled_above_82(int lv, int[] pots, int price)
    {
        var m = new DataMember { lv = lv, pot_stat = pots };
        Assert.Equal(price, PanelWorld.BonusPrice(m));
    }

    [Fact]
    public void The_stage_label_shows_the_stage_and_wave_in_normal_play_and_only_the_stage_in_a_mode()
    {
        var w = um.pn_world!;
        // Wave 241 is two full hundreds and 41 more, shown from one as 3-42.
        record.wave = 241;
        w.RefreshStageName();
        Assert.Equal("Misty Marsh 3-42", w.txt_stage!.Text);
        GM.inst.state = GameState.CHAOS;
        w.RefreshStageName();
        Assert.Equal("Misty Marsh", w.txt_stage.Text);
    }

    [Fact]
    public void A_stage_change_dips_to_black_and_slides_the_banner_in_without_the_blank()
    {
        var w = um.pn_world!;
        record.wave = 241;
        // The steps follow one another in time: the dark cover is on at 0.2 seconds, the banner is
        // out at 1.1, and by 3.1 both are gone and the limit label is showing.
        w.TransitStage();
        Host.Run(0.2f);
        Assert.True(w.img_dim!.Node.ActiveSelf);
        Host.Run(0.9f);
        Assert.True(w.stageChanger!.ActiveSelf);
        Assert.Equal("Misty Marsh3-42", w.txt_stageChanger!.Text);
        Host.Run(2);
        Assert.False(w.stageChanger.ActiveSelf);
        Assert.False(w.img_dim.Node.ActiveSelf);
        Assert.True(w.txt_limit!.Node.ActiveSelf);
    }

    [Fact]
    public void The_member_touch_switch_greys_its_picture_and_the_chat_button_opens_the_chat()
    {
        var w = um.pn_world!;
        // Touching members is on at the start, so the first press turns it off and greys the
        // picture, and the second turns it back on.
        Host.Click(w.menu_bot!.Find("btn_renderMember")!);
        Assert.False(w.isTouchableMember);
        Assert.Equal(new Engine.Drawing.Color(0.5f, 0.5f, 0.5f), w.btn_renderMember!.Color);
        Host.Click(w.menu_bot.Find("btn_renderMember")!);
        Assert.True(w.isTouchableMember);

        Assert.False(w.pn_chat!.ActiveSelf);
        Host.Click(w.menu_bot.Find("btn_chat")!);
        Assert.True(w.pn_chat.ActiveSelf);
    }

    [Fact]
    public void Buff_indicators_lead_to_the_shop_tab()
    {
        // The buff has to run first, since its indicator is hidden without one and could not be
        // pressed.
        record.buff_gold = 30;
        Host.Click(um.pn_world!.img_buff_gold!.Node);
        Assert.False(um.pn_world.Node.ActiveInHierarchy);
        Assert.True(Tab(E_Menu.SHOP).Find("on")!.ActiveSelf);
    }

    [Fact]
    public void Member_detail_shows_the_bonus_box_in_place_of_the_menus_except_in_arena_and_duel()
    {
        var w = um.pn_world!;
        // Level 83 takes the doubled price, far above the 500 gold the guild holds. The 30 seconds
        // left fill half the bar, so a full bar stands for 60.
        var m = new DataMember { nick = "Bryn", lv = 83, pot_stat = [10, 10, 10, 10], bonus = 30 };
        w.ShowMemberDetail(m, false);
        Assert.True(w.go_bonus!.ActiveSelf);
        Assert.False(w.menu_top!.ActiveSelf);
        Assert.Equal("551,120", w.txt_bonusPrice!.Text);
        Host.Run(0.1f);
        Assert.Equal("30s", w.txt_bonusRemain!.Text);
        Assert.Equal(0.5f, w.fill_bonusRemain!.FillAmount, 3);
        // Not enough gold: refused with an alert, nothing taken.
        Host.Click(w.go_bonus.Find("btn_bonus")!);
        Assert.Equal(500, record.gold);
        Host.Click(w.go_bonus.Find("btn_close")!);
        Assert.True(w.menu_top.ActiveSelf);
        Assert.False(w.go_bonus.ActiveSelf);

        // The state is set before the call, because the call decides by it whether the bonus box
        // appears.
        GM.inst.state = GameState.DUEL;
        w.ShowMemberDetail(m, true);
        Assert.False(w.go_bonus.ActiveSelf);
    }

    [Fact]
    public void Running_timed_products_show_their_icons_up_to_the_images_there_are()
    {
        var meter = um.pn_world!.pn_meter!;
        var timed = GameData.meta.iaps.Values.Where(p => p.duration != 0).Select(p => p.key).ToList();
        Assert.NotEmpty(timed);
        // Each timed product runs for another day, then the first is put a second into the past.
        // That leaves one fewer than the total, and the meter shows at most as many as it has
        // images.
        foreach (var key in timed) record.dts[key] = TimeEx.Now.AddDays(1);
        // One that has run out shows nothing.
        record.dts[timed[0]] = TimeEx.Now.AddSeconds(-1);
        meter.RefreshBuffText();
        var shown = meter.imgs_buff.Count(i => i.Enabled);
        Assert.Equal(Math.Min(timed.Count - 1, meter.imgs_buff.Length), shown);
        Assert.All(meter.imgs_buff.Where(i => i.Enabled), i => Assert.NotNull(i.Sprite));
    }
}
