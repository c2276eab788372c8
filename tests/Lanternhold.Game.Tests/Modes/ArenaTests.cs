/*
 * Plays arena fights from the ask panel to the return, against a saved guild, a bot or the rival.
 * A test first sets the rating, any saved opponent and Arena.Rules, because the opponent is drawn
 * on entering. Entry spends a chance and, except against the rival, takes one rating point at
 * once; a win later adds points and a loss adds none. The fight ends by victory, quit, wipe-out or
 * clock, and the return through button or countdown pays the reward and restores the roster. The
 * checks read the record, the world and the sent notices.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

public class ArenaTests : VersusFixture
{
    /// <summary>
    /// Copies the states into a new array in member order, so a snapshot stays as it was while the
    /// fight changes the members.
    /// </summary>
    RosterState[] States() => [.. record.members.Select(m => m.state)];

    void RunToEnd(VersusMng mng, float seconds = 130) => Host.RunUntil(() => mng.Versus!.pn_back!.ActiveSelf, seconds);

    /// <summary>
    /// Counts reward notices whose type field matches. The bars on both sides make it match a whole
    /// field and not part of a longer word.
    /// </summary>
    int Rewards(string type) => sent.Count(s => s.StartsWith("reward ") && s.Contains("|" + type + "|"));

    /// <summary>
    /// Common check after any return: expects the states from before the fight and wave 57 from the
    /// fixture. No member may keep more hit points than its maximum, the held roster must be
    /// released, and resting members must be out of sight.
    /// </summary>
    void AssertBackInNormalPlay(RosterState[] before)
    {
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(before, States());
        Assert.Equal(57, record.wave);
        Assert.All(record.members, m => Assert.True(m.hp_cur <= m.stat.hp));
        Assert.False(FightRoster.IsHeld);
        Assert.DoesNotContain(World.members, u => u.data!.state == RosterState.REST && u.Node.ActiveSelf);
    }

    [Fact]
    public void A_fight_against_a_second_accounts_saved_guild_is_won_and_left_by_the_end_panels_button()
    {
        Rival("Tide <b>Watch</b>", "<i>We never blink</i>", Weak(), Weak());
        // With both chances at zero the draw falls through to a saved guild. The with expression
        // makes a copy, so ArenaMng.Table itself stays unchanged.
        Arena.Rules = ArenaMng.Table with { RivalChance = 0, BotChance = 0 };
        var before = States();

        Enter(AskArena);

        Assert.Equal(OppType.USER, Arena.oppType);
        Assert.Equal(GameState.ARENA, GM.inst.state);
        Assert.Equal(2, Arena.GetChance());
        // The point is taken on entry, 100 to 99, so leaving a fight in any way already counts as
        // a loss. The overlay checked below still shows the 100 from before.
        Assert.Equal(99, record.mmr);
        // Names and slogans come from another account, so their tags must appear as plain text and
        // not act as formatting.
        Assert.Equal(StringEx.Literal("Tide <b>Watch</b>"), Arena.Versus!.txt_oppo!.Text);
        Assert.Contains(StringEx.Literal("<i>We never blink</i>"), Arena.Versus!.txt_oppo_slogan!.Text);
        Assert.Equal("100", Arena.Versus!.txt_me_score!.Text);
        Assert.All(Arena.opp!.members, m => Assert.Equal(-1, m.hiredAt));
        // Enemy slots can be empty, so only those with data count: two for the two weak members
        // saved above.
        Assert.Equal(2, World.enemies.Count(e => e?.data != null));

        // A save in the middle of the fight keeps the real line-up, not the fight's.
        Assert.Equal(before, DataUser.FromJson(record.ToJson()).members.Select(m => m.state));

        RunToEnd(Arena);
        Assert.True(Arena.isWin);
        // Quitting after the win must not turn the result into a loss.
        Arena.Versus!.Quit();
        Assert.True(Arena.isWin);
        Host.Click(Arena.Versus!.pn_back!.Find("btn_back")!);

        AssertBackInNormalPlay(before);
        // The win adds 11 to the 99 left after entry.
        Assert.Equal(110, record.mmr);
        Assert.Equal(1, Rewards("soul"));
        // Waits longer than the countdown, so a return that ran again after the button would show
        // as a second payment.
        Host.Run(8);
        Assert.Equal(1, Rewards("soul"));
        Assert.Equal(110, record.mmr);
    }

    public static TheoryData<string> Endings => ["quit", "wipe-out", "time-out"];

    [Theory, MemberData(nameof(Endings))]
    public void A_lost_fight_against_a_bot_returns_by_the_countdown_and_pays_once(string ending)
    {
        Arena.Rules = ArenaMng.Table with { RivalChance = 0, BotChance = 100 };
        var before = States();
        var soul = record.soul;

        Enter(AskArena);
        Assert.Equal(OppType.BOT, Arena.oppType);
        Assert.Contains(Arena.Versus!.txt_oppo!.Text, DataArenaOpponent.arr_guildName.Select(k => k.Localize()));
        switch (ending)
        {
            case "quit":
                Host.Click(Arena.Versus!.Node.Find("btn_quit")!);
                break;
            case "wipe-out":
                foreach (var unit in World.members.Where(u => u.data!.state == RosterState.BATTLE)) unit.AddHp(-1_000_000, default);
                break;
            default:
                // Stops the party's own attack loops, so the bot is not beaten before the clock
                // runs out.
                foreach (var unit in World.members) unit.StopAllSequences();
                // Hits already on their way, or a loop a unit starts again, must not decide the fight: the bot
                // outlasts the clock, so the run ends by time alone.
                foreach (var e in World.enemies)
                {
                    e?.StopAllSequences();
                    e?.data?.AddHp(1_000_000_000);
                }
                RunToEnd(Arena);
                break;
        }
        Host.Step();
        Assert.True(Arena.Versus!.pn_back!.ActiveSelf);
        Assert.False(Arena.isWin);
        Assert.Equal(Loss(), Arena.Versus!.txt_back!.Text);

        Host.Run(7.2f);

        AssertBackInNormalPlay(before);
        // A loss costs nothing beyond the point taken on entry.
        Assert.Equal(99, record.mmr);
        Assert.Equal(2, Arena.GetChance());
        Assert.Equal(1, Rewards("soul"));
        // The purse is read from its notice: the field after the return drops a few soul stones of its own.
        var paid = int.Parse(sent.Single(s => s.StartsWith("reward ") && s.Contains("|soul|")).Split('|')[^1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(paid, 10, 100);
        // At least, not exactly, because soul stones dropped after the return can add to the
        // purse.
        Assert.True(record.soul - soul >= paid);
    }

    static string Loss() => VersusMng.Loss.Localize();

    [Fact]
    public void The_rival_keeps_the_rating_at_the_start_and_pays_a_box_win_or_lose()
    {
        Arena.Rules = ArenaMng.Table with { RivalChance = 100 };
        var boxes = record.rbox;

        Enter(AskArena);
        Assert.Equal(OppType.RIVAL, Arena.oppType);
        Assert.Equal("Black Sands", Arena.Versus!.txt_oppo!.Text);
        // The rival takes no point on entry, so the rating is still 100 here and after the return.
        Assert.Equal(100, record.mmr);
        Assert.All(Arena.opp!.members, m => Assert.True(m.lv >= 20));
        // Quitting makes this a loss, and the box is still paid.
        Host.Click(Arena.Versus!.Node.Find("btn_quit")!);
        Host.Click(Arena.Versus!.pn_back!.Find("btn_back")!);

        Assert.Equal(100, record.mmr);
        Assert.Equal(boxes + 1, record.rbox);
        Assert.Equal(1, Rewards("rbox"));
    }

    [Fact]
    public void A_saved_guild_with_an_item_this_game_does_not_know_is_met_as_a_bot()
    {
        var odd = Weak();
        // The unknown key makes the saved guild unusable. Both chances are zero, so the bot can
        // only come from falling back after the guild was refused.
        odd.equips[0] = new DataItem { key = "sword_from_elsewhere" };
        Rival("Odd Folk", "Hello", odd);
        Arena.Rules = ArenaMng.Table with { RivalChance = 0, BotChance = 0 };

        Enter(AskArena);

        Assert.Equal(OppType.BOT, Arena.oppType);
        Assert.NotEqual("Odd Folk", Arena.Versus!.txt_oppo!.Text);
        // The bot fields as many members as the player's guild has, not the single member saved
        // above.
        Assert.Equal(record.members.Count, Arena.opp!.members.Count);
        Assert.Equal(GameState.ARENA, GM.inst.state);
    }

    [Fact]
    public void With_no_chance_left_the_pop_up_offers_the_refill_which_costs_thirty_diamonds()
    {
        // Marking this moment as the last use leaves no chance, and the label starts at the full
        // cooldown plus one second.
        record.dt_arena = TimeEx.Now;
        var dia = record.dia;
        AskArena.Show();
        Host.Step();

        Assert.Equal(0, Arena.GetChance());
        Assert.False(AskArena.btn_go!.Interactable);
        Assert.True(AskArena.btn_charge!.Node.ActiveInHierarchy);
        Assert.Equal(TimeSpan.FromSeconds(ArenaMng.COOLTIME + 1).ToFormattedString(), AskArena.txt_chance!.Text);

        Host.Click(AskArena.btn_charge.Node);
        Host.Step();
        Host.Click(MessageBox.inst.btn_ok!.Node);
        Host.Step();

        Assert.Equal(3, Arena.GetChance());
        Assert.Equal(dia - 30, record.dia);
        Assert.True(AskArena.btn_go.Interactable);
        Assert.Contains("arena", sent);
    }

    [Fact]
    public void A_player_rated_under_three_meets_a_bot_even_with_a_guild_waiting_and_a_win_adds_two()
    {
        // Below three points the rating alone forces a bot, although a guild is waiting and both
        // chances are zero.
        record.mmr = 2;
        SaveOwn();
        Rival("Waiting Room", "", Weak());
        Arena.Rules = ArenaMng.Table with { RivalChance = 0, BotChance = 0 };

        Enter(AskArena);
        Assert.Equal(OppType.BOT, Arena.oppType);
        Assert.Equal(1, record.mmr);
        foreach (var e in World.enemies) e?.AddHp(-100_000_000);
        Host.Step();
        Assert.True(Arena.isWin);
        Host.Click(Arena.Versus!.pn_back!.Find("btn_back")!);

        // Entry took 2 down to 1 and the win adds 2, a smaller gain than the 11 at a rating of
        // 100.
        Assert.Equal(3, record.mmr);
    }
}
