/*
 * Tests which guild names the server accepts and that one name can't be held by two guilds. Names
 * reach the server by the rename route and by an ordinary save, and both are tried, with the
 * stored name read back through Load.
 */
using System.Net;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

public class NameTests
{
    /// <summary>
    /// Accepted names here have 2 to 10 characters; 1 and 13 are refused. The last three are
    /// refused although their length and characters would pass.
    /// </summary>
    [Theory]
    [InlineData("ab", 200)]
    [InlineData("Lanterns12", 200)]
    [InlineData("등불길드", 200)]
    [InlineData("*Star*", 200)]
    [InlineData("a", 400)]
    [InlineData("abcdefghijklm", 400)]
    [InlineData("two words", 400)]
    [InlineData("dots.dots", 400)]
    [InlineData("Admin", 400)]
    [InlineData("BlackSands", 400)]
    [InlineData("운영자", 400)]
    public async Task ChangeName_follows_the_naming_rules(string name, int status)
    {
        await using var s = await TestServer.Start();
        var p = await s.Join();
        await p.Save(Records.Make("Before"));
        var reply = await p.Post(Routes.ChangeName, (Fields.NewName, name));
        Assert.Equal(status, (int)reply.StatusCode);
        var stored = (await p.Load()).GetProperty("user").GetProperty("name").GetString();
        // A refused rename must leave the earlier name in place, not just answer 400.
        Assert.Equal(status == 200 ? name : "Before", stored);
    }

    [Fact]
    public async Task A_name_belongs_to_one_guild_whether_taken_by_rename_or_by_save()
    {
        await using var s = await TestServer.Start();
        var a = await s.Join();
        var b = await s.Join();
        await a.Save(Records.Make("Alpha"));
        await b.Save(Records.Make("Bravo"));

        // Renaming to the name one already holds is no conflict.
        Assert.Equal(HttpStatusCode.OK, (await a.Post(Routes.ChangeName, (Fields.NewName, "Alpha"))).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await b.Post(Routes.ChangeName, (Fields.NewName, "Alpha"))).StatusCode);
        // Names are compared without regard to case, so ALPHA collides with Alpha.
        Assert.Equal(HttpStatusCode.Conflict, (await b.Post(Routes.ChangeName, (Fields.NewName, "ALPHA"))).StatusCode);
        Assert.Equal(HttpStatusCode.Conflict, (await b.SaveReply(Records.Make("Alpha"))).StatusCode);
        Assert.Equal("Bravo", (await b.Load()).GetProperty("user").GetProperty("name").GetString());

        // Once Alpha renames, its old name is free again.
        Assert.Equal(HttpStatusCode.OK, (await a.Post(Routes.ChangeName, (Fields.NewName, "Aurora"))).StatusCode);
        // Save asserts success, so this line is itself the check.
        await b.Save(Records.Make("Alpha"));
    }
}
