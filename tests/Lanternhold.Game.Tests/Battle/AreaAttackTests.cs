using System.Numerics;
using Lanternhold.Game.Data;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Battle;

/// <summary>An area attack hits exactly the shape it draws, aimed from the caster at its target.</summary>
public class AreaAttackTests : WorldFixture
{
    [Theory]
    // shape, a point along the aim (distance from the caster toward the target), whether it is hit
    [InlineData(TypeAoEDD.CIRCLE, 30, true)]
    [InlineData(TypeAoEDD.CIRCLE, -30, true)]
    [InlineData(TypeAoEDD.CIRCLE, 60, false)]
    [InlineData(TypeAoEDD.FAN, 60, true)]
    [InlineData(TypeAoEDD.FAN, -30, false)]
    [InlineData(TypeAoEDD.FAN, 100, false)]
    [InlineData(TypeAoEDD.LINE, 90, true)]
    [InlineData(TypeAoEDD.LINE, -30, false)]
    [InlineData(TypeAoEDD.LINE, 130, false)]
    public void A_shape_hurts_the_members_it_covers_along_its_aim(TypeAoEDD type, float along, bool hit)
    {
        var guild = Hire(2, level: 20);
        Start();
        World.Clear();
        var caster = new Vector3(-100, 40, 0);
        // Aimed up and to the right, so that a wrong turn of the shape misses.
        var aim = Vector3.Normalize(new Vector3(1, 1, 0));
        var probe = UnitOf(guild[0]);
        var other = UnitOf(guild[1]);
        foreach (var u in World.members) Freeze(u);
        probe.Node.Position = caster + aim * along;
        other.Node.Position = new Vector3(250, -250, 0);
        var (hp, otherHp) = (guild[0].hp_cur, guild[1].hp_cur);

        var marker = World.NextAoEDD()!;
        marker.Node.Position = caster;
        var target = caster + aim * 50;
        marker.Node.Rotation = MathF.Atan2(caster.Y - target.Y, caster.X - target.X) * 180 / MathF.PI;
        World.StartSequence(marker.Co_Start(new DataAoEDD
        {
            type = type,
            duration = 0.5f,
            scale = 1,
            stats = new DataStats { atk = 500, matk = 500, acc = 100 },
        }));
        Host.Run(1);

        Assert.Equal(hit, guild[0].hp_cur < hp);
        Assert.Equal(otherHp, guild[1].hp_cur);
        Assert.False(marker.Node.ActiveSelf);
    }

    [Fact]
    public void The_fan_outline_is_the_drawn_fan()
    {
        var outline = WorldAoEDD.FanOutline();
        Assert.Equal(Vector2.Zero, outline[^1]);
        Assert.All(outline[..^1], p => Assert.Equal(WorldAoEDD.FanRadius, p.Length(), 3));
        Assert.All(outline[..^1], p => Assert.True(p.X < 0));
    }
}
