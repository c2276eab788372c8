using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>A widget that runs <see cref="OnClick"/> when clicked while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Bound handlers are kept on copies of the button; added ones are not.</summary>
    public Signal OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (!Accepts(e)) return;
        e.Used = true;
        Press();
    }

    /// <summary>Clicks the button from code, as the pointer would.</summary>
    public void Press()
    {
        if (Interactable && IsActiveAndEnabled) OnClick.Invoke(Director);
    }
}
