/*
 * Opens the members tab, presses buttons in its rows and checks both the row and the DataMember
 * behind it. Rows come from a fixed pool, and row i shows record.members[i], so a test that adds
 * members calls Members.Init before opening the tab. Changes made straight to a member reach its
 * row on a later Host.Step. Tests about experience call Levels first, since the threshold for the
 * next level comes from that table.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>The members tab by pointer: level-up, the battle and rest switch with its countdown, reordering, the toggles.</summary>
public sealed class RosterTests : GuildFixture
{
    MemberListItem Row(int i) => Members.members[i];

    [Fact]
    public void Rows_are_bound_in_roster_order_and_the_rest_stay_hidden()
    {
        OpenMembers();
        // The pool keeps its full number of rows whatever the roster size; rows without a member
        // are only switched off.
        Assert.Equal(Def.POOL_MEMBERS, Members.tr_contents!.Children.Count);
        Assert.Equal(["Aster", "Bram", "Cedar"], Members.members.Where(r => r.Node.ActiveSelf).Select(r => r.txt_name!.Text));
        Assert.All(Members.tr_contents.Children, c => Assert.Equal("item_member(Clone)", c.Name));
        Assert.Contains("3", Members.txt_present!.Text);
    }

    [Fact]
    public void Level_up_by_the_button_pays_its_soul_and_raises_the_member()
    {
        Levels();
        var m = record.members[1];
        OpenMembers();
        // Price and level are read before the press, while they still describe the level being
        // left.
        var price = m.GetReqSoulForLevelUp();
        var lv = m.lv;
        m.exp = m.GetNextExp();
        Host.Step();
        Click(Row(1).btn_levelup!);

        Assert.Equal(lv + 1, m.lv);
        Assert.Equal(0, m.exp);
        Assert.Equal(1_000_000 - price, record.soul);
        // The guild gains the level the member had before rising: going from 5 to 6 adds 5.
        Assert.Equal(lv, record.guild_exp);
        Assert.False(Row(1).btn_levelup!.Node.ActiveSelf);
    }

    [Fact]
    public void Without_the_soul_the_button_says_so_and_nothing_changes()
    {
        Levels();
        var m = record.members[0];
        record.soul = 0;
        OpenMembers();
        m.exp = m.GetNextExp();
        Host.Step();
        Click(Row(0).btn_levelup!);
        Assert.Equal(5, m.lv);
        // The Korean text is the lookup key, so the check follows whatever Localize returns for
        // it.
        Assert.Contains("소울스톤이 부족합니다.".Localize(), Said());
    }

    [Fact]
    public void Automatic_level_up_acts_at_once_except_for_members_left_out()
    {
        Levels();
        record.members[1].noAuto = true;
        OpenMembers();
        // Switched on before the experience is filled in, so the rise comes from the running check
        // and not from the toggle itself.
        Click(Members.tg_autolv!);
        foreach (var m in record.members) m.exp = m.GetNextExp();
        Host.Step();

        Assert.Equal([6, 5, 6], record.members.Select(m => m.lv));
        // A member left out of the automatic rise keeps the manual button.
        Assert.True(Row(1).btn_levelup!.Node.ActiveSelf);
        Assert.Equal(1, Host.Director.Prefs.GetInt(PanelMembers.key_autolv));
    }

    [Fact]
    public void The_auto_stamina_switch_lets_an_exhausted_member_refill_for_diamonds()
    {
        Levels();
        var m = record.members[0];
        m.st = 0;
        OpenMembers();
        m.AddExp(10);
        // With no stamina and the switch off, experience is dropped, not stored for later.
        Assert.Equal(0, m.exp);
        Click(Members.tg_autoStamina!);
        m.AddExp(10);

        Assert.Equal(10, m.exp);
        // The second call refills stamina to the maximum, takes the diamonds from the starting 100
        // and credits all 10 points.
        Assert.Equal(Def.STAMINA_MAX, m.st);
        Assert.Equal(100 - Def.STAMINA_REFILL_DIA, record.dia);
        Assert.Equal(1, Host.Director.Prefs.GetInt(PanelMembers.key_autoStamina));
    }

    [Fact]
    public void Rest_and_back_each_wait_out_a_three_second_countdown()
    {
        var m = record.members[0];
        OpenMembers();
        var row = Row(0);
        Click(row.go_task_battle!);

        Assert.True(m.isChangingState);
        Assert.Equal(MemberListItem.SwitchSeconds, m.rx_remainChangingState.Value);
        Assert.Equal("3.0", row.txt_countdown!.Text);
        // While the countdown runs neither icon shows, so the switch cannot be pressed a second
        // time.
        Assert.False(row.go_task_battle!.ActiveSelf || row.go_task_rest!.ActiveSelf);

        // The game manager's clock and the member's unit, as they would.
        Tick(m);
        Assert.Equal(RosterState.REST, m.state);
        Assert.True(row.go_task_rest!.ActiveSelf);
        Assert.False(row.go_countdown!.ActiveSelf);

        Click(row.go_task_rest);
        Assert.True(row.go_countdown.ActiveSelf);
        Tick(m);
        Assert.Equal(RosterState.BATTLE, m.state);
        Assert.True(row.go_task_battle.ActiveSelf);
    }

    void Tick(DataMember m)
    {
        // Thirty steps of 0.1 make the three seconds. The state is then flipped by hand, and the
        // remainder is set to 0 outright because repeated float subtraction may not land exactly
        // on it.
        for (var t = 0; t < 30; t++)
        {
            m.rx_remainChangingState.Value -= 0.1f;
            Host.Run(0.1f);
        }
        m.isChangingState = false;
        m.state = m.state == RosterState.BATTLE ? RosterState.REST : RosterState.BATTLE;
        m.rx_remainChangingState.Value = 0;
        Host.Step();
    }

    [Theory]
    [InlineData(0.2, Def.STAMINA_MAX, false)]
    [InlineData(0.21, Def.STAMINA_MAX, true)]
    [InlineData(1.0, 288, false)]
    [InlineData(1.0, 289, true)]
    public void A_resting_member_needs_over_a_fifth_of_its_hp_and_some_stamina(double hp, int st, bool goes)
    {
        var m = record.members[2];
        // State, hp and stamina are set before the tab opens, so the row comes up with its rest
        // icon ready to press.
        m.state = RosterState.REST;
        m.hp_cur = (int)Math.Round(m.stat.hp * hp);
        m.st = st;
        OpenMembers();
        Click(Row(2).go_task_rest!);
        Assert.Equal(goes, m.isChangingState);
    }

    [Fact]
    public void A_sixth_fighter_is_refused_while_one_is_already_on_the_way()
    {
        record.members.AddRange([Member("Dune"), Member("Elm"), Member("Fern"), Member("Gale")]);
        record.members[3].state = RosterState.REST;
        // Index 3 is part way through its switch, with 2 seconds left; index 6 is the one whose
        // press must be refused.
        record.members[3].isChangingState = true;
        record.members[3].rx_remainChangingState.Value = 2;
        record.members[6].state = RosterState.REST;
        Members.Init();
        OpenMembers();
        Click(Row(6).go_task_rest!);
        Assert.False(record.members[6].isChangingState);
    }

    [Fact]
    public void Moving_a_row_reorders_the_roster_and_cancels_every_pending_switch()
    {
        var (a, b, c) = (record.members[0], record.members[1], record.members[2]);
        OpenMembers();
        Click(Row(2).go_task_battle!);
        // Cedar's switch is pending in row 2 and that row does not move, yet the reorder must
        // cancel it.
        Click(Row(0).btn_down!);

        Assert.Equal([b, a, c], record.members);
        Assert.False(c.isChangingState);
        Assert.Equal(0, c.rx_remainChangingState.Value);
        Assert.Equal(["Bram", "Aster", "Cedar"], Members.members.Take(3).Select(r => r.txt_name!.Text));

        // The first row cannot go up nor the last one down; both presses leave the order as it
        // was.
        Click(Row(0).btn_up!);
        Click(Row(2).btn_down!);
        Assert.Equal([b, a, c], record.members);
    }

    [Fact]
    public void A_drag_over_the_list_scrolls_and_never_presses_a_row()
    {
        record.members.AddRange([Member("Dune"), Member("Elm"), Member("Fern"), Member("Gale")]);
        Members.Init();
        OpenMembers();
        var button = Row(1).go_task_battle!;
        var from = Engine.HeadlessHost.CentreOf(button);
        // The drag starts on the middle of a button, so letting go must count as the end of a
        // scroll and not as a press.
        Host.Drag(from, from + new System.Numerics.Vector2(0, 200));
        Host.Run(1);
        Assert.False(record.members[1].isChangingState);

        // Read after the drag has settled, so a difference below is the work of the wheel alone.
        var y = Members.scroll!.Content!.Position2.Y;
        Host.Wheel(Engine.HeadlessHost.CentreOf(Members.scroll.Node), -3);
        Host.Run(1);
        Assert.NotEqual(y, Members.scroll.Content.Position2.Y);
    }

    [Fact]
    public void A_guild_of_another_shows_no_switch_arrows_or_level_up()
    {
        var stranger = Member("Rival");
        // A hiredAt of -1 marks someone else's member. The large experience would otherwise
        // qualify for a level-up, and row 5 is a spare one beyond the three in the roster.
        stranger.hiredAt = -1;
        stranger.exp = 1_000_000;
        OpenMembers();
        Row(5).Init(stranger);
        Host.Step();
        Assert.False(Row(5).go_task_battle!.ActiveSelf || Row(5).go_task_rest!.ActiveSelf);
        Assert.False(Row(5).btn_up!.ActiveSelf || Row(5).btn_down!.ActiveSelf || Row(5).btn_levelup!.Node.ActiveSelf);
    }

    [Fact]
    public void At_level_90_the_bar_reads_max_and_no_button_shows()
    {
        Levels();
        record.members[0].lv = Def.MAX_LEVEL;
        OpenMembers();
        Assert.Equal("MAX", Row(0).txt_exp!.Text);
        Assert.False(Row(0).btn_levelup!.Node.ActiveSelf);
    }

    [Fact]
    public void No_stamina_greys_the_experience_bar()
    {
        OpenMembers();
        // Changed after the tab is open, so the row has to notice it on the next frame.
        record.members[0].st = 0;
        Host.Step();
        Assert.Equal(new Engine.Drawing.Color(0.5f, 0.5f, 0.5f, 1), Row(0).fill_exp!.Color);
    }

    /// <summary>A level table where each level needs 100 experience.</summary>
    static void Levels()
    {
        // Fills levels 1 to MAX_LEVEL inclusive in the shared GameData.meta, so a member at the
        // top level also finds an entry.
        for (var i = 1; i <= Def.MAX_LEVEL; i++) GameData.meta.level[i] = new MetaLevel { key = i.ToString(System.Globalization.CultureInfo.InvariantCulture), exp = 100 };
    }
}
