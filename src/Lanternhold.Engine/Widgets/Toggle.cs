using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// A switch that a click flips. Its check mark graphic is shown while it is on. In a <see cref="ToggleGroup"/>
/// turning one toggle on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool isOn;
    Graphic? checkMark;
    ToggleGroup? group;

    /// <summary>Runs with the new state whenever it changes.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    /// <summary>The graphic shown while on.</summary>
    public Graphic? CheckMark
    {
        get => checkMark;
        set { checkMark = value; ShowCheckMark(); }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            if (IsActiveAndEnabled) group?.Register(this);
        }
    }

    /// <summary>Sets the state without running <see cref="OnValueChanged"/> (the group still keeps one on).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEvent e)
    {
        if (!Accepts(e)) return;
        e.Used = true;
        if (isOn && group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        ShowCheckMark();
    }

    protected internal override void OnEnable() => group?.Register(this);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        ShowCheckMark();
        if (value) group?.TurnedOn(this);
        if (notify) OnValueChanged.Invoke(value, Director);
    }

    void ShowCheckMark()
    {
        if (checkMark.Exists()) checkMark.Enabled = isOn;
    }
}
