using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>
/// Text in its object's rectangle: wrapped, aligned, optionally shrunk to fit, with the game's markup unless
/// <see cref="RichText"/> is off. The layout is kept until something it depends on changes.
/// </summary>
public sealed class Label : Graphic, ITextTarget, ILayoutSized, Tweens.IRevealText
{
    string text = "";
    float fontSize = 32, minSize = 12, lineSpacing = 1;
    bool bold, wrap = true, shrinkToFit, richText = true;
    TextLayout? layout;
    Vector2 layoutSize = new(float.NaN);
    int layoutGeneration = -1;
    Fonts? layoutFonts;

    /// <summary>The text, with markup when <see cref="RichText"/> is on.</summary>
    public string Text { get => text; set => Set(ref text, value ?? ""); }
    /// <summary>Font size in canvas units; the largest size when shrinking to fit.</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, Math.Max(1, value)); }
    public bool Bold { get => bold; set => Set(ref bold, value); }
    /// <summary>Wraps lines at the rectangle's width; off, each line is as long as its text.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value); }
    /// <summary>Picks the largest whole size from <see cref="MinSize"/> to <see cref="FontSize"/> at which the text fits.</summary>
    public bool ShrinkToFit { get => shrinkToFit; set => Set(ref shrinkToFit, value); }
    public float MinSize { get => minSize; set => Set(ref minSize, Math.Max(1, value)); }
    /// <summary>Multiplies the height of each line.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }
    /// <summary>Reads markup; turn off for text from players, which must show as written.</summary>
    public bool RichText { get => richText; set => Set(ref richText, value); }

    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    /// <summary>Shows only the first N UTF-16 units of the visible text, without wrapping again; negative shows all.</summary>
    public int MaxVisibleCharacters { get; set; } = -1;
    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>The shadow's offset (y up), or the outline's width in its x.</summary>
    public Vector2 EffectDistance { get; set; } = new(1.5f, -1.5f);

    /// <summary>The service the label lays out with: its director's, or a shared one outside any scene.</summary>
    public Fonts Fonts => Director?.Fonts ?? Fonts.Detached;

    /// <summary>The layout at the object's current size.</summary>
    public TextLayout Layout => LayoutFor(Node.Rect.Size);

    /// <summary>The visible text's length in UTF-16 units: where a typewriter's <see cref="MaxVisibleCharacters"/> ends.</summary>
    public int VisibleLength => Layout.Visible.Length;

    /// <summary>The size drawn at, after shrinking to fit.</summary>
    public float FittedSize => Layout.Request.Size;

    /// <summary>Width of the longest line unwrapped, and the height when wrapped at the current width.</summary>
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);
    public float PreferredWidth => Fonts.Layout(Request(fontSize, float.PositiveInfinity)).Width;
    public float PreferredHeight => Fonts.Layout(Request(fontSize, wrap ? Node.Rect.Width : float.PositiveInfinity)).Height;

    Vector2 ILayoutSized.PreferredSize(float? width) => new(PreferredWidth,
        Fonts.Layout(Request(fontSize, wrap && width is { } w ? w : float.PositiveInfinity)).Height);

    /// <summary>The layout for a rectangle of this size; the same object while nothing changes.</summary>
    public TextLayout LayoutFor(Vector2 size)
    {
        var fonts = Fonts;
        if (layout != null && size == layoutSize && fonts == layoutFonts && fonts.Generation == layoutGeneration) return layout;
        layoutSize = size;
        layoutFonts = fonts;
        layoutGeneration = fonts.Generation;
        var width = wrap ? Math.Max(0, size.X) : float.PositiveInfinity;
        layout = shrinkToFit ? TextFit.Fit(fonts, Request(fontSize, width), minSize, size) : fonts.Layout(Request(fontSize, width));
        return layout;
    }

    TextRequest Request(float size, float width) => new(text, size, width, bold, false, richText, lineSpacing);

    protected internal override void Draw(DrawContext ctx, Rect rect)
    {
        if (text.Length == 0) return;
        var paint = new TextPaint
        {
            Color = Color,
            Alignment = Alignment,
            Overflow = Overflow,
            MaxVisible = MaxVisibleCharacters,
            Effect = Effect,
            EffectColor = EffectColor,
            EffectDistance = EffectDistance,
        };
        TextPainter.Draw(ctx, Fonts, LayoutFor(rect.Size), rect, paint);
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        layout = null;
        Node?.MarkLayoutDirty();
    }
}
