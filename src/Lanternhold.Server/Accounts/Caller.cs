using Lanternhold.Server.Web;

namespace Lanternhold.Server.Accounts;

/// <summary>Who a request comes from: whoever its token says, never a form field.</summary>
static class Caller
{
    const string Key = "lanternhold.caller";

    /// <summary>Resolves the "Authorization" header (the raw token, or "Bearer" and the token) before the routes run.</summary>
    public static void Use(WebApplication app)
    {
        var tokens = app.Services.GetRequiredService<Tokens>();
        app.Use((ctx, next) =>
        {
            var header = ctx.Request.Headers.Authorization.ToString();
            if (header.StartsWith("Bearer ", StringComparison.OrdinalIgnoreCase)) header = header[7..];
            if (header.Length > 0 && tokens.Resolve(header.Trim()) is { } account) ctx.Items[Key] = account;
            return next(ctx);
        });
    }

    /// <summary>The calling account's id, or null for a request without a valid token.</summary>
    public static string? Find(HttpContext ctx) => ctx.Items[Key] as string;

    /// <summary>The calling account's id; a request without a valid token is refused with 401.</summary>
    public static string Id(this HttpContext ctx) =>
        Find(ctx) ?? throw new RouteException(StatusCodes.Status401Unauthorized, Sentences.NoToken);
}
