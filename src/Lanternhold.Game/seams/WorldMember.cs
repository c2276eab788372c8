using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Flow;

// Seam: built by world.
public sealed partial class WorldMember : MemberIcon
{
    public Node[] gos_buff = [];
    public Image? img_rect;
    public WorldCharacter_Message? message;

    public void ShowBuffFX() { }
}
