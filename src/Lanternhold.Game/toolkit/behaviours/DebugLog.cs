/*
 * Builds a see-through box with a label and keeps recent messages in a queue, which Show joins
 * into the label's text. AddTo returns the log hidden; each Show reveals it and restarts the hide
 * timer.
 */
using System.Text;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>An on-screen log in the canvas's top-left corner: the last nine lines, hidden 15 seconds after the last one.</summary>
public sealed class DebugLog : Component
{
    public const int Lines = 9, Wrap = 80;
    public const float HideAfter = 15;
    /// <summary>
    /// One entry is a whole message, which wrapping may spread over several rows.
    /// </summary>
    readonly Queue<string> lines = new();
    Label? text;

    /// <summary>Adds a log box under <paramref name="canvas"/>.</summary>
    public static DebugLog AddTo(Node canvas)
    {
        var box = new Node("DebugLog").TopLeft(Theme.Unit, Theme.Unit).Sized(Theme.U(60), Theme.U(30));
        box.Add<Image>().Color = Color.Black.WithAlpha(0.4f);
        var label = Ui.Ui.Label("Text", "", Theme.TextSmall, TextAlignment.TopLeft).Fill(Theme.Unit);
        box.AddChild(label);
        canvas.AddChild(box);
        var log = box.Add<DebugLog>();
        log.text = label.Get<Label>();
        box.SetActive(false);
        return log;
    }

    public string Text => text?.Text ?? "";

    public void Show(string str)
    {
        var sb = new StringBuilder(str.Length + str.Length / Wrap);
        for (var i = 0; i < str.Length; i++)
        {
            // Breaks fall before indices 80, 160 and so on, so 200 characters give rows of 80, 80
            // and 40.
            if (i > 0 && i % Wrap == 0) sb.Append('\n');
            sb.Append(str[i]);
        }
        lines.Enqueue(sb.ToString());
        while (lines.Count > Lines) lines.Dequeue();
        if (text != null) text.Text = string.Join('\n', lines);
        Node.SetActive(true);
        // Drops the pending hide, or an earlier message's timer would cut this one's time short.
        CancelInvoke(Hide);
        Invoke(Hide, HideAfter);
    }

    void Hide() => Node.SetActive(false);
}
