using System.Text;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// The log on screen: the last lines of the director's log over a dark box filling its object, newest at the bottom,
/// warnings amber and errors red. Lines written on other threads appear at the next frame.
/// </summary>
public sealed class LogViewer : Component
{
    readonly StringBuilder text = new();
    Label? label;
    bool dirty = true;

    /// <summary>How many lines are shown.</summary>
    public int Lines { get; set; } = 24;
    public float FontSize { get; set; } = 18;

    protected internal override void OnCreate()
    {
        var back = Node.GetOrAdd<Image>();
        back.Color = new Color(0, 0, 0, 0.6f);
        back.RaycastTarget = false;
        var child = Node.Child("log") ?? Node.CreateChild("log");
        child.Stretch(8);
        label = child.GetOrAdd<Label>();
        label.FontSize = FontSize;
        label.Wrap = true;
        label.Overflow = TextOverflow.Clip;
        label.Alignment = TextAlignment.BottomLeft;
        label.RaycastTarget = false;
    }

    protected internal override void OnEnable()
    {
        dirty = true;
        if (Director is { } d) d.Log.Written += OnWritten;
    }

    protected internal override void OnDisable()
    {
        if (Director is { } d) d.Log.Written -= OnWritten;
    }

    void OnWritten(LogLine _) => dirty = true;

    protected internal override void OnLateUpdate()
    {
        if (!dirty || label == null || Director is not { } d) return;
        dirty = false;
        text.Clear();
        var recent = d.Log.Recent();
        for (var i = Math.Max(0, recent.Length - Lines); i < recent.Length; i++)
        {
            var line = recent[i];
            var colour = line.Level switch { LogLevel.Error => "#ff6b5e", LogLevel.Warn => "#f0a534", _ => "#e8e2d4" };
            if (text.Length > 0) text.Append('\n');
            text.Append("<color=").Append(colour).Append('>')
                .Append(RichText.Escape(line.Text)).Append("</color>");
        }
        label.Text = text.ToString();
    }
}
