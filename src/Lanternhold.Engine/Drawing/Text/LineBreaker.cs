namespace Lanternhold.Engine.Drawing.Text;

/// <summary>A line found by the breaker: units [Start, End) are shown, the next line starts at Next.</summary>
readonly record struct LineSpan(int Start, int End, int Next);

/// <summary>
/// Greedy line breaking: at line breaks, after spaces, and between characters of scripts written without spaces
/// (Han and kana), never putting closing punctuation at a line's start; a word too long for a line is cut by
/// character, which is how Korean words longer than the line wrap.
/// </summary>
static class LineBreaker
{
    const float Slack = 0.01f;

    /// <summary>The lines of a text, into <paramref name="into"/> (cleared first) when given.</summary>
    public static List<LineSpan> Break(ReadOnlySpan<char> s, ReadOnlySpan<float> advance, float maxWidth, bool korean, out bool splitWords,
        List<LineSpan>? into = null)
    {
        var lines = into ?? [];
        lines.Clear();
        splitWords = false;
        var wrap = !float.IsPositiveInfinity(maxWidth);
        int start = 0, lastBreak = -1;
        var x = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            if (c == '\n')
            {
                lines.Add(new LineSpan(start, i > start && s[i - 1] == '\r' ? i - 1 : i, i + 1));
                start = i + 1;
                x = 0;
                lastBreak = -1;
                continue;
            }
            if (i > start && Scripts.IsBreak(s, i, korean)) lastBreak = i;
            if (wrap && i > start && !Scripts.IsSpace(c) && x + advance[i] > maxWidth + Slack)
            {
                var at = lastBreak > start ? lastBreak : CutWord(s, start, i, ref splitWords);
                lines.Add(new LineSpan(start, at, at));
                start = at;
                x = 0;
                lastBreak = -1;
                i = at - 1;
                continue;
            }
            x += advance[i];
        }
        lines.Add(new LineSpan(start, s.Length, s.Length));
        return lines;
    }

    /// <summary>Where to cut a word that does not fit before unit <paramref name="i"/>.</summary>
    static int CutWord(ReadOnlySpan<char> s, int start, int i, ref bool splitWords)
    {
        var at = i;
        if (char.IsLowSurrogate(s[at]) && at - 1 > start) at--;
        if (!Scripts.MayStartLine(s[at]) && at - 1 > start && !char.IsLowSurrogate(s[at - 1])) at--;
        splitWords = true;
        return at;
    }

    /// <summary>Width of [start, end) without trailing spaces.</summary>
    public static float Width(ReadOnlySpan<char> s, ReadOnlySpan<float> advance, int start, int end)
    {
        while (end > start && (Scripts.IsSpace(s[end - 1]) || s[end - 1] == '\r')) end--;
        var w = 0f;
        for (var i = start; i < end; i++) w += advance[i];
        return w;
    }
}
