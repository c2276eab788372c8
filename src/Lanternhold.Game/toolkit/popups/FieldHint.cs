using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The hint of the text field on the parent object, as a text of its own: what is written here is shown, dimmed, while
/// the field is empty. The field draws it, so an input method's composition replaces it as it should.
/// </summary>
public sealed class FieldHint : Component, ITextTarget
{
    public string Text
    {
        get => Node.Parent?.Get<TextField>()?.Placeholder ?? "";
        set
        {
            if (Node.Parent?.Get<TextField>() is { } input) input.Placeholder = value ?? "";
        }
    }
}
