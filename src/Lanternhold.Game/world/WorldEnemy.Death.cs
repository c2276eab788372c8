/*
 * Pays out for a fallen enemy, rolls its drops and reports the kill. Die reads the player's boosts
 * once, shares the experience among the standing members, adds the gold, and calls ChanceDropItem
 * before World.OnEnemyDied. That order matters: the last kill of a normal wave moves the wave
 * counter, and an item's level is taken from it.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldEnemy
{
    public const string FullInventory = "Full_Inventory", GetEquip = "Get_Equip";

    /// <summary>The enemy died: gold, experience shared by the squares of the levels, drops, counters, then the burn.</summary>
    public void Die()
    {
        // Without a record nothing is paid and the kill is not counted.
        if (data is not { } d) return;
        var user = User.inst;
        var record = User.data;
        var now = Time.Now;
        var x2 = record.dts.TryGetValue("goods_buff2x", out var until) && now < until;
        var be = record.buff_exp > 0;
        var bg = record.buff_gold > 0;
        var world = World.inst;

        // Stays 0 when nobody stands, which skips the sharing and its division; the gold is still
        // paid.
        long squares = 0;
        foreach (var m in record.members)
            if (m.state == RosterState.BATTLE && m.hp_cur > 0) squares += (long)m.lv * m.lv;
        // An opposing guild's member (Arena, Duel) carries no gold or experience, but its fall rolls the drops too.
        if (world != null && squares > 0)
        {
            // Both boosts multiply, so together they give four times the experience.
            var e = (float)d.exp * (be ? 2 : 1) * (x2 ? 2 : 1);
            foreach (var unit in world.members)
                if (unit.data is { state: RosterState.BATTLE, hp_cur: not 0 } m)
                    unit.GetReward(0, (long)MathF.Ceiling((float)m.lv * m.lv / squares * e));
        }
        long gold = NumberEx.IncreasePercent(d.gold, Def.ANATOMY);
        gold *= (bg ? 2 : 1) * (x2 ? 2 : 1);
        // Levels 10 and 20 give 500 squares, so 100 experience splits into 20 and 80. Each share
        // rounds up, so the sum can exceed the total.
        user.AddGold(gold);
        (UmCore.inst as Um)?.pn_head?.ReportGold(gold);
        UIPoolFloatings.inst?.Float_Gold(gold, BodyPosition + new System.Numerics.Vector3(0, 0.2f * World.WorldUnit, 0));
        ChanceDropItem();
        UserHooks.ReportGoal(GoalType.HUNT, 1);
        user.RecordAccrued(d.type == RawEnemy.BossType ? User.key_record_killBoss : User.key_record_killEnemy, 1);
        world?.OnEnemyDied();
        Disappear();
    }

    /// <summary>Perhaps soul stones, and after them perhaps an item.</summary>
    public void ChanceDropItem()
    {
        // Type 0 passes 4 times in 100, type 1 8 times; a failed roll also rules out an item.
        if (data is not { } d || !RandomEx.Chance(4 * d.type + 4, 100)) return;
        var record = User.data;
        // The upper bound grows with the type: 3, 12, 27 for types 0, 1, 2.
        var soul = (3 * (d.type + 1) * (d.type + 1)).Random(1);
        if (record.dts.TryGetValue("goods_soul2x", out var until) && Time.Now < until) soul *= 3;
        UIPoolFloatings.inst?.Float_Soul(soul, BodyPosition);
        User.inst.AddSoul(soul);
        if (!RandomEx.Chance(4.5f, 100)) return;
        // A full inventory loses the item, but the souls are already added.
        if (!User.inst.CheckInventoryVacancy(1))
        {
            Toast.inst.Show(FullInventory.Localize());
            return;
        }
        var rune = d.type == RawEnemy.BossType && RandomEx.Chance(10, 100);
        var type = rune ? ItemType.RUNE : ItemType.ALL;
        // The bonus reaches its cap of 0.01 at level 1000.
        var bonus = rune ? 0 : Math.Min(d.lv * 0.00001f, 0.01f);
        var rareness = RandomEx.Gatcha(DataItemEx.chance_rarenessFromEnemy);
        // Waves 0 to 9 ask for level 1, wave 57 for 6; a null result drops nothing, without
        // notice.
        if (MetaItem.MakeEquipRandomly(record.wave / 10 + 1, type, rareness, bonus) is not { } item) return;
        item.q = DataItem.QualityFromEnemy();
        User.inst.AddItem(item);
        Toast.inst.Show(GetEquip.LocalizeFormat(item.key.Localize()));
        SFXManager.inst.Play(SFXManager.inst.clip_loot);
    }
}
