using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.WorldMap;

/// <summary>A mana pickup of the Abyss field: dust of one of three grades, which also counts for the Abyss score.</summary>
public sealed partial class WorldLootMana : Component, ITriggerHandler
{
    public static readonly int[] chances = [16, 4, 1];

    /// <summary>The Abyss score grows by one for each mana pickup; set by the Abyss mode.</summary>
    public static Action AddScore { get; set; } = () => { };

    public Node tr = null!;
    public CircleArea? coll;
    public Image? icon;
    public int type;

    protected override void OnCreate() => tr = Node;

    protected override void OnEnable()
    {
        Node.Scale = new Vector3(0.01f);
        Node.ScaleTo(1, 0.2f);
        type = RandomEx.Gatcha(chances);
        icon?.SetSprite("Icons/icon_dust" + type);
    }

    public void OnAreaEnter(TriggerArea other)
    {
        if (Node.ActiveSelf && other.Node.Tag == "member") Reward();
    }

    public void OnAreaExit(TriggerArea other) { }

    public void Reward()
    {
        AddScore();
        var n = 4.Random(1);
        UIPoolFloatings.inst?.Float_ManaDust(n, type, Node.Position);
        User.data.manaDust[type] += n;
        SFXManager.inst.Play(SFXManager.inst.clip_loot);
        Node.SetActive(false);
    }
}
