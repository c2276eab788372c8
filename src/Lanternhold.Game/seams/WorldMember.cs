/*
 * Extends the member icon with a nullable image and message, and a buff node list that is changed
 * in place because its reference is fixed.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

// Seam: built by world.
public sealed partial class WorldMember : MemberIcon
{
    public Image? img_rect;
    public WorldCharacter_Message? message;
    public readonly List<Node> gos_buff = [];

    public void ShowBuffFX() { }
}
