using Lanternhold.Engine.Timing;

namespace Lanternhold.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. The hooks run in this order (see Lifecycle for the rules):
/// <list type="number">
/// <item><see cref="OnCreate"/> once, when the object is first active (at once for an object created active);</item>
/// <item><see cref="OnEnable"/> each time the component becomes enabled on an active object;</item>
/// <item><see cref="OnStart"/> once, before the component's first <see cref="OnUpdate"/>;</item>
/// <item>each frame: <see cref="OnFixedUpdate"/> (zero or more times), <see cref="OnUpdate"/>, then sequences,
/// delayed calls and tweens, then <see cref="OnLateUpdate"/>;</item>
/// <item><see cref="OnDisable"/> each time it stops being enabled on an active object;</item>
/// <item><see cref="OnDestroy"/> once, when its object is destroyed (only if <see cref="OnCreate"/> ran).</item>
/// </list>
/// </summary>
public abstract partial class Component
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; internal set; }
    internal bool Created { get; set; }
    internal bool Started { get; set; }
    /// <summary>True between OnEnable and OnDisable.</summary>
    internal bool Live { get; set; }

    public string Name => Node.Name;
    public Director? Director => Node?.Director;

    /// <summary>Whether the component takes part while its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node is { ActiveInHierarchy: true };

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnFixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The frame clock of the running director.</summary>
    protected FrameClock Time => (Director ?? throw new InvalidOperationException("not in a scene")).Time;

    /// <summary>Runs a timed sequence owned by this component's object; it stops when the object is hidden or destroyed.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine)
        => (Director ?? throw new InvalidOperationException($"'{Node.Name}' is not in a scene")).Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    /// <summary>Stops every sequence this component started.</summary>
    public void StopAllSequences() => Director?.Sequences.StopAll(this);

    /// <summary>Calls <paramref name="method"/> (a parameterless method of this component) after seconds of game time.</summary>
    public void Invoke(Action method, float seconds) => Director?.DelayedCalls.Schedule(this, method, seconds, -1);

    /// <summary>As <see cref="Invoke"/>, then again every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(Action method, float seconds, float repeatRate)
        => Director?.DelayedCalls.Schedule(this, method, seconds, repeatRate);

    /// <summary>Cancels every pending delayed call of that method on this component.</summary>
    public void CancelInvoke(Action method) => Director?.DelayedCalls.Cancel(this, method.Method);

    public bool IsInvoking(Action method) => Director?.DelayedCalls.IsPending(this, method.Method) ?? false;

    /// <summary>Removes this component from its object (at the end of the frame).</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Director is { } d) d.QueueDestroy(this);
        else Lifecycle.DestroyComponentNow(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";
}

/// <summary>True when a reference points at a live object: not null and not destroyed.</summary>
public static class Presence
{
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Component? component)
        => component is { IsDestroyed: false } && component.Node is { IsDestroyed: false };
}
