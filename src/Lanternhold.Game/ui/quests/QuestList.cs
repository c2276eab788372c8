using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

/// <summary>What a quest row asks of the list around it.</summary>
public interface IQuestList
{
    /// <summary>Lights (or puts out) the list's tab dot; lighting it also lights the world overlay's quest mark.</summary>
    void ShowNotify(bool isOn);

    /// <summary>True when any row of the list can be claimed now.</summary>
    bool AnyClaimable();
}

/// <summary>The list building that the daily quest and achievement pages share.</summary>
static class QuestList
{
    /// <summary>Makes one row per key from <paramref name="template"/> under <paramref name="contents"/>, in order.</summary>
    public static Dictionary<string, T> Build<T>(Node template, Node contents, IEnumerable<string> keys) where T : Component
    {
        foreach (var child in contents.Children.ToList()) child.Destroy();
        var items = new Dictionary<string, T>();
        foreach (var key in keys)
        {
            var copy = template.Clone(contents);
            copy.SetActive(true);
            items[key] = copy.Get<T>()!;
        }
        return items;
    }

    /// <summary>The tab dot, and the world's mark when lit.</summary>
    public static void Notify(Node? dot, bool isOn)
    {
        dot?.SetActive(isOn);
        if (isOn) MainLinks.QuestMark(true);
    }

    /// <summary>After a claim the world's mark follows this list alone.</summary>
    public static void AfterClaim(IQuestList list)
    {
        var isOn = list.AnyClaimable();
        MainLinks.QuestMark(isOn);
        list.ShowNotify(isOn);
    }
}
