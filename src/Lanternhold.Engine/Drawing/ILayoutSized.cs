using System.Numerics;

namespace Lanternhold.Engine.Drawing;

/// <summary>
/// A component that knows the size its content wants, for layout groups and <c>FitContent</c>. When that size
/// changes (new text, a new picture), the component calls <c>Node.MarkLayoutDirty()</c> so the next layout pass runs.
/// </summary>
public interface ILayoutSized
{
    /// <summary>The preferred size in canvas units; <paramref name="width"/>, when given, is the width to wrap within.</summary>
    Vector2 PreferredSize(float? width);
}
