using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>Pieces the modal box and the prompts share: the title strip and a text field with a hint object.</summary>
static class PromptParts
{
    public const float StripHeight = 10 * Theme.Unit;

    /// <summary>The title strip across the top of a panel: its text and, when asked, the close cross "btn_esc".</summary>
    public static Node TitleStrip(Node text, bool close)
    {
        text.Fill(Theme.U(1));
        if (close) text.Size = new(-Theme.U(18), -Theme.U(2));
        var strip = Box("title", text);
        if (close) strip.AddChild(IconButton("btn_esc", "Icons/icon_close", size: Theme.U(7)).Right(Theme.U(1.5f)));
        var img = strip.Add<Image>();
        img.Color = Theme.SlateLight;
        img.CornerRadius = Theme.Corner;
        strip.TopBar(StripHeight);
        // Inside the panel's edge, so the edge stays whole around the strip.
        strip.Size = new(-2 * Theme.Border, StripHeight);
        strip.Position2 = new(0, -Theme.Border);
        return strip;
    }

    /// <summary>A one-line field whose hint is set through its child "Placeholder".</summary>
    public static Node HintedField(string name, float width)
    {
        var field = Field(name).Sized(width, Theme.ButtonHeight);
        field.CreateChild("Placeholder").Add<FieldHint>();
        return field;
    }
}
