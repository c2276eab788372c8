using System.Globalization;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A number for idle-game magnitudes: a decimal mantissa times 1000 to the power <see cref="suffixIdx"/>, written with
/// a suffix (K, M, B, T, then aa to zz). Texts use the invariant culture.
/// </summary>
public sealed partial class BigNumber
{
    public static readonly string[] suffix =
    [
        "K", "M", "B", "T", "aa", "bb", "cc", "dd", "ee", "ff", "gg", "hh", "ii", "jj", "kk", "ll", "mm", "nn", "oo",
        "pp", "qq", "rr", "ss", "tt", "uu", "vv", "ww", "xx", "yy", "zz",
    ];

    public decimal num;
    public int suffixIdx;

    public BigNumber() { }

    public BigNumber(BigNumber other)
    {
        num = other.num;
        suffixIdx = other.suffixIdx;
    }

    public BigNumber(int value) : this((decimal)value) { }
    public BigNumber(double value) : this((decimal)value) { }
    public BigNumber(float value) : this((decimal)value) { }

    public BigNumber(decimal value)
    {
        num = value;
        Normalize();
    }

    /// <summary>Reads the saved form ("12.5aa", "3K", "42") back into the same fields, without normalising.</summary>
    public BigNumber(string text)
    {
        var last = text[^1];
        var c = CultureInfo.InvariantCulture;
        var letter = "KMBT".IndexOf(last);
        if (letter >= 0)
        {
            suffixIdx = letter + 1;
            num = decimal.Parse(text.AsSpan(0, text.Length - 1), NumberStyles.Number, c);
        }
        else if (last is >= 'a' and <= 'z')
        {
            suffixIdx = 5 + (last - 'a');
            num = decimal.Parse(text.AsSpan(0, text.Length - 2), NumberStyles.Number, c);
        }
        else num = decimal.Parse(text, NumberStyles.Number, c);
    }

    BigNumber(decimal num, int suffixIdx, bool normalize)
    {
        this.num = num;
        this.suffixIdx = suffixIdx;
        if (normalize) Normalize();
    }

    void Normalize()
    {
        while (num >= 1000)
        {
            num /= 1000;
            suffixIdx++;
        }
        while (suffixIdx > 0 && num < 1)
        {
            num *= 1000;
            suffixIdx--;
        }
    }

    /// <summary>The suffix text; empty without a power of 1000.</summary>
    public string GetSuffixText() => suffixIdx == 0 ? "" : suffix[suffixIdx - 1];

    /// <summary>"1,234" without a suffix, else two decimals and the suffix ("1.50M").</summary>
    public override string ToString() => suffixIdx == 0
        ? num.ToString("N0", CultureInfo.InvariantCulture)
        : num.ToString("N2", CultureInfo.InvariantCulture) + GetSuffixText();

    /// <summary>The mantissa's plain text and the suffix: the form that the text constructor reads back.</summary>
    public string ToStringForSave() => num.ToString(CultureInfo.InvariantCulture) + GetSuffixText();

    public override bool Equals(object? obj) => obj is BigNumber b && b.num == num && b.suffixIdx == suffixIdx;
    public override int GetHashCode() => HashCode.Combine(num, suffixIdx);
}
