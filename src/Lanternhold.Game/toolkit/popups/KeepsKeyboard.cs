using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// On a prompt's backdrop: a tap anywhere on the prompt but its buttons gives the keyboard back to its one field. A
/// press outside a field takes the keyboard away, so a stray tap on the dim would leave typing going nowhere.
/// </summary>
public sealed class KeepsKeyboard : Component, IPointerClickHandler
{
    public TextField? field;

    public void OnPointerClick(PointerEvent e)
    {
        if (field is { IsActiveAndEnabled: true }) field.Focus();
    }
}
