using System.Numerics;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldMember
{
    /// <summary>How near its destination an ordered unit stops, in canvas units.</summary>
    public const float ARRIVE = 3;

    float Speed => data == null ? 0 : data.stat.spd * 0.01f * World.WorldUnit * (data.bonus > 0 ? 1.5f : 1);

    /// <summary>Moves one frame along the unit direction <paramref name="v"/>.</summary>
    public void Move(Vector3 v) => Node.Position += v * (Time.Delta * Speed);

    /// <summary>Every 0.2 game second: the nearest living enemy, and whether to chase, hit or wander.</summary>
    IEnumerator<Wait> Co_Select()
    {
        while (true)
        {
            Select();
            yield return Wait.Game(0.2f);
        }
    }

    void Select()
    {
        target = null;
        var best = float.MaxValue;
        var world = World.inst;
        if (world == null || data == null) return;
        var me = Node.WorldPosition;
        foreach (var e in world.enemies)
        {
            if (e == null || !e.Node.ActiveSelf || e.data is not { hp_cur: > 0 }) continue;
            var d = Vector3.DistanceSquared(me, e.Node.WorldPosition);
            if (d < best)
            {
                best = d;
                target = e;
            }
        }
        var range = data.stat.range;
        if (state == MemberState.ORDER)
        {
            line?.Redraw();
            if (target != null) isAvailbleAttack = range >= Distance2(target.Node.Position);
            return;
        }
        if (state == MemberState.DEATH) return;
        if (target is { data: not null } t && t.Node.ActiveSelf)
        {
            isAvailbleAttack = Distance2(t.Node.Position) <= range;
            SetState(isAvailbleAttack ? MemberState.ATTACK : MemberState.CHASE);
        }
        else SetState(MemberState.WANDER);
    }

    float Distance2(Vector3 other) => Vector2.Distance(new(Node.Position.X, Node.Position.Y), new(other.X, other.Y));

    /// <summary>Once a frame: movement by state.</summary>
    IEnumerator<Wait> Co_Act()
    {
        yield return Wait.Frame;
        while (true)
        {
            switch (state)
            {
                case MemberState.ORDER:
                    var to = dest - Node.Position;
                    if (new Vector2(to.X, to.Y).Length() > ARRIVE) Move(Vector3.Normalize(to));
                    else SetState(MemberState.IDLE);
                    break;
                case MemberState.CHASE when target != null:
                    dest_noise = new Vector3(5f.Random(-5f), 5f.Random(-5f), 0);
                    dest = target.Node.Position - Node.Position + dest_noise;
                    if (dest.LengthSquared() > 0) Move(Vector3.Normalize(dest));
                    if (RandomEx.Chance(Time.Delta * 10, 100))
                    {
                        yield return Wait.Game(0.3f);
                        continue;
                    }
                    break;
                case MemberState.WANDER:
                    var run = 5.Random(0);
                    var dir = World.RandomDirection();
                    var until = Time.GameTime + run;
                    while (Time.GameTime < until)
                    {
                        Move(dir);
                        World.inst?.ApplyBoundary(Node);
                        yield return Wait.Frame;
                    }
                    if (run == 0) yield return Wait.Frame;
                    continue;
            }
            if (state is MemberState.ATTACK or MemberState.IDLE or MemberState.CHASE) World.inst?.Separate(this, Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>The attack loop: a hit whenever the target is in reach, at the member's attack speed.</summary>
    IEnumerator<Wait> Co_Attack()
    {
        while (true)
        {
            if (target == null || !target.Node.ActiveSelf)
            {
                yield return Wait.Game(0.2f);
                continue;
            }
            if (target.data != null && isAvailbleAttack && data != null)
            {
                Attack(target);
                var wait = data.stat.aspd > 0 ? 1 / data.stat.aspd : 1;
                yield return Wait.Game(data.bonus > 0 ? wait / 2 : wait);
            }
            else yield return Wait.Game(0.2f);
        }
    }

    /// <summary>One hit on an enemy: the arrow, the roll, the damage with its number and spark.</summary>
    public void Attack(WorldEnemy e)
    {
        if (data == null || e.data == null) return;
        SFXManager.inst.Play(SFXManager.inst.clip_attack);
        var pool = UIPoolFloatings.inst;
        pool?.Arrow(IconPosition, e.BodyPosition);
        if (!data.stat.IsHit(e.data.stat))
        {
            pool?.Float_Missed(e.BodyPosition);
            return;
        }
        var damage = data.stat.CalcDamage(e.data.stat, out var colour);
        data.ReportDMG(damage);
        e.AddHp(-damage);
        if (GM.HasInstance && GM.inst.state == GameState.CHAOS) DataHooks.DamageDealt(data, damage);
        pool?.Attack(e.BodyPosition, colour);
        pool?.Float_HP(-damage, e.BodyPosition, colour);
        if (RandomEx.Chance(3, 100)) Speak("chat_attack_", 9);
    }

    /// <summary>Touch down (or a warning nearby): the detail; a standing unit takes an order to stay.</summary>
    public void OnInputDown()
    {
        if (data != null) (UmCore.inst as Um)?.pn_world?.ShowMemberDetail(data, false);
        if (state == MemberState.DEATH) return;
        RestartAct();
        SetState(MemberState.ORDER);
        ShakeScale();
        dest = Node.Position;
    }

    /// <summary>Drag: the destination follows the pointer.</summary>
    public void OnInputDrag()
    {
        if (data != null) (UmCore.inst as Um)?.pn_world?.ShowMemberDetail(data, false);
        if (state == MemberState.DEATH || Director == null) return;
        // A finger resting on the unit lets it arrive at once; dragging on gives the order again.
        SetState(MemberState.ORDER);
        // The pointer in the map's frame: the unit's own wobble must not bend the order.
        var onMap = Node.Parent?.ToLocal(Director.Input.PointerPosition) ?? Director.Input.PointerPosition;
        dest = new Vector3(onMap, Node.Position.Z);
    }

    Engine.Timing.Sequence? act;

    void RestartAct()
    {
        // Co_Act was started by Activate with the other loops; an order restarts only the movement.
        act?.Stop();
        act = StartSequence(Co_Act());
    }
}
