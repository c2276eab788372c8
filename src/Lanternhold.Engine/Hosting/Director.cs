using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine;

/// <summary>
/// Runs the game: the loaded scene, the clock and every per-frame system. A host (the desktop window or the headless
/// test host) feeds it input and calls <see cref="Tick"/> once a frame, then draws.
/// <para>Order of one frame:</para>
/// <list type="number">
/// <item>hand-over queue: work posted from other threads;</item>
/// <item>clock: real and game time advance;</item>
/// <item>input: pointer, wheel, keys and text are dispatched to widgets;</item>
/// <item>start hooks of components enabled since the last frame;</item>
/// <item>fixed steps: <c>OnFixedUpdate</c> then trigger areas, as many 0.02-second steps as game time allows;</item>
/// <item><c>OnUpdate</c>;</item>
/// <item>sequences, then delayed calls, then tweens;</item>
/// <item><c>OnLateUpdate</c>;</item>
/// <item>destruction of objects destroyed during the frame, then a pending scene load;</item>
/// <item>the layout pass over objects whose layout changed.</item>
/// </list>
/// </summary>
public sealed class Director
{
    readonly Dictionary<string, Action<Scene>> sceneBuilders = new(StringComparer.Ordinal);
    readonly UpdateList updates = new(), lateUpdates = new(), fixedUpdates = new();
    readonly List<Component> pendingStarts = [];
    readonly List<object> pendingDestroys = [];
    string? pendingLoad;
    float fixedAccumulator;

    public Director(IPlatform platform, TimeProvider? time = null, int? seed = null)
    {
        Platform = platform;
        Random = seed is { } s ? new Random(s) : new Random();
        Time = new FrameClock(time ?? TimeProvider.System);
        Log = new Log(Time);
        MainThread = new MainThreadQueue();
        Sequences = new SequenceRunner(this);
        DelayedCalls = new DelayedCalls(this);
        Tweens = new TweenRunner(this);
        Input = new InputSystem(this);
        Physics = new TriggerWorld(this);
        Audio = new Mixer();
        Templates = new Templates();
        Fonts = new Fonts(Fonts.Normalise(platform.SystemLanguage), Log);
        Sprites = new Sprites(Log);
        Scene = new Scene("", this);
    }

    public IPlatform Platform { get; }
    /// <summary>The game's source of randomness; the headless host seeds it so that runs repeat.</summary>
    public Random Random { get; set; }
    public FrameClock Time { get; }
    public Log Log { get; }
    public MainThreadQueue MainThread { get; }
    public SequenceRunner Sequences { get; }
    public DelayedCalls DelayedCalls { get; }
    public TweenRunner Tweens { get; }
    public InputSystem Input { get; }
    public TriggerWorld Physics { get; }
    public Mixer Audio { get; }
    public Templates Templates { get; }
    /// <summary>Faces and laid-out text; the game sets its <see cref="Fonts.Language"/>.</summary>
    public Fonts Fonts { get; }

    /// <summary>The device's preferences, read from the data folder on first use.</summary>
    public Preferences Prefs => prefs ??= new Preferences(Platform.DataFolder, Log, () => Time.UtcNow);
    Preferences? prefs;
    /// <summary>Called by the host as the game stops: writes the preferences if anything opened them.</summary>
    public void Stop() => prefs?.Save();
    /// <summary>Sprites by resource path, and the raster cache every graphic draws from.</summary>
    public Sprites Sprites { get; }

    /// <summary>The folder that holds the game's <c>content/</c> (art, audio, text, tables), or null when none was found.</summary>
    public string? ContentRoot { get => Sprites.ContentRoot; set => Sprites.ContentRoot = value; }

    /// <summary>The loaded scene.</summary>
    public Scene Scene { get; private set; }

    /// <summary>When set, an exception from a component is rethrown at the end of the frame (the headless host's way).</summary>
    public bool FailOnException { get; set; }
    readonly List<Exception> frameExceptions = [];

    public void RegisterScene(string name, Action<Scene> build) => sceneBuilders[name] = build;

