/*
 * Supplies the Arena's own choices to the match flow inherited from VersusMng: the rating at
 * stake, who stands on each side, where the opponent comes from and what a bout with the rival
 * pays. ChooseOpponent settles on a guild, from the match route's reply or made locally, and
 * PlaceOpponents fields a guild of that type. Scores here read and raise mmr, not the duel rating
 * that opponents also carry.
 */
using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The Arena: up to six members drawn from the guild against up to six of a matched guild, a bot made from the
/// player's own roster, or now and then the rival, for 120 seconds. A win raises the Arena rating.
/// </summary>
public sealed partial class ArenaMng : VersusMng
{
    public const int COOLTIME = 14400, MAX_CHANCE = 3, MAX_ROSTER = 6, TIME_LIMIT = 120;

    /// <summary>The rival's remarks after a duel, for a win and for a loss ("CHATS_WIN_BLACKSANDS_0" onward).</summary>
    public const int RivalLines = 10;

    public static readonly VersusRules Table = new(Protocol.Routes.FindMatch, "arena", WinAgainstBot: 2, WinAgainstHigher: 11,
        WinAgainstEqual: 3, WinAgainstLower: 2, RivalChance: 4, BotChance: 20);

    public PanelAskArena? pn_ask;
    public PanelArena? pn_arena;

    public override VersusRules Rules { get; set; } = Table;
    public override PanelVersus? Versus => pn_arena ??= Find<PanelArena>();
    public override PanelAskMode? Ask => pn_ask ??= Find<PanelAskArena>();

    public override int Score(DataUser d) => d.mmr;
    protected override int Score(DataArenaOpponent o) => o.mmr;
    protected override void AddScore(int n) => User.inst.AddMMR(n);

    protected override void OnTry() => User.inst.RecordAccrued(User.key_record_arena, 1);

    protected override void PlaceOwnSide(World world)
    {
        // ToList makes a copy, so the shuffle leaves the world's own member order alone; with nine
        // members a random six fight, with four all do.
        var units = world.members.Where(u => u.data != null).ToList();
        units.Shuffle();
        foreach (var unit in units.Take(Math.Min(MAX_ROSTER, units.Count)))
        {
            var m = unit.data!;
            m.state = RosterState.BATTLE;
            unit.target = null;
            unit.Node.Position = OwnSpot(world);
            m.bonus = 0;
        }
    }

    /// <summary>
    /// The rolls run in order: 4 in 100 meet the rival, then 20 in 100 of the rest a bot, so about
    /// 77 in 100 reach the reply. A rating under 3 or a blank reply also gives a bot.
    /// </summary>
    protected override OppType ChooseOpponent(string res, out DataArenaOpponent opp)
    {
        if (RandomEx.Chance(Rules.RivalChance, 100))
        {
            opp = DataArenaOpponent.BotBlackSands();
            return OppType.RIVAL;
        }
        if (User.data.mmr < 3 || RandomEx.Chance(Rules.BotChance, 100) || res.Trim().Length == 0)
        {
            opp = DataArenaOpponent.BotForNewbie();
            return OppType.BOT;
        }
        return ReadOpponent(res, out opp);
    }

    protected override void PlaceOpponents(World world, DataArenaOpponent opp)
    {
        // Skills of the whole guild are summed before the draw, so members left out still
        // strengthen those fielded.
        var bonus = new DataStats();
        foreach (var m in opp.members)
        {
            foreach (var s in m.skills) bonus += DataStats.FromSkill(s);
            m.hiredAt = -1;
        }
        var picked = opp.members.ToList();
        picked.Shuffle();
        // Capped by roster, guild and slots alike; a null slot skips its member, so fewer than n
        // may stand.
        var n = Math.Min(MAX_ROSTER, Math.Min(picked.Count, world.enemies.Length));
        for (var i = 0; i < n; i++)
            if (world.enemies[i] is { } slot) Field(slot, picked[i], bonus, TheirSpot(world));
    }

    /// <summary>
    /// The box is paid for a win or a loss; isWin picks only the remark, the picture and whether
    /// the win is logged.
    /// </summary>
    protected override void PayRival(string title)
    {
        User.inst.AddRBox(1);
        UserHooks.QueueReward(title, "rbox", 1);
        var line = ((isWin ? "CHATS_WIN_BLACKSANDS_" : "CHATS_LOSE_BLACKSANDS_") + RivalLines.Random(0).ToString(CultureInfo.InvariantCulture)).Localize();
        var picture = (isWin ? "Illust/illust_rival_smile" : "Illust/illust_rival_sad").GetAsset<Engine.Drawing.Sprite>();
        (UmCore.inst as Um)?.pn_speak?.Show(line, picture, false);
        if (isWin) Analytics.Log("WinToRival", "id", User.data.name ?? "");
    }
}
