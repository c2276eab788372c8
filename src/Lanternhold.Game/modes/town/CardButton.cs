using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

/// <summary>Cards that are pressed as a whole: the town's places and the dilemma's answers.</summary>
static class CardButton
{
    /// <summary>Makes <paramref name="card"/> a button that answers hover and press like the theme's buttons.</summary>
    public static Node Tappable(this Node card, Action onClick)
    {
        card.Get<Image>()!.RaycastTarget = true;
        var button = card.Add<Button>();
        button.NormalColor = new Color(0.92f, 0.92f, 0.92f);
        button.HoverColor = Color.White;
        button.PressedColor = new Color(0.74f, 0.74f, 0.74f);
        button.DisabledColor = new Color(0.55f, 0.55f, 0.55f, 0.7f);
        button.OnClick.Bind(onClick);
        return card;
    }
}
