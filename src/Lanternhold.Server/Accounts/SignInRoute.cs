/*
 * Trades credentials for a token under two brakes: the rate-limiting policy on the route, and the
 * guard's count of failures per address. The guard is asked before the password is checked, so a
 * blocked address gets 429 even with the right password.
 */
using Lanternhold.Protocol;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Accounts;

/// <summary>POST signIn/ with an e-mail address and a password; answers the account id and a fresh token.</summary>
static class SignInRoute
{
    public const string RateLimit = "signIn";

    public static void Map(WebApplication app) =>
        app.MapPost(Routes.SignIn, Handle).RequireRateLimiting(RateLimit);

    static async Task<IResult> Handle(HttpContext ctx, AccountStore accounts, Tokens tokens, SignInGuard guard)
    {
        var form = await Forms.Read(ctx);
        var email = form.Required(Fields.Email).Trim();
        var password = form.Required(Fields.Password);
        if (guard.MinutesBlocked(email) is var minutes and > 0)
            throw new RouteException(StatusCodes.Status429TooManyRequests,
                $"Too many failed sign-ins for {email}. Try again in {minutes} minute{(minutes == 1 ? "" : "s")}.");
        var id = accounts.Verify(email, password);
        // An unknown address and a wrong password both arrive as null and get the same answer.
        if (id is null)
        {
            guard.Failed(email);
            throw new RouteException(StatusCodes.Status401Unauthorized, "The e-mail address or the password is wrong.");
        }
        // Clears the address's failures, so earlier mistakes don't count towards a later block.
        guard.Succeeded(email);
        return Results.Json(new SignInReply(id, await tokens.Issue(id)));
    }
}
