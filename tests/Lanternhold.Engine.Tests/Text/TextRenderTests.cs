/*
 * Draws a real scene into a half-size bitmap and judges the result by counting pixels. At places a
 * root node, Render draws the whole scene over black, and Count looks at the pixels inside one
 * node's rectangle. The bitmap is reused within a test, so Count reports the state at the latest
 * Render, not later changes. Glyph shapes are not checked, only that ink appears, grows or
 * vanishes.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using SkiaSharp;

namespace Lanternhold.Engine.Tests.Text;

public sealed class TextRenderTests : IDisposable
{
    // The canvas (720 x 1280) drawn at half size.
    const int W = 360, H = 640;
    readonly HeadlessHost host = new();
    readonly SKBitmap bitmap = new(new SKImageInfo(W, H, SKColorType.Bgra8888, SKAlphaType.Premul));
    readonly Renderer renderer = new();

    public TextRenderTests()
    {
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
    }

    public void Dispose()
    {
        bitmap.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The y position is in canvas units from the centre, with up positive.
    /// </summary>
    Node At(string name, float y, Vector2 size)
    {
        var node = host.Director.Scene.CreateRoot(name);
        node.Position = new Vector3(0, y, 0);
        node.Size = size;
        return node;
    }

    void Render()
    {
        using var canvas = new SKCanvas(bitmap);
        renderer.Render(host.Director.Scene, canvas, W, H, SKColors.Black);
    }

    /// <summary>Pixels in a node's rectangle that are not the black background, and how many of them are reddish.</summary>
    (int Lit, int Red) Count(Node node)
    {
        var r = node.Rect;
        var a = node.ToCanvas(r.Min);
        var b = node.ToCanvas(r.Max);
        int lit = 0, red = 0;
        // The canvas has its origin in the centre with y up, the bitmap at the top left with y
        // down, so the rectangle's maximum gives the first row. A node at y 300 and 120 high spans
        // 240 to 360, which is rows 140 to 199.
        for (var y = (int)(H / 2 - b.Y / 2); y < (int)(H / 2 - a.Y / 2); y++)
            for (var x = (int)(W / 2 + a.X / 2); x < (int)(W / 2 + b.X / 2); x++)
            {
                var p = bitmap.GetPixel(x, y);
                // The threshold leaves out the faintest edge pixels.
                if (p.Red + p.Green + p.Blue > 60) lit++;
                if (p.Red > 120 && p.Green < 60) red++;
            }
        return (lit, red);
    }

    [Fact]
    public void Labels_in_korean_japanese_and_english_draw_their_glyphs()
    {
        host.Director.Fonts.Language = "ko";
        var texts = new[] { "길드 회관에 오신 것을 환영합니다", "ギルドへようこそ、旅人よ。", "Welcome to the <b>guild</b> hall" };
        var nodes = texts.Select((t, i) =>
        {
            // Nodes 120 high at 300, 100 and -100 do not overlap, so no label's pixels are counted
            // for another.
            var n = At($"l{i}", 300 - i * 200, new Vector2(600, 120));
            var l = n.Add<Label>();
            (l.Text, l.FontSize, l.Alignment, l.Color) = (t, 40, TextAlignment.Center, new Color(1, 0.9f, 0.7f));
            return n;
        }).ToArray();
        var hidden = At("hidden", -400, new Vector2(600, 120)).Add<Label>();
        (hidden.Text, hidden.MaxVisibleCharacters) = ("nothing shown", 0);
        Render();
        foreach (var n in nodes) Assert.True(Count(n).Lit > 300, $"{n.Name} drew {Count(n).Lit} pixels");
        Assert.Equal(0, Count(hidden.Node).Lit);
    }

    [Fact]
    public void The_caret_blinks_in_real_time_even_when_the_game_is_paused()
    {
        var node = At("field", 0, new Vector2(400, 80));
        var field = node.Add<TextField>();
        field.CaretColor = new Color(1, 0, 0);
        host.Director.Input.Events.Focus(field);
        // Stops game time, so the caret can only blink by real time.
        host.Director.Time.Scale = 0;
        var seen = new List<bool>();
        // Each wait follows its render, so the pictures are taken at 0, 0.7 and 1.2 seconds, and
        // the final 0 adds nothing.
        foreach (var wait in new[] { 0.7f, 0.5f, 0f })
        {
            Render();
            seen.Add(Count(node).Red > 10);
            host.Run(wait);
        }
        Assert.Equal([true, false, true], seen);
    }

    [Fact]
    public void A_composition_is_drawn_underlined_after_the_committed_text()
    {
        var node = At("field", 0, new Vector2(400, 80));
        var field = node.Add<TextField>();
        (field.CaretColor, field.CaretBlinkPeriod) = (Color.Clear, 1);
        // The caret colour is clear by now, so blinking cannot alter the pixel counts compared
        // below.
        host.Director.Input.Events.Focus(field);
        field.OnText("ab");
        Render();
        var plain = Count(node).Lit;
        field.OnComposition("한", 1);
        Render();
        // The margin of 100 asks for a real glyph and its underline, not a few stray pixels.
        Assert.True(Count(node).Lit > plain + 100);
        field.OnComposition("", 0);
        Render();
        // Cancelling must restore the exact earlier count, with no trace of the glyph or
        // underline.
        Assert.Equal(plain, Count(node).Lit);
    }
}
