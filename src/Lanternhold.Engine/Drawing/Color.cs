/*
 * Channels stay unclamped floats while colours are mixed and tinted, and become bytes only in
 * ToHex and ToSkia, both through To8.
 */
using SkiaSharp;

namespace Lanternhold.Engine.Drawing;

/// <summary>A colour with red, green, blue and alpha each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// A t outside 0 to 1 extrapolates, since nothing is clamped here.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        float B(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        // Six digits give alpha 1; fewer than six make Substring throw.
        return new Color(B(0), B(2), B(4), s.Length >= 8 ? B(6) : 1);
    }

    public string ToHex() => $"#{To8(R):x2}{To8(G):x2}{To8(B):x2}{To8(A):x2}";
    /// <summary>
    /// Clamping first keeps the result within 0 to 255, so ToSkia's byte casts cannot wrap; 0.5
    /// gives 127.5, rounded to 128.
    /// </summary>
    static int To8(float v) => (int)MathF.Round(Math.Clamp(v, 0, 1) * 255);

    public SKColor ToSkia() => new((byte)To8(R), (byte)To8(G), (byte)To8(B), (byte)To8(A));
}
