using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The fight the Arena and the Duel share: the match request, the switch of the field, the two sides, the clock, the
/// end and the return with its pay. <see cref="Rules"/> and the overridden steps are where the two differ.
/// </summary>
public abstract partial class VersusMng : Component
{
    public const string Win = "승리", Loss = "패배", WonLine = "우리 길드가 승리했습니다!", LostLine = "아쉽게도 우리 길드가 패배했습니다.",
        ChargeQuestion = "도전 횟수를 충전합니다.";

    public const int ChargeCost = 30;

    /// <summary>Seconds left of the fight.</summary>
    public int time;
    public OppType oppType;
    public DataArenaOpponent? opp;
    public bool isWin;

    /// <summary>The player's rating when the fight started, before the start's point was taken.</summary>
    public int shownScore;

    Sequence? co_fight;

    // One run: from the reply to the return. Finish and the return each happen once per run, whatever calls them.
    bool running, finished, returned;
    // The screen is black between the fade-in and the fade-out of the start.
    bool black;

    /// <summary>This mode's row of the table (a test may pin its chances).</summary>
    public abstract VersusRules Rules { get; set; }

    /// <summary>The overlay over the field while the fight runs.</summary>
    public abstract PanelVersus? Overlay { get; }

    /// <summary>The entry pop-up.</summary>
    public abstract PanelAskVersus? Ask { get; }

    /// <summary>The player's rating on this mode's board.</summary>
    public abstract int Score(DataUser d);

    protected abstract void AddScore(int n);

    /// <summary>True from the reply until the return to normal play.</summary>
    public bool IsRunning => running;

    /// <summary>The chance date-time of this mode in the record.</summary>
    protected abstract ref DateTime ChanceClock(DataUser d);

    public int Chances => User.HasData ? ChanceClock(User.data).GetChance(Rules.CoolTime, Rules.MaxChance) : 0;

    /// <summary>When the next chance comes (one second after the exact remainder, as the pop-up counts).</summary>
    public DateTime NextChanceAt => ChanceClock(User.data).AddSeconds(Rules.CoolTime + 1);

    protected override void OnCreate()
    {
        // The world reports the end of a fight by the running state; each mode answers for its own.
        var next = ModeHooks.Finish;
        var state = Rules.State;
        ModeHooks.Finish = (s, won) =>
        {
            if (s == state && !IsDestroyed) Finish(won);
            else next(s, won);
        };
    }

