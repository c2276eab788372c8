/*
 * Tests how account records are saved, loaded, backed up, locked to a device and banned. Each test
 * saves records that carry a stamp and then reads the stamp back through Load, which shows which
 * save the server kept. Operator actions are applied to the same data while the server runs, and
 * their effect is read by the player's next request.
 */
using System.Net;
using System.Text.Json;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class RecordTests
{
    [Fact]
    public async Task Load_answers_null_then_the_last_save_with_the_time_and_the_save_counter()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join();
        var first = await p.Load();
        Assert.Equal(JsonValueKind.Null, first.GetProperty("user").ValueKind);
        // The time is in Unix milliseconds, and a minute either way allows for a slow run.
        Assert.InRange((long)first.GetProperty("time").GetUInt64(), DateTimeOffset.UtcNow.AddMinutes(-1).ToUnixTimeMilliseconds(), DateTimeOffset.UtcNow.AddMinutes(1).ToUnixTimeMilliseconds());

        // The reply reads into the protocol's own record, as the game will read it.
        var login = JsonSerializer.Deserialize<DataLogin>(await (await p.Get(Routes.Load)).Content.ReadAsStringAsync())!;
        Assert.Null(login.User);
        Assert.Equal(0, login.Seq);

        await p.Save(Records.Make("Saved", mmr: 7, stamp: 1));
        await p.Save(Records.Make("Saved", mmr: 8, stamp: 2));
        var user = (await p.Load()).GetProperty("user");
        Assert.Equal(8, user.GetProperty("mmr").GetInt32());
        Assert.Equal(2, user.GetProperty("records").GetProperty("stamp").GetInt32());
        // Neither save sent a counter, so the server counted them itself: 0 before the first, 2
        // after the second.
        Assert.Equal(2, (await p.Load()).GetProperty("seq").GetInt64());
    }

    [Fact]
    public async Task An_older_save_never_overtakes_a_newer_one()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join();
        await p.Save(Records.Make("Ordered", stamp: 5), seq: 5);

        // Includes 5 itself: a counter equal to the stored one is refused like a lower one, so
        // sending the same save twice can't store it twice.
        foreach (var older in new long[] { 5, 4, 1 })
        {
            var late = await p.SaveReply(Records.Make("Ordered", stamp: older), seq: older);
            Assert.Equal(HttpStatusCode.Conflict, late.StatusCode);
        }
        var load = await p.Load();
        // The refused saves carried stamps 5, 4 and 1, so 4 or 1 here would mean that one had been
        // stored in spite of its Conflict.
        Assert.Equal(5, load.GetProperty("user").GetProperty("records").GetProperty("stamp").GetInt32());
        Assert.Equal(5, load.GetProperty("seq").GetInt64());

        // A save without a counter still moves the stored counter on, so the next counted one must exceed it.
        await p.Save(Records.Make("Ordered", stamp: 6));
        Assert.Equal(6, (await p.Load()).GetProperty("seq").GetInt64());
        Assert.Equal(HttpStatusCode.Conflict, (await p.SaveReply(Records.Make("Ordered"), seq: 6)).StatusCode);
        await p.Save(Records.Make("Ordered", stamp: 7), seq: 7);
    }

    [Fact]
    public async Task Backups_stay_apart_the_last_five_are_kept_and_one_can_be_restored()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join("keeper@test.invalid");
        await p.Save(Records.Make("Live", stamp: 100));
        for (var i = 1; i <= 7; i++)
            Assert.Equal(HttpStatusCode.OK, (await p.Post(Routes.Backup, (Fields.Data, Records.Make("Live", stamp: i)))).StatusCode);

        // Seven backups were posted with stamps 1 to 7, and the live record still has 100, so
        // backups never touch it.
        Assert.Equal(100, (await p.Load()).GetProperty("user").GetProperty("records").GetProperty("stamp").GetInt32());
        var kept = s.Operator.Backups("keeper@test.invalid");
        Assert.Equal(Limits.Backups, kept.Count);

        // With null instead of a particular backup the newest is taken, which is why stamp 7 comes
        // back.
        s.Operator.Restore("keeper@test.invalid", null);
        var restored = (await p.Load()).GetProperty("user");
        Assert.Equal(7, restored.GetProperty("records").GetProperty("stamp").GetInt32());
    }

    [Fact]
    public async Task A_device_holding_the_account_keeps_others_out_until_released()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join("held@test.invalid");
        // A record that names a device makes that device the holder, and later saves are measured
        // against it.
        await p.Save(Records.Make("Held", device: "desk", stamp: 1));

        var other = await p.SaveReply(Records.Make("Held", device: "laptop", stamp: 2));
        Assert.Equal(HttpStatusCode.Conflict, other.StatusCode);
        Assert.Contains("another device", await other.Content.ReadAsStringAsync());
        // A releasing save (no holder in the record) from another device, or from no device at all, is refused too.
        foreach (var sender in new[] { "laptop", null })
            Assert.Equal(HttpStatusCode.Conflict, (await p.SaveReply(Records.Make("Held", stamp: 2), device: sender)).StatusCode);

        // Releasing clears the holder in the stored record, so the next device to save can take
        // the account. Without this the laptop's save below would be refused like the one above.
        s.Operator.Release("held@test.invalid");
        Assert.Equal(JsonValueKind.Null, (await p.Load()).GetProperty("user").GetProperty("device").ValueKind);
        await p.Save(Records.Make("Held", device: "laptop", stamp: 3));
        Assert.Equal("laptop", (await p.Load()).GetProperty("user").GetProperty("device").GetString());
    }

    [Fact]
    public async Task A_banned_account_loads_to_read_why_but_cannot_save_chat_or_be_matched()
    {
        await using var s = await TestServer.Start();
        var banned = await s.Join("cheat@test.invalid");
        var other = await s.Join();
        await banned.Save(Records.Make("Cheat", mmr: 100, stamp: 1));
        // Has the same rating as the banned guild, so the empty match at the end can't be put down
        // to distance.
        await other.Save(Records.Make("Honest", mmr: 100));
        s.Operator.Ban("cheat@test.invalid", "gold duplication");

        // Loading still works for a banned account, as the reason reaches the player in the record
        // itself.
        var user = (await banned.Load()).GetProperty("user");
        Assert.Equal("gold duplication", user.GetProperty("black").GetString());
        // The four requests all run while the array is built, before the first reply is checked.
        // Each must be refused and give the reason.
        foreach (var refused in new[]
        {
            await banned.SaveReply(Records.Make("Cheat", stamp: 2)),
            await banned.Post(Routes.Backup, (Fields.Data, Records.Make("Cheat"))),
            await banned.Post(Routes.Node(Nodes.Chat), (Fields.Message, "hello")),
            await banned.Post(Routes.FindMatch, (Fields.Id, banned.Id), (Fields.Mmr, "100"), (Fields.Name, "Cheat")),
        })
        {
            Assert.Equal(HttpStatusCode.Forbidden, refused.StatusCode);
            Assert.Contains("gold duplication", await refused.Content.ReadAsStringAsync());
        }
        // Still the stamp from before the ban, so the refused save with stamp 2 changed nothing.
        Assert.Equal(1, (await banned.Load()).GetProperty("user").GetProperty("records").GetProperty("stamp").GetInt32());
        // Nobody is matched against the banned guild.
        var match = await other.Post(Routes.FindMatch, (Fields.Id, other.Id), (Fields.Mmr, "100"), (Fields.Name, "Honest"));
        Assert.Equal("", await match.Content.ReadAsStringAsync());
    }
}
