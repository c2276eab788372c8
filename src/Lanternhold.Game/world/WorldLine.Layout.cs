/*
 * Builds the order line prefab: a dashed Line and an end ring under one root, which
 * WorldLine.Redraw moves to the unit.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldLine
{
    /// <summary>A dashed line and a ring at its far end.</summary>
    [Template("Prefabs/world_line")]
    static Node Template()
    {
        var root = new Node("world_line") { Size = new Vector2(1, 1) };
        var l = root.Add<Line>();
        l.Color = Theme.OrderLine;
        l.Width = 4;
        l.DashLength = 12;
        l.GapLength = 8;
        var line = root.Add<WorldLine>();
        line.l = l;
        // Must stay a child of the root, because SetFar places it by an offset from there.
        line.dest = Ring(root, "dest", Theme.OrderLine, 3, 0, 0, 22).Node;
        return root;
    }
}
