/*
 * Runs the enemy's hunting and fighting. OnInit binds the record and then starts Co_Act, which
 * asks PickTarget for a member, closes in, and calls AoEDD or Attack once in range. The shared
 * field data is the life signal: Disappear sets it to null, so the loops test it again after waits
 * and hits before reading stats.
 */
using System.Numerics;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldEnemy
{
    /// <summary>In normal play an enemy forgets a member farther than this (canvas units, less the member's threat).</summary>
    public const float SIGHT = 300;

    float WalkSpeed => data == null ? 0 : data.stat.spd * 0.01f * World.WorldUnit;

    void Step(Vector3 v, float speed) => Node.Position += v * (Time.Delta * speed);

    /// <summary>The behaviour: pick a member, then walk, cast or hit while it stays in sight; else pause or wander.</summary>
    IEnumerator<Wait> Co_Act()
    {
        while (data != null)
        {
            PickTarget();
            if (IsTargettableMember(target)) target!.AlarmAggro();
            // In normal play each pass has a small chance, about 0.33 in 100 at 60 frames a
            // second, to drop out, idle and pick again, so a nearer member can take over.
            while (data != null && IsTargettableMember(target) && !(GM.IsNormal && RandomEx.Chance(Time.Delta * 20, 100)))
            {
                var to = target!.Node.Position - Node.Position;
                var distance = new Vector2(to.X, to.Y).Length();
                dir = new Vector2(to.X, to.Y);
                if (distance > data.stat.range)
                {
                    if (distance > 0) Step(Vector3.Normalize(to), WalkSpeed);
                    World.inst?.Separate(this, Time.Delta);
                    yield return Wait.Frame;
                    continue;
                }
                // Rolled once per pass in range, so about once per hit rather than per frame; type
                // 0 never casts.
                if (data.aoe is { Length: > 0 } && RandomEx.Chance(Time.Delta * data.type * 40, 100))
                {
                    var dur = 5f.Random(3f);
                    AoEDD(dur);
                    // The wait equals the marker's growth time, so the enemy stands still until
                    // the area attack lands.
                    yield return Wait.Game(dur);
                    continue;
                }
                Attack(target);
                // A hit can end this enemy too (a thorn, a counter): then it has no stats to wait on.
                if (data == null) yield break;
                var drift = World.RandomDirection();
                // An aspd of 0 or less waits 1 second instead of dividing by it.
                var until = Time.GameTime + (data.stat.aspd > 0 ? 1 / data.stat.aspd : 1);
                while (Time.GameTime < until && data != null)
                {
                    // A tenth of WalkSpeed, so the enemy shuffles between hits without leaving the
                    // fight.
                    Step(drift, data.stat.spd * 0.001f * World.WorldUnit);
                    World.inst?.Separate(this, Time.Delta);
                    World.inst?.ApplyBoundary(Node);
                    yield return Wait.Frame;
                }
            }
            if (data == null) yield break;
            if (true.Random()) yield return Wait.Game(1.5f.Random(0f));
            else
            {
                var wander = World.RandomDirection();
                var until = Time.GameTime + 5.Random(0);
                while (Time.GameTime < until && data != null)
                {
                    Step(wander, WalkSpeed);
                    World.inst?.Separate(this, Time.Delta);
                    World.inst?.ApplyBoundary(Node);
                    yield return Wait.Frame;
                }
            }
            // A wander of 0 seconds skips its loop, so without this frame the outer loop could
            // repeat without yielding.
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Lowest distance minus threat wins: a member 350 away with threat 80 scores 270 and beats one
    /// 280 away with threat 0. On a tie the earlier member in the list stays.
    /// </summary>
    void PickTarget()
    {
        if (World.inst is not { } world) return;
        WorldMember? best = null;
        var score = float.MaxValue;
        foreach (var m in world.members)
        {
            if (!m.Node.ActiveInHierarchy || m.data is not { hp_cur: > 0 } md) continue;
            var p = m.Node.Position - Node.Position;
            var s = new Vector2(p.X, p.Y).Length() - md.stat.threat;
            if (s < score)
            {
                score = s;
                best = m;
            }
        }
        // Outside normal play an old target survives when nobody qualifies; Co_Act then rejects it
        // through IsTargettableMember if it is dead or hidden.
        if (best != null) target = best;
        if (GM.IsNormal && (best == null || score > SIGHT)) target = null;
    }

    /// <summary>One hit on a member: the arrow, the roll, the damage in red with its spark.</summary>
    public void Attack(WorldMember? o)
    {
        if (o?.data == null || data == null) return;
        SFXManager.inst.Play(SFXManager.inst.clip_attack);
        var pool = UIPoolFloatings.inst;
        pool?.Arrow(BodyPosition, o.IconPosition);
        if (data.stat.IsHit(o.data.stat))
        {
            var damage = data.stat.CalcDamage(o.data.stat, out var colour);
            o.AddHp(-damage, WorldMember.Hurt);
            pool?.Attack(o.IconPosition, colour);
        }
        else pool?.Float_Missed(o.Node.Position + (o.img_rect?.Node.Position ?? Vector3.Zero));
    }

    /// <summary>Casts an area attack aimed at the target: a marker grows for <paramref name="dur"/> seconds, then hits.</summary>
    public void AoEDD(float dur)
    {
        if (data?.aoe is not { Length: > 0 } kinds || World.inst is not { } world) return;
        // The scale is the larger of range / 38 and type: range 76 with type 1 gives 2, range 38
        // with type 3 gives 3.
        var d = new DataAoEDD
        {
            type = (TypeAoEDD)kinds.Sample(),
            duration = dur,
            stats = data.stat,
            scale = Math.Max(data.stat.range / 38f, data.type),
        };
        // Kept in the field so that Co_Hide can switch the marker off when the enemy goes.
        aoedd = world.NextAoEDD();
        if (aoedd == null) return;
        aoedd.Node.Position = Node.Position;
        var t = target?.Node.Position ?? Node.Position - Vector3.UnitX;
        // The angle runs from target to caster, so a target at smaller X and equal Y gives 0
        // degrees, as does the fallback point used without a target.
        aoedd.Node.Rotation = MathF.Atan2(Node.Position.Y - t.Y, Node.Position.X - t.X) * 180 / MathF.PI;
        StartSequence(aoedd.Co_Start(d));
    }
}
