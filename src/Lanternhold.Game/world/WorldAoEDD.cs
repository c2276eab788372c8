using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.WorldMap;

/// <summary>The shapes of an area attack.</summary>
public enum TypeAoEDD
{
    CIRCLE = 0,
    FAN = 1,
    LINE = 2,
}

/// <summary>One area attack: its shape, how long it warns, the caster's stats and the marker's scale.</summary>
public sealed class DataAoEDD
{
    public TypeAoEDD type;
    public float duration;
    public DataStats stats = new();
    public float scale = 1;
    public float angle;
    public Vector2 target;
    public float height, width;
}

/// <summary>
/// A pooled area-attack marker. The shape grows its fill on the ground for the warning time, then its trigger area,
/// which is the drawn outline itself, hurts every member inside. The marker points along its local -x axis.
/// </summary>
public sealed partial class WorldAoEDD : Component
{
    /// <summary>Radius of the circle, radius and half-angle (degrees) of the fan, length and width of the line, at scale 1.</summary>
    public const float CircleRadius = 40, FanRadius = 80, FanHalfAngle = 35, LineLength = 110, LineWidth = 26;

    public DataAoEDD data = new();
    public float passed;
    public Node circle = null!, fan = null!, line = null!;
    public Node circleFill = null!, fanFill = null!;
    public Image lineFill = null!;
    public CircleArea circleCol = null!;
    public PolygonArea fanCol = null!;
    public BoxArea lineCol = null!;
    public WorldAoEDDCollider aoe_circle = null!, aoe_fan = null!, aoe_line = null!;

    /// <summary>The fan's outline in its local space: the apex at the origin, the arc toward -x.</summary>
    public static Vector2[] FanOutline(int arcPoints = 12)
    {
        var points = new Vector2[arcPoints + 2];
        for (var i = 0; i <= arcPoints; i++)
        {
            var a = (180 - FanHalfAngle + 2 * FanHalfAngle * i / arcPoints) * MathF.PI / 180;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * FanRadius;
        }
        points[^1] = Vector2.Zero;
        return points;
    }

    public void Init(DataAoEDD d)
    {
        data = d;
        passed = 0;
        circleCol.Enabled = fanCol.Enabled = lineCol.Enabled = false;
        circle.SetActive(d.type == TypeAoEDD.CIRCLE);
        fan.SetActive(d.type == TypeAoEDD.FAN);
        line.SetActive(d.type == TypeAoEDD.LINE);
        aoe_circle.stats = aoe_fan.stats = aoe_line.stats = d.stats;
        circleFill.Scale = fanFill.Scale = new Vector3(0, 0, 1);
        lineFill.FillAmount = 0;
        Node.Scale = new Vector3(d.scale, d.scale, 1);
    }

    /// <summary>Warns for the duration, then hits for a moment and hides.</summary>
    public IEnumerator<Wait> Co_Start(DataAoEDD d)
    {
        Init(d);
        Node.SetActive(true);
        while (passed <= data.duration)
        {
            var f = Math.Clamp(passed / data.duration, 0, 1);
            circleFill.Scale = fanFill.Scale = new Vector3(f, f, 1);
            lineFill.FillAmount = f;
            yield return Wait.Frame;
            passed += Time.Delta;
        }
        circleFill.Scale = fanFill.Scale = Vector3.One;
        lineFill.FillAmount = 1;
        yield return Wait.Game(0.1f);
        circleCol.Enabled = fanCol.Enabled = lineCol.Enabled = true;
        yield return Wait.Game(0.05f);
        Node.SetActive(false);
    }
}

/// <summary>The damage of one shape: every member that enters it while it is live takes the caster's hit (no roll).</summary>
public sealed class WorldAoEDDCollider : Component, ITriggerHandler
{
    public DataStats stats = new();

    public void OnAreaEnter(TriggerArea other)
    {
        if (other.Node.Tag != "member" || !other.Node.ActiveInHierarchy) return;
        if (other.Node.Get<WorldMember>() is not { data: { } m } unit) return;
        unit.AddHp(-stats.CalcDamage(m.stat), WorldMember.Hurt);
    }

    public void OnAreaExit(TriggerArea other) { }
}
