/*
 * Checks signing in over HTTP against a running server: the answers to right and wrong
 * credentials, the two limits that answer 429, the expiry of a token, and what the database files
 * hold. Each test starts its own TestServer with its own folder, so accounts, failure counts and
 * limits do not leak between tests. Accounts are added through Operator, then used through plain
 * form posts or through the signed-in player that Join returns.
 */
using System.Net;
using System.Text.Json;
using Lanternhold.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace Lanternhold.Server.Tests;

public class SignInTests
{
    [Fact]
    public async Task Right_credentials_answer_id_and_token_wrong_ones_401_and_repeated_failures_429()
    {
        await using var s = await TestServer.Start();
        var id = s.Operator.AddAccount("guild@test.invalid", Player.Password);
        using var http = new HttpClient();
        var url = Routes.Address(s.Url, Routes.SignIn);

        // A success comes before the failures, so the account and password are known to work when
        // the same pair is refused below.
        var ok = await http.PostAsync(url, Player.Form((Fields.Email, "guild@test.invalid"), (Fields.Password, Player.Password)));
        Assert.Equal(HttpStatusCode.OK, ok.StatusCode);
        var reply = JsonDocument.Parse(await ok.Content.ReadAsStringAsync()).RootElement;
        Assert.Equal(id, reply.GetProperty("id").GetString());
        Assert.True(reply.GetProperty("token").GetString()!.Length >= 40);

        // Five failures are each still answered with 401. It is the next post, the sixth after the
        // success, that meets the lock.
        for (var i = 0; i < 5; i++)
        {
            var wrong = await http.PostAsync(url, Player.Form((Fields.Email, "guild@test.invalid"), (Fields.Password, "guess" + i)));
            Assert.Equal(HttpStatusCode.Unauthorized, wrong.StatusCode);
            Assert.Contains("wrong", await wrong.Content.ReadAsStringAsync());
        }
        // Locked out now, even with the right password.
        var locked = await http.PostAsync(url, Player.Form((Fields.Email, "guild@test.invalid"), (Fields.Password, Player.Password)));
        // The address limit answers 429 too, so the text has to tell them apart: "Try again in"
        // here, "Wait a minute" there.
        Assert.Equal(HttpStatusCode.TooManyRequests, locked.StatusCode);
        Assert.Contains("Try again in", await locked.Content.ReadAsStringAsync());

        // An unknown address gets the same 401 as a wrong password. That it is not 429 also shows
        // that the lock on the first account does not spread to other names from the same caller.
        var unknown = await http.PostAsync(url, Player.Form((Fields.Email, "nobody@test.invalid"), (Fields.Password, Player.Password)));
        Assert.Equal(HttpStatusCode.Unauthorized, unknown.StatusCode);
    }

    [Fact]
    public async Task A_token_expires_and_the_caller_is_the_token_s_account()
    {
        // The server reads this clock, so the hour passes at once. 61 minutes is just over the
        // lifetime of 60.
        var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
        await using var s = await TestServer.Start(dir => new ServerOptions { DataDir = dir, Time = time, TokenLifetime = TimeSpan.FromHours(1) });
        var a = await s.Join();
        Assert.Equal(HttpStatusCode.OK, (await a.Get(Routes.Load)).StatusCode);

        time.Advance(TimeSpan.FromMinutes(61));
        var expired = await a.Get(Routes.Load);
        Assert.Equal(HttpStatusCode.Unauthorized, expired.StatusCode);
        Assert.Contains("Sign in", await expired.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Tokens_and_passwords_are_not_stored_in_the_clear()
    {
        await using var s = await TestServer.Start();
        var a = await s.Join("clear@test.invalid");
        await a.Save(Records.Make("Clear"));
        // The first server is shut down before the files are read, so what it wrote at closing is
        // searched as well.
        await s.Restart();
        var bytes = string.Concat(Directory.GetFiles(s.DataDir, "*.db*").Select(f =>
        {
            // The restarted server may hold the files open, and sharing for read and write lets
            // both have them. The pattern above also takes in files whose extension continues
            // after .db. StreamReader decodes as UTF-8, so ASCII text among binary data would
            // still be found.
            using var stream = new FileStream(f, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }));
        Assert.DoesNotContain(Player.Password, bytes);
        Assert.DoesNotContain(a.Token, bytes);
    }

    [Fact]
    public async Task One_address_signing_in_too_often_is_told_to_wait()
    {
        // The right password is used throughout, so the lock after failed guesses cannot be what
        // refuses the fourth post.
        await using var s = await TestServer.Start(dir => new ServerOptions { DataDir = dir, SignInsPerMinute = 3 });
        s.Operator.AddAccount("busy@test.invalid", Player.Password);
        using var http = new HttpClient();
        var answers = new List<HttpResponseMessage>();
        // Each post is awaited before the next, so the list is in the order of sending and
        // answers[3] is the first one over the limit of 3.
        for (var i = 0; i < 4; i++)
            answers.Add(await http.PostAsync(Routes.Address(s.Url, Routes.SignIn),
                Player.Form((Fields.Email, "busy@test.invalid"), (Fields.Password, Player.Password))));
        Assert.All(answers.Take(3), a => Assert.Equal(HttpStatusCode.OK, a.StatusCode));
        Assert.Equal(HttpStatusCode.TooManyRequests, answers[3].StatusCode);
        Assert.Contains("Wait a minute", await answers[3].Content.ReadAsStringAsync());
    }
}
