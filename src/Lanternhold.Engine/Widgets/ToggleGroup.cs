using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on (exactly one when switching off is not allowed).</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether clicking the toggle that is on may turn it off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Active
    {
        get
        {
            foreach (var t in toggles)
                if (t.IsOn) return t;
            return null;
        }
    }

    /// <summary>Turns every toggle off; with <see cref="AllowSwitchOff"/> false the next one clicked comes on alone.</summary>
    public void SetAllOff()
    {
        foreach (var t in toggles.ToArray()) t.IsOn = false;
    }

    // A copy's toggles join it again as they are enabled.
    protected internal override void OnCopied() => toggles.Clear();

    internal void Register(Toggle t)
    {
        if (toggles.Contains(t)) return;
        toggles.Add(t);
        if (t.IsOn) TurnedOn(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void TurnedOn(Toggle on)
    {
        foreach (var t in toggles.ToArray())
            if (t != on && t.IsOn) t.IsOn = false;
    }
}
