/*
 * Plays a second account against the test server without a second game. Join creates the account
 * through the operator's actions, signs in over HTTP and returns a player whose client carries the
 * token; Save, Chat and Refer then post form fields through Post. The calls block until the server
 * has answered, so when one returns the request has been handled and the test can go on to step
 * its own host.
 */
using System.Net.Http.Json;
using Lanternhold.Protocol;
using Lanternhold.Server.Operator;

namespace Lanternhold.Game.Tests.Online;

/// <summary>A second account on the same server, playing from another machine: it signs in, saves and chats over HTTP.</summary>
sealed class OtherPlayer
{
    readonly HttpClient http;

    OtherPlayer(HttpClient http, string id)
    {
        this.http = http;
        Id = id;
    }

    public string Id { get; }

    public static OtherPlayer Join(string serverFolder, Uri root, string email)
    {
        const string password = "lantern by the harbour";
        new OperatorActions(serverFolder).AddAccount(email, password);
        var http = new HttpClient { BaseAddress = root, Timeout = TimeSpan.FromSeconds(30) };
        var reply = http.PostAsync(Routes.Address(root, Routes.SignIn), Form((Fields.Email, email), (Fields.Password, password)))
            .GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
        var signIn = reply.Content.ReadFromJsonAsync<SignInReply>().GetAwaiter().GetResult()!;
        // The token is the whole header value, with no scheme in front, so it is added without the
        // check of the header's form.
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", signIn.Token);
        return new OtherPlayer(http, signIn.Id);
    }

    /// <summary>Stores a record (JSON text) as this player's.</summary>
    public void Save(string record) => Post(Routes.Save, (Fields.Data, record));

    public void Chat(string text) => Post(Routes.Node(Nodes.Chat), (Fields.Message, text));

    /// <summary>Names the guild that brought this player in.</summary>
    public void Refer(string referrer, string self) => Post(Routes.FillRecommender, (Fields.Recommender, referrer), (Fields.User, self));

    void Post(string route, params (string, string)[] fields)
    {
        var reply = http.PostAsync(Routes.Address(http.BaseAddress!, route), Form(fields)).GetAwaiter().GetResult();
        // The server's answer becomes the failure message, so a refused request explains itself in
        // the test result.
        Assert.True(reply.IsSuccessStatusCode, reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    /// <summary>
    /// Form encoding escapes characters such as braces and angle brackets, so names and messages
    /// with markup reach the server as written.
    /// </summary>
    static FormUrlEncodedContent Form(params (string Key, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));
}
