namespace Lanternhold.Engine.Physics;

/// <summary>Receives the enter and exit events of the trigger areas on its own object.</summary>
public interface ITriggerHandler
{
    /// <summary>Another area began to overlap an area on this object.</summary>
    void OnAreaEnter(TriggerArea other);
    /// <summary>Another area stopped overlapping one on this object, or one of the two was switched off or destroyed.</summary>
    void OnAreaExit(TriggerArea other);
}
