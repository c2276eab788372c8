/*
 * Takes the account from the request and the fields from its form, then passes both to
 * RecordStore, which does the checking and storing for load, save, backup and rename. Log entries
 * skip the store: Log checks the single field itself and inserts the row through db.Writer.
 * Refusals are thrown as RouteException, so the success text is reached only after the awaited
 * write has finished.
 */
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Records;

/// <summary>The routes "load", "save", "backup", "changeName" and "log".</summary>
static class RecordRoutes
{
    /// <summary>
    /// Compared with string.Length, so it counts UTF-16 units, not bytes; exactly 65,536 is still
    /// accepted.
    /// </summary>
    const int LogTextMax = 64 * 1024;

    public static void Map(WebApplication app)
    {
        app.MapGet(Routes.Load, (HttpContext ctx, RecordStore records) => Results.Text(records.Load(ctx.Id()), "application/json"));
        app.MapPost(Routes.Save, async (HttpContext ctx, RecordStore records) =>
        {
            var account = ctx.Id();
            var form = await Forms.Read(ctx);
            // A missing counter stays null, which makes RecordStore.Save skip the stale-save check
            // and store the previous counter plus one; sending 0 would not mean the same.
            long? seq = form.Optional(Fields.Seq) is null ? null : form.WholeNumber(Fields.Seq);
            await records.Save(account, form.Required(Fields.Data), seq, form.Optional(Fields.Device));
            return Results.Text("saved");
        });
        app.MapPost(Routes.Backup, async (HttpContext ctx, RecordStore records) =>
        {
            var account = ctx.Id();
            var form = await Forms.Read(ctx);
            await records.Backup(account, form.Required(Fields.Data));
            return Results.Text("kept");
        });
        app.MapPost(Routes.ChangeName, async (HttpContext ctx, RecordStore records) =>
        {
            var account = ctx.Id();
            var form = await Forms.Read(ctx);
            await records.ChangeName(account, form.Required(Fields.NewName));
            return Results.Text("renamed");
        });
        app.MapPost(Routes.Log, Log);
    }

    static async Task<IResult> Log(HttpContext ctx, Database db, Clock clock)
    {
        var account = ctx.Id();
        var form = await Forms.Read(ctx);
        // The field's name is the kind of entry and its value is the text, so a second field would
        // leave it unclear which one to log.
        if (form.Count != 1) throw RouteException.BadRequest("A log entry has exactly one field.");
        var (key, value) = (form.Keys.First(), form[form.Keys.First()].ToString());
        if (!Fields.LogKeys.Contains(key)) throw RouteException.BadRequest($"There is no kind of log entry called '{key}'.");
        if (value.Length > LogTextMax) throw RouteException.BadRequest("The log entry is too long.");
        await db.Writer!.Run(c =>
        {
            // The returned id drives the trimming: the insert that gets id 150,000 deletes ids up
            // to 50,000, while ids that are not multiples of 1,000 delete nothing.
            var id = c.Scalar<long>("INSERT INTO logs(account_id, key, text, at_ms) VALUES($a, $k, $t, $now) RETURNING id",
                ("$a", account), ("$k", key), ("$t", value), ("$now", clock.NowMs));
            // Only the latest entries are worth keeping; trim now and then rather than on every write.
            if (id % 1000 == 0) c.Exec("DELETE FROM logs WHERE id <= $id", ("$id", id - 100_000));
            return id;
        });
        return Results.Text("logged");
    }
}
