// Seam: built by world.
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

public partial class MemberIcon : Component
{
    public DataMember? data;

    public virtual void Init(DataMember? d) => data = d;

    public void ShowDetail() { }
}
