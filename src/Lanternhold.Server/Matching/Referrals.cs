/*
 * Records which guild recommended an account and mails that guild its reward. The checks and both
 * writes are one piece of work on the database's writer, and each refusal is thrown before the
 * first insert.
 */
using Lanternhold.Protocol;
using Lanternhold.Server.Accounts;
using Lanternhold.Server.Realtime;
using Lanternhold.Server.Records;
using Lanternhold.Server.Storage;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Matching;

/// <summary>A player names the guild that brought them in, once; that guild is mailed diamonds.</summary>
public sealed class Referrals(Database db, Clock clock)
{
    public const string MailTitle = "mail_recommender";

    public Task Register(string account, string referrerName) => db.Writer!.Run(c =>
    {
        Bans.Refuse(c, account);
        if (c.Scalar<long>("SELECT COUNT(*) FROM referrals WHERE account_id = $a", ("$a", account)) > 0)
            throw RouteException.Conflict("You have already registered a referrer.");
        // Trimming lets " Owls " match a guild called "Owls"; a name without an owner ends here as
        // not found.
        var referrer = Names.Owner(c, referrerName.Trim()) ?? throw RouteException.NotFound($"There is no guild called {referrerName.Trim()}.");
        if (referrer == account) throw RouteException.BadRequest("You cannot recommend your own guild.");
        var now = clock.NowMs;
        c.Exec("INSERT INTO referrals(account_id, referrer_id, at_ms) VALUES($a, $r, $now)", ("$a", account), ("$r", referrer), ("$now", now));
        // The mail's detail is the new player's guild name, or empty when Names.Of finds none.
        NodeValues.AddMail(c, referrer, new Mail("dia", Limits.ReferrerDiamonds, MailTitle, Names.Of(c, account) ?? ""), now);
        return 0;
    });
}
