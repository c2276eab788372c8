/*
 * Plays whole waves on a manual clock and checks what spawns, kills, falls, time-outs and world
 * bonuses do to the record. A test hires its guild first, because Start builds the units from the
 * record, then advances time with Host.Run and reads record, World and the notices. Waves count
 * from 0, so wave 99 is the hundredth and last of its stage. Several tests land the same blow or
 * call twice, since rewards, notices and steps back must happen once per event.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;
using Map = Lanternhold.Game.WorldMap.World;

namespace Lanternhold.Game.Tests.Battle;

/// <summary>Waves, kills and falls on the manual clock.</summary>
public class BattleTests : WorldFixture
{
    [Fact]
    public void A_wave_spawns_five_at_once_then_the_rest_and_the_last_kill_moves_on()
    {
        // Three members stand on the field, but the kills below are dealt by the test itself, so
        // the outcome does not hang on their fighting.
        Hire(3);
        Start(wave: 0);
        Host.Run(0.6f);
        // The first five come together. After 3.6 seconds in all there are six and after 8.6
        // seconds all eight, which is the length of row 0 in the spawn table.
        Assert.Equal(5, Living().Count);
        Host.Run(3);
        Assert.Equal(6, World.spawned);
        Host.Run(5);
        Assert.Equal(8, World.spawned);
        // The blow far exceeds the hit points, and the last kill moves the wave on inside the
        // AddHp call: the wave is read below without a further frame.
        foreach (var e in Living()) e.AddHp(-1_000_000);
        Assert.Equal(1, record.wave);
        Assert.Contains(Map.NextWaveNotice.Localize(), Notices());
        Host.Run(0.6f);
        Assert.True(World.IsWaveRunning || World.spawned > 0);
        // The kill count belongs to one wave and is back at zero once the next has begun.
        Assert.Equal(0, World.killed);
    }

    [Fact]
    public void The_boss_wave_announces_its_boss_and_its_fall_opens_the_next_stage()
    {
        Hire(3, level: 30);
        Start(wave: 99);
        Host.Run(0.6f);
        // The boss row of the spawn table holds a single entry, so more than one living enemy here
        // is an error.
        var boss = Assert.Single(Living());
        Assert.Equal(RawEnemy.BossType, boss.data!.type);
        Assert.Contains("{0} 출현!".LocalizeFormat(boss.data.key.Localize()), Notices());
        boss.AddHp(-100_000_000);
        // Wave 99 plus one is 100, the first wave of stage 1, as stages hold a hundred waves and
        // count from 0.
        Assert.Equal(100, record.wave);
        Assert.Equal(1, World.stage);
        Host.Run(0.6f);
        Assert.Equal("BG/1 (1)", Map.BackgroundOf(record.wave));
        // Wave 100 fights at level (100 + 1) / 10 = 10.
        Assert.All(Living(), e => Assert.Equal(GameData.meta.enemies_raw.Values.First(r => r.key == e.key).ToData(10).stat.hp, e.data!.stat.hp));
    }

    /// <summary>Two hired members on the first wave, and its first enemy.</summary>
    (List<DataMember> guild, WorldEnemy enemy) FirstWaveOfTwo()
    {
        // Hiring precedes Start so that both members get units; 0.6 seconds is enough for the
        // first batch of enemies to appear.
        var guild = Hire(2);
        Start(wave: 0);
        Host.Run(0.6f);
        return (guild, Living()[0]);
    }

    [Fact]
    public void An_enemy_dies_and_pays_once()
    {
        var (guild, enemy) = FirstWaveOfTwo();
        // Reward, gold and experience are read before the kill, to give the later comparisons
        // their starting point.
        var reward = enemy.data!.gold;
        var gold = record.gold;
        // The level counts as 1000 points, so experience that turns into a level still shows:
        // level 5 with 0 gives 5000, level 6 with 0 gives 6000.
        var exp = guild.Sum(m => m.exp + m.lv * 1000L);
        enemy.AddHp(-1_000_000);
        // The enemy is already dead here. Neither another blow nor a direct Die may pay or count
        // again.
        enemy.AddHp(-1_000_000);
        enemy.Die();
        Assert.Equal(gold + reward, record.gold);
        Assert.Equal(1, World.killed);
        // Death hides the enemy at once, while its node stays active a little longer and is off
        // after the second that follows.
        Assert.True(enemy.IsHiding);
        Host.Run(1);
        Assert.False(enemy.Node.ActiveSelf);
        Assert.NotEqual(exp, guild.Sum(m => m.exp + m.lv * 1000L));
    }

    /// <summary>A generator whose every draw is its lowest value: every chance comes true.</summary>
    sealed class LowestDraws : Random
    {
        /// <summary>
        /// Only the overloads with two bounds are forced. Rolls through NextDouble or Next with one
        /// bound would still be random, so a drop rolled that way would make the test below
        /// unsteady.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue;
        public override long NextInt64(long minValue, long maxValue) => minValue;
    }

    [Fact]
    public void An_opposing_member_pays_no_gold_or_experience_but_counts_as_a_kill_and_rolls_the_drops()
    {
        var (guild, enemy) = FirstWaveOfTwo();
        var opponent = DataMember.MakeRandom(1);
        // Binds the same field unit anew, this time with a member behind it. The second argument
        // is what sets this kill apart from that of an ordinary enemy.
        enemy.Init(new DataEnemy { lv = opponent.lv, stat = opponent.stat.CopyStats() }, opponent);
        var (gold, soul, items) = (record.gold, record.soul, record.inventory.Count);
        var exp = guild.Sum(m => m.exp + m.lv * 1000L);
        var killed = World.killed;
        // Swapped in only now, so that hiring and MakeRandom above keep ordinary draws and just
        // the rolls of the kill are forced.
        RandomEx.Shared = new LowestDraws();
        enemy.Die();
        Assert.Equal(gold, record.gold);
        Assert.Equal(exp, guild.Sum(m => m.exp + m.lv * 1000L));
        Assert.Equal(killed + 1, World.killed);
        // With each draw at its lowest, the kill yields exactly one soul and one item.
        Assert.Equal(soul + 1, record.soul);
        Assert.Equal(items + 1, record.inventory.Count);
    }

    [Fact]
    public void A_fall_costs_one_block_once_however_often_the_fallen_are_hit()
    {
        var guild = Hire(3);
        Start(wave: 57, highestWave: 80);
        Host.Run(0.6f);
        foreach (var m in guild) UnitOf(m).AddHp(-1_000_000, WorldMember.Hurt);
        // Wave 57 lies in the block 50 to 59, and the block before it starts at 40. A second step
        // back would show as 30.
        Assert.Equal(40, record.wave);
        // An area attack landing on the fallen reports nothing new.
        foreach (var m in guild) UnitOf(m).AddHp(-1_000_000, WorldMember.Hurt);
        Assert.Equal(40, record.wave);
        // Exactly one notice may equal this text; other notices may stand beside it.
        Assert.Single(Notices(), Map.WipedOutNotice.Localize());
        Host.Run(1);
        // One second after the fall the members have hit points again and the world no longer
        // counts as wiped out.
        Assert.All(guild, m => Assert.True(m.hp_cur > 0));
        Assert.False(World.IsWipedOut);
        // Back on their feet, the units take touches again.
        Assert.All(guild, m => Assert.True(UnitOf(m).ctrl!.ActiveSelf));
        Assert.All(guild, m => Assert.NotEqual(MemberState.DEATH, UnitOf(m).state));
    }

    [Fact]
    public void A_wave_that_outlasts_its_time_limit_goes_back_one_block_with_a_keyless_event()
    {
        var events = new List<string>();
        // Each event is kept as one line of name and pairs, in the order sent, so the final
        // comparison checks order as well as content.
        Analytics.Sink = (e, pairs, _) => events.Add(Analytics.Line(e, pairs));
        // With both members at rest nobody kills an enemy, which leaves the time limit as the way
        // this wave ends.
        Hire(2, state: RosterState.REST);
        Start(wave: 57, highestWave: 80);
        // Stops half a second short of the limit to prove the wave still stands; the next two
        // seconds cross it.
        Host.Run(Map.LIMIT_TIME - 0.5f);
        Assert.Equal(57, record.wave);
        Host.Run(2);
        Assert.Equal(40, record.wave);
        Assert.Single(Notices(), Map.TimeOutNotice.Localize());
        // The step back reports its wave twice, through two events, and the time-out follows as a
        // bare name without pairs.
        Assert.Equal(["set_wave wave=40", "wave wave=40", "FreezingWave"], events);
    }

    [Fact]
    public void An_enemy_whose_blow_fells_the_last_member_is_dismissed_without_fault()
    {
        var last = Hire(1).Single();
        Start(wave: 17, highestWave: 30);
        Host.Run(1, 0.1f);
        // One hit point left makes the next blow that lands deadly. From wave 17, in the block
        // starting at 10, the world goes back to 0.
        last.hp_cur = 1;
        // The blow moves the world back a block, which dismisses the striker within its own attack.
        Host.RunUntil(() => record.wave == 0, 120, 0.1f);
        Host.Run(2, 0.1f);
        // The point of the test: the striker's sequence must end without an error although its own
        // blow dismissed it.
        Assert.Empty(Errors());
    }

    [Fact]
    public void An_enemy_that_fells_the_last_member_as_it_arrives_ends_the_wave_that_sent_it()
    {
        // Reach over the whole field and a sure, deadly blow: the first enemy strikes in the frame it is placed.
        foreach (var raw in GameData.meta.enemies_raw.Values) (raw.range, raw.atk, raw.acc) = (100_000, 1_000_000, 1_000_000);
        // The rows are changed before Start so that the enemies spawned later are made from them.
        // The fixture replaces GameData.meta when it is disposed, which keeps the change out of
        // other tests.
        var guild = Hire(1);
        // The lowest evasion against a huge accuracy, so that the first blow does not miss.
        guild[0].stat.eva = 1;
        Start(wave: 57, highestWave: 80);
        Host.Run(0.6f);
        Assert.Equal(40, record.wave);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_fall_in_a_side_mode_ends_the_mode_once_and_keeps_the_wave()
    {
        var guild = Hire(2);
        Start(wave: 30);
        var gm = Canvas.CreateChild("gm").Add<GM>();
        gm.state = GameState.ARENA;
        var finished = new List<(GameState, bool)>();
        // Records each end of a mode with its outcome, so that a repeated call would show as a
        // second entry.
        ModeHooks.Finish = (s, won) => finished.Add((s, won));
        foreach (var m in guild) UnitOf(m).AddHp(-1_000_000, WorldMember.Hurt);
        // Both members are down already, and hits on them must not finish the mode a second time.
        foreach (var m in guild) UnitOf(m).AddHp(-5, WorldMember.Hurt);
        Assert.Equal([(GameState.ARENA, false)], finished);
        Assert.Equal(30, record.wave);
    }

    [Fact]
    public void A_guild_all_at_rest_keeps_its_wave_at_the_start()
    {
        Hire(3, state: RosterState.REST);
        // Having no battlers at the start is not a fall. Only losing the last one during play
        // moves the wave, as the next test shows.
        Start(wave: 47, highestWave: 60);
        Host.Run(1);
        Assert.Equal(47, record.wave);
        Assert.All(World.members, u => Assert.False(u.Node.ActiveSelf));
    }

    [Fact]
    public void The_last_battler_going_to_rest_moves_the_world_back_one_block_once()
    {
        var guild = Hire(1);
        Hire(2, state: RosterState.REST);
        Start(wave: 47, highestWave: 60);
        var gm = Canvas.CreateChild("gm").Add<GM>();
        var m = guild[0];
        // Puts the member in the middle of a roster switch with 0.3 seconds left, which the
        // 0.1-second clock uses up well within the second run below.
        m.isChangingState = true;
        m.rx_remainChangingState.Value = 0.3f;
        StartClock(gm);
        Host.Run(1);
        Assert.Equal(RosterState.REST, m.state);
        // Wave 47 goes to the start of the previous block, 30. A second step back would give 20.
        Assert.Equal(30, record.wave);
    }

    [Fact]
    public void A_roster_switch_that_ends_in_a_side_mode_leaves_the_wave_alone()
    {
        var guild = Hire(1);
        Start(wave: 47, highestWave: 60);
        var gm = Canvas.CreateChild("gm").Add<GM>();
        gm.state = GameState.CHAOS;
        // The world leaves its ordinary stage before the switch ends, so the last battler going to
        // rest meets no running wave.
        World.ChangeStage(Map.CHAOS);
        var m = guild[0];
        m.isChangingState = true;
        m.rx_remainChangingState.Value = 0.3f;
        StartClock(gm);
        Host.Run(1);
        Assert.Equal(RosterState.REST, m.state);
        Assert.Equal(47, record.wave);
        Assert.False(World.IsWaveRunning);
    }

    // The roster countdown runs on the game manager's 0.1-second clock; the rest of its start waits on the backend.
    static void StartClock(GM gm) => gm.StartSequence(Countdown());

    /// <summary>
    /// Runs until its owner's sequences stop. It waits before it counts, so the first 0.1 is taken
    /// off after the first tick, and the member list is walked afresh each time without a wait
    /// inside the loop.
    /// </summary>
    static IEnumerator<Engine.Timing.Wait> Countdown()
    {
        while (true)
        {
            yield return Engine.Timing.Wait.Game(0.1f);
            foreach (var m in User.data.members)
                if (m.rx_remainChangingState.Value > 0) m.rx_remainChangingState.Value -= 0.1f;
        }
    }

    [Fact]
    public void Two_world_bonuses_with_the_same_expiry_both_count()
    {
        Hire(2);
        Start();
        // The skills of the hired members may already add attack, so the test compares with this
        // value and not with zero.
        var before = World.buff.atk;
        // The manual clock stands still between the two calls, so both bonuses ask for the same
        // expiry and would overwrite each other if that time alone kept them apart.
        World.AddBuff(30, new DataStats { atk = 5 });
        World.AddBuff(30, new DataStats { atk = 5 });
        Assert.Equal(before + 10, World.buff.atk);
        // Expiry is judged by the time passed in, so 31 minutes from now ends both 30-minute
        // bonuses without running the clock.
        World.RemoveExpiredBuffs(Host.Director.Time.Now.AddMinutes(31));
        Assert.Equal(before, World.buff.atk);
    }

    [Theory]
    [InlineData(RosterState.REST)]
    [InlineData(RosterState.BATTLE)]
    public void A_hired_or_fired_member_s_skills_join_or_leave_the_world_bonus(RosterState state)
    {
        Hire(2);
        Start();
        // Both sides are turned into text with the record's own options, which compares the bonus
        // over all the serialised values at once.
        string Bonus() => System.Text.Json.JsonSerializer.Serialize(World.buff, RecordJson.Options);
        // Worked out from the record at each call, over members in any roster state, so after the
        // removal it no longer holds the hired member's skills.
        string Expected() => System.Text.Json.JsonSerializer.Serialize(
            record.members.SelectMany(m => m.skills).Aggregate(new DataStats(), (sum, k) => sum + DataStats.FromSkill(k)),
            RecordJson.Options);
        var hired = DataMember.MakeRandom(2);
        // Gives the member at least one skill, whatever MakeRandom rolled; without any, the bonus
        // might not change and the test would prove little.
        hired.skills.Add(DataSkill.MakeRandom());
        hired.state = state;
        User.inst.AddMember(hired);
        // The bonus is compared one frame after the roster changes.
        Host.Step();
        Assert.Equal(Expected(), Bonus());
        User.inst.RemoveMember(hired);
        Host.Step();
        Assert.Equal(Expected(), Bonus());
    }

    [Fact]
    public void The_day_change_s_battle_bonus_reaches_the_world_for_its_researched_minutes()
    {
        Hire(1);
        Start();
        record.upgrade[Def.up_buff] = new RunUpgrade { key = Def.up_buff, level = 1 };
        // Reads the research level from this record, with 0 for anything not researched. The
        // fixture clears the hook afterwards.
        Def.ResearchLevel = t => record.upgrade.TryGetValue(t, out var r) ? r.level : 0;
        // A bonus of zero minutes would expire at once, so the expiry check below would say
        // nothing.
        Assert.True(Def.BUFF > 0);
        User.inst.OnDayChanged();
        var added = Assert.Single(World.worldBuffs);
        Assert.Equal(Host.Director.Time.Now.AddMinutes(Def.BUFF), added.Key);
    }

    [Fact]
    public void An_eleventh_world_bonus_drops_the_earliest()
    {
        Hire(1);
        Start();
        var before = World.buff.def;
        // The defence value marks each bonus: 1 is the earliest and the one to go, leaving 2 to 11
        // with a sum of 65.
        for (var i = 1; i <= 11; i++) World.AddBuff(30, new DataStats { def = i });
        Assert.Equal(10, World.worldBuffs.Count);
        Assert.Equal(before + Enumerable.Range(2, 10).Sum(), World.buff.def);
    }
}
