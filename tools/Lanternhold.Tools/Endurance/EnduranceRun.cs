using System.Diagnostics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;

namespace Lanternhold.Tools.Endurance;

/// <summary>What a run did and the first broken rule it met, with the step that reproduces it.</summary>
public sealed class EnduranceResult
{
    public int Seed { get; init; }
    public string Guild { get; init; } = "";
    public int Actions { get; set; }
    public double Seconds { get; set; }
    public double GameHours { get; set; }
    public int ServerStops { get; set; }
    public int ClockJumps { get; set; }
    public int Restarts { get; set; }
    public int WaysHome { get; set; }
    public int RecordsLoaded { get; set; }
    public int ErrorLines { get; set; }

    /// <summary>The error lines by their first words, for a look at what the game complained of.</summary>
    public Dictionary<string, int> ErrorKinds { get; } = [];
    public long ItemsTaken { get; set; }
    public int ItemsHeld { get; set; }
    public string? Fault { get; set; }
    public int FaultStep { get; set; }
    public string? FaultAction { get; set; }
}

/// <summary>
/// Plays a guild with seeded random input while the server now and then stops and comes back, the clock jumps either
/// way and the game is closed and started again, checking after every action that nothing threw, no item was lost or
/// held twice, and now and then that the main screen can be reached and every stored record loads.
/// </summary>
public sealed class EnduranceRun(int seed, int actions, string guild)
{
    /// <summary>Actions between two walks back to the main screen and two reads of the stored records.</summary>
    public int CheckEvery { get; init; } = 500;

    /// <summary>Receives a line every so many actions; null for none.</summary>
    public TextWriter? Progress { get; init; }

    public EnduranceResult Run()
    {
        var result = new EnduranceResult { Seed = seed, Guild = guild };
        var wall = Stopwatch.StartNew();
        using var game = new EnduranceGame(seed);
        var host = game.Host;
        var started = host.Clock.GetUtcNow();
        string? thrown = null;
        host.Director.Log.Written += line =>
        {
            if (line.Level != LogLevel.Error) return;
            result.ErrorLines++;
            var kind = line.Text.Length > 48 ? line.Text[..48] : line.Text;
            result.ErrorKinds[kind] = result.ErrorKinds.GetValueOrDefault(kind) + 1;
            if (line.Text.Contains(" threw: ", StringComparison.Ordinal)) thrown ??= line.Text;
        };
        var tables = Path.Combine(host.Director.ContentRoot!, "content", "tables");
        GameData.InitFromContent(tables);
        game.Store(Guilds.Make(guild));
        game.Start();

        var ledger = new ItemLedger();
        var monkey = new Monkey(host, new Random(seed));
        var events = new Random(unchecked(seed * 7919 + 17));
        var serverBackAt = 0;
        var step = 0;

        bool Fail(string? fault)
        {
            if (fault == null && thrown == null) return false;
            result.Fault = fault ?? "exception: " + thrown;
            result.FaultStep = step;
            result.FaultAction = monkey.Last;
            return true;
        }

        ledger.Check(User.HasData ? User.data : null);
        for (step = 1; step <= actions; step++)
        {
            try { monkey.Act(); }
            catch (Exception e) { thrown ??= e.ToString(); }
            if (Fail(ledger.Check(User.HasData ? User.data : null))) break;

            var roll = events.Next(1000);
            if (!game.ServerUp && step >= serverBackAt)
            {
                game.StartServer();
                monkey.Note("server back");
            }
            else if (game.ServerUp && roll < 3)
            {
                game.StopServer();
                result.ServerStops++;
                serverBackAt = step + events.Next(10, 300);
                monkey.Note("server stopped");
            }
            else if (roll < 6)
            {
                var back = events.Next(3) == 0;
                var minutes = back ? -events.Next(1, 24 * 60) : events.Next(1, 3 * 24 * 60);
                host.Clock.SetWallClock(host.Clock.GetUtcNow().AddMinutes(minutes));
                result.ClockJumps++;
                monkey.Note($"clock {minutes:+0;-0} min");
            }
            if (game.ServerUp && (host.Platform.QuitRequested || roll is >= 6 and < 8))
            {
                if (Fail(Restart(game, ledger, result))) break;
                monkey.Note("restarted");
            }
            if (step % CheckEvery == 0 && game.ServerUp)
            {
                if (Fail(Settle(game) ?? WayHome.Go(host, () => Settle(game)))) break;
                result.WaysHome++;
                if (Fail(StoredRecords.Check(game.DatabaseFolder, out var n))) break;
                result.RecordsLoaded += n;
                Progress?.WriteLine($"  {guild} seed {seed}: {step} actions, {wall.Elapsed.TotalSeconds:0} s, {result.ErrorLines} error lines");
            }
        }
        result.Actions = Math.Min(step, actions);
        if (result.Fault == null)
        {
            game.StartServer();
            if (!Fail(Settle(game) ?? WayHome.Go(host, () => Settle(game))) && !Fail(Restart(game, ledger, result)))
                Fail(StoredRecords.Check(game.DatabaseFolder, out _));
        }
        result.Seconds = wall.Elapsed.TotalSeconds;
        result.GameHours = (host.Clock.GetTimestamp() / (double)TimeSpan.TicksPerHour);
        result.ItemsTaken = ledger.Taken;
        result.ItemsHeld = ledger.Held;
        _ = started;
        return result;
    }

    /// <summary>Waits for the answers on their way, as a player waits for the loading ring.</summary>
    static string? Settle(EnduranceGame game)
    {
        try
        {
            game.StepUntil(() => !Game.Backend.NetworkMng.HasInstance || Game.Backend.NetworkMng.inst.InFlight == 0, "the answers in flight", 20);
            return null;
        }
        catch (TimeoutException e) { return e.Message; }
    }

    /// <summary>
    /// Closes the game and starts it again from the stored record: what was sent is what the server holds, and what
    /// the fresh start holds includes all of it.
    /// </summary>
    static string? Restart(EnduranceGame game, ItemLedger ledger, EnduranceResult result)
    {
        result.Restarts++;
        var (sent, saved) = game.Quit();
        var stored = StoredRecords.Current(game.DatabaseFolder);
        if (stored == null) return "no record stored";
        var storedItems = ItemLedger.ByContent(stored);
        if (saved && sent != null)
        {
            if (ItemLedger.Missing(sent, storedItems) is { } lost) return "items sent but not stored: " + lost;
            if (ItemLedger.Missing(storedItems, sent) is { } extra) return "items stored but never held: " + extra;
        }
        // The items as the record is adopted, before the battle may sell or use any.
        Dictionary<string, int>? loaded = null;
        void Snapshot() => loaded ??= ItemLedger.ByContent(User.data);
        GM.LoadRecord = () =>
        {
            User.inst.Loaded -= Snapshot;
            User.inst.Loaded += Snapshot;
            User.inst.NewOrLoad();
        };
        try { game.Start(); }
        catch (TimeoutException e) { return "the game did not start again from its stored record: " + e.Message; }
        if (!User.HasData || loaded == null) return "the game started again without its record";
        ledger.Check(User.data);
        return ItemLedger.Missing(storedItems, loaded) is { } gone ? "items stored but not loaded: " + gone : null;
    }
}