    /// <summary>Loads a scene at the end of this frame: every object not kept across loads is destroyed, then the new scene is built.</summary>
    public void LoadScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        pendingLoad = name;
    }

    /// <summary>Loads a scene now; for hosts starting the game and for tests.</summary>
    public void LoadSceneNow(string name)
    {
        if (!sceneBuilders.TryGetValue(name, out var build)) throw new ArgumentException($"no scene named '{name}'", nameof(name));
        pendingLoad = null;
        var old = Scene;
        var kept = old.Roots.Where(r => r.KeepAcrossLoads).ToList();
        foreach (var root in old.Roots.ToArray())
            if (!root.KeepAcrossLoads) Lifecycle.DestroyNow(root);
        Scene = new Scene(name, this) { CanvasSize = old.CanvasSize };
        foreach (var k in kept)
        {
            old.Roots.Remove(k);
            k.MoveToScene(Scene);
        }
        build(Scene);
        SceneLoaded?.Invoke(Scene);
    }

    /// <summary>Raised after a scene was loaded and built.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Marks a root object (or the root above an object) to survive scene loads.</summary>
    public void KeepAcrossLoads(Node node)
    {
        var root = node;
        while (root.Parent != null) root = root.Parent;
        root.KeepAcrossLoads = true;
    }

    /// <summary>Runs one frame (see the class summary for the order).</summary>
    public void Tick()
    {
        MainThread.Drain(this);
        Time.BeginFrame();
        Input.Dispatch();
        RunStarts();

        fixedAccumulator += Time.Delta;
        var steps = 0;
        while (fixedAccumulator >= FrameClock.FixedStep && steps++ < 1000)
        {
            fixedAccumulator -= FrameClock.FixedStep;
            fixedUpdates.Run(this, static c => c.OnFixedUpdate());
            Physics.Step();
        }

        updates.Run(this, static c => c.OnUpdate());
        Sequences.Tick(Time.Delta, Time.RealDelta);
        DelayedCalls.Tick(Time.Delta);
        Tweens.Tick(Time.Delta, Time.RealDelta);
        lateUpdates.Run(this, static c => c.OnLateUpdate());

        FlushDestroys();
        if (pendingLoad != null) LoadSceneNow(pendingLoad);
        Widgets.Layout.Run(Scene);
        if (FailOnException && frameExceptions.Count > 0)
        {
            var all = frameExceptions.ToArray();
            frameExceptions.Clear();
            throw all.Length == 1 ? new ComponentException(all[0]) : new AggregateException(all);
        }
    }

    void RunStarts()
    {
        if (pendingStarts.Count == 0) return;
        var batch = pendingStarts.ToArray();
        pendingStarts.Clear();
        foreach (var c in batch)
        {
            if (c.Started || !c.Live || c.IsDestroyed) continue;
            c.Started = true;
            try { c.OnStart(); }
            catch (Exception ex) { ReportException(ex, c, "OnStart"); }
        }
    }

    internal void Register(Component c)
    {
        if (!c.Started) pendingStarts.Add(c);
        var t = c.GetType();
        if (Lifecycle.Overrides(t, nameof(Component.OnUpdate))) updates.Add(c);
        if (Lifecycle.Overrides(t, nameof(Component.OnLateUpdate))) lateUpdates.Add(c);
        if (Lifecycle.Overrides(t, nameof(Component.OnFixedUpdate))) fixedUpdates.Add(c);
        Physics.ComponentEnabled(c);
        Input.Events.ComponentEnabled(c);
    }

    internal void Unregister(Component c)
    {
        updates.Remove(c);
        lateUpdates.Remove(c);
        fixedUpdates.Remove(c);
        Physics.ComponentDisabled(c);
        Input.Events.ComponentDisabled(c);
    }

    internal void ForgetOwner(Component c)
    {
        Sequences.StopAll(c);
        DelayedCalls.Forget(c);
    }

    internal void QueueDestroy(object target)
    {
        if (target is Node n) n.DestroyPending = true;
        pendingDestroys.Add(target);
    }

    void FlushDestroys()
    {
        while (pendingDestroys.Count > 0)
        {
            var batch = pendingDestroys.ToArray();
            pendingDestroys.Clear();
            foreach (var t in batch)
            {
                if (t is Node n) Lifecycle.DestroyNow(n);
                else if (t is Component c) Lifecycle.DestroyComponentNow(c);
            }
        }
    }

    /// <summary>Logs an exception from game code; the game goes on, unless <see cref="FailOnException"/> is set.</summary>
    public void ReportException(Exception ex, Component? source, string where)
    {
        Log.Error($"{where} of {source?.ToString() ?? "a handler"} threw: {ex}");
        if (FailOnException) frameExceptions.Add(ex);
    }
}

/// <summary>An exception that a component threw during a frame, rethrown by a host that fails on them.</summary>
public sealed class ComponentException(Exception inner) : Exception(inner.Message, inner);

/// <summary>Components with one per-frame hook, called in the order they were enabled; safe to change while running.</summary>
sealed class UpdateList
{
    readonly List<Component?> items = [];
    readonly Dictionary<Component, int> index = new(ReferenceEqualityComparer.Instance);
    int holes;

    public void Add(Component c)
    {
        if (index.ContainsKey(c)) return;
        index[c] = items.Count;
        items.Add(c);
    }

    public void Remove(Component c)
    {
        if (!index.Remove(c, out var i)) return;
        items[i] = null;
        holes++;
    }

    public void Run(Director director, Action<Component> hook)
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var c = items[i];
            if (c == null || !c.Live) continue;
            try { hook(c); }
            catch (Exception ex) { director.ReportException(ex, c, "frame hook"); }
        }
        if (holes > 32 && holes > items.Count / 4) Compact();
    }

    void Compact()
    {
        items.RemoveAll(static c => c == null);
        index.Clear();
        for (var i = 0; i < items.Count; i++) index[items[i]!] = i;
        holes = 0;
    }
}
