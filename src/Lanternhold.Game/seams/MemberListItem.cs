// Seam: built by roster.
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

public partial class MemberListItem : MemberIcon
{
    public void Init(DataMember member) { }
}
