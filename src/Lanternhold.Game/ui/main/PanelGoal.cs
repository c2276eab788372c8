using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

/// <summary>The goal strip: three goals of rising difficulty and different kinds; the battle and the purse report progress.</summary>
public sealed partial class PanelGoal : Component
{
    public const int Count = 3;

    /// <summary>The strip of the running scene, set by <see cref="Init"/>; reports before it are dropped.</summary>
    public static PanelGoal? inst
    {
        get => current.Exists() && current.Node.Director == Toolkit.Ambient.Director ? current : null;
        private set => current = value;
    }

    static PanelGoal? current;

    public Node? tr_items;
    public readonly UIItemGoal?[] items = new UIItemGoal?[Count];

    /// <summary>Draws a goal for each row, difficulty 1 to 3 along the strip.</summary>
    public void Init()
    {
        inst = this;
        var n = Math.Min(tr_items?.Children.Count ?? 0, Count);
        for (var i = 0; i < n; i++)
        {
            var d = PickGoalNotDuplicated(i + 1);
            items[i] = tr_items!.Children[i].Get<UIItemGoal>();
            items[i]?.Init(d);
        }
    }

    /// <summary>A random goal of <paramref name="difficulty"/> whose kind no row holds now.</summary>
    public DataGoal PickGoalNotDuplicated(int difficulty)
    {
        while (true)
        {
            var d = DataGoal.Random(difficulty);
            if (!items.Any(r => r?.data?.type == d.type)) return d;
        }
    }

    /// <summary>Adds progress to the first goal of <paramref name="type"/>, if any.</summary>
    public void Report(GoalType type, long count)
    {
        foreach (var row in items)
        {
            if (row?.data?.type != type) continue;
            row.data.Progress(count);
            row.Refresh();
            return;
        }
    }
}
