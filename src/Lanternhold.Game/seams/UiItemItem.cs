// Seam: built by roster.
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

public partial class UiItemItem : Component
{
    public void Init(string type, int count) { }

    /// <summary>
    /// Unlike the overload above, this one accepts null for the data, the callback and the target.
    /// </summary>
    public void Init(DataItem? data, Action? cb, DataMember? target) { }
}
