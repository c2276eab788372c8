using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Physics;

/// <summary>
/// The live trigger areas and which of them touch. After each fixed step every area is placed where its object
/// stands, and the pairs that began or stopped overlapping get their events (exits first, then enters, each in a
/// steady order). An area switched on over another gets its enter at the next step; an area switched off or destroyed
/// sends its exits at once. Handlers are the components on the two objects that implement <see cref="ITriggerHandler"/>.
/// </summary>
public sealed class TriggerWorld
{
    readonly Director director;
    readonly List<TriggerArea> areas = [];
    readonly List<TriggerArea> sweep = [];
    readonly HashSet<AreaPair> contacts = [], found = [];
    readonly List<(AreaPair Pair, bool Enter)> events = [];
    readonly List<AreaPair> leaving = [];
    AreaPair? halfEntered;

    internal TriggerWorld(Director director) => this.director = director;

    /// <summary>The live areas, in the order they were switched on.</summary>
    public IReadOnlyList<TriggerArea> Areas => areas;

    /// <summary>Whether the two areas touched at the last step (and neither was switched off since).</summary>
    public bool IsTouching(TriggerArea a, TriggerArea b) => contacts.Contains(AreaPair.Of(a, b));

    /// <summary>The first live area (in switch-on order) that holds a canvas point and has a layer in the mask, or null.</summary>
    public TriggerArea? OverlapPoint(Vector2 point, int mask = -1)
    {
        foreach (var a in areas)
            if ((mask & (1 << a.Layer)) != 0 && a.Contains(point)) return a;
        return null;
    }

    /// <summary>Adds every live area that holds a canvas point to <paramref name="results"/> (cleared first); returns the count.</summary>
    public int OverlapAll(Vector2 point, List<TriggerArea> results, int mask = -1)
    {
        results.Clear();
        foreach (var a in areas)
            if ((mask & (1 << a.Layer)) != 0 && a.Contains(point)) results.Add(a);
        return results.Count;
    }

    internal void ComponentEnabled(Component c)
    {
        if (c is not TriggerArea area) return;
        areas.Add(area);
        sweep.Add(area);
    }

    internal void ComponentDisabled(Component c)
    {
        if (c is not TriggerArea area) return;
        areas.Remove(area);
        sweep.Remove(area);
        if (area.Contacts == 0) return;
        leaving.Clear();
        foreach (var p in contacts)
            if (p.A == area || p.B == area) leaving.Add(p);
        // Handlers may switch other areas off in turn, which reuses the scratch list.
        var batch = leaving.ToArray();
        foreach (var p in batch) Leave(p);
    }

    internal void Step()
    {
        if (sweep.Count == 0 && contacts.Count == 0) return;
        foreach (var a in sweep) a.Place();
        SortByLeftEdge();
        found.Clear();
        for (var i = 0; i < sweep.Count; i++)
        {
            var a = sweep[i];
            for (var j = i + 1; j < sweep.Count && sweep[j].BoundsMin.X <= a.BoundsMax.X; j++)
            {
                var b = sweep[j];
                if (b.BoundsMin.Y > a.BoundsMax.Y || b.BoundsMax.Y < a.BoundsMin.Y) continue;
                if (a.Node == b.Node || !a.Meets(b) || !TriggerArea.Overlap(a, b)) continue;
                found.Add(AreaPair.Of(a, b));
            }
        }

        events.Clear();
        foreach (var p in contacts)
            if (!found.Contains(p)) events.Add((p, false));
        foreach (var p in found)
            if (!contacts.Contains(p)) events.Add((p, true));
        if (events.Count == 0) return;

        // Contacts change event by event, so that a handler switching an area off only sends exits for enters already sent.
        foreach (var (pair, enter) in events)
        {
            if (!enter) Leave(pair);
            else if (pair.A.IsActiveAndEnabled && pair.B.IsActiveAndEnabled && contacts.Add(pair))
            {
                pair.A.Contacts++;
                pair.B.Contacts++;
                // A's handlers may end the contact before B hears of it; then B hears neither the enter nor the exit.
                halfEntered = pair;
                Deliver(pair.A, pair.B, true);
                var whole = halfEntered != null;
                halfEntered = null;
                if (whole) Deliver(pair.B, pair.A, true);
            }
        }
    }

    void Leave(AreaPair pair)
    {
        if (!contacts.Remove(pair)) return;
        pair.A.Contacts--;
        pair.B.Contacts--;
        Deliver(pair.A, pair.B, false);
        if (halfEntered == pair) halfEntered = null;
        else Deliver(pair.B, pair.A, false);
    }

    /// <summary>Insertion sort: areas move little between steps, so the list is nearly sorted already.</summary>
    void SortByLeftEdge()
    {
        for (var i = 1; i < sweep.Count; i++)
        {
            var item = sweep[i];
            var j = i - 1;
            while (j >= 0 && sweep[j].BoundsMin.X > item.BoundsMin.X)
            {
                sweep[j + 1] = sweep[j];
                j--;
            }
            sweep[j + 1] = item;
        }
    }

    void Deliver(TriggerArea own, TriggerArea other, bool enter)
    {
        var node = own.Node;
        // An object on its way out hears nothing more; the other side still learns that it left.
        if (node.IsDestroyed || node.DestroyPending) return;
        var list = node.components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not ITriggerHandler handler || !list[i].IsActiveAndEnabled) continue;
            try
            {
                if (enter) handler.OnAreaEnter(other);
                else handler.OnAreaExit(other);
            }
            catch (Exception ex) { director.ReportException(ex, list[i], enter ? "OnAreaEnter" : "OnAreaExit"); }
        }
    }

    readonly record struct AreaPair(TriggerArea A, TriggerArea B)
    {
        public static AreaPair Of(TriggerArea a, TriggerArea b)
            => a.Id < b.Id ? new AreaPair(a, b) : new AreaPair(b, a);
    }
}
