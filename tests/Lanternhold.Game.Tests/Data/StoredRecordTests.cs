/*
 * Pins the JSON form of the player record, which has to survive loading and saving without a
 * changed character. The tests read a stored example, write it back under several cultures and
 * time zones, and check the shape of a fresh record, the handling of missing members and the rx_
 * mirrors. Dates are held as local time of the zone chosen with SetNow and written with that
 * zone's offset, so the zone must be set before a record is read or written.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Toolkit;
using R3;

namespace Lanternhold.Game.Tests.Data;

public class StoredRecordTests : DataFixture
{
    /// <summary>
    /// The file's final newline is trimmed because ToJson writes none, and the comparison is exact
    /// text.
    /// </summary>
    static readonly string Fixture =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "user.json")).TrimEnd('\n');

    /// <summary>
    /// The cultures differ in decimal sign and date format; none of that may leak into the stored
    /// text.
    /// </summary>
    [Theory]
    [InlineData("ko-KR")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void The_example_record_loads_and_writes_back_unchanged(string culture)
    {
        using var _ = new CultureScope(culture);
        var user = DataUser.FromJson(Fixture);
        Assert.Equal(987654321012, user.gold);
        Assert.Equal(new DateTime(2026, 1, 15, 9, 30, 12, 250), user.metAt);
        Assert.Equal(Fixture, user.ToJson());
    }

    [Theory]
    [InlineData("ko-KR")]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void In_another_zone_the_record_keeps_its_instants_and_comes_back_whole(string culture)
    {
        using var _ = new CultureScope(culture);
        // This is the same instant as the 11:00 in Seoul set further down, so only the zone
        // changes between the two halves of the test.
        SetNow(new DateTime(2026, 7, 21, 4, 0, 0), "Europe/Berlin");
        var user = DataUser.FromJson(Fixture);
        // Summer and winter dates take Berlin's offset of their own day.
        Assert.Equal(new DateTime(2026, 1, 15, 1, 30, 12, 250), user.metAt);
        Assert.Equal(new DateTime(2026, 7, 20, 14, 5, 0), user.dt_chaos);
        var berlin = user.ToJson();
        Assert.Contains("\"metAt\":\"2026-01-15T01:30:12.25+01:00\"", berlin);
        Assert.Contains("\"dt_chaos\":\"2026-07-20T14:05:00+02:00\"", berlin);
        AssertSameInstants(JsonNode.Parse(Fixture)!, JsonNode.Parse(berlin)!);

        SetNow(new DateTime(2026, 7, 21, 11, 0, 0), "Asia/Seoul");
        // Going back to the first zone must restore the exact text, so the trip through Berlin may
        // lose neither fractions of a second nor member order.
        Assert.Equal(Fixture, DataUser.FromJson(berlin).ToJson());
    }

    /// <summary>The same members in the same order and the same values, date-times compared as instants.</summary>
    static void AssertSameInstants(JsonNode? expected, JsonNode? actual)
    {
        switch (expected)
        {
            case JsonObject o:
                // Keys are compared as sequences, so a changed order fails even when the values
                // match.
                Assert.Equal(o.Select(p => p.Key), actual!.AsObject().Select(p => p.Key));
                foreach (var (name, value) in o) AssertSameInstants(value, actual[name]);
                break;
            case JsonArray a:
                Assert.Equal(a.Count, actual!.AsArray().Count);
                for (var i = 0; i < a.Count; i++) AssertSameInstants(a[i], actual[i]);
                break;
            // The T keeps other strings that happen to parse as dates out of this case. Text that
            // does not parse, numbers and nulls fall through to the default and are compared as
            // JSON.
            case JsonValue v when v.TryGetValue<string>(out var text) && text.Contains('T')
                && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var instant):
                Assert.Equal(instant, DateTimeOffset.Parse(actual!.GetValue<string>(), CultureInfo.InvariantCulture));
                break;
            default:
                Assert.Equal(expected?.ToJsonString(), actual?.ToJsonString());
                break;
        }
    }

    [Fact]
    public void A_new_player_record_has_its_stored_shape()
    {
        var json = DataUser.Default("길드", "0_0_0_0_0").ToJson();
        var members = JsonNode.Parse(json)!.AsObject().ToList();
        // The count and the position of dia fix the layout: adding, removing or moving a stored
        // member fails here and has to be a deliberate change.
        Assert.Equal(58, members.Count);
        Assert.Equal(("dia", "30"), (members[50].Key, members[50].Value!.ToJsonString()));
        Assert.Contains("\"rx_dia\":{\"Value\":30,\"HasValue\":true}", json);
        Assert.Contains("\"manaDust\":[0,0,0]", json);
        Assert.Contains("\"lastLogin\":0,\"dt_saved\":\"0001-01-01T00:00:00\",\"dts\":{}", json);
        Assert.Contains("\"slogan\":null,\"black\":null,\"device\":null", json);
        Assert.Contains("\"members\":[],\"tempMembers\":[],\"upgrade\":{},\"inventory\":[]", json);
        Assert.EndsWith("\"tut\":0,\"repay\":0,\"repayW\":0,\"chaos\":0,\"mmr\":0,\"duel\":0,\"highestWave\":0,\"wave\":0,"
            + "\"dia\":30,\"gold\":0,\"soul\":0,\"buff_gold\":0,\"buff_exp\":0,\"rbox\":0,\"lv\":1,\"guild_exp\":0}", json);
        // With the mirror's name taken out, nothing ending in _dia may remain, so no backing field
        // is written beside the property.
        Assert.DoesNotContain("_dia\":", json.Replace("rx_dia", "").Replace("buff", ""));
    }

    [Fact]
    public void The_property_decides_over_its_mirror_and_absent_members_keep_new_values()
    {
        // The mirror says 5 and the property 7; both end as 7. The unknown member is skipped
        // without an error, and lists missing from the text stay empty rather than null.
        var user = DataUser.FromJson("{\"rx_gold\":{\"Value\":5,\"HasValue\":true},\"gold\":7,\"unknown\":1}");
        Assert.Equal((7, 7), (user.gold, user.rx_gold.Value));
        Assert.NotNull(user.records_etc);
        Assert.Empty(user.records_etc);
        Assert.Equal([0, 0, 0], user.manaDust);
        Assert.Equal(DateTime.MinValue, user.dt_ads);
    }

    /// <summary>
    /// Callers must expect a null user: a reply holding only the time is valid and does not produce
    /// a default record.
    /// </summary>
    [Fact]
    public void A_load_reply_without_a_user_has_none()
    {
        var login = DataLogin.FromJson("{\"time\":1784595600000}");
        Assert.Null(login.user);
        Assert.Equal(1784595600000UL, login.time);
        Assert.Equal(12, DataLogin.FromJson("{\"user\":{\"lv\":12},\"time\":1}").user!.lv);
    }

    [Fact]
    public void A_mirror_hands_over_the_current_value_then_only_changes()
    {
        var user = new DataUser { dia = 4 };
        var seen = new List<int>();
        using var _ = user.rx_dia.Subscribe(seen.Add);
        // Assigning the value it already has sends nothing, so subscribers see 4 once, on
        // subscribing, and then 9.
        user.dia = 4;
        user.dia = 9;
        Assert.Equal([4, 9], seen);
    }
}
