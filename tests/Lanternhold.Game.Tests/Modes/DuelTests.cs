/*
 * Plays duels, in which the captain alone fights one opposing captain. Entry takes a point and a
 * chance, puts the other members out of battle and strengthens the captain; the return must undo
 * the roster change and the extra strength. Opponents come from a saved guild or, for a low score,
 * from a bot made after the player's own fighter. Duel.Rules has to be set before entering, since
 * the opponent is chosen then.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

public class DuelTests : VersusFixture
{
    [Fact]
    public void The_captain_beats_a_second_accounts_captain_and_comes_back_at_normal_strength()
    {
        // Saved second in the guild, so the duel has to find the captain by the flag and not by
        // position.
        var theirCaptain = Weak(captain: true);
        Rival("Salt Cellar", "Pass the salt", Weak(), theirCaptain);
        Duel.Rules = DuelMng.Table with { BotChance = 0 };
        var captain = record.members[0];
        // Read before entering, because the duel changes the captain's own stats and the return is
        // checked against this value.
        var normalHp = captain.stat.hp;
        var before = record.members.Select(m => m.state).ToArray();

        Enter(AskDuel);

        Assert.Equal(OppType.USER, Duel.oppType);
        Assert.Equal(GameState.DUEL, GM.inst.state);
        Assert.Equal(9, record.duel);
        Assert.Equal(2, Duel.GetChance());
        // The overlay shows the score from before the entry point was taken, while the record
        // already holds 9.
        Assert.Equal("10", Duel.Versus!.txt_me_score!.Text);
        var fighter = Assert.Single(Duel.opp!.members);
        Assert.Equal(theirCaptain.family, fighter.family);
        Assert.Equal(-1, fighter.hiredAt);
        var enemy = Assert.Single(World.enemies, e => e?.data != null)!;
        Assert.Equal(enemy.data!.stat.hp, enemy.data.hp_cur);
        Assert.Equal([captain], record.members.Where(m => m.state == RosterState.BATTLE));
        // For the duel the captain has more than twice the normal hit points and starts with them
        // full.
        Assert.True(captain.stat.hp > 2 * normalHp);
        Assert.Equal(captain.stat.hp, captain.hp_cur);
        // A save made now must hold the line-up from before the duel, although only the captain is
        // in battle.
        Assert.Equal(before, DataUser.FromJson(record.ToJson()).members.Select(m => m.state));

        Host.RunUntil(() => Duel.Versus!.pn_back!.ActiveSelf, 95);
        Assert.True(Duel.isWin);
        Host.Run(7.2f);

        Assert.Equal(GameState.NORMAL, GM.inst.state);
        // The win adds 4 to the 9 left after entry.
        Assert.Equal(13, record.duel);
        Assert.Equal(before, record.members.Select(m => m.state));
        Assert.Equal(normalHp, captain.stat.hp);
        // Once the maximum is back to normal, current hit points must have come down with it.
        Assert.All(record.members, m => Assert.True(m.hp_cur <= m.stat.hp));
        Assert.Equal(57, record.wave);
        Assert.Single(sent, s => s.StartsWith("reward ") && s.Contains("|soul|"));
    }

    [Fact]
    public void Without_a_captain_the_duel_does_not_start_and_spends_nothing()
    {
        // Members are still there, but none is captain, so the click must leave the panel open and
        // the three chances unspent.
        foreach (var m in record.members) m.isCap = false;
        AskDuel.Show();
        Host.Step();
        Host.Click(AskDuel.btn_go!.Node);
        Host.Run(1);

        Assert.False(Duel.IsRunning);
        Assert.Equal(3, Duel.GetChance());
        Assert.True(AskDuel.Node.ActiveSelf);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
    }

    [Fact]
    public void A_player_with_fewer_than_two_points_always_meets_a_bot_whose_fighter_is_a_lowered_copy()
    {
        // One point is under the limit of two, so a bot comes even with BotChance at zero.
        record.duel = 1;
        Duel.Rules = DuelMng.Table with { BotChance = 0 };
        Enter(AskDuel);

        Assert.Equal(OppType.BOT, Duel.oppType);
        var fighter = Assert.Single(Duel.opp!.members);
        // The bot's fighter is copied at a reduced level, which lands between 36 and 38.
        Assert.InRange(fighter.lv, 36, 38);
        Assert.Equal(-1, fighter.hiredAt);
        Assert.Equal(0, record.duel);
        Host.Click(Duel.Versus!.Node.Find("btn_quit")!);
        Host.Click(Duel.Versus!.pn_back!.Find("btn_back")!);
        // Entry already took the score from 1 to 0, and the loss takes nothing more.
        Assert.Equal(0, record.duel);
        Assert.Equal(GameState.NORMAL, GM.inst.state);
    }
}
