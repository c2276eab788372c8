using System.Net.Http.Headers;

namespace Lanternhold.Game.Backend;

/// <summary>One finished request: the status (0 when no answer came) and the body text.</summary>
public readonly record struct Reply(int Status, string Body)
{
    public bool Ok => Status is >= 200 and < 300;
}

/// <summary>The HTTP clients of the backend: requests with a time-out, and one without for the event stream.</summary>
static class Http
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public static readonly HttpClient Requests = new() { Timeout = Timeout };
    public static readonly HttpClient Streams = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>A GET (no fields), a form POST, or a DELETE, carrying the raw token when there is one.</summary>
    public static HttpRequestMessage Make(Uri address, IReadOnlyList<KeyValuePair<string, string>>? fields, string? token,
        HttpMethod? method = null)
    {
        var request = new HttpRequestMessage(method ?? (fields == null ? HttpMethod.Get : HttpMethod.Post), address);
        if (fields != null) request.Content = new FormUrlEncodedContent(fields);
        if (!string.IsNullOrEmpty(token)) request.Headers.TryAddWithoutValidation("Authorization", token);
        request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("*/*"));
        return request;
    }

    /// <summary>Sends off the main thread; a connection failure or time-out answers status 0 with an empty body.</summary>
    public static async Task<Reply> Send(HttpRequestMessage request)
    {
        try
        {
            using (request)
            using (var response = await Requests.SendAsync(request).ConfigureAwait(false))
                return new Reply((int)response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or IOException)
        {
            return new Reply(0, "");
        }
    }
}
