/*
 * Builds one player record as JSON text from nested local functions: Make fills the record with
 * members and loose items, a member carries five items of its own, and both kinds get a stats
 * block. That makes 200 items in all, 100 worn and 100 in the inventory. The numbers come from one
 * Random in the order the initialisers run, while the ids come from Guid.NewGuid.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Tools;

/// <summary>A player record in the game's JSON form, the size of a late game, for the server bench.</summary>
static class LateGameRecord
{
    /// <summary>A record the size of a late game: 20 members with gear and skills, 100 items.</summary>
    public static string Make(string name)
    {
        // The fixed seed gives the same numbers on every call, so for one name the text keeps its
        // length though the ids differ. Adding or moving a draw changes the values after it.
        var rng = new Random(7);
        // Builds a new object on each call, because a JsonNode can have only one parent and adding
        // a shared one again would throw.
        JsonObject Stats() => new()
        {
            ["hp"] = rng.Next(1000, 9000),
            ["atk"] = rng.Next(100, 900),
            ["def"] = rng.Next(50, 500),
            ["spd"] = rng.NextDouble(),
            ["crit"] = rng.NextDouble(),
            ["critDmg"] = 1.5 + rng.NextDouble(),
            ["eva"] = rng.NextDouble(),
            ["range"] = 40,
        };
        // The index only decides the lock: 0, 7, 14 and so on, which locks 15 of the 100 inventory
        // items and the first of a member's five.
        JsonObject Item(int i) => new()
        {
            ["id"] = Guid.NewGuid().ToString("N"),
            ["key"] = "equip_" + rng.Next(200),
            ["type"] = rng.Next(5),
            ["lv"] = rng.Next(1, 90),
            ["quality"] = rng.Next(100),
            ["ehc"] = rng.Next(21),
            ["rareness"] = rng.Next(4),
            ["isLock"] = i % 7 == 0,
            ["magics"] = new JsonArray([.. Enumerable.Range(0, 3).Select(_ => (JsonNode)new JsonObject { ["type"] = "stat_" + rng.Next(20), ["value"] = rng.NextDouble() * 30 })]),
            ["stats"] = Stats(),
        };
        // The index makes the first member the only one with isCap set, and gives later members a
        // later hiredAt.
        JsonObject Member(int i) => new()
        {
            ["id"] = Guid.NewGuid().ToString("N"),
            ["family"] = rng.Next(154),
            ["name"] = rng.Next(93),
            ["skin"] = rng.Next(26),
            ["sex"] = "f",
            ["lv"] = rng.Next(40, 90),
            ["exp"] = rng.Next(100000),
            ["star"] = rng.Next(1, 6),
            ["isCap"] = i == 0,
            ["hiredAt"] = 1_700_000_000L + i,
            ["state"] = rng.Next(3),
            ["st"] = rng.Next(28800),
            ["hp"] = rng.Next(9000),
            ["pot"] = new JsonArray(rng.Next(70), rng.Next(70), rng.Next(70), rng.Next(70)),
            ["skills"] = new JsonArray([.. Enumerable.Range(0, 3).Select(_ => (JsonNode)new JsonObject { ["key"] = "skill_" + rng.Next(80), ["lv"] = rng.Next(1, 10) })]),
            ["equips"] = new JsonArray([.. Enumerable.Range(0, 5).Select(k => (JsonNode)Item(k))]),
            ["stats"] = Stats(),
        };
        // Members are drawn before the inventory, and both before the records. The null entries
        // are kept and written out as JSON nulls.
        var record = new JsonObject
        {
            ["id"] = Guid.NewGuid().ToString("N"),
            ["name"] = name,
            ["emblem"] = "3_1_4_1_5_9_2",
            ["slogan"] = "Lanterns up",
            ["black"] = null,
            ["device"] = null,
            ["manaDust"] = new JsonArray(120, 40, 7),
            ["attendance"] = 180,
            ["lastLogin"] = 1_800_000_000_000L,
            ["members"] = new JsonArray([.. Enumerable.Range(0, 20).Select(i => (JsonNode)Member(i))]),
            ["tempMembers"] = new JsonArray(),
            ["inventory"] = new JsonArray([.. Enumerable.Range(0, 100).Select(i => (JsonNode)Item(i))]),
            ["records"] = new JsonObject([.. Enumerable.Range(0, 30).Select(i => KeyValuePair.Create("record_" + i, (JsonNode?)rng.Next(10000)))]),
            ["mmr"] = 1800,
            ["duel"] = 900,
            ["highestWave"] = 2400,
            ["wave"] = 2390,
            ["chaos"] = 55000L,
            ["repayW"] = 123456789L,
            ["dia"] = 4200,
            ["gold"] = 987654321L,
            ["soul"] = 1234567L,
            ["lv"] = 64,
        };
        return record.ToJsonString();
    }
}
