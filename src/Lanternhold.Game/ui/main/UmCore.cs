using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The shared state of the main scene's UI root: the one root of the running main scene and the list of windows shown
/// now, each at most once, in the order they were shown. A non-empty list makes the battle map ignore taps.
/// </summary>
public class UmCore : Component
{
    static UmCore? current;

    /// <summary>The UI root of the running main scene, or null outside it (a plain presence test).</summary>
    public static UmCore? inst
    {
        // A root left by another running game (an earlier test host) is not this game's.
        get => current.Exists() && current.Node.Director == Ambient.Director ? current : null;
        protected set => current = value;
    }

    public List<Node> _showingWindows { get; } = [];

    protected override void OnCreate() => inst = this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    /// <summary>Registers a shown window: the window sound, in front of its siblings, listed once.</summary>
    public void AddWindow(Node window)
    {
        SFXManager.inst.Play(SFXManager.inst.clip_window);
        window.SetAsLastSibling();
        if (!_showingWindows.Contains(window)) _showingWindows.Add(window);
    }

    /// <summary>Unregisters a hidden window: the window sound, then out of the list (nothing when it is not listed).</summary>
    public void RemoveWindow(Node window)
    {
        SFXManager.inst.Play(SFXManager.inst.clip_window);
        _showingWindows.Remove(window);
    }
}
