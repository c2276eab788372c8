/*
 * Builds the node tree of one area-attack marker, which World instantiates to fill its pool.
 * Circle, fan and line are siblings under one root; WorldAoEDD.Init shows the one that matches the
 * attack and keeps the trigger areas off until the warning ends. Co_Start then animates the fills
 * wired up here, circle and fan by node scale, the line by fill amount.
 */
using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.WorldMap.MapParts;

namespace Lanternhold.Game.WorldMap;

public sealed partial class WorldAoEDD
{
    /// <summary>
    /// The three shapes, each a pale ground, a growing fill and its trigger area, built from the same numbers so that
    /// what is drawn is what hits. The fan and the line reach along -x from the caster.
    /// </summary>
    [Template("Prefabs/world_aoedd")]
    static Node Template()
    {
        var root = new Node("world_aoedd") { Size = new Vector2(1, 1) };
        var marker = root.Add<WorldAoEDD>();

        var circle = At(root, "circle", 0, 0, 2 * CircleRadius, 2 * CircleRadius);
        var ground = Disc(circle, "ground", Theme.AoEGround, 0, 0, 2 * CircleRadius, 2 * CircleRadius);
        ground.BorderColor = Theme.AoEEdge;
        ground.BorderWidth = 3;
        marker.circleFill = Disc(circle, "fill", Theme.AoEFill, 0, 0, 2 * CircleRadius, 2 * CircleRadius).Node;
        marker.circleCol = circle.Add<CircleArea>();
        marker.circleCol.Radius = CircleRadius;
        marker.aoe_circle = circle.Add<WorldAoEDDCollider>();

        // Distance between the two ends of the arc: 2 * 80 * sin 35° is about 91.8, so the
        // picture's box is as tall as the outline from FanOutline.
        var fanHeight = 2 * FanRadius * MathF.Sin(FanHalfAngle * MathF.PI / 180);
        var fan = At(root, "fan", 0, 0, FanRadius, fanHeight);
        // The origin sits at the middle of the right edge, where FanOutline has its apex, so
        // turning or scaling keeps the tip in place.
        fan.Pivot = new Vector2(1, 0.5f);
        var fanGround = fan.Add<Image>();
        fanGround.SetSprite("World/aoe_fan");
        fanGround.RaycastTarget = false;
        var fanFill = At(fan, "fill", 0, 0, FanRadius, fanHeight);
        fanFill.Pivot = new Vector2(1, 0.5f);
        // Anchor and pivot share the apex, so the fill grows out of the tip as its scale goes from
        // 0 to 1.
        fanFill.Anchor(new Vector2(1, 0.5f));
        var fanFillImage = fanFill.Add<Image>();
        fanFillImage.SetSprite("World/aoe_fan_fill");
        fanFillImage.RaycastTarget = false;
        marker.fanFill = fanFill;
        marker.fanCol = fan.Add<PolygonArea>();
        marker.fanCol.Points = FanOutline();
        marker.aoe_fan = fan.Add<WorldAoEDDCollider>();

        var line = At(root, "line", 0, 0, LineLength, LineWidth);
        line.Pivot = new Vector2(1, 0.5f);
        var lineGround = line.Add<Image>();
        lineGround.Color = Theme.AoEGround;
        lineGround.BorderColor = Theme.AoEEdge;
        lineGround.BorderWidth = 3;
        lineGround.CornerRadius = 6;
        lineGround.RaycastTarget = false;
        var lineFill = Bar(line, "fill", Theme.AoEFill, 0, 0, LineLength, LineWidth);
        lineFill.Node.Pivot = new Vector2(1, 0.5f);
        lineFill.Node.Anchor(new Vector2(1, 0.5f));
        // The fill amount grows from the caster's end toward -x.
        lineFill.FillOrigin = Engine.Drawing.FillOrigin.Right;
        lineFill.CornerRadius = 6;
        marker.lineFill = lineFill;
        marker.lineCol = line.Add<BoxArea>();
        marker.lineCol.Size = new Vector2(LineLength, LineWidth);
        // Half the length back, -55, makes the area span x from -110 to 0 like the drawn bar.
        marker.lineCol.Offset = new Vector2(-LineLength / 2, 0);
        marker.aoe_line = line.Add<WorldAoEDDCollider>();

        marker.circle = circle;
        marker.fan = fan;
        marker.line = line;
        return root;
    }
}
