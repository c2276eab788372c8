using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Tests.Online;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// The side modes from the stage list. The Duel and the Arena against a second account's saved guild: a window closed in
/// the middle of a Duel, the fresh load after it, a Duel fought to its end and an Arena given up. The Rift of Chaos and
/// the Abyss given up by their buttons.
/// </summary>
public class ModesJourneyTests : JourneyFixture
{
    internal static DataMember Strong(bool captain)
    {
        var m = DataMember.MakeRandom(2);
        while (m.lv < 40) m.LevelUp();
        m.hiredAt = 1;
        m.isCap = captain;
        m.hp_cur = m.stat.hp;
        return m;
    }

    internal static DataMember Weak(bool captain)
    {
        var m = DataMember.MakeRandom(2);
        m.hiredAt = 1;
        m.isCap = captain;
        m.hp_cur = m.stat.hp;
        return m;
    }

    RosterState[] States() => [.. Record.members.Select(m => m.state)];

    /// <summary>Opens the stage list from the world panel and the mode's card on it.</summary>
    PanelAskMode OpenMode(ModeRow row)
    {
        Click(Um.pn_world!.Node.Find("stage"));
        Click(Um.pn_stages!.Node.FindDeep("stage_" + row.stage));
        var ask = GM.inst.ManagerOf(row.state)!.Ask!;
        Assert.True(ask.Node.ActiveInHierarchy);
        return ask;
    }

    void Go(PanelAskMode ask)
    {
        Click(ask.btn_go!.Node);
        StepUntil(() => ask.Mng!.IsRunning);
        Host.Run(2.2f);
    }

    void AssertBackInNormalPlay(RosterState[] before, int wave)
    {
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(before, States());
        Assert.Equal(wave, Record.wave);
        Assert.All(Record.members, m => Assert.True(m.hp_cur <= m.stat.hp, m.FullName + " above the maximum"));
    }

    [Fact]
    public void A_duel_and_an_arena_against_a_second_guild_from_the_stage_list_and_a_window_closed_mid_duel()
    {
        GM.LoadTables();
        SaveGuild(g =>
        {
            g.lv = 30;
            g.wave = 57;
            g.highestWave = 80;
            g.mmr = 100;
            g.duel = 10;
            g.members.AddRange([Strong(true), Strong(false), Strong(false)]);
            g.members[2].state = RosterState.REST;
        });
        var bryn = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "bryn@test.invalid");
        var theirs = new DataUser { name = "Bryn <b>Hall</b>", slogan = "{0} no retreat", lv = 9, mmr = 100, duel = 10, emblem = "1_2_3_4_5_6_7" };
        theirs.members.AddRange([Weak(true), Weak(false)]);
        bryn.Save(theirs.ToJson());
        Start();
        DismissRewards();
        var before = States();
        var normalHp = Record.members.Select(m => m.stat.hp).ToArray();

        // The Duel from its card: a chance spent, the captain alone at three times the hit points, Bryn's name as written.
        var ask = OpenMode(ModeTable.Duel);
        Assert.Equal("3 / 3", Text(ask.txt_chance!.Node));
        Shot("duel-ask");
        GM.inst.duel!.Rules = DuelMng.Table with { BotChance = 0 };
        Go(ask);
        var duel = GM.inst.duel!;
        Assert.Equal((GameState.DUEL, OppType.USER), (GM.inst.state, duel.oppType));
        Assert.Equal(StringEx.Literal("Bryn <b>Hall</b>"), duel.Versus!.txt_oppo!.Text);
        Assert.Contains(StringEx.Literal("{0} no retreat"), duel.Versus!.txt_oppo_slogan!.Text);
        Assert.Equal(9, Record.duel);
        var captain = Record.members[0];
        Assert.True(captain.hp_cur > 2 * normalHp[0]);
        Shot("duel-fight");

        // The window closed mid-fight: what the server keeps is the real roster at its own hit points.
        Assert.True(CommonKeyActivity.SaveBeforeQuit!(() => { }));
        Settle();
        Restart();
        Assert.Equal(GameState.NORMAL, GM.inst.state);
        Assert.Equal(before, States());
        Assert.Equal((9, 57), (Record.duel, Record.wave));
        Assert.All(Record.members.Zip(normalHp), p => Assert.True(p.First.hp_cur <= p.Second, p.First.FullName + " stored above the maximum"));
        Assert.Equal(2, ModeTable.Duel.Chance);
        DismissRewards();

