/*
 * Checks three game tables for values the game could not use or show: enemies, level experience
 * and research upgrades. Each defect goes to Problem with a path such as "level/3" that names the
 * row. Enemies looks at the rows singly, then at each stage's full line-up; Levels relies on the
 * order the table lists its rows in, while ResearchLadders sorts by level first and hands two
 * totals to Top. The methods share only the loaded tables, so none needs another to run before it.
 */
namespace Lanternhold.Game.Data;

public sealed partial class ContentCheck
{
    /// <summary>Area-attack kinds there are: circle 0, fan 1, line 2.</summary>
    const int AreaKinds = 3;

    /// <summary>Inventory slots the item list can show.</summary>
    const int ShownSlots = 100;

    void Enemies()
    {
        foreach (var (k, e) in meta.enemies_raw)
        {
            var at = "enemies_raw/" + k;
            KeyMatches(at, k, e.key);
            Term(at, e.key);
            Term(at, e.key + "_desc");
            Picture(at, RawEnemy.SpritePathOf(e.key));
            Picture(at, RawEnemy.IconPathOf(e.key));
            if (e.type is < 0 or > RawEnemy.BossType) Problem(at, "unknown type " + e.type);
            if (e.hp <= 0 || e.aspd <= 0 || e.range <= 0) Problem(at, "needs hp, aspd and range above 0");
            foreach (var kind in e.aoe ?? []) if (kind is < 0 or >= AreaKinds) Problem(at, "unknown area attack " + kind);
        }
        for (var stage = 0; stage < RawEnemy.StageSets; stage++)
        {
            Term($"enemies_raw/stage {stage}", RawEnemy.StageNameTerm(stage));
            for (var order = 0; order <= RawEnemy.BossOrder; order++)
            {
                // Exactly one row must fill each stage and order. The boss type is tested only
                // then, so rows[0] exists.
                var rows = meta.enemies_raw.Values.Where(e => e.stage == stage && e.order == order).ToList();
                var at = $"enemies_raw/stage {stage}";
                // The spawner takes the first match; a second one would never be seen.
                if (rows.Count != 1) Problem(at, $"has {rows.Count} enemies of order {order}, needs 1");
                else if (order == RawEnemy.BossOrder && rows[0].type != RawEnemy.BossType) Problem(at, "its boss is not of type 3");
            }
        }
    }

    void Levels()
    {
        var position = 0;
        long before = 0;
        foreach (var (k, row) in meta.level)
        {
            var at = "level/" + k;
            if (k != position) Problem(at, "sits at position " + position);
            if (row.key != k.ToString(System.Globalization.CultureInfo.InvariantCulture)) Problem(at, $"row key {row.key} differs from its table key");
            // Experience may stay level or grow up to threefold: after 100, anything from 100 to
            // 300 passes. The first row has nothing to compare with.
            if (row.exp <= 0) Problem(at, "needs experience above 0");
            else if (before > 0 && (row.exp < before || row.exp > before * 3)) Problem(at, $"jumps from {before} to {row.exp}");
            // Set even after a bad row, so a row following one with zero experience skips the jump
            // test.
            before = row.exp;
            position++;
        }
        if (meta.level.Count < Def.MAX_LEVEL) Problem("level", $"has {meta.level.Count} rows; members need {Def.MAX_LEVEL}");
    }

    void ResearchLadders()
    {
        foreach (var type in Def.ResearchTypes)
        {
            var ladder = meta.upgrade.Values.Where(r => r.type == type).OrderBy(r => r.lv).ToList();
            if (ladder.Count < 2)
            {
                Problem("upgrade/" + type, "needs at least two levels");
                continue;
            }
            // Stops one short because rows are compared in pairs. The top level is checked only as
            // the next row, so its price and time are not examined.
            for (var i = 0; i < ladder.Count - 1; i++)
            {
                var (row, next) = (ladder[i], ladder[i + 1]);
                if (row.price <= 0 || row.time <= 0) Problem("upgrade/" + row.key, "needs a price and a time above 0");
                if (next.conditionLv < row.conditionLv) Problem("upgrade/" + next.key, "needs a lower guild level than the level before it");
                if (next.value <= row.value) Problem("upgrade/" + next.key, "gives no more than the level before it");
            }
        }
        Top(Def.up_memberMax, Def.POOL_MEMBERS, "members the roster lists");
        Top(Def.up_inventory, ShownSlots, "slots the inventory shows");
    }

    void Top(string type, int most, string what)
    {
        // DefaultIfEmpty supplies a 0 when the type has no rows, where Max alone would throw.
        var top = meta.upgrade.Values.Where(r => r.type == type).Select(r => r.value).DefaultIfEmpty().Max();
        if (top > most) Problem("upgrade/" + type, $"reaches {top}, more than the {most} {what}");
    }
}
