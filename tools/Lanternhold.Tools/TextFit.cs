using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Tools;

/// <summary>
/// Finds the shown labels whose text does not fit their rectangle (wider, taller, or a word cut in two) and the ones
/// standing partly outside the canvas, outside any scrolling list.
/// </summary>
static class TextFit
{
    const float Slack = 1;

    public static IEnumerable<string> Faults(HeadlessHost host)
    {
        var half = host.Director.Scene.CanvasSize / 2;
        foreach (var label in host.Director.Scene.FindAll<Label>())
        {
            if (!label.IsActiveAndEnabled || label.Text.Length == 0 || label.Color.A == 0) continue;
            var rect = label.Node.Rect;
            var layout = label.Layout;
            if (layout.Visible.Trim().Length == 0) continue;
            if (layout.Width > rect.Width + Slack || TooTall(layout, rect) || layout.SplitWords)
                yield return $"does not fit {rect.Width:0}x{rect.Height:0} (needs {layout.Width:0}x{layout.Height:0}): {label.Node.Path} \"{Short(layout.Visible)}\"";
            var corners = label.Node.WorldCorners();
            if (!InScroll(label.Node) && corners.Any(c => MathF.Abs(c.X) > half.X + Slack || MathF.Abs(c.Y) > half.Y + Slack))
                yield return $"off the canvas: {label.Node.Path} \"{Short(layout.Visible)}\"";
        }
    }

    // A single line may stand a little taller than its box (the font's line gap); more lines than fit are a fault.
    static bool TooTall(Engine.Drawing.Text.TextLayout layout, Rect rect) =>
        layout.Lines.Length > 1 && layout.Height > rect.Height * 1.25f;

    static bool InScroll(Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            if (n.Get<ScrollView>() != null) return true;
        return false;
    }

    static string Short(string text) => (text.Length > 40 ? text[..40] + "…" : text).ReplaceLineEndings(" ");
}
