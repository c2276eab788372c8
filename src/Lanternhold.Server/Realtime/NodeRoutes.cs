/*
 * Serves one account's nodes and document over HTTP, and takes the two changes a client may make
 * to them. Each route that names an account in its path runs Own before it touches the database.
 * Reads hand the work to NodeValues.Read inside db.Read; writes run as one delegate on db.Writer,
 * and Changes.Note is called in that same delegate after the rows change. The census and the
 * configuration come ready-made from their own objects.
 */
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// Reads of the caller's own nodes and account document, the writes a client may make (its repaid amount, claiming
/// a mail), the census and the remote configuration. An account reads and changes only its own.
/// </summary>
static class NodeRoutes
{
    public static void Map(WebApplication app)
    {
        app.MapGet(Routes.Node("{node}/{account}"), (HttpContext ctx, string node, string account, Database db) =>
        {
            Own(ctx, account);
            // NodeValues.Read throws ArgumentException for a name it does not know, so the name is
            // checked first and an unknown one becomes a not-found reply.
            if (!Nodes.PerAccount.Contains(node)) throw RouteException.NotFound($"There is no node called '{node}'.");
            return Results.Text(db.Read(c => NodeValues.Read(c, node, account)), "application/json");
        });
        app.MapGet(Routes.Document(Documents.Users, "{account}"), (HttpContext ctx, string account, Database db) =>
        {
            Own(ctx, account);
            return Results.Text(db.Read(c => NodeValues.Read(c, Documents.Users, account)), "application/json");
        });
        app.MapPost(Routes.Node(Nodes.Repay + "/{account}"), async (HttpContext ctx, string account, Database db) =>
        {
            Own(ctx, account);
            var value = (await Forms.Read(ctx)).WholeNumber(Fields.Value);
            if (value < 0) throw RouteException.BadRequest("A repaid amount cannot be below zero.");
            // The amount lives in two places: the repay row that the node is read from, and the
            // repay_w column of the record. The update matches no row when the account has no
            // record yet, and the repay row is then the only copy.
            await db.Writer!.Run(c =>
            {
                c.Exec("INSERT INTO repay(account_id, value) VALUES($a, $v) ON CONFLICT(account_id) DO UPDATE SET value = $v", ("$a", account), ("$v", value));
                c.Exec("UPDATE records SET repay_w = $v WHERE account_id = $a", ("$a", account), ("$v", value));
                Changes.Note(c, Nodes.Repay, account);
                return 0;
            });
            return Results.Text("stored");
        });
        app.MapDelete(Routes.Node(Nodes.Mails + "/{account}/{key}"), async (HttpContext ctx, string account, string key, Database db) =>
        {
            Own(ctx, account);
            var removed = await db.Writer!.Run(c =>
            {
                // The delete count decides both outcomes: with 0 rows nothing is noted and the
                // reply is not-found, so deleting the same mail twice succeeds only once.
                var n = c.Exec("DELETE FROM mails WHERE account_id = $a AND key = $k", ("$a", account), ("$k", key));
                if (n > 0) Changes.Note(c, Nodes.Mails, account);
                return n;
            });
            return removed > 0 ? Results.Text("removed") : throw RouteException.NotFound("There is no such mail.");
        });
        app.MapGet(Routes.Document(Documents.Meta, Documents.Census), (HttpContext ctx, Census census) =>
        {
            ctx.Id();
            return Results.Text(census.Document(), "application/json");
        });
        app.MapGet(Routes.Config, (RemoteConfig config) => Results.Text(config.Json, "application/json"));
    }

    static void Own(HttpContext ctx, string account)
    {
        if (ctx.Id() != account) throw RouteException.Forbidden("You can read and change only your own data.");
    }
}
