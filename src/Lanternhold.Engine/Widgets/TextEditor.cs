namespace Lanternhold.Engine.Widgets;

/// <summary>What a text field accepts.</summary>
public enum TextContentType : byte
{
    Standard,
    /// <summary>Digits only; full-width digits from an input method become ASCII ones.</summary>
    Integer,
}

/// <summary>
/// The editable text of a field: a caret, an input method's composition standing at the caret, and the rules for what
/// may be typed. Lengths and positions are UTF-16 units; a surrogate pair is never split.
/// </summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    /// <summary>Text an input method is still composing; shown at the caret, not yet part of <see cref="Text"/>.</summary>
    public string Composition { get; private set; } = "";
    /// <summary>The input method's cursor inside <see cref="Composition"/>.</summary>
    public int CompositionCursor { get; private set; }
    /// <summary>The text as shown: <see cref="Text"/> with the composition at the caret.</summary>
    public string Display { get; private set; } = "";
    /// <summary>Where the caret is drawn in <see cref="Display"/>.</summary>
    public int DisplayCaret => Caret + CompositionCursor;

    public int MaxLength { get; set; }
    public TextContentType ContentType { get; set; }
    public bool MultiLine { get; set; }

    /// <summary>Replaces the text (filtered and cut to the limit); the caret stays where it can. True if it changed.</summary>
    public bool SetText(string value)
    {
        value = Cut(Filter(value), MaxLength > 0 ? MaxLength : int.MaxValue);
        if (value == Text) return false;
        Text = value;
        Caret = Math.Min(Caret, Text.Length);
        if (IsInsidePair(Caret)) Caret--;
        Refresh();
        return true;
    }

    /// <summary>Inserts committed text at the caret, as much as the limit leaves room for. True if anything went in.</summary>
    public bool Insert(string s)
    {
        s = Filter(s);
        if (MaxLength > 0) s = Cut(s, MaxLength - Text.Length);
        if (s.Length == 0) return false;
        Text = Text.Insert(Caret, s);
        Caret += s.Length;
        Refresh();
        return true;
    }

    public bool DeleteBackward()
    {
        if (Caret == 0) return false;
        var n = PairBefore(Caret) ? 2 : 1;
        Text = Text.Remove(Caret - n, n);
        Caret -= n;
        Refresh();
        return true;
    }

    public bool DeleteForward()
    {
        if (Caret >= Text.Length) return false;
        Text = Text.Remove(Caret, PairBefore(Caret + 2) ? 2 : 1);
        Refresh();
        return true;
    }

    public void MoveLeft() => MoveTo(Caret - (PairBefore(Caret) ? 2 : 1));
    public void MoveRight() => MoveTo(Caret + (PairBefore(Caret + 2) ? 2 : 1));
    /// <summary>To the start of the caret's line (of the whole text when single-line).</summary>
    public void MoveHome() => MoveTo(MultiLine && Caret > 0 ? Text.LastIndexOf('\n', Caret - 1) + 1 : 0);
    public void MoveEnd() => MoveTo(MultiLine && Text.IndexOf('\n', Caret) is var e and >= 0 ? e : Text.Length);

    public void MoveTo(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        if (IsInsidePair(index)) index--;
        if (index == Caret) return;
        Caret = index;
        Refresh();
    }

    /// <summary>Shows an input method's text at the caret, replacing what it showed before; empty ends it.</summary>
    public void Compose(string s, int cursor)
    {
        if (s == Composition && cursor == CompositionCursor) return;
        Composition = s;
        CompositionCursor = Math.Clamp(cursor, 0, s.Length);
        Refresh();
    }

    string Filter(string s)
    {
        if (ContentType == TextContentType.Integer)
        {
            var digits = new System.Text.StringBuilder(s.Length);
            foreach (var c in s)
            {
                if (char.IsAsciiDigit(c)) digits.Append(c);
                else if (c is >= '０' and <= '９') digits.Append((char)('0' + (c - '０')));
            }
            return digits.ToString();
        }
        if (MultiLine) s = s.Replace("\r\n", "\n").Replace('\r', '\n');
        else s = s.Replace("\r\n", " ").Replace('\r', ' ').Replace('\n', ' ');
        return s.Replace('\t', ' ');
    }

    static string Cut(string s, int room)
    {
        if (room <= 0) return "";
        if (s.Length <= room) return s;
        return s[..(char.IsHighSurrogate(s[room - 1]) ? room - 1 : room)];
    }

    bool PairBefore(int i) => i >= 2 && i <= Text.Length && char.IsLowSurrogate(Text[i - 1]) && char.IsHighSurrogate(Text[i - 2]);
    bool IsInsidePair(int i) => i > 0 && i < Text.Length && char.IsHighSurrogate(Text[i - 1]) && char.IsLowSurrogate(Text[i]);

    void Refresh() => Display = Composition.Length == 0 ? Text : Text.Insert(Caret, Composition);
}
