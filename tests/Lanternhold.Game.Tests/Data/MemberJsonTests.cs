/*
 * Pins down the stored form of members and items: which fields are written, in what order, and how
 * they come back. Values such as lv exist twice, as a property and as an observable rx_ mirror,
 * and both are written. Reading takes the value from the property, which sets its plain field and
 * the mirror together. Anything missing from the two order lists is not stored, and stats have to
 * be computed again after loading.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Tests.Data;

public class MemberJsonTests : DataFixture
{
    /// <summary>
    /// The mirrors stand ahead of their properties, and buffs, dpm, bonus and stat are absent.
    /// Moving or renaming a field in DataMember changes the stored form and fails the comparison
    /// with this list.
    /// </summary>
    static readonly string[] MemberOrder =
    [
        "family", "name", "nick", "sex", "skin", "hiredAt", "noFire", "noAuto", "rx_isCap", "pot_stat", "rx_vit", "rx_str",
        "rx_dex", "rx_wis", "skills", "rx_lv", "rx_exp", "rx_st", "rx_state", "equips", "rx_hp_cur", "isCap", "lv", "exp",
        "st", "state", "hp_cur",
    ];

    /// <summary>
    /// isNew is not in the list, so the mark of a fresh item does not outlive a save.
    /// </summary>
    static readonly string[] ItemOrder =
        ["key", "q", "rx_cnt", "rx_ehc", "mana", "rare", "magic", "notSell", "cnt_ehc", "cnt_mana", "cnt", "ehc"];

    [Fact]
    public void A_member_is_written_field_by_field_in_the_stored_order()
    {
        var json = JsonNode.Parse(JsonSerializer.Serialize(new DataMember(), RecordJson.Options))!.AsObject();
        // The sequences are compared in order, so a field that is merely moved fails as well.
        Assert.Equal(MemberOrder, json.Select(p => p.Key));
        Assert.Equal("{\"Value\":0,\"HasValue\":true}", json["rx_lv"]!.ToJsonString());
        // Empty slots are written as null, which keeps the position of each slot and so its
        // equipment kind.
        Assert.Equal("[null,null,null,null,null]", json["equips"]!.ToJsonString());
        Assert.Equal("[0,0,0,0]", json["pot_stat"]!.ToJsonString());
        // The state is stored as a number, so reordering the enum's values would change the
        // meaning of existing data.
        Assert.Equal(0, (int)json["state"]!);
    }

    [Fact]
    public void An_item_is_written_field_by_field_in_the_stored_order()
    {
        var json = JsonNode.Parse(JsonSerializer.Serialize(new DataItem { key = "sword", cnt = 2 }, RecordJson.Options))!.AsObject();
        Assert.Equal(ItemOrder, json.Select(p => p.Key));
        Assert.Equal("{\"Value\":2,\"HasValue\":true}", json["rx_cnt"]!.ToJsonString());
        Assert.Equal(12, json["magic"]!.AsObject().Count);
    }

    [Fact]
    public void A_member_survives_a_round_trip_and_its_derived_parts_stay_behind()
    {
        // UpdateStat below reads the sword's row, so the table must hold it first.
        UseItems(Row("sword", ItemType.WEAPON));
        var m = new DataMember
        {
            family = 12,
            name = 40,
            nick = "Ash",
            sex = "f",
            skin = 3,
            hiredAt = 7,
            noFire = true,
            noAuto = true,
            isCap = true,
            pot_stat = [9, 8, 7, 6],
            lv = 33,
            exp = 5_000_000_000,
            st = 1200,
            state = RosterState.REST,
            hp_cur = 321,
            dpm = 99,
            bonus = 4,
        };
        m.skills.Add(new DataSkill { stat = 5, value = 3 });
        m.equips[(int)EquipType.WEAPON] = new DataItem
        {
            key = "sword",
            q = 77,
            cnt = 1,
            ehc = 4,
            mana = 2,
            rare = 2,
            notSell = true,
            cnt_ehc = 3,
            cnt_mana = 1,
            magic = new DataStats { atk = 12, aspd = 0.2f },
        };
        m.buffs.Add(new DataBuff { key = "potion" });
        // This gives the source non-zero stats, so the hp of 0 checked on the copy shows that they
        // were not carried over.
        m.UpdateStat(null);

        var back = m.DeepClone();

        Assert.Equal((12, 40, "Ash", "f", 3, 7, true, true), (back.family, back.name, back.nick, back.sex, back.skin, back.hiredAt, back.noFire, back.noAuto));
        // The experience of 5,000,000,000 does not fit in 32 bits, so a narrowing anywhere on the
        // way would show here.
        Assert.Equal((true, 33, 5_000_000_000L, 1200, RosterState.REST, 321), (back.isCap, back.lv, back.exp, back.st, back.state, back.hp_cur));
        // The mirrors are checked separately because screens that subscribe to them would
        // otherwise show defaults while the properties are right.
        Assert.Equal((true, 33, 5_000_000_000L, 1200, RosterState.REST, 321),
            (back.rx_isCap.Value, back.rx_lv.Value, back.rx_exp.Value, back.rx_st.Value, back.rx_state.Value, back.rx_hp_cur.Value));
        Assert.Equal([9, 8, 7, 6], back.pot_stat);
        Assert.Equal((5, 3), (back.skills.Single().stat, back.skills.Single().value));
        var w = back.equips[0]!;
        Assert.Equal(("sword", 77, 1, 4, 2, 2, true, 3, 1), (w.key, w.q, w.cnt, w.ehc, w.mana, w.rare, w.notSell, w.cnt_ehc, w.cnt_mana));
        Assert.Equal((12, 0.2f, 4), (w.magic.atk, w.magic.aspd, w.rx_ehc.Value));
        Assert.Null(back.equips[1]);
        Assert.Empty(back.buffs);
        // A copy has no hit point maximum until UpdateStat runs on it.
        Assert.Equal((0, 0, 0), (back.dpm, back.bonus, back.stat.hp));
    }

    [Fact]
    public void The_property_written_after_its_mirror_decides()
    {
        // Only the properties are edited. The opening quote in the pattern keeps it from matching
        // rx_lv, whose stored value stays 5, so the two disagree and the 7 can only come from the
        // property.
        var json = JsonSerializer.Serialize(new DataMember { lv = 5, hp_cur = 10 }, RecordJson.Options)
            .Replace("\"lv\":5", "\"lv\":7").Replace("\"hp_cur\":10", "\"hp_cur\":11");
        var back = DataEx.Cast<DataMember>(json);
        Assert.Equal((7, 7, 11, 11), (back.lv, back.rx_lv.Value, back.hp_cur, back.rx_hp_cur.Value));
        // The mirror member alone sets nothing: the property keeps its plain field and mirror together.
        var onlyMirror = DataEx.Cast<DataItem>("{\"key\":\"a\",\"rx_cnt\":{\"Value\":4,\"HasValue\":true}}");
        // Data that has the mirror but lacks the property therefore loads as 0, not as the
        // mirror's 4.
        Assert.Equal((0, 0), (onlyMirror.cnt, onlyMirror.rx_cnt.Value));
    }

    [Fact]
    public void A_new_member_has_empty_lists_five_empty_slots_and_level_0()
    {
        var m = new DataMember();
        Assert.Equal((0, 5, 0, 0), (m.skills.Count, m.equips.Length, m.lv, m.pot_stat.Sum()));
        Assert.All(m.equips, Assert.Null);
        // Code may subscribe to the hit point mirror of a new member before any UpdateStat has
        // run.
        Assert.NotNull(m.stat.rx_hp);
    }

    [Fact]
    public void Mirrors_give_the_current_value_then_each_change_once()
    {
        var m = new DataMember();
        var seen = new List<int>();
        using var _ = m.rx_lv.Subscribe(seen.Add);
        m.lv = 3;
        m.lv = 3;
        m.lv = 4;
        // The 0 arrives at the moment of subscribing, and the second assignment of 3 is silent
        // because the value does not change.
        Assert.Equal([0, 3, 4], seen);
    }
}
