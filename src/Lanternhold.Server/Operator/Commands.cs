/*
 * Builds the command tree, parses the arguments against it and runs the chosen action, giving the
 * process its exit code. The serve action starts a GameServer and waits for it to stop; the other
 * actions call OperatorActions on the same data folder, wrapped in Guard, which turns expected
 * failures into a message and a code. Options and arguments are declared once, and an action reads
 * their values from the parse result it is handed. Exit codes are 0 for success, 1 for a reported
 * failure and 2 for a command line that doesn't parse.
 */
using System.CommandLine;
using System.Globalization;
using Lanternhold.Protocol;
using Lanternhold.Server.Storage;

namespace Lanternhold.Server.Operator;

/// <summary>The server program's command line: <c>serve</c> and the operator's commands beside it.</summary>
public static class Commands
{
    public static async Task<int> Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "The server's data folder", Required = true, Recursive = true };
        var root = new RootCommand("Lanternhold's game server and its operator's commands") { dataDir };
        // Dir and Act take the parse result as a parameter because the folder is known only once
        // an action runs, after the whole tree is built.
        string Dir(ParseResult r) => r.GetValue(dataDir)!.FullName;
        OperatorActions Act(ParseResult r) => new(Dir(r));

        var urls = new Option<string>("--urls") { Description = "Addresses to listen on", DefaultValueFactory = _ => "http://127.0.0.1:8080" };
        var tables = new Option<DirectoryInfo?>("--tables") { Description = "Folder of the remote configuration's tables (default: content/tables)" };
        var serve = new Command("serve", "Run the server until it is stopped (Ctrl+C)") { urls, tables };
        serve.SetAction(async (r, ct) =>
        {
            var options = new ServerOptions { DataDir = Dir(r), Urls = r.GetValue(urls)!, TablesDir = r.GetValue(tables)?.FullName, ConsoleLog = true, OwnsProcess = true };
            // Disposal at the end of the action stops the app, closes the database and then frees
            // the folder lock. If the start fails, the exception passes out of the action to the
            // catch blocks at the end of Run.
            await using var server = await GameServer.StartAsync(options, ct);
            output.WriteLine($"Lanternhold server listening on {server.BaseUrl}");
            // Flushed at once because the action now waits for the shutdown; a program reading
            // this output through a pipe might otherwise not see the address until then.
            output.Flush();
            await server.WaitForShutdownAsync(ct);
            return 0;
        });
        root.Add(serve);

        var account = new Argument<string>("ACCOUNT") { Description = "The account's e-mail address or id" };
        var email = new Argument<string>("EMAIL") { Description = "The new account's e-mail address" };
        var add = new Command("add", "Create an account; the password is read from standard input; prints the account id") { email };
        // The password is read while the call's arguments are evaluated, so a missing one fails
        // inside Guard before the database is opened.
        add.SetAction(r => Guard(error, () => output.WriteLine(Act(r).AddAccount(r.GetValue(email)!, ReadPassword(input)))));
        var password = new Command("password", "Set an account's password, read from standard input") { account };
        password.SetAction(r => Guard(error, () => Act(r).SetPassword(r.GetValue(account)!, ReadPassword(input))));
        var release = new Command("release", "Free the account's device claim, so another device may load it") { account };
        release.SetAction(r => Guard(error, () => Act(r).Release(r.GetValue(account)!)));
        root.Add(new Command("account", "Accounts") { add, password, release });

        // One or more words are accepted, so a reason needs no quotes: the words too, many, bots
        // are joined with spaces into "too many bots".
        var reason = new Argument<string[]>("REASON") { Description = "Why, as the player will read it", Arity = ArgumentArity.OneOrMore };
        var ban = new Command("ban", "Ban an account: it may still load, to read why, but not save, chat or be matched") { account, reason };
        ban.SetAction(r => Guard(error, () => Act(r).Ban(r.GetValue(account)!, string.Join(' ', r.GetValue(reason)!))));
        root.Add(ban);
        var unban = new Command("unban", "Lift a ban") { account };
        // Ban with a null reason clears the banned column, which is how an account counts as not
        // banned.
        unban.SetAction(r => Guard(error, () => Act(r).Ban(r.GetValue(account)!, null)));
        root.Add(unban);

        var minutes = new Option<double>("--minutes") { Description = "How long (0 lifts the mute)", DefaultValueFactory = _ => 60 };
        var mute = new Command("mute", "Keep an account out of the chat for a while") { account, minutes };
        mute.SetAction(r => Guard(error, () =>
        {
            var m = r.GetValue(minutes);
            // The option is a duration but Mute stores an end time: 60 becomes the present time
            // plus 3,600,000 ms. Zero or less is stored as 0, a time long past, so the mute is
            // over.
            Act(r).Mute(r.GetValue(account)!, m <= 0 ? 0 : OperatorActions.MinutesFromNow(m));
        }));
        root.Add(mute);

        var type = new Argument<string>("TYPE") { Description = "Reward type, for example dia, gold, soul" };
        var count = new Argument<int>("COUNT") { Description = "How many" };
        var title = new Option<string>("--title") { Description = "Title text key", DefaultValueFactory = _ => "mail_gift" };
        var detail = new Option<string>("--detail") { Description = "Detail text key", DefaultValueFactory = _ => "" };
        var mail = new Command("mail", "Put a mail with a reward in an account's mailbox; prints the mail's key") { account, type, count, title, detail };
        mail.SetAction(r => Guard(error, () => output.WriteLine(Act(r).Mail(r.GetValue(account)!,
            new Mail(r.GetValue(type)!, r.GetValue(count), r.GetValue(title)!, r.GetValue(detail)!)))));
        root.Add(mail);

        var key = new Argument<string>("KEY") { Description = "Text key the clients translate" };
        var notice = new Command("notice", $"Send a notice to the chat under the name \"{Limits.AdminSender}\"") { key };
        notice.SetAction(r => Guard(error, () => Act(r).Notice(r.GetValue(key)!)));
        root.Add(notice);

        var backups = new Command("backups", "List the backups kept of an account's record") { account };
        backups.SetAction(r => Guard(error, () =>
        {
            // Rows come newest first, and the id in the first column is the number the restore
            // command takes.
            foreach (var (id, saved, bytes) in Act(r).Backups(r.GetValue(account)!))
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{id}\t{OperatorActions.Format(saved)}\t{bytes} bytes"));
        }));
        root.Add(backups);
        // The type is nullable so that a left-out number arrives as null, which Restore takes as
        // the account's highest backup id, and not as 0.
        var backupId = new Argument<long?>("BACKUP") { Description = "The backup's number (default: the latest)", Arity = ArgumentArity.ZeroOrOne };
        var restore = new Command("restore", "Make one of an account's backups its live record") { account, backupId };
        restore.SetAction(r => Guard(error, () => output.WriteLine($"restored backup {Act(r).Restore(r.GetValue(account)!, r.GetValue(backupId))}")));
        root.Add(restore);

        var file = new Argument<FileInfo>("FILE") { Description = "The copy's file" };
        var copy = new Command("copy", "Write a consistent copy of the whole database (safe while the server runs)") { file };
        copy.SetAction(r => Guard(error, () => Act(r).CopyDatabase(r.GetValue(file)!.FullName)));
        // This shares the name "restore" with the command for one account's record; there is no
        // clash because this one sits under "database".
        var putBack = new Command("restore", "Replace the database with a copy (only while no server runs)") { file };
        // RestoreDatabase takes the data folder's lock first, so while a server holds it the
        // command ends with a message and code 1, leaving the database as it was.
        putBack.SetAction(r => Guard(error, () => Act(r).RestoreDatabase(r.GetValue(file)!.FullName)));
        root.Add(new Command("database", "The whole database") { copy, putBack });

        var parsed = root.Parse(args);
        // Parse errors are all printed and end the run here, before any action can touch the data
        // folder.
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors) error.WriteLine(e.Message);
            return 2;
        }
        try
        {
            // The library's own exception handler is turned off so that exceptions from an action
            // reach the catch blocks below; with it on, they would be handled before getting here.
            return await parsed.InvokeAsync(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (DataFolderInUseException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
        catch (IOException e)
        {
            // Kestrel's answer to an address that is taken or not this machine's.
            error.WriteLine($"The server could not start: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Takes the first line only. End of input and an empty line both throw ArgumentException,
    /// which Guard reports.
    /// </summary>
    static string ReadPassword(TextReader input) =>
        input.ReadLine() is { Length: > 0 } line ? line : throw new ArgumentException("Give the password on standard input.");

    /// <summary>
    /// Runs one operator action and gives 0, or prints just the message and gives 1 for the listed
    /// exception types. Other exceptions pass through to Run.
    /// </summary>
    static int Guard(TextWriter error, Action act)
    {
        try
        {
            act();
            return 0;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or DataFolderInUseException)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }
}