    /// <summary>Asks the server for an opponent; the fight starts when it answers.</summary>
    public void Try()
    {
        OnTry();
        Overlay?.pn_back?.SetActive(false);
        var d = User.data;
        NetworkMng.inst.Req(Rules.Route, Matched,
            [new(Fields.Id, UserHooks.AccountId() ?? ""), new(Fields.Mmr, Score(d).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                new(Fields.Name, d.name ?? "")], true);
        UserHooks.LogNumber(Rules.TryEvent, "level", d.lv);
    }

    /// <summary>What a start adds before the request (the Arena's daily record).</summary>
    protected virtual void OnTry() { }

    void Matched(string res)
    {
        if (running || IsDestroyed) return;
        Ask?.ESC();
        co_fight = StartSequence(Co_Fight(res));
    }

    /// <summary>The refill: 30 diamonds for a full clock.</summary>
    public void Charge() =>
        MessageBox.inst.Show(MessageBoxType.OK, ChargeQuestion.Localize(), new DataResourceMsg(ResourceType.Dia, ChargeCost, false),
            callback: r =>
            {
                if (r != MessageBoxResult.OK) return;
                ChanceClock(User.data) = TimeEx.FullMark;
                Ask?.RefreshChance();
                UserHooks.LogText(Rules.ChargeEvent, "", "");
            });

    /// <summary>The whole fight for a reply of the match route.</summary>
    public IEnumerator<Wait> Co_Fight(string res)
    {
        var d = User.data;
        ref var clock = ref ChanceClock(d);
        clock = clock.GetTimeUsedChance(Rules.CoolTime, Rules.MaxChance);
        running = true;
        finished = false;
        returned = false;
        GM.inst.state = Rules.State;
        var world = World.inst!;
        world.Clear();
        black = true;
        Fade.inst.FadeIn(Color.Black, 1);
        yield return Wait.Game(1);

        world.ChangeStage(Rules.Stage);
        foreach (var unit in world.members)
        {
            if (unit.data is not { } m) continue;
            unit.xState = m.state;
            m.keptState = m.state;
            m.state = RosterState.REST;
        }
        PlaceOwnSide(world);
        oppType = ChooseOpponent(res, out opp);
        PlaceOpponents(world, opp);

        yield return Wait.Game(1);
        black = false;
        Fade.inst.FadeOut(Color.Black, 1);
        shownScore = Score(d);
        Overlay?.Show(opp);
        if (oppType != OppType.RIVAL) AddScore(-1);
        time = Rules.TimeLimit;
        Overlay?.ShowTime(time);
        while (true)
        {
            if (time <= 0)
            {
                Finish(false);
                yield break;
            }
            RefreshLifeBar();
            yield return Wait.Game(1);
            time--;
            Overlay?.ShowTime(time);
        }
    }

    /// <summary>Puts the player's fighters on the field.</summary>
    protected abstract void PlaceOwnSide(World world);

    /// <summary>The opponent for the reply, and its kind.</summary>
    protected abstract OppType ChooseOpponent(string res, out DataArenaOpponent opp);

    /// <summary>Puts the opponent's fighters into the enemy slots.</summary>
    protected abstract void PlaceOpponents(World world, DataArenaOpponent opp);

    /// <summary>The reply as a matched guild, or a bot when it cannot be read or cannot take the field.</summary>
    protected static OppType ReadOpponent(string res, out DataArenaOpponent opp)
    {
        var read = DataArenaOpponent.Read(res, out var error);
        if (error != null)
        {
            if (BackendMng.HasInstance) BackendMng.inst.LogE("noOpp:" + res + error);
            Ambient.LogError(error.Message);
        }
        if (read == null)
        {
            opp = DataArenaOpponent.BotForNewbie();
            return OppType.BOT;
        }
        opp = read;
        return OppType.USER;
    }

    /// <summary>The life bar: the share of hit points still standing on the player's side.</summary>
    public void RefreshLifeBar()
    {
        long s = 0, e = 0;
        foreach (var m in User.data.members)
            if (m.state == RosterState.BATTLE) s += Math.Max(0, m.hp_cur);
        if (World.inst is { } world)
            foreach (var enemy in world.enemies)
                if (enemy?.data is { } r) e += Math.Max(0, r.hp_cur);
        Overlay?.SetLife(s + e == 0 ? 0 : (float)s / (s + e));
    }

    /// <summary>The fight is over: the field is cleared and the end panel counts down to the return. Once per run.</summary>
    public void Finish(bool _isWin)
    {
        if (!running || finished) return;
        finished = true;
        RefreshLifeBar();
        co_fight?.Stop();
        co_fight = null;
        // A fight decided under the start's black screen must not leave it black.
        if (black)
        {
            black = false;
            Fade.inst.FadeOut(Color.Black, 1);
        }
        World.inst?.Clear();
        isWin = _isWin;
        Overlay?.ShowEnd(_isWin ? Win.Localize() : Loss.Localize());
    }

    /// <summary>Back to normal play with the real roster, then the pay. Once per run.</summary>
    public void BackToXStage()
    {
        if (!running || !finished || returned) return;
        returned = true;
        Overlay?.Hide();
        var world = World.inst;
        // The kept states go back while the mode still holds the field: a roster that reads "everyone rests" for a
        // moment must not cost the guild a block of waves.
        if (world != null)
            foreach (var unit in world.members)
                if (unit.data is { } m)
                {
                    m.state = unit.xState;
                    m.keptState = null;
                }
        foreach (var m in User.data.members) m.keptState = null;
        GM.inst.state = GameState.NORMAL;
        running = false;
        world?.ChangeStage(User.data.wave / 100 % 5);
        foreach (var m in User.data.members)
            if (m.hp_cur > m.stat.hp) m.hp_cur = m.stat.hp;
        Pay();
    }

    void Pay()
    {
        var d = User.data;
        if (isWin && opp != null) AddScore(Rules.WinBonus(oppType, Score(opp), Score(d)));
        var title = (isWin ? Win : Loss).Localize();
        if (oppType == OppType.RIVAL) PayRival(title);
        else UserHooks.Guide()?.Show(User.inst.GetMemberIconAny(), (isWin ? WonLine : LostLine).Localize());
        var soul = isWin ? 401.Random(100) : 101.Random(10);
        User.inst.AddSoul(soul);
        UserHooks.QueueReward(title, "soul", soul);
    }

    /// <summary>The rival's box, and its speech (the Arena only meets the rival).</summary>
    protected virtual void PayRival(string title) { }

    /// <summary>The opponent's rating on this mode's board.</summary>
    protected abstract int Score(DataArenaOpponent o);

    /// <summary>An opponent member's enemy record: its stats worked out with the bonus, at full hit points.</summary>
    protected static void Field(WorldEnemy slot, DataMember m, DataStats bonus, System.Numerics.Vector3 at)
    {
        m.UpdateStat(bonus);
        var record = new DataEnemy { lv = m.lv, stat = m.stat.CopyStats() };
        record.hp_cur = record.stat.hp;
        slot.Init(record, m);
        slot.Node.Position = at;
    }

    /// <summary>A point on the player's half of the spawn zone.</summary>
    protected static System.Numerics.Vector3 OwnSpot(World w) =>
        new(w.zone_spawn[1].Random(w.zone_spawn[0]), w.zone_spawn[2].Random(w.zone_spawn[2] / 2), 0);

    /// <summary>A point on the opponent's half of the spawn zone.</summary>
    protected static System.Numerics.Vector3 TheirSpot(World w) =>
        new(w.zone_spawn[1].Random(w.zone_spawn[0]), w.zone_spawn[3].Random(w.zone_spawn[3] / 2), 0);
}
