/*
 * Builds a full late-game guild for pictures and puts it in User.data. Open loads the tables,
 * makes the members and the inventory through Piece, and only then builds the main windows, so
 * they start from the finished record. It returns that record, so a caller can pick members and
 * items from it.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>
/// A late-game guild in the game's own record over the shipped tables: 20 members with twelve-character names, full
/// equipment and the highest levels, 100 items of every kind and rareness, twelve-digit gold, with the main screen's
/// windows built over the showcase backdrop.
/// </summary>
static class LateRoster
{
    static readonly string[] Latin =
    [
        "Aurelia Vane", "Bartholomew.", "Cassius Thorn", "Delphine Ash", "Evander Holt", "Fionnuala M.",
        "Gwendolyn Fr", "Hieronymus K", "Isolde Mercy", "Jareth Lumen",
    ];

    static readonly string[] Korean = ["아우렐리아반스타인하르트", "바르톨로메오드라고니아스", "카시우스가시덤불의기사단"];
    static readonly string[] Japanese = ["アウレリアヴァンシュタイン", "バルトロメオドラゴニアス", "カシウスいばらの騎士団長"];

    public static DataUser Open(HeadlessHost host)
    {
        var canvas = Overlays.Stage(host);
        GameData.meta = MetaData.Parse(TableDocument.Load(Path.Combine(host.Director.ContentRoot!, "content", "tables"))!)!;
        _ = User.inst;
        // The fixed seed repeats the same draws on each run. Adding or moving a draw changes the
        // pieces made after it.
        var rng = new Random(11);
        var rows = GameData.meta.item.Values.ToList();
        var user = new DataUser
        {
            name = "Lanternhold Hall",
            lv = 64,
            dia = 123_456,
            gold = 987_654_321_098,
            soul = 456_789_012_345,
            manaDust = [12_345_678, 2_345_678, 345_678],
        };
        user.upgrade[Def.up_inventory] = new RunUpgrade { key = Def.up_inventory, level = 35 };
        user.upgrade[Def.up_memberMax] = new RunUpgrade { key = Def.up_memberMax, level = 16 };
        // Falls back to the Latin names for other languages and when there is no localization
        // manager.
        var names = LocalizationMng.inst?.Language switch
        {
            Language.Korean => Korean,
            Language.Japanese => Japanese,
            _ => Latin,
        };
        // Names repeat when the list runs out: in Latin, member 10 has the name of member 0.
        // Levels run from 70 to 89.
        for (var i = 0; i < 20; i++)
        {
            var m = new DataMember
            {
                nick = names[i % names.Length],
                sex = i % 2 == 0 ? "f" : "m",
                skin = i,
                hiredAt = 1 + i,
                lv = 70 + i,
                pot_stat = [10 + i, 14 + i % 7, 8 + i % 5, 12 + i % 3],
                isCap = i == 0,
                noAuto = i % 3 == 0,
                state = i < 6 ? RosterState.BATTLE : RosterState.REST,
            };
            m.skills.Add(new DataSkill());
            // The slot number doubles as the item type, so slot k holds a piece of type k.
            for (var k = 0; k < 5; k++) m.equips[k] = Piece(rows, rng, (ItemType)k);
            m.UpdateStat(null);
            // Needs the stats from the line above. Health climbs from 30% for the first member to
            // 87% for the last, so the bars differ.
            m.hp_cur = m.stat.hp * (30 + 3 * i) / 100;
            // Stamina rises by five points a member, from 0% to 95%.
            m.st = Def.STAMINA_MAX * (i * 5 % 100) / 100;
            // Every fourth member has all the experience for the next level. The rest have i/25 of
            // it, so member 10 has 40%.
            m.exp = i % 4 == 0 ? m.GetNextExp() : m.GetNextExp() * i / 25;
            user.members.Add(m);
        }
        // Cycles through six types, so each has 16 or 17 pieces.
        for (var i = 0; i < 100; i++) user.inventory.Add(Piece(rows, rng, (ItemType)(i % 6)));
        User.data = user;
        MainWindows.BuildInto(canvas);
        host.Step();
        // Called after a frame has passed over the new windows and with the record in place, so
        // the list shows these members.
        Ambient.Find<PanelMembers>()!.Init();
        host.Step();
        return user;
    }

    /// <summary>
    /// Makes a random item of the given type. The tables must hold at least one row of that type,
    /// or the pick throws. ETC items come in stacks without rareness or enhancement, and the other
    /// types come singly.
    /// </summary>
    static DataItem Piece(List<MetaItem> rows, Random rng, ItemType type)
    {
        var kind = rows.Where(r => r.type == type).ToList();
        var row = kind[rng.Next(kind.Count)];
        var rare = type == ItemType.ETC ? 0 : rng.Next(4);
        var item = new DataItem
        {
            key = row.key,
            q = rng.Next(40, 100),
            rare = rare,
            cnt = type == ItemType.ETC ? rng.Next(1, 99_999) : 1,
            ehc = type == ItemType.ETC ? 0 : rng.Next(21),
            mana = rare > 0 ? rng.Next(21) : 0,
            notSell = rng.Next(5) == 0,
            isNew = rng.Next(6) == 0,
        };
        // Adds one magic property for each step of rareness, so a piece of rareness 3 gets three
        // and a plain one none.
        for (var r = 0; r < rare; r++) item.AddMagic();
        return item;
    }
}
