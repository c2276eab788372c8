using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.WorldMap;

/// <summary>The pale bar behind an hp bar that drains after a hit, so a blow's size reads at a glance.</summary>
public sealed class FollowingHP : Component
{
    public Image? original;
    public Image? me;

    protected override void OnCreate() => me = Node.Get<Image>();

    /// <summary>Hit points changed: show the trail; a gain snaps it to the bar at once.</summary>
    public void Notify()
    {
        if (me == null || original == null) return;
        Node.SetActive(true);
        if (me.FillAmount < original.FillAmount) me.FillAmount = original.FillAmount;
    }

    protected override void OnUpdate()
    {
        if (me == null || original == null) return;
        if (me.FillAmount > original.FillAmount) me.FillAmount = Math.Max(original.FillAmount, me.FillAmount - Time.Delta);
        else Node.SetActive(false);
    }
}
