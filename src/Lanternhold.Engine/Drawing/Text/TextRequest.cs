namespace Lanternhold.Engine.Drawing.Text;

/// <summary>What to lay out; two equal requests give the same layout, so this is also the cache's key.</summary>
/// <param name="Text">The text, with markup when <paramref name="Rich"/>.</param>
/// <param name="Size">Font size in canvas units.</param>
/// <param name="MaxWidth">The width to wrap in; infinity for no wrapping.</param>
/// <param name="Rich">Whether tags are read; false shows the text exactly as written.</param>
/// <param name="LineSpacing">Multiplies the height of each line.</param>
/// <param name="DesignSize">The size that the text's size tags were written for, when <paramref name="Size"/> was
/// shrunk to fit; 0 when it was not.</param>
public readonly record struct TextRequest(
    string Text,
    float Size,
    float MaxWidth = float.PositiveInfinity,
    bool Bold = false,
    bool Italic = false,
    bool Rich = true,
    float LineSpacing = 1,
    float DesignSize = 0)
{
    public bool Wraps => !float.IsPositiveInfinity(MaxWidth);

    /// <summary>The size a tag's size becomes at this request's size.</summary>
    public float Scaled(float tagSize) => DesignSize > 0 ? tagSize * Size / DesignSize : tagSize;
}
