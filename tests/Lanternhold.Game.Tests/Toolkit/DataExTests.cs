/*
 * Checks the JSON-based cloning and casting helpers, along with the dictionary helpers and the
 * array wrapper. The nested record types give their members distinctive starting values, so a test
 * can tell a member that was carried over from one left at its initialiser. Creature and Card
 * share only the name member, which is what the casts between types rely on.
 */
using System.Text.Json.Serialization;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class DataExTests
{
    class Creature
    {
        public string name = "nobody";
        public int level = 1;
        public List<int> items = [];
        /// <summary>
        /// Left out of the JSON, so a clone gets -1 from the initialiser and not the source's 99.
        /// </summary>
        [JsonIgnore] public int cache = -1;
        public string? Title { get; set; } = "none";
    }

    sealed class Hero : Creature
    {
        public int gold;
    }

    sealed class Card
    {
        public string name = "card";
        public int cost = 9;
    }

    [Fact]
    public void DeepClone_copies_deeply_and_resets_excluded_members()
    {
        var a = new Creature { name = "Ari", level = 7, items = [1, 2], cache = 99, Title = "Knight" };
        var b = a.DeepClone();
        // Changing the clone's list and then checking the source's proves that the two do not
        // share one list.
        b.items.Add(3);
        Assert.Equal(("Ari", 7, "Knight", -1), (b.name, b.level, b.Title, b.cache));
        Assert.Equal([1, 2], a.items);
        Assert.Equal(a.items, a.DeepCloneBinary().items);
    }

    [Fact]
    public void Records_are_written_fields_first_base_first_then_properties()
    {
        var json = DataEx.Cast<Hero, System.Text.Json.Nodes.JsonObject>(new Hero { gold = 5 });
        Assert.Equal(["name", "level", "items", "gold", "Title"], json.Select(p => p.Key));
    }

    [Fact]
    public void Cast_carries_members_of_the_same_name_only()
    {
        var card = DataEx.Cast<Creature, Card>(new Creature { name = "Ari", level = 7 });
        Assert.Equal(("Ari", 9), (card.name, card.cost));
    }

    [Fact]
    public void ToObject_skips_nulls_where_Cast_keeps_them()
    {
        // The nulls separate the two readers: ToObject leaves the initial "nobody" and "none" in
        // place, while Cast overwrites them with null. The unknown key is ignored by both.
        const string json = "{\"name\":null,\"level\":3,\"Title\":null,\"unknown\":1}";
        var skipped = DataEx.ToObject<Creature>(json);
        var kept = DataEx.Cast<Creature>(json);
        Assert.Equal(("nobody", "none", 3), (skipped.name, skipped.Title, skipped.level));
        Assert.Equal((null, null), (kept.name, kept.Title));
    }

    [Fact]
    public void Dictionary_helpers_store_defaults_and_remove_while_walking()
    {
        var d = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        // A missing key is also stored with the default, which is why the count below is four.
        Assert.Equal(5, d.GetValueDefault("z", 5));
        Assert.Equal(1, d.GetValueDefault("a", 9));
        Assert.Equal(4, d.Count);
        // Removes a, c and the z stored above, as 1, 3 and 5 are odd. Removing during the walk
        // must not throw.
        d.RemoveAll((k, v) => v % 2 == 1);
        Assert.Equal(["b"], d.Keys);
        d.RemoveAll((_, _) => true);
        Assert.Empty(d);
    }

    [Fact]
    public void DeserializeUnescape_reads_escaped_values()
    {
        // The string holds two backslashes before the t. Unescaping leaves one, and the JSON
        // reader then turns that pair into a tab.
        var card = "{\"name\":\"a\\\\tb\"}".DeserializeUnescape<Card>();
        Assert.Equal("a\tb", card.name);
    }

    [Fact]
    public void Bare_arrays_round_trip_through_the_wrapper()
    {
        var json = JsonHelper.ToJson(new[] { new Card { name = "x", cost = 1 } });
        Assert.Equal("{\"array\":[{\"name\":\"x\",\"cost\":1}]}", json);
        // ToList takes the array without its wrapper, whereas ToJson always writes one.
        Assert.Equal("x", JsonHelper.ToList<Card>("[{\"name\":\"x\"}]")[0].name);
    }
}
