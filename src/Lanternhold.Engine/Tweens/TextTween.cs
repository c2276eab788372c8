using Lanternhold.Engine.Drawing;

namespace Lanternhold.Engine.Tweens;

/// <summary>
/// A text that can hold its whole content and show only the first characters of it (tags not counted), so a
/// typewriter needs to set the text once.
/// </summary>
public interface IRevealText
{
    /// <summary>How many visible characters show; a negative value shows all of them.</summary>
    int MaxVisibleCharacters { get; set; }
}

/// <summary>
/// Types a text out over the duration, one UTF-16 code unit at a time (a surrogate pair appears whole). Rich-text
/// tags (<c>&lt;...&gt;</c>) are never cut: they appear whole with the character before them and take no time.
/// A target that is also an <see cref="IRevealText"/> gets the whole text at once and a growing visible count;
/// any other gets growing prefixes of the text.
/// </summary>
sealed class TextTween(TweenRunner runner, ITextTarget target, string text, float duration) : Tween(runner, target, duration)
{
    int[] prefixEnds = [];
    int shown = -1;

    /// <summary>The number of visible characters in the text.</summary>
    public int VisibleLength => prefixEnds.Length - 1;

    private protected override void Capture()
    {
        prefixEnds = PrefixEnds(text);
        if (Target is IRevealText) ((ITextTarget)Target).Text = text;
    }

    private protected override void Apply(float eased)
    {
        var visible = VisibleLength;
        var count = Math.Clamp((int)(Math.Clamp(eased, 0, 1) * visible), 0, visible);
        if (count == shown) return;
        shown = count;
        if (Target is IRevealText reveal)
            reveal.MaxVisibleCharacters = count == visible ? -1 : count;
        else
            ((ITextTarget)Target!).Text = count == visible ? text : text[..prefixEnds[count]];
    }

    /// <summary>
    /// For each count of visible characters, where the text showing that many ends: after the last of them, its low
    /// surrogate and the tags that follow it. Index 0 is 0: nothing shown is an empty text.
    /// </summary>
    internal static int[] PrefixEnds(string text)
    {
        var ends = new List<int> { 0 };
        var i = 0;
        while (i < text.Length)
        {
            var tag = TagLength(text, i);
            if (tag > 0)
            {
                i += tag;
                if (ends.Count > 1) ends[^1] = i;
                continue;
            }
            var pair = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            i += pair ? 2 : 1;
            if (pair) ends.Add(i);
            ends.Add(i);
        }
        return [.. ends];
    }

    /// <summary>The length of the tag starting at <paramref name="at"/>, or 0 when none starts there.</summary>
    static int TagLength(string text, int at)
    {
        // A tag opens with a name, a closing slash or a colour: "a < b" is text.
        if (text[at] != '<' || at + 1 >= text.Length || !(char.IsLetter(text[at + 1]) || text[at + 1] is '/' or '#')) return 0;
        for (var j = at + 1; j < text.Length; j++)
        {
            if (text[j] == '>') return j - at + 1;
            if (text[j] is '<' or '\n') return 0;
        }
        return 0;
    }
}
