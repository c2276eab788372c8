using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The townsfolk window opened from the guild office: the eight people of the town, lit once met.</summary>
public sealed partial class PanelPeople : UIWindow
{
    /// <summary>The people in the window's order.</summary>
    public readonly string[] keys = TownEvent.People;

    public Node? contents;
    public readonly List<SupporterListItem> list = [];
    /// <summary>The card copied once per person.</summary>
    public Node? card;

    /// <summary>One card per person under the contents, each shown with its person.</summary>
    public void Init()
    {
        if (contents == null || card == null) return;
        contents.Pool(card, keys.Length);
        list.Clear();
        for (var i = 0; i < keys.Length; i++)
        {
            var item = contents.Children[i].Get<SupporterListItem>()!;
            item.Node.SetActive(true);
            item.Init(keys[i]);
            list.Add(item);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (list.Count < keys.Length) Init();
        for (var i = 0; i < list.Count; i++) list[i].Init(keys[i]);
    }
}
