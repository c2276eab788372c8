using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Game.Flow;

namespace Lanternhold.Game.WorldMap;

public sealed partial class World
{
    /// <summary>How near a double tap a unit must stand to be pushed away, and how far it is pushed.</summary>
    public const float WARN_RADIUS = 180, WARN_PUSH = 25;

    readonly List<Node> actives = [];
    static readonly Comparison<Node> byY = (a, b) => a.WorldPosition.Y.CompareTo(b.WorldPosition.Y);

    /// <summary>The double-tap warning: the mark at the pointer, and every standing unit near it steps away.</summary>
    public void WarnAllMembers()
    {
        var point = Node.ToLocal(Director!.Input.PointerPosition);
        if (fx_warning != null)
        {
            fx_warning.KillTweens(true);
            fx_warning.SetActive(true);
            fx_warning.Position = new Vector3(point, 0);
            fx_warning.Scale = new Vector3(0.4f);
            fx_warning.ScaleTo(1, 0.25f).WithEase(Ease.OutBack)
                .WhenComplete(() => fx_warning.ScaleTo(0, 0.2f).WithDelay(0.35f).WhenComplete(() => fx_warning.SetActive(false)));
        }
        var p = new Vector3(point, 0);
        foreach (var unit in members)
        {
            if (unit.state == MemberState.DEATH) continue;
            var pos = unit.Node.Position;
            if (Vector2.Distance(new Vector2(pos.X, pos.Y), point) >= WARN_RADIUS) continue;
            unit.OnInputDown();
            var away = pos - p;
            unit.dest = away.Length() <= 0.00001f ? pos : pos + WARN_PUSH * Vector3.Normalize(away);
        }
    }

    /// <summary>How close two standing figures may crowd before they ease apart (canvas units).</summary>
    public const float PERSONAL_SPACE = 72;

    /// <summary>
    /// Eases a standing figure away from the others of its side that crowd it, so that a guild around one enemy
    /// reads as a ring of faces rather than a pile.
    /// </summary>
    public void Separate(Component me, float dt)
    {
        var p = me.Node.Position;
        var push = Vector3.Zero;
        if (me is WorldMember)
            foreach (var other in members) Repel(me, other, p, ref push);
        else
            foreach (var other in enemies) Repel(me, other, p, ref push);
        if (push == Vector3.Zero) return;
        me.Node.Position = p + push * (dt * 3);
        ApplyBoundary(me.Node);
    }

    static void Repel(Component me, Component? other, Vector3 p, ref Vector3 push)
    {
        if (other == null || other == me || !other.Node.ActiveSelf) return;
        var d = p - other.Node.Position;
        var length = new Vector2(d.X, d.Y).Length();
        if (length >= PERSONAL_SPACE) return;
        // Two figures on the very same spot part along a fixed direction.
        var away = length > 0.001f ? new Vector3(d.X / length, d.Y / length, 0) : Vector3.UnitX;
        push += away * (PERSONAL_SPACE - length);
    }

    /// <summary>Every 1.5 game seconds: what stands lower on the map is drawn in front.</summary>
    IEnumerator<Wait> Co_SortParty()
    {
        while (true)
        {
            SortParty();
            yield return Wait.Game(1.5f);
        }
    }

    /// <summary>Orders the active units and enemies by height, the highest drawn first.</summary>
    public void SortParty()
    {
        actives.Clear();
        // By index: the children are a read-only list, whose enumerator would be allocated at every sort.
        var children = tr_characters.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) actives.Add(children[i]);
        // A stable sort keeps the child order of equal heights.
        for (var i = 1; i < actives.Count; i++)
        {
            var n = actives[i];
            var j = i - 1;
            while (j >= 0 && byY(actives[j], n) > 0)
            {
                actives[j + 1] = actives[j];
                j--;
            }
            actives[j + 1] = n;
        }
        foreach (var n in actives) n.SetAsFirstSibling();
    }

    /// <summary>The loot clock (real time): a pickup every 14 seconds, every 7 at the hot hours.</summary>
    IEnumerator<Wait> Co_GenerateLoot()
    {
        while (true)
        {
            yield return Wait.Real(GM.IsHotTime() ? 7 : 14);
            if (loots[idx_loot] is not { } loot || loot.Node.ActiveSelf) continue;
            loot.Node.Position = RandomPosition();
            loot.Node.SetActive(true);
            idx_loot = (idx_loot + 1) % LOOT_POOL;
        }
    }
}
