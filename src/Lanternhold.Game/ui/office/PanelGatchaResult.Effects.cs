using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelGatchaResult
{
    /// <summary>The glowing seal in the middle during the opening second.</summary>
    public Node? seal;
    public Node? frame;

    static readonly Vector2 LoneSlotAt = new(0, 40), LastSlotAt = new(0, -372);
    const float LoneScale = 1.6f;
    bool alone;

    /// <summary>A lone result stands large in the middle of the window; the eleventh of many stands under the grid.</summary>
    void PlaceLoneSlot(bool lone)
    {
        alone = lone;
        if (slots[LoneSlot] is not { } slot) return;
        slot.Node.Position2 = lone ? LoneSlotAt : LastSlotAt;
        slot.Node.Scale = new Vector3(RestScale(slot));
    }

    float RestScale(UIGatchaItem slot) => alone && slot == slots[LoneSlot] ? LoneScale : 1;

    /// <summary>The seal swells and glows for the opening second, then bursts.</summary>
    void StartSuspense()
    {
        if (seal == null) return;
        seal.KillTweens();
        seal.SetActive(true);
        seal.Scale = new Vector3(0.6f);
        seal.ScaleTo(1.15f, Opening).WithEase(Ease.InQuad);
        seal.ShakeRotation(Opening, 12, 14, fadeOut: false);
        if (seal.Get<Image>() is { } glow)
        {
            glow.KillTweens();
            glow.Color = glow.Color.WithAlpha(0.2f);
            glow.FadeTo(0.9f, Opening).WithEase(Ease.InQuad).WhenComplete(() => seal.SetActive(false));
        }
    }

    /// <summary>
    /// A slot opens: it pops, flashes and throws sparks in its rarity's colour; a five-star recruit or a top-grade item
    /// also shakes the window and rings out.
    /// </summary>
    void Celebrate(UIGatchaItem slot)
    {
        var node = slot.Node;
        var tier = Math.Clamp(slot.Tier, 0, ColorPreset.rare.Length - 1);
        node.KillTweens(true);
        var rest = RestScale(slot);
        node.Scale = new Vector3(1.25f * rest);
        node.ScaleTo(rest, 0.2f).WithEase(Ease.OutBack);
        if (slot.flash is { } flash)
        {
            flash.KillTweens();
            flash.Color = Theme.Parchment.WithAlpha(0.85f);
            flash.FadeTo(0, 0.35f);
        }
        if (slot.fx?.Get<Particles>() is { } sparks)
        {
            var colour = tier == 0 ? Theme.Parchment : ColorPreset.rare[tier].WithAlpha(1);
            sparks.ColorStart = colour;
            sparks.ColorEnd = colour.WithAlpha(0);
            sparks.Burst = 12 + 10 * tier;
            sparks.SpeedMax = 220 + 80 * tier;
            sparks.Play();
        }
        if (tier < 3) return;
        frame?.KillTweens(true);
        frame?.ShakePosition(0.4f, new Vector2(10, 10), 18);
        var sfx = SFXManager.inst;
        sfx.Play(sfx.clip_levelUp_member);
    }
}
