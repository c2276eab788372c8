using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.WorldMap;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.Modes;

/// <summary>The Abyss field's mana pickup: a violet glow, a shadow and a dust pouch of its grade.</summary>
public static class ManaLootTemplate
{
    public const string Path = "Prefabs/world_lootMana";

    [Template(Path)]
    static Node Build()
    {
        var root = new Node("world_lootMana") { Size = new Vector2(56, 56) };
        Disc(root, "glow", AbyssColours.Glow, 0, -4, 60, 60);
        Disc(root, "shadow", Theme.Shadow, 0, -20, 40, 12);
        var loot = root.Add<WorldLootMana>();
        loot.icon = Picture(root, "icon", "Icons/icon_dust0", 0, 0, 46, 46);
        loot.coll = root.Add<CircleArea>();
        loot.coll.Radius = 28;
        return root;
    }
}
