using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldLoot
{
    /// <summary>A pickup: a soft glow, a shadow and one of three looks (a coin pile, a soul stone, a small chest) that bob.</summary>
    [Template("Prefabs/world_loot")]
    static Node Template()
    {
        var root = new Node("world_loot") { Size = new Vector2(56, 56) };
        Disc(root, "glow", Theme.Amber.WithAlpha(0.22f), 0, -4, 56, 56);
        Disc(root, "shadow", Theme.Shadow, 0, -20, 40, 12);
        var look = At(root, "look", 0, 0, 48, 48);
        var loot = root.Add<WorldLoot>();
        loot.go_gold = Picture(look, "gold", "Icons/icon_gold", 0, 0, 44, 44).Node;
        loot.go_soul = Picture(look, "soul", "Icons/icon_soul", 0, 0, 44, 44).Node;
        loot.go_chest = Picture(look, "chest", "Icons/icon_randomBox", 0, 0, 48, 48).Node;
        loot.coll = root.Add<CircleArea>();
        return root;
    }
}
