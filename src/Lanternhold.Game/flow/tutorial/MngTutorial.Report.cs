using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    /// <summary>
    /// Writes what the tutorial now waits for to the log, with where to act in thousandths of the canvas from its top
    /// left: "tutorial wait {kind} {x} {y}" (kinds: prologue, line, name, guide, point, drag, doubletap), and
    /// "tutorial done" once the reward is paid. Support reads a stuck player's steps from it; the window check plays by it.
    /// </summary>
    void Report(string kind, Node? at)
    {
        var (x, y) = (500, 500);
        if (at.Exists() && Director is { } director)
        {
            var p = at.ToCanvas(at.Rect.Center);
            var size = director.Scene.CanvasSize;
            x = (int)MathF.Round((p.X / size.X + 0.5f) * 1000);
            y = (int)MathF.Round((0.5f - p.Y / size.Y) * 1000);
        }
        Ambient.LogInfo(string.Create(CultureInfo.InvariantCulture, $"tutorial wait {kind} {x} {y}"));
    }
}
