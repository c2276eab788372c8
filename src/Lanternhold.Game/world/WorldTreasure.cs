/*
 * Pays the player once per placement of a chest on the map. Template builds one hidden node and
 * wires its button to OnClick; Generate places and re-arms that node; OnClick pays out, then
 * shrinks the box and hides the node, leaving it ready for another Generate.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.WorldMap;

/// <summary>A treasure chest on the map that pays gold (or a random box) when tapped.</summary>
public sealed partial class WorldTreasure : Component
{
    public Image? img_box;
    public Button? button;
    public long howMuch;

    /// <summary>The chest: a bobbing box with its button, hidden until placed.</summary>
    [Lanternhold.Game.Toolkit.Ui.Template("Prefabs/world_treasure")]
    static Node Template()
    {
        var root = new Node("world_treasure") { Size = new Vector2(80, 80) };
        var treasure = root.Add<WorldTreasure>();
        var box = MapParts.Picture(root, "img_box", "Icons/icon_randomBox", 0, 0, 72, 72);
        box.RaycastTarget = true;
        treasure.img_box = box;
        treasure.button = box.Node.Add<Button>();
        treasure.button.OnClick.Add(treasure.OnClick);
        root.SetActive(false);
        return root;
    }

    /// <summary>Shows the chest at a local position.</summary>
    public void Generate(float pos_x, float pos_y)
    {
        Node.SetActive(true);
        Node.Position = new Vector3(pos_x, pos_y, 0);
        // Undoes the last tap, which left the button off and the box scaled to 0.
        if (button != null) button.Interactable = true;
        if (img_box == null) return;
        img_box.Node.Scale = Vector3.One;
        img_box.Node.ScaleTo(1, 0.3f).WithEase(Ease.OutBounce);
    }

    public void OnClick()
    {
        SFXManager.inst.Play(SFXManager.inst.clip_loot);
        // Switched off before paying, so that a second tap during the 0.3 s shrink cannot pay
        // again.
        if (button != null) button.Interactable = false;
        if (100.Random(0) < 91)
        {
            // Whole-number division comes first: a level value of 1990 gives 9, so a factor of 3
            // pays 27, and a value below 200 pays 0.
            howMuch = 10.Random(1) * (Def.GoldByLevel(User.data.lv) / 200);
            User.inst.AddGold(howMuch);
            UIPoolFloatings.inst?.Float_Gold(howMuch, Node.Position);
        }
        else
        {
            User.inst.AddRBox(1);
            UserHooks.QueueReward(WorldLoot.RandomBoxNotice.Localize(), "rbox", 1);
        }
        // Without a picture there is no tween whose completion could hide the node.
        if (img_box == null)
        {
            Node.SetActive(false);
            return;
        }
        img_box.Node.ScaleTo(0, 0.3f).WithEase(Ease.OutBounce).WhenComplete(() => Node.SetActive(false));
    }
}
