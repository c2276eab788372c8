/*
 * Implements a map pickup that is rolled anew whenever its node is enabled. OnEnable draws the
 * type and shows the matching look; a member entering the area triggers Reward, which pays by that
 * type, records the pickup and disables the node. Enabling it again starts the next cycle.
 */
using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.WorldMap;

/// <summary>What an ordinary pickup holds.</summary>
public enum LootType
{
    GOLD = 0,
    SOUL = 1,
    CHEST = 2,
}

/// <summary>A pickup on the map: gold, soul stones or (rarely) a random box, collected by the first member to touch it.</summary>
public sealed partial class WorldLoot : Component, ITriggerHandler
{
    public const string RandomBoxNotice = "랜덤박스 획득!";
    /// <summary>
    /// Weights indexed by LootType value, so both orders must match; they sum to 100, making a
    /// chest 1 in 100.
    /// </summary>
    public static readonly int[] chances = [39, 60, 1];

    public Node tr = null!;
    public CircleArea coll = null!;
    public LootType type;
    public Node? go_gold, go_soul, go_chest;

    protected override void OnCreate() => tr = Node;

    protected override void OnEnable()
    {
        Node.Scale = new Vector3(0.01f);
        Node.ScaleTo(1, 0.2f);
        coll.Radius = Math.Max(Def.LOOT_RAD, 1);
        type = (LootType)RandomEx.Gatcha(chances);
        go_gold?.SetActive(type == LootType.GOLD);
        go_soul?.SetActive(type == LootType.SOUL);
        go_chest?.SetActive(type == LootType.CHEST);
    }

    public void OnAreaEnter(TriggerArea other)
    {
        // Reward disables the node, so a second member touching it at the same moment is not paid
        // again.
        if (Node.ActiveSelf && other.Node.Tag == "member") Reward();
    }

    public void OnAreaExit(TriggerArea other) { }

    /// <summary>Pays the pickup to the guild and hides it.</summary>
    public void Reward()
    {
        var d = User.data;
        var at = Node.Position;
        switch (type)
        {
            case LootType.SOUL:
                var n = 11.Random(1) + d.wave / 100;
                // The boost triples the wave bonus too: at wave 250 a roll of 5 becomes 7, then
                // 21.
                if (d.dts.TryGetValue("goods_soul2x", out var until) && Time.Now < until) n *= 3;
                UIPoolFloatings.inst?.Float_Soul(n, at);
                User.inst.AddSoul(n);
                break;
            case LootType.CHEST:
                User.inst.AddRBox(1);
                Toast.inst.Show(RandomBoxNotice.Localize());
                break;
            default:
                var a = 11.Random(1).IncreasePercent(Def.GATHER);
                var p = (float)(d.wave / 100 + 1) * (d.wave / 100 + 1);
                var b = 41.Random(1).IncreasePercent(Def.GATHER);
                // At wave 250 p is 9, so with b 20, a 5 and level 10 the pickup pays 180 + 50 =
                // 230 gold.
                var amount = (long)MathF.Ceiling(p * b) + (long)d.lv * a;
                UIPoolFloatings.inst?.Float_Gold(amount, at);
                User.inst.AddGold(amount);
                break;
        }
        User.inst.RecordAccrued(User.key_record_loot, 1);
        UserHooks.ReportGoal(GoalType.LOOT, 1);
        SFXManager.inst.Play(SFXManager.inst.clip_loot);
        Node.SetActive(false);
    }
}
