/*
 * Serves three POST routes by turning each request's form into a call on the matchmaker or on the
 * referrals. The two match routes share Find and differ only in the board they pass. In each
 * handler the acting account comes from the request context, and is read before the form.
 */
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Matching;

/// <summary>The routes "findMatch", "findMatchDuel" and "fillRecommender".</summary>
static class MatchRoutes
{
    public static void Map(WebApplication app)
    {
        app.MapPost(Routes.FindMatch, (HttpContext ctx, Matchmaker m) => Find(ctx, m, Matchmaker.Board.Arena));
        app.MapPost(Routes.FindMatchDuel, (HttpContext ctx, Matchmaker m) => Find(ctx, m, Matchmaker.Board.Duel));
        app.MapPost(Routes.FillRecommender, async (HttpContext ctx, Referrals referrals) =>
        {
            var account = ctx.Id();
            var form = await Forms.Read(ctx);
            form.Required(Fields.User);
            await referrals.Register(account, form.Required(Fields.Recommender));
            return Results.Text("registered");
        });
    }

    static async Task<IResult> Find(HttpContext ctx, Matchmaker matchmaker, Matchmaker.Board board)
    {
        // The caller is the token's account; the form's "id" and "name" are required by the protocol but not trusted.
        var account = ctx.Id();
        var form = await Forms.Read(ctx);
        form.Required(Fields.Id);
        form.Required(Fields.Name);
        // The clamp must come before the cast, or a huge number could wrap: 5,000,000,000 becomes
        // Limits.RatingMax and -5 becomes 0.
        var rating = (int)Math.Clamp(form.WholeNumber(Fields.Mmr), 0, Limits.RatingMax);
        // Having no opponent near enough is a normal result, sent as an empty body.
        return Results.Text(matchmaker.Find(account, board, rating) ?? "", "application/json");
    }
}
