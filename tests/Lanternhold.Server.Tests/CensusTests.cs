/*
 * Checks two things the server hands out to be read: the census of ranked boards and the remote
 * configuration. The census test saves more guilds than a board can hold and compares names, ranks
 * and values; the configuration test starts a server on a tables folder of its own. In both
 * answers the inner documents arrive as JSON text inside a string, so they are parsed a second
 * time.
 */
using System.Net;
using System.Text.Json;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class CensusTests
{
    [Fact]
    public async Task Each_board_holds_the_top_twenty_saved_guilds_in_order_and_nobody_else()
    {
        await using var s = await TestServer.Start();
        var players = new List<Player>();
        // Two guilds more than a board holds. The arena rating rises with the number and the duel
        // rating falls, so the two boards must come out in opposite order.
        for (var i = 1; i <= Limits.BoardSize + 2; i++)
        {
            var p = await s.Join();
            await p.Save(Records.Make($"Guild{i}", mmr: i * 10, duel: 1000 - i, wave: i % 5));
            players.Add(p);
        }
        var reply = await players[0].Get(Routes.Document(Documents.Meta, Documents.Census));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var census = JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement;
        Assert.Equal(Documents.Boards, census.EnumerateObject().Select(b => b.Name));

        List<JsonElement> Board(string key) => [.. JsonDocument.Parse(census.GetProperty(key).GetString()!).RootElement.EnumerateArray()];
        var arena = Board("arena");
        Assert.Equal(Limits.BoardSize, arena.Count);
        // Of the 22 guilds the best twenty are 22 down to 3, so guilds 1 and 2 drop off, and the
        // top value is 22 x 10 = 220.
        Assert.Equal(Enumerable.Range(3, 20).Reverse().Select(i => $"Guild{i}"), arena.Select(r => r.GetProperty("name").GetString()));
        Assert.Equal(Enumerable.Range(1, 20), arena.Select(r => r.GetProperty("rank").GetInt32()));
        Assert.Equal(220, arena[0].GetProperty("value").GetInt64());
        Assert.Equal("Guild1", Board("duel")[0].GetProperty("name").GetString());
        // Guilds that never reached a wave, or never repaid, are not on those boards.
        Assert.Equal(18, Board("wave").Count);
        Assert.Empty(Board("repay"));
    }

    [Fact]
    public async Task Remote_configuration_comes_from_the_tables_folder()
    {
        // Both files are written before the server starts, so they are there whenever it reads the
        // folder.
        var tables = Directory.CreateTempSubdirectory("lanternhold-tables-").FullName;
        File.WriteAllText(Path.Combine(tables, "config.json"), """{"min_ver": "1.5", "coupons": {"WELCOME": {"type": "dia", "count": 50}}}""");
        File.WriteAllText(Path.Combine(tables, "v1.0.json"), """{"level": {}}""");
        await using var s = await TestServer.Start(dir => new ServerOptions { DataDir = dir, TablesDir = tables });
        using var http = new HttpClient();
        var config = JsonDocument.Parse(await http.GetStringAsync(Routes.Address(s.Url, Routes.Config))).RootElement;
        Assert.Equal("1.5", config.GetProperty("min_ver").GetString());
        Assert.Equal(50, JsonDocument.Parse(config.GetProperty("coupons").GetString()!).RootElement.GetProperty("WELCOME").GetProperty("count").GetInt32());
        // The table appears under its file name without the ending, and its text is passed on
        // unchanged, spaces included.
        Assert.Equal("""{"level": {}}""", config.GetProperty("v1.0").GetString());
        Directory.Delete(tables, true);
    }
}
