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
/// The fight the Arena and the Duel share, on the modes' shell: the match request, the field under a black cover,
/// the two sides, the clock, the end and the return with its pay. <see cref="Rules"/> and the overridden steps are
/// where the two differ.
/// </summary>
public abstract partial class VersusMng : ModeMng
{
    public const string Win = "승리", Loss = "패배", WonLine = "우리 길드가 승리했습니다!", LostLine = "아쉽게도 우리 길드가 패배했습니다.";

    /// <summary>Seconds left of the fight.</summary>
    public int time;
    public OppType oppType;
    public DataArenaOpponent? opp;
    public bool isWin;

    /// <summary>The player's rating when the fight started, before the start's point was taken.</summary>
    public int shownScore;

    Sequence? co_fight;

    /// <summary>This mode's row of the fight's own table (a test may pin its chances).</summary>
    public abstract VersusRules Rules { get; set; }

    /// <summary>The overlay over the field while the fight runs.</summary>
    public abstract PanelVersus? Versus { get; }

    public override PanelModeOverlay? Overlay => Versus;

    /// <summary>The player's rating on this mode's board.</summary>
    public abstract int Score(DataUser d);

    /// <summary>The opponent's rating on this mode's board.</summary>
    protected abstract int Score(DataArenaOpponent o);

    protected abstract void AddScore(int n);

    /// <summary>A screen of this mode in the running scene, shown or not.</summary>
    protected T? Find<T>() where T : class => Director?.Scene.FindAll<T>(includeInactive: true).FirstOrDefault();

    /// <summary>Asks the server for an opponent; the fight starts when it answers.</summary>
    public override void Try()
    {
        OnTry();
        Versus?.pn_back?.SetActive(false);
        var d = User.data;
        NetworkMng.inst.Req(Rules.Route, Matched,
            [new(Fields.Id, UserHooks.AccountId() ?? ""), new(Fields.Mmr, Score(d).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                new(Fields.Name, d.name ?? "")], true);
        Analytics.Log(Rules.TryEvent, "level", d.lv);
    }

    /// <summary>What a start adds before the request (the Arena's daily record).</summary>
    protected virtual void OnTry() { }

    void Matched(string res)
    {
        if (IsRunning || IsDestroyed) return;
        Ask?.ESC();
        co_fight = StartSequence(Co_Fight(res));
    }

    public override void FinishFromWorld(bool won) => Finish(won);

    /// <summary>The whole fight for a reply of the match route.</summary>
    public IEnumerator<Wait> Co_Fight(string res)
    {
        var d = User.data;
        BeginRun();
        var world = World.inst!;
        Cover(1);
        yield return Wait.Game(1);

        world.ChangeStage(modeRow.stage);
        FightRoster.Hold();
        PlaceOwnSide(world);
        oppType = ChooseOpponent(res, out opp);
        PlaceOpponents(world, opp);

        yield return Wait.Game(1);
        Uncover(1);
        shownScore = Score(d);
        Versus?.Show(opp);
        if (oppType != OppType.RIVAL) AddScore(-1);
        time = modeRow.timeLimit;
        Versus?.ShowTime(time);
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
            Versus?.ShowTime(time);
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
        Versus?.SetLife(s + e == 0 ? 0 : (float)s / (s + e));
    }

    /// <summary>The fight is over: the field is cleared and the end panel counts down to the return. Once per run.</summary>
    public void Finish(bool _isWin)
    {
        if (!ClaimFinish()) return;
        RefreshLifeBar();
        co_fight?.Stop();
        co_fight = null;
        World.inst?.Clear();
        isWin = _isWin;
        Versus?.ShowEnd(_isWin ? Win.Localize() : Loss.Localize());
    }

    /// <summary>Back to normal play with the real roster, then the pay. Once per run.</summary>
    public override void BackToXStage()
    {
        if (!ClaimReturn()) return;
        Versus?.Hide();
        ReturnToNormal();
        Pay();
    }

    void Pay()
    {
        var d = User.data;
        if (isWin && opp != null) AddScore(Rules.WinBonus(oppType, Score(opp), Score(d)));
        var title = (isWin ? Win : Loss).Localize();
        if (oppType == OppType.RIVAL) PayRival(title);
        else ResultLine((isWin ? WonLine : LostLine).Localize());
        var soul = isWin ? 401.Random(100) : 101.Random(10);
        User.inst.AddSoul(soul);
        UserHooks.QueueReward(title, "soul", soul);
    }

    /// <summary>The rival's box, and its speech (the Arena only meets the rival).</summary>
    protected virtual void PayRival(string title) { }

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
