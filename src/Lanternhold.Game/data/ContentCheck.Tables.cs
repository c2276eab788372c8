/*
 * Walks the product, reward, research, quest, mission, town event, dilemma and supporter tables
 * and reports rows that would fail later for want of a partner row, a text or a picture. Run calls
 * these checks one after another on a single instance, and they pass what they find through Term,
 * Picture, KeyMatches, OneOf or Problem into the shared problems list. A finding doesn't stop the
 * walk, so one row can add several lines. The checks here only read the tables, so their order
 * decides nothing but the order of the report.
 */
namespace Lanternhold.Game.Data;

public sealed partial class ContentCheck
{
    void Shop()
    {
        foreach (var (k, p) in meta.iaps)
        {
            var at = "iaps/" + k;
            KeyMatches(at, k, p.key);
            Term(at, p.key);
            OneOf(at, "price type", p.price_type, DataIAP.PriceTypes);
            // DataIAP.Reward adds equipment only when EquipType is not null, so such a product
            // would be paid for and deliver none.
            if (p.equip > 0 && p.EquipType == null) Problem(at, "sells equipment but its key names no kind");
        }
        // Coupons by position: their codes are never shown.
        var n = 0;
        foreach (var r in meta.coupons.Values) OneOf("coupons #" + n++, "reward type", r.type, DataReward.Types);
        for (var day = 0; day < 30; day++)
        {
            if (!meta.dailyReward.TryGetValue(day, out var r)) Problem("dailyReward", "no reward for day index " + day);
            else OneOf("dailyReward/" + day, "reward type", r.type, DataReward.Types);
        }
    }

    void Research()
    {
        foreach (var (k, row) in meta.upgrade)
        {
            var at = "upgrade/" + k;
            // The lookups below go through KeyOf too, so a row stored under another key would not
            // be found as a predecessor.
            KeyMatches(at, k, MetaUpgrade.KeyOf(row.type, row.lv));
            OneOf(at, "research type", row.type, Def.ResearchTypes);
            // Looks one level down only, so a gap is reported by the row just above it: levels 0,
            // 1 and 4 give a single line, "level 3 is missing".
            if (row.lv > 0 && !meta.upgrade.ContainsKey(MetaUpgrade.KeyOf(row.type, row.lv - 1)))
                Problem(at, "level " + (row.lv - 1) + " is missing");
        }
        foreach (var type in meta.upgrade.Values.Select(r => r.type).Distinct())
        {
            var at = "upgrade/" + type;
            if (!meta.upgrade.ContainsKey(MetaUpgrade.KeyOf(type, 0))) Problem(at, "no level 0");
            Term(at, "up_" + type);
            Term(at, "up_" + type + "_desc");
            Picture(at, "UpgradeImages/" + type);
        }
    }

    void Quests()
    {
        foreach (var (k, q) in meta.dailyQuest)
        {
            KeyMatches("dailyQuest/" + k, k, q.key);
            Term("dailyQuest/" + k, q.NameTerm);
            if (q.requirement <= 0) Problem("dailyQuest/" + k, "needs a requirement above 0");
        }
        foreach (var (k, a) in meta.raw_achievements)
        {
            Term("raw_achievements/" + k, a.NameTerm);
            if (a.requirement <= 0) Problem("raw_achievements/" + k, "needs a requirement above 0");
        }
        // Tiers are claimed by position, so their numbers and requirements must climb in table order.
        foreach (var (type, tiers) in meta.raw_achievements.Values.GroupBy(a => a.type).Select(g => (g.Key, g.ToList())))
            for (var i = 0; i < tiers.Count; i++)
            {
                // GroupBy keeps the table's order within a type, so i is the claiming position,
                // counted from 0.
                if (tiers[i].level != i) Problem("raw_achievements/" + tiers[i].key, $"is tier {i} of {type} but says {tiers[i].level}");
                // Equal counts as a failure too: requirements 10, 20, 20 report the third tier.
                if (i > 0 && tiers[i].requirement <= tiers[i - 1].requirement)
                    Problem("raw_achievements/" + tiers[i].key, "needs more than the tier before it");
            }
    }

    void Missions()
    {
        // An empty table passes; the rule holds only once there are missions.
        if (meta.raw_missions.Count > 0 && !meta.raw_missions.Values.Any(m => m.level == 0))
            Problem("raw_missions", "no mission of level 0, so the first list position has none");
        foreach (var (k, m) in meta.raw_missions)
        {
            if (!m.Targets().Any()) Problem("raw_missions/" + k, "no targets");
            foreach (var target in m.Targets().Where(t => !meta.enemies_raw.ContainsKey(t)))
                Problem("raw_missions/" + k, "no enemy " + target);
        }
    }

    void Town()
    {
        var places = Enumerable.Range(0, TownEvent.Places).Select(TownEvent.PlaceOf).ToArray();
        foreach (var (k, e) in meta.events)
        {
            var at = "events/" + k;
            KeyMatches(at, k, e.key);
            Term(at, e.key);
            OneOf(at, "place", e.where, places);
            OneOf(at, "effect", e.type, TownEvent.Types);
            // An event without a person has no name terms or portrait to check, so this must stay
            // below the place and effect checks, which apply to it as well.
            if (e.whom == TownEvent.Nobody) continue;
            OneOf(at, "person", e.whom, TownEvent.People);
            Term(at, "people_" + e.whom);
            Term(at, "people_" + e.whom + "_first");
            Picture(at, TownEvent.IllustOf(e.whom));
        }
        foreach (var place in places)
        {
            // Rows with chance 0 don't count, so a place whose events all have chance 0 is
            // reported like one with no events.
            if (!meta.events.Values.Any(e => e.where == place && e.chance > 0)) Problem("events/" + place, "no event can be drawn");
            Picture("events/" + place, TownEvent.BackgroundOf(place));
        }
        WaitingProduct("resetEquip", "equip");
        WaitingProduct("resetCurrency", "soul");
    }

    /// <summary>
    /// Demands the product only when some event has the effect. One row must match both type and
    /// price type: an "equip" product sold for diamonds does not satisfy "resetEquip".
    /// </summary>
    void WaitingProduct(string effect, string productType)
    {
        if (meta.events.Values.Any(e => e.type == effect)
            && !meta.iaps.Values.Any(p => p.type == productType && p.price_type == DataIAP.KEY_PRICETYPE_TIME))
            Problem("events", $"\"{effect}\" needs a waiting product of type {productType}");
    }

    void Dilemmas()
    {
        foreach (var (k, d) in meta.dilemma)
        {
            var at = "dilemma/" + k;
            KeyMatches(at, k, d.key);
            Term(at, d.AgendaTerm);
            Term(at, d.ATerm);
            Term(at, d.BTerm);
            // The blank's word list is needed only by agendas that have a blank; asking for it
            // elsewhere would report terms nobody uses.
            if (d.hasBlank) Term(at, d.BlankTerm);
        }
    }

    void Supporters()
    {
        foreach (var (k, s) in meta.supporter)
        {
            KeyMatches("supporter/" + k, k, s.key);
            Picture("supporter/" + k, s.IllustPath);
            Picture("supporter/" + k, s.IconPath);
        }
    }
}
