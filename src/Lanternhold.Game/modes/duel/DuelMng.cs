using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The Duel: the guild's captain alone against one fighter of a matched guild or a bot, both at three times their
/// hit points and with their own bonuses only, for 90 seconds. A win raises the Duel points. There is no rival here.
/// </summary>
public sealed partial class DuelMng : VersusMng
{
    public const int COOLTIME = 14400, MAX_CHANCE = 3, TIME_LIMIT = 90;

    /// <summary>Both fighters enter with this many times their maximum hit points.</summary>
    public const int HpTimes = 3;

    public static readonly VersusRules Table = new(Protocol.Routes.FindMatchDuel, "Duel", WinAgainstBot: 2, WinAgainstHigher: 4,
        WinAgainstEqual: 3, WinAgainstLower: 2, RivalChance: 0, BotChance: 20);

    public PanelAskDuel? pn_ask;
    public PanelDuel? pn_duel;

    public override VersusRules Rules { get; set; } = Table;
    public override PanelVersus? Versus => pn_duel ??= Find<PanelDuel>();
    public override PanelAskMode? Ask => pn_ask ??= Find<PanelAskDuel>();

    public override int Score(DataUser d) => d.duel;
    protected override int Score(DataArenaOpponent o) => o.duel;
    protected override void AddScore(int n) => User.inst.AddMMRDuel(n);

    protected override void PlaceOwnSide(World world)
    {
        if (world.members.FirstOrDefault(u => u.data is { isCap: true }) is not { data: { } cap } unit) return;
        cap.state = RosterState.BATTLE;
        unit.target = null;
        unit.Node.Position = OwnSpot(world);
        cap.bonus = 0;
        world.buff = new DataStats();
        foreach (var s in cap.skills)
        {
            world.buff += DataStats.FromSkill(s);
            cap.UpdateStat(null);
        }
        cap.UpdateStat(null);
        cap.stat.hp = Saturating.Multiply(cap.stat.hp, HpTimes);
        cap.hp_cur = cap.stat.hp;
    }

    protected override OppType ChooseOpponent(string res, out DataArenaOpponent opp)
    {
        var type = res.Trim().Length == 0 || User.data.duel < 2 || RandomEx.Chance(Rules.BotChance, 100)
            ? Bot(out opp)
            : ReadOpponent(res, out opp);
        var fighter = type == OppType.BOT ? opp.members.Sample() : opp.members.FirstOrDefault(m => m.isCap) ?? opp.members[0];
        // The fighter is a copy of another guild's member, never one of the player's own.
        fighter.hiredAt = -1;
        opp.members = [fighter];
        return type;
    }

    static OppType Bot(out DataArenaOpponent opp)
    {
        opp = DataArenaOpponent.BotForNewbie();
        return OppType.BOT;
    }

    protected override void PlaceOpponents(World world, DataArenaOpponent opp)
    {
        if (world.enemies[0] is not { } slot) return;
        var fighter = opp.members[0];
        var bonus = new DataStats();
        foreach (var s in fighter.skills) bonus += DataStats.FromSkill(s);
        Field(slot, fighter, bonus, TheirSpot(world));
        var record = slot.data!;
        record.stat.hp = Saturating.Multiply(record.stat.hp, HpTimes);
        record.hp_cur = record.stat.hp;
    }
}
