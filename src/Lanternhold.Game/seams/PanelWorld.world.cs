/*
 * Gives the world panel its stage and member-detail calls, with nullable widget references that
 * callers must check.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

// Seam: built by mainui.
public partial class PanelWorld : Component
{
    /// <summary>
    /// Starts true and is public, so it holds until some code clears it.
    /// </summary>
    public bool isTouchableMember = true;
    public Image? img_dim;
    public Label? txt_limit;
    public Node? btn_dilemma;

    public void RefreshStageName() { }

    public void TransitStage() { }

    public void ShowMemberDetail(DataMember m, bool isEnemy) { }

    public void HideMemberDetail() { }
}
