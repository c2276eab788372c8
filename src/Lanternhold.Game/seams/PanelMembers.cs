using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

// Seam: built by roster.
public partial class PanelMembers : Component
{
    public void RefreshRoster() { }

    public void RefreshBuffText() { }
}
