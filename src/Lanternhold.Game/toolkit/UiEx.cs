using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>Shortcuts on widgets: activation, fill amounts, number texts, the grey look of a button that cannot be pressed.</summary>
public static class UiEx
{
    public static void SetActive(this Component me, bool isActive) => me.Node.SetActive(isActive);

    public static Image? GetImage(this Node me) => me.Get<Image>();
    public static Label? GetText(this Node me) => me.Get<Label>();

    /// <summary>Sets the text of the label on <paramref name="me"/>, if it has one.</summary>
    public static void Text(this Node me, string text)
    {
        if (me.Get<Label>() is { } label) label.Text = text;
    }

    public static Node? Find(this Button me, string name) => me.Node.Child(name);

    public static Image SetSprite(this Image me, string path) => me.SetSprite(path);

    /// <summary>Fill = cur / max; a zero maximum leaves the fill as it was.</summary>
    public static void FillAmount(this Image me, int cur, int max) => Fill(me, cur, max);
    public static void FillAmount(this Image me, long cur, long max) => Fill(me, cur, max);
    public static void FillAmount(this Image me, float cur, float max) => Fill(me, cur, max);
    public static void FillAmount(this Image me, float cur, int max) => Fill(me, cur, max);

    static void Fill(Image me, double cur, double max)
    {
        if (max == 0) return;
        me.FillAmount = (float)(cur / max);
    }

    /// <summary>"cur / max", both with thousands separators.</summary>
    public static void FractionalText(this Label me, long cur, long max)
        => me.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", cur, max);

    public static void FractionalText(this Label me, int cur, int max) => FractionalText(me, (long)cur, max);

    /// <summary>Green <paramref name="value"/> when above <paramref name="other"/>, white when equal, orange when below.</summary>
    public static void TextCompareAndColorizedNumber(this Label me, long value, long other)
    {
        var format = value > other ? "<color=#00ff00>{0:n0}</color>"
            : value == other ? "<color=white>{0:n0}</color>"
            : "<color=orange>{0:n0}</color>";
        me.RichText = true;
        me.Text = string.Format(CultureInfo.InvariantCulture, format, value == other ? other : value);
    }

    /// <summary>Sets whether the button can be pressed; one that cannot is drawn grey.</summary>
    public static void SetInteractable(this Button btn, bool isInteractable)
    {
        btn.Interactable = isInteractable;
        if ((btn.TargetGraphic as Image ?? btn.Node.Get<Image>()) is { } image) image.Grey = !isInteractable;
    }
}
