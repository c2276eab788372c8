using SkiaSharp;

namespace Lanternhold.Engine.Drawing.Text;

/// <summary>
/// The system's fonts, chosen by the language of the text: the game sets <see cref="Language"/> ("ko", "en", "ja")
/// and each character is drawn in a face made for its script, so that Hangul always gets a Korean face and kana a
/// Japanese one even inside text of another language. Faces are looked up once and kept; laid-out text is cached.
/// </summary>
public sealed class Fonts
{
    const int Bold = 1, Italic = 2;
    const string CjkProbe = "한あ";

    [ThreadStatic] static Fonts? detached;
    static int warned;

    readonly SKFontManager manager = SKFontManager.Default;
    readonly Dictionary<(string Language, int Style), SKTypeface> primaries = [];
    readonly Dictionary<(string Language, int Style), List<SKTypeface>> fallbacks = [];
    readonly Dictionary<SKTypeface, SKFont> probes = [];
    readonly Dictionary<(SKTypeface Face, float Size, bool Bold, bool Italic), SKFont> fonts = [];
    readonly HashSet<(string Language, int Style, int CodePoint)> unmatched = [];
    readonly Log? log;
    string language;
    string? family;

    public Fonts(string language = "en", Log? log = null)
    {
        this.language = Normalise(language);
        this.log = log;
        Layouts = new LayoutCache(this);
    }

    /// <summary>For text measured or drawn outside any scene.</summary>
    public static Fonts Detached => detached ??= new Fonts();

    /// <summary>The language of the game's text, as a tag's first part ("ko", "en", "ja"); "ko-KR" is read as "ko".</summary>
    public string Language
    {
        get => language;
        set
        {
            var v = Normalise(value);
            if (v == language) return;
            language = v;
            Changed();
        }
    }

    /// <summary>A family to draw with when it has the character; null for the system's choice for the language.</summary>
    public string? Family
    {
        get => family;
        set
        {
            if (value == family) return;
            family = value;
            primaries.Clear();
            Changed();
        }
    }

    /// <summary>Counts changes of language or family, after which earlier layouts are stale.</summary>
    public int Generation { get; private set; }

    void Changed()
    {
        Generation++;
        Layouts.Clear();
    }

    /// <summary>Laid-out text, kept so that unchanged text is not laid out again.</summary>
    public LayoutCache Layouts { get; }

    /// <summary>Lays out text, or returns the same text laid out before.</summary>
    public TextLayout Layout(in TextRequest request) => Layouts.Get(request);

    /// <summary>The paint text is drawn with; one per service, as drawing is on one thread.</summary>
    internal SKPaint Paint { get; } = new() { IsAntialias = true };

    public static string Normalise(string tag)
    {
        var dash = tag.IndexOfAny(['-', '_']);
        return (dash < 0 ? tag : tag[..dash]).ToLowerInvariant();
    }

    /// <summary>The face of the text's language, used for every character it has and for line heights.</summary>
    public SKTypeface Primary(bool bold = false, bool italic = false)
    {
        var style = (bold ? Bold : 0) | (italic ? Italic : 0);
        if (primaries.TryGetValue((language, style), out var face)) return face;
        WarnIfNoCjk();
        using var skStyle = ToSkia(style);
        face = (family != null ? manager.MatchFamily(family, skStyle) : null)
            ?? (Representative(language) is { } ch ? manager.MatchCharacter(null, skStyle, [language], ch) : null)
            ?? SKTypeface.FromFamilyName(null, skStyle)
            ?? SKTypeface.Default;
        primaries[(language, style)] = face;
        return face;
    }

    /// <summary>The face to draw a character in: the primary one when it has the character and the script does not
    /// ask for another language, else the system's face for the character's language.</summary>
    public SKTypeface FaceFor(int codePoint, bool bold = false, bool italic = false)
    {
        var primary = Primary(bold, italic);
        var wanted = Scripts.LanguageOf(codePoint, language) ?? language;
        if (wanted == language && Has(primary, codePoint)) return primary;
        var style = (bold ? Bold : 0) | (italic ? Italic : 0);
        if (!fallbacks.TryGetValue((wanted, style), out var list)) fallbacks[(wanted, style)] = list = [];
        foreach (var f in list)
            if (Has(f, codePoint)) return f;
        // A character no face has is asked about once, not at every layout that shows it.
        if (unmatched.Contains((wanted, style, codePoint))) return primary;
        // One tag only: given more, the font manager no longer prefers the region's face.
        using var skStyle = ToSkia(style);
        var found = manager.MatchCharacter(null, skStyle, [wanted], codePoint);
        if (found == null)
        {
            unmatched.Add((wanted, style, codePoint));
            return primary;
        }
        list.Add(found);
        return found;
    }

    bool Has(SKTypeface face, int codePoint)
    {
        if (!probes.TryGetValue(face, out var probe)) probes[face] = probe = new SKFont(face);
        return probe.ContainsGlyph(codePoint);
    }

    /// <summary>The font of a face at a size, made once and kept (layouts of changing numbers ask for the same few);
    /// the caller must not dispose it.</summary>
    internal SKFont Font(SKTypeface face, float size, bool bold, bool italic)
    {
        if (fonts.TryGetValue((face, size, bold, italic), out var font)) return font;
        if (fonts.Count >= MaxFonts)
        {
            foreach (var f in fonts.Values) f.Dispose();
            fonts.Clear();
        }
        return fonts[(face, size, bold, italic)] = CreateFont(face, size, bold, italic);
    }

    const int MaxFonts = 256;

    /// <summary>The builder layouts make their glyph runs with; reused, as layout is on one thread.</summary>
    internal SKTextBlobBuilder BlobBuilder { get; } = new();

    /// <summary>Per-unit working arrays for one layout at a time, at least <paramref name="length"/> long.</summary>
    internal LayoutScratch Scratch(int length)
    {
        if (scratch.Advance.Length < length)
            scratch = new LayoutScratch(Math.Max(length, scratch.Advance.Length * 2));
        return scratch;
    }

    LayoutScratch scratch = new(64);

    /// <summary>A font of a face at a size, synthesising bold and slant when the face lacks them.</summary>
    internal static SKFont CreateFont(SKTypeface face, float size, bool bold, bool italic) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = bold && face.FontWeight < 600,
        SkewX = italic && !face.IsItalic ? -0.2f : 0,
    };

    static SKFontStyle ToSkia(int style) => new(
        (style & Bold) != 0 ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal,
        (style & Italic) != 0 ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    static char? Representative(string language) => language switch
    {
        "ko" => '한',
        "ja" => 'あ',
        "zh" => '中',
        _ => null,
    };

    void WarnIfNoCjk()
    {
        foreach (var ch in CjkProbe)
        {
            if (manager.MatchCharacter(ch) != null) continue;
            if (Interlocked.Exchange(ref warned, 1) == 0)
            {
                const string line = "fonts: no face for Korean or Japanese was found; such text will show as boxes (install fonts-noto-cjk)";
                if (log != null) log.Warn(line);
                else Console.Error.WriteLine("[warn] " + line);
            }
            return;
        }
    }
}

/// <summary>What a layout measures into before it keeps only the positions.</summary>
sealed class LayoutScratch(int length)
{
    public readonly float[] Advance = new float[length];
    public readonly ushort[] Glyphs = new ushort[length];
    public readonly SKTypeface?[] Faces = new SKTypeface?[length];
    public readonly int[] SpanOf = new int[length];
    public readonly List<LineSpan> Breaks = [];
    public readonly List<GlyphRun> Runs = [];
}
