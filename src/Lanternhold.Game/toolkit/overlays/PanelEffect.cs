using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>The same overlay under another name, for panel effects that show nothing yet.</summary>
public sealed class PanelEffect : Fade
{
    public void ShowFX(Node go) { }
}
