using System.Text.Json;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>
/// A guild met in the Arena or the Duel: a matched player's, a bot made from the player's own roster, or the rival.
/// Its JSON form is the match routes' reply.
/// </summary>
public sealed partial class DataArenaOpponent
{
    /// <summary>Potentials above this are not a guild this game made.</summary>
    public const int MaxPotential = 1000;

    /// <summary>A retention bonus above this many percent is not one this game made.</summary>
    public const int MaxSkillValue = 100;

    public string name = "";
    public string emblem = "";
    public string slogan = "";
    public int mmr;
    public int duel;
    public List<DataMember> members = [];

    /// <summary>
    /// The reply of a match route read as a guild that can take the field, or null: not JSON, no members, or a member
    /// this game cannot field (an item it does not know, potentials missing, a level out of range, a broken bonus).
    /// </summary>
    public static DataArenaOpponent? Read(string res, out Exception? error)
    {
        error = null;
        try
        {
            var opp = JsonSerializer.Deserialize<DataArenaOpponent>(res, RecordJson.Options);
            if (opp == null) return null;
            opp.name ??= "";
            opp.slogan ??= "";
            opp.emblem ??= "";
            if (opp.members is not { Count: > 0 }) return null;
            foreach (var m in opp.members)
                if (!CanField(m)) return null;
            return opp;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            error = e;
            return null;
        }
    }

    /// <summary>True when the member's stats can be worked out and it can stand on the field.</summary>
    public static bool CanField(DataMember? m)
    {
        if (m == null || m.lv < 1 || m.lv > Def.MAX_LEVEL) return false;
        if (m.pot_stat is not { Length: 4 } pot || pot.Any(p => p is < 0 or > MaxPotential)) return false;
        if (m.sex is not ("m" or "f") || m.skills == null || m.equips == null) return false;
        if (m.skills.Any(s => s == null || s.value is < 0 or > MaxSkillValue)) return false;
        try
        {
            foreach (var item in m.equips)
                if (item is { key.Length: > 0 }) _ = item.Meta;
            var bonus = new DataStats();
            foreach (var s in m.skills) bonus += DataStats.FromSkill(s);
            m.UpdateStat(bonus);
            return m.stat.hp > 0;
        }
        catch (Exception e) when (e is KeyNotFoundException or IndexOutOfRangeException or ArgumentException
            or NullReferenceException or InvalidOperationException)
        {
            return false;
        }
    }
}
