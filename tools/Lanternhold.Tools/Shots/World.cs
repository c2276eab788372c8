/*
 * Stages three battles and a sheet of member portraits. Each battle shot opens a world through
 * BattleStage, lets it run, then changes loot, positions or health by hand and runs briefly again
 * so the change shows. The portrait sheet needs no battle and only fills an empty stage with
 * images.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools.Shots;

/// <summary>The battle map: a guild fighting a wave, a boss with its area attack telegraphed, loot and speech.</summary>
static class WorldShots
{
    [Shot("world_battle", 0.1f)]
    static void Battle(HeadlessHost host)
    {
        var world = BattleStage.Open(host, members: 6, wave: 34, level: 9);
        host.Run(4);
        for (var i = 0; i < 4; i++)
        {
            var loot = world.loots[i]!;
            loot.Node.Position = world.RandomPosition();
            loot.Node.SetActive(true);
        }
        world.members[0].message?.Message(world.members[0].data!.FullName, "chat_attack_2".Localize());
        host.Run(0.6f);
    }

    [Shot("world_boss_aoe", 0.1f)]
    static void Boss(HeadlessHost host)
    {
        var world = BattleStage.Open(host, members: 5, wave: 99, level: 20);
        host.Run(1);
        var boss = world.enemies.First(e => e is { data: not null })!;
        boss.Node.Position = new Vector3(90, 60, 0);
        var unit = world.members[0];
        boss.target = unit;
        unit.Node.Position = new Vector3(-30, -60, 0);
        Vector3[] spots = [new(-200, 200, 0), new(220, -180, 0), new(-220, -220, 0), new(200, 240, 0)];
        // Members after the first take the four spots in turn: with five members, 1 to 4 get spots
        // 0 to 3. A sixth would wrap round to spot 0.
        for (var i = 1; i < world.members.Count; i++) world.members[i].Node.Position = spots[(i - 1) % spots.Length];
        boss.data!.aoe = [1];
        // Target, positions and area are set before the attack begins, and the run then stops 1.8
        // seconds into it.
        boss.AoEDD(3);
        host.Run(1.8f);
    }

    [Shot("world_burn", 0.1f)]
    static void Burn(HeadlessHost host)
    {
        var world = BattleStage.Open(host, members: 4, wave: 230);
        host.Run(3);
        // Enemy slots can be null or hold no data, so both are filtered out before up to three
        // take the blow.
        foreach (var e in world.enemies.Where(e => e is { data: not null }).Take(3)) e!.AddHp(-10_000_000);
        host.Run(0.2f);
    }
}

/// <summary>Every member portrait on one sheet, as the roster and the map show them.</summary>
static class PortraitSheet
{
    [Shot("world_portraits", 0.1f)]
    static void Sheet(HeadlessHost host)
    {
        var canvas = Overlays.Stage(host);
        var i = 0;
        foreach (var (sex, count) in new[] { ("m", Def.COUNT_MALE_SKIN), ("f", Def.COUNT_FEMALE_SKIN) })
            for (var k = 0; k < count; k++, i++)
            {
                var n = canvas.CreateChild(sex + k);
                n.Size = new Vector2(84, 84);
                // Eight to a row, with i running on across both sets. Portrait 10 is column 2, row
                // 1: x = -315 + 180 = -135, y = 560 - 96 = 464.
                n.Position = new Vector3(-315 + i % 8 * 90, 560 - i / 8 * 96, 0);
                n.Add<Lanternhold.Engine.Widgets.Image>().SetSprite("Profiles/" + sex + k);
            }
    }
}
