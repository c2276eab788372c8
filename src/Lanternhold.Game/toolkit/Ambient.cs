using Lanternhold.Engine;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The director that the toolkit's static operations draw on: the shared random generator, the wall clock and the log.
/// The game binds it once at start; tests bind a headless host's director or set the generators and clock directly.
/// </summary>
public static class Ambient
{
    /// <summary>The bound director, or null before <see cref="Bind"/>.</summary>
    public static Director? Director { get; private set; }

    /// <summary>The device preferences of the bound director.</summary>
    public static Preferences Prefs => (Director ?? throw new InvalidOperationException("no director is bound")).Prefs;

    /// <summary>Makes <paramref name="director"/> the source of randomness, time and logging for the toolkit.</summary>
    public static void Bind(Director director)
    {
        Director = director;
        TimeEx.Clock = director.Time.Provider;
        // The per-call generators must not consume the shared stream while the game runs; one draw at start is enough
        // to make them follow the director's seed.
        RandomEx.Side = new Random(director.Random.Next());
    }

    /// <summary>Forgets the bound director (tests).</summary>
    public static void Unbind()
    {
        Director = null;
        TimeEx.Clock = null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> in the running scene, shown or hidden; null when absent.</summary>
    public static T? Find<T>() where T : class =>
        Director?.Scene is { } scene ? scene.FindAll<T>(includeInactive: true).FirstOrDefault() : null;

    /// <summary>Writes an information line to the bound director's log, or to standard error when none is bound.</summary>
    public static void LogInfo(string text)
    {
        if (Director is { } d) d.Log.Info(text);
        else Console.Error.WriteLine($"[info] {text}");
    }

    /// <summary>Writes an error line to the bound director's log, or to standard error when none is bound.</summary>
    public static void LogError(string text)
    {
        if (Director is { } d) d.Log.Error(text);
        else Console.Error.WriteLine($"[error] {text}");
    }
}
