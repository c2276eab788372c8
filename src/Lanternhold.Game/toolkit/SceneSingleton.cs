using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A manager or pop-up reached from anywhere through <see cref="inst"/>. The first instance created is stored and
/// initialised; a second one is neither stored, initialised nor destroyed. A stored instance whose object was destroyed
/// (its scene was unloaded) reads as absent, and the next lookup finds or makes a fresh one.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static T? stored;

    /// <summary>The stored instance if it is still alive in the running game.</summary>
    protected static T? _inst
    {
        get => stored.Exists() && stored.Node.Director == Ambient.Director ? stored : null;
        set => stored = value;
    }

    /// <summary>
    /// The instance: the stored one, else the first active one in the loaded scene (stored without initialising it),
    /// else a new object named after the class carrying a new one (initialised by its creation hook).
    /// </summary>
    public static T inst
    {
        get
        {
            if (_inst is { } live) return live;
            var director = Ambient.Director ?? throw new InvalidOperationException($"{typeof(T).Name}: no director is bound");
            if (director.Scene.FindFirst<T>() is { } found)
            {
                _inst = found;
                return found;
            }
            var node = director.Scene.CreateRoot(typeof(T).Name);
            var made = (T)node.Add(Activator.CreateInstance<T>());
            made.MadeOnDemand = true;
            _inst = made;
            return _inst!;
        }
    }

    /// <summary>True for an instance that <see cref="inst"/> made because none was in the scene.</summary>
    public bool MadeOnDemand { get; private set; }

    /// <summary>True when an instance is stored and alive, without finding or making one.</summary>
    public static bool HasInstance => _inst != null;

    /// <summary>One-time set-up of the first instance.</summary>
    public virtual void Init() { }

    public void Nothing() { }

    protected override void OnCreate()
    {
        if (_inst != null) return;
        _inst = (T)this;
        Init();
    }
}

/// <summary>A singleton whose object survives scene loads once it has been initialised.</summary>
public abstract class PersistentSingleton<T> : SceneSingleton<T> where T : SceneSingleton<T>
{
    protected override void OnCreate()
    {
        if (_inst != null) return;
        _inst = (T)(object)this;
        Init();
        Ambient.Director?.KeepAcrossLoads(Node);
    }
}
