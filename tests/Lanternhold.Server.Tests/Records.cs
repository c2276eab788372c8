/*
 * Builds a player record as a JSON string from a few optional numbers, so that a test states only
 * what it depends on. Make fills the fixed fields and calls Member and Item once per index from 0,
 * so equal arguments give equal text.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Server.Tests;

/// <summary>Player records in the game's JSON form, as small as a test needs.</summary>
static class Records
{
    /// <summary>
    /// A count of 0 gives an empty array, not null. The one wave argument sets both highestWave and
    /// wave, so the two cannot differ in a record made here.
    /// </summary>
    public static string Make(string name, int mmr = 0, int duel = 0, int members = 1, int items = 0,
        string? device = null, int wave = 0, long stamp = 0)
    {
        var record = new JsonObject
        {
            ["id"] = null,
            ["name"] = name,
            ["emblem"] = "1_2_3_4_5_6_7",
            ["slogan"] = "for " + name,
            ["black"] = null,
            ["device"] = device,
            ["manaDust"] = new JsonArray(0, 0, 0),
            ["members"] = new JsonArray([.. Enumerable.Range(0, members).Select(Member)]),
            ["inventory"] = new JsonArray([.. Enumerable.Range(0, items).Select(Item)]),
            ["records"] = new JsonObject { ["stamp"] = stamp },
            ["repayW"] = 0,
            ["chaos"] = 0,
            ["mmr"] = mmr,
            ["duel"] = duel,
            ["highestWave"] = wave,
            ["wave"] = wave,
            ["dia"] = 30,
            ["lv"] = 1,
        };
        return record.ToJsonString();
    }

    /// <summary>
    /// Everything varies with the index alone: 151 gives family 1 and lv 181, and isCap is true
    /// just for index 0.
    /// </summary>
    static JsonNode Member(int i) => new JsonObject
    {
        ["name"] = i,
        ["family"] = i % 150,
        ["lv"] = 30 + i,
        ["isCap"] = i == 0,
        ["hiredAt"] = 1000 + i,
        ["pot"] = new JsonArray(10, 20, 30, 40),
        ["skills"] = new JsonArray("s1", "s2", "s3"),
        ["equips"] = new JsonArray(null, null, null, null, null),
        ["st"] = 28800,
        ["hp"] = 500,
    };

    /// <summary>
    /// ehc runs from 0 to 19 and starts again, so sword_20 has 0 like sword_0, while the key stays
    /// distinct.
    /// </summary>
    static JsonNode Item(int i) => new JsonObject
    {
        ["key"] = "sword_" + i,
        ["lv"] = 40,
        ["ehc"] = i % 20,
        ["quality"] = 80,
        ["rareness"] = 2,
        ["magics"] = new JsonArray(new JsonObject { ["type"] = "atk", ["value"] = 12.5 }),
    };
}
