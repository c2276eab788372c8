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

/// <summary>What a list asks of its rows: each row is redrawn and rechecked under the key of its table entry.</summary>
public interface IQuestRow
{
    /// <summary>The list the row belongs to.</summary>
    IQuestList? List { set; }

    /// <summary>The row can be claimed now (as of its last check).</summary>
    bool IsAble { get; }

    /// <summary>Rechecks whether the row can be claimed; a claimable one lights the list's dot.</summary>
    void CheckAlarm(string type);

    /// <summary>Redraws the row from the record.</summary>
    void Refresh(string type);
}

/// <summary>
/// The rows of one quest page, by table key, and what both pages do with them: build, recheck, redraw and light the
/// page's tab dot.
/// </summary>
public sealed class QuestRows<T> where T : Component, IQuestRow
{
    public Dictionary<string, T> items = [];

    /// <summary>Builds one row per key in table order for <paramref name="list"/>, then lights its dot when some row can be claimed.</summary>
    public void Init(IQuestList list, Node? template, Node? contents, IEnumerable<string> keys)
    {
        if (template == null || contents == null) return;
        items = QuestList.Build<T>(template, contents, keys);
        foreach (var item in items.Values) item.List = list;
        list.ShowNotify(false);
        CheckAll();
    }

    public void CheckAll()
    {
        foreach (var (key, item) in items) item.CheckAlarm(key);
    }

    public bool AnyClaimable()
    {
        foreach (var (key, item) in items)
        {
            item.CheckAlarm(key);
            if (item.IsAble) return true;
        }
        return false;
    }

    public void RefreshAll()
    {
        foreach (var (key, item) in items) item.Refresh(key);
    }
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
