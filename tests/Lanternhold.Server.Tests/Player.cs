/*
 * Gives tests a client that is already signed in and sends its token with every request. SignIn
 * creates the HttpClient, posts the credentials and puts the returned token in the default
 * headers; the other calls build on Post and Get. Methods that return the raw reply suit tests of
 * refusals, while Save and Load assert success themselves.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Tests;

/// <summary>A signed-in client speaking the game's protocol.</summary>
sealed class Player(HttpClient http, string id, string token)
{
    public const string Password = "correct horse battery";

    public HttpClient Http { get; } = http;
    public string Id { get; } = id;
    public string Token { get; } = token;

    public static async Task<Player> SignIn(Uri root, string email, string password)
    {
        var http = new HttpClient { BaseAddress = root, Timeout = TimeSpan.FromSeconds(30) };
        var reply = await http.PostAsync(Routes.Address(root, Routes.SignIn), Form((Fields.Email, email), (Fields.Password, password)));
        // Anything but OK fails the test here, so a sign-in that should be refused has to be
        // posted without this method.
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        var signIn = (await reply.Content.ReadFromJsonAsync<SignInReply>())!;
        // The token is sent bare, with no scheme in front, and added without the format check that
        // Add would make.
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", signIn.Token);
        return new Player(http, signIn.Id, signIn.Token);
    }

    public static FormUrlEncodedContent Form(params (string Key, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));

    public Task<HttpResponseMessage> Post(string route, params (string, string)[] fields) =>
        Http.PostAsync(Routes.Address(Http.BaseAddress!, route), Form(fields));

    public Task<HttpResponseMessage> Get(string route) => Http.GetAsync(Routes.Address(Http.BaseAddress!, route));

    /// <summary>Saves and expects the server to accept.</summary>
    public async Task Save(string record, long? seq = null, string? device = null)
    {
        var reply = await SaveReply(record, seq, device);
        // The server's answer becomes the assertion message, so a failed save shows its reason.
        Assert.True(reply.IsSuccessStatusCode, await reply.Content.ReadAsStringAsync());
    }

    public Task<HttpResponseMessage> SaveReply(string record, long? seq = null, string? device = null)
    {
        var fields = new List<(string, string)> { (Fields.Data, record) };
        // A null counter or device is left out of the form altogether, which the server treats
        // differently from a sent value: an uncounted save simply moves the stored counter on.
        if (seq is { } s) fields.Add((Fields.Seq, s.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (device is not null) fields.Add((Fields.Device, device));
        return Post(Routes.Save, [.. fields]);
    }

    /// <summary>The "load" reply.</summary>
    public async Task<JsonElement> Load()
    {
        var reply = await Get(Routes.Load);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        // The document isn't disposed, because the returned element reads from its memory.
        return JsonDocument.Parse(await reply.Content.ReadAsStringAsync()).RootElement;
    }

    public async Task<string> Text(HttpResponseMessage reply) => await reply.Content.ReadAsStringAsync();
}
