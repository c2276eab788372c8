/*
 * Builds the demonstration scene entirely in code, under one canvas-sized root node. Build lays
 * out the nodes, then leaves endless tweens and two callbacks to keep the scene alive. The
 * callbacks hold the count and echo labels as captured locals, so the class has no fields and each
 * build starts afresh. Text makes the labels in one shared style, and Burst adds a short-lived
 * particle node on each press of the bell.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game;

/// <summary>The engine's showcase for the gallery and the frame bench: moving sprites, text in three languages, a button and a field.</summary>
static class ShowcaseScene
{
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateRoot("Canvas");
        canvas.Size = scene.CanvasSize;
        canvas.Add<Image>().SetSprite("Showcase/backdrop");

        var lantern = canvas.CreateChild("lantern");
        // Anchor and pivot share the point (0.5, 1), so the lantern hangs from its upper edge and
        // swings about it instead of spinning around its middle.
        lantern.Anchor(new Vector2(0.5f, 1)).Pivot = new Vector2(0.5f, 1);
        lantern.Size = new Vector2(96, 160);
        lantern.Add<Image>().SetSprite("Showcase/lantern");
        // The starting angle is set before the tween, which then swings between -8 and 8; there
        // and back takes 3.2.
        lantern.Rotation = -8;
        lantern.RotateTo(8, 1.6f).WithEase(Ease.InOutSine).WithLoops(-1, LoopMode.Yoyo);

        for (var i = 0; i < 3; i++)
        {
            var wisp = canvas.CreateChild($"wisp{i}");
            wisp.Size = new Vector2(112, 112);
            // The wisps start at (-220, -300), (0, -260) and (220, -220), a rising row.
            wisp.Position2 = new Vector2(-220 + i * 220, -300 + i * 40);
            wisp.Add<Image>().SetSprite("Showcase/wisp");
            // Durations of 1.4, 1.7 and 2.0 keep the wisps out of step; the sideways drift shrinks
            // from 60 to 30 to 0, so the last one moves straight up.
            wisp.MoveTo(wisp.Position2 + new Vector2(60 - i * 30, 70), 1.4f + i * 0.3f)
                .WithEase(Ease.InOutSine).WithLoops(-1, LoopMode.Yoyo);
        }

        Text(canvas, "title", "Lanternhold", Theme.TextTitle * 1.6f, 400);
        Text(canvas, "ko", "랜턴홀드 길드에 오신 것을 환영합니다", Theme.TextBody, 320);
        Text(canvas, "ja", "ランタンホールドのギルドへようこそ", Theme.TextBody, 270);
        Text(canvas, "en", "Welcome to the guild of Lanternhold", Theme.TextBody, 220);

        var count = Text(canvas, "count", "", Theme.TextBody, 40);
        var bell = canvas.CreateChild("btn_bell");
        bell.Size = new Vector2(360, Theme.ButtonHeight);
        bell.Position2 = new Vector2(0, 120);
        var face = bell.Add<Image>();
        face.Color = Theme.Amber;
        face.CornerRadius = Theme.Corner;
        var label = Text(bell, "Text", "Ring the bell · 종 · 鐘", Theme.TextBody, 0);
        label.Color = Theme.Ink;
        // Captured by the click handler below, so the count lasts as long as that handler does.
        var rings = 0;
        bell.Add<Button>().OnClick.Add(() =>
        {
            rings++;
            count.Text = $"× {rings}";
            bell.PunchScale(new Vector3(0.12f), 0.35f);
            // The sparks become a child of the lantern, so they follow its swing.
            Burst(lantern);
            SFXManager.inst.Play(SFXManager.inst.clip_levelUp_member);
        });

        var field = canvas.CreateChild("field");
        field.Size = new Vector2(560, 80);
        field.Position2 = new Vector2(0, -60);
        var back = field.Add<Image>();
        back.Color = Theme.Slate;
        back.CornerRadius = Theme.CornerSmall;
        back.BorderColor = Theme.SlateEdge;
        back.BorderWidth = Theme.Border;
        var input = field.CreateChild("input");
        input.Stretch(8);
        var text = input.Add<TextField>();
        text.Placeholder = "Type here · 여기에 입력 · ここに入力";
        text.FontSize = Theme.TextBody;
        text.Color = Theme.Parchment;
        var echo = Text(canvas, "echo", "", Theme.TextSmall, -130);
        text.OnValueChanged.Add(v => echo.Text = v);

        BGMManager.inst.Play(BGMManager.track_main);
    }

    static Label Text(Node parent, string name, string text, float size, float y)
    {
        var node = parent.CreateChild(name);
        node.Size = new Vector2(640, size * 1.6f);
        node.Position2 = new Vector2(0, y);
        var label = node.Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = TextAlignment.Center;
        label.Color = Theme.Parchment;
        label.Effect = TextEffect.Shadow;
        // Labels let the pointer through. The bell's caption is 640 wide over a 360-wide button
        // and would otherwise catch clicks meant for it.
        label.RaycastTarget = false;
        return label;
    }

    static void Burst(Node lantern)
    {
        var sparks = lantern.CreateChild("sparks");
        sparks.Position2 = new Vector2(0, -84);
        var p = sparks.Add<Particles>();
        p.Burst = 24;
        p.ColorStart = Theme.Amber;
        p.ColorEnd = Theme.Amber.WithAlpha(0);
        // Each press makes a new sparks node; without this they would pile up under the lantern.
        p.RemoveWhenDone = true;
        p.Play();
    }
}
