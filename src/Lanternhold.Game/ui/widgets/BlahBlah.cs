using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The narrator's speech bubble beside a portrait. Asked to speak without a text, the narrator picks one of its own
/// idle remarks. A line stays for a time that grows with its length, or until the next, when asked to stay.
/// </summary>
public sealed partial class BlahBlah : Component
{
    public Image? narrator;
    public Node? bubble;
    public Label? text;
    public string[] texts = [.. Enumerable.Range(0, LineCount).Select(i => "blah_" + i)];

    Sequence? speech;

    /// <summary>Seconds a line of <paramref name="length"/> UTF-16 units stays: 0.17 each, from 3 to 7.</summary>
    public static float Duration(int length) => Math.Clamp(length * 0.17f, 3, 7);

    /// <summary>
    /// Says <paramref name="str"/> (or an own remark when empty), for a time by its length, or until told otherwise when
    /// <paramref name="duration"/> is negative. A hidden narrator says nothing.
    /// </summary>
    public void Blah(string? str, float duration)
    {
        if (narrator != null)
        {
            var portrait = narrator.Node;
            portrait.KillTweens();
            Director?.Tweens.Sequence(portrait)
                .Append(portrait.ScaleTo(0.995f, 0.15f))
                .Append(portrait.ScaleTo(1, 0.25f));
        }
        speech?.Stop();
        speech = null;
        if (Node.ActiveInHierarchy) speech = StartSequence(Co_Blah(str, duration));
    }

    IEnumerator<Wait> Co_Blah(string? str, float duration)
    {
        bubble!.SetActive(true);
        var line = string.IsNullOrEmpty(str) ? texts.Sample().Localize() : str;
        text!.Text = line;
        FitBubble();
        if (duration < 0) yield break;
        yield return Wait.Game(Duration(line.Length));
        bubble.SetActive(false);
    }

    /// <summary>Sizes the bubble to the text, within the width it was given.</summary>
    void FitBubble()
    {
        if (text == null || bubble == null) return;
        var width = Math.Min(text.PreferredWidth, MaxTextWidth);
        text.Node.Size = new Vector2(width, 0);
        var height = text.PreferredHeight;
        text.Node.Size = new Vector2(width, height);
        bubble.Size = new Vector2(width + 2 * Pad, height + 2 * Pad);
    }

    public void BeQuiet()
    {
        speech?.Stop();
        speech = null;
        if (text != null) text.Text = "";
        bubble?.SetActive(false);
    }
}
