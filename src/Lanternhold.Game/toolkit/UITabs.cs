using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Flow;

namespace Lanternhold.Game.Toolkit;

/// <summary>The objects that make up one tab.</summary>
public sealed class UITab
{
    public Node[] objects = [];
}

/// <summary>Switches groups of objects as tabs: one tab's objects shown, every other tab's hidden.</summary>
public sealed class UITabs : Component
{
    public UITab[] tabs = [];

    /// <summary>Shows tab <paramref name="order"/> and hides the others (all of them for an order outside the array).</summary>
    public void Tab(int order)
    {
        SFXManager.inst.Play(SFXManager.inst.clip_changeTab);
        for (var i = 0; i < tabs.Length; i++)
            foreach (var o in tabs[i].objects)
                o.SetActive(i == order);
    }
}
