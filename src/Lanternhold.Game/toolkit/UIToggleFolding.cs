using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>Folds a section open and shut, with an icon that shows which it is.</summary>
public sealed class UIToggleFolding : Component
{
    public bool isFolding;
    public Image? img_toggle;
    public Sprite? spr_folding;
    public Sprite? spr_unfolding;
    public Node? tr_target;

    protected override void OnCreate() => Execute();

    /// <summary>Flips the fold, then applies it.</summary>
    public void Toggle()
    {
        isFolding = !isFolding;
        Execute();
    }

    /// <summary>The section is shown exactly while unfolded; the icon follows.</summary>
    public void Execute()
    {
        tr_target?.SetActive(!isFolding);
        if (img_toggle != null) img_toggle.Sprite = isFolding ? spr_folding : spr_unfolding;
    }
}