        // A Duel fought to its end: won against the weaker captain, paid once, everyone back as they were.
        ask = OpenMode(ModeTable.Duel);
        Assert.Equal("2 / 3", Text(ask.txt_chance!.Node));
        GM.inst.duel!.Rules = DuelMng.Table with { BotChance = 0 };
        Go(ask);
        duel = GM.inst.duel!;
        Assert.Equal(OppType.USER, duel.oppType);
        Host.RunUntil(() => duel.Versus!.pn_back!.ActiveSelf, DuelMng.TIME_LIMIT + 5);
        Assert.True(duel.isWin);
        Shot("duel-end");
        var soul = Record.soul;
        Click(duel.Versus!.pn_back!.Find("btn_back"));
        AssertBackInNormalPlay(before, 57);
        Assert.Equal(8 + DuelMng.Table.WinAgainstHigher, Record.duel);
        Assert.True(Record.soul > soul);
        Assert.Equal(Record.members[0].stat.hp, normalHp[0]);
        DismissRewards();

        // The Arena given up at once: a loss that costs the chance and the point, pays the small purse, gives the roster back.
        var arenaAsk = OpenMode(ModeTable.Arena);
        Assert.Equal("3 / 3", Text(arenaAsk.txt_chance!.Node));
        GM.inst.arena!.Rules = ArenaMng.Table with { RivalChance = 0, BotChance = 0 };
        Go(arenaAsk);
        var arena = GM.inst.arena!;
        Assert.Equal(OppType.USER, arena.oppType);
        Assert.Equal(StringEx.Literal("Bryn <b>Hall</b>"), arena.Versus!.txt_oppo!.Text);
        Assert.Equal(99, Record.mmr);
        Shot("arena-fight");
        Click(arena.Versus!.Node.Find("btn_quit"));
        Assert.False(arena.isWin);
        soul = Record.soul;
        Click(arena.Versus!.pn_back!.Find("btn_back"));
        AssertBackInNormalPlay(before, 57);
        Assert.Equal(99, Record.mmr);
        Assert.InRange(Record.soul - soul, 10, 101 + 50);
        Assert.Equal(2, ModeTable.Arena.Chance);
        DismissRewards();
        Assert.Empty(Errors());

        var kept = (Record.duel, Record.mmr, ModeTable.Duel.Chance, ModeTable.Arena.Chance, Record.soul);
        Restart();
        Assert.Equal(kept.Item1, Record.duel);
        Assert.Equal(kept.Item2, Record.mmr);
        Assert.Equal((kept.Item3, kept.Item4), (ModeTable.Duel.Chance, ModeTable.Arena.Chance));
        Assert.Equal(before, States());
    }

    [Theory]
    [InlineData(GameState.CHAOS)]
    [InlineData(GameState.ABYSS)]
    public void A_rift_entered_from_the_stage_list_and_given_up_spends_a_chance_pays_nothing_and_gives_the_field_back(GameState state)
    {
        GM.LoadTables();
        SaveGuild(g =>
        {
            g.lv = 30;
            g.wave = 123;
            g.highestWave = 150;
            g.members.AddRange([Strong(true), Strong(false), Strong(false)]);
            g.members[2].state = RosterState.REST;
        });
        Start();
        DismissRewards();
        var before = States();
        var row = state == GameState.CHAOS ? ModeTable.Chaos : ModeTable.Abyss;

        var ask = OpenMode(row);
        Assert.Equal("3 / 3", Text(ask.txt_chance!.Node));
        Shot("rift-ask-" + state);
        Go(ask);
        var mng = GM.inst.ManagerOf(state)!;
        Assert.Equal(state, GM.inst.state);
        Assert.Equal(2, row.Chance);
        Host.Run(3);
        Shot("rift-run-" + state);
        var overlay = mng.Overlay!;
        Click(overlay.btn_quit!.Node);
        Host.Run(0.5f);
        Assert.True(overlay.pn_back!.ActiveSelf);
        Click(overlay.btn_back!.Node);
        Host.Run(1);
        AssertBackInNormalPlay(before, 123);
        DismissRewards();
        Assert.Empty(Errors());

        Restart();
        Assert.Equal((2, 123), (row.Chance, Record.wave));
        Assert.Equal(before, States());
    }
}
