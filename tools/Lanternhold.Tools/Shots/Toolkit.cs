using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Tools.Shots;

/// <summary>The screen saver and the tips ticker, each on a small scene with a "Canvas".</summary>
static class Toolkit
{
    static void SmallScene(HeadlessHost host)
    {
        host.Director.RegisterScene("small", s =>
        {
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            canvas.Add<DrawLayer>();
            canvas.Add<Image>().SetSprite("Showcase/backdrop");
        });
        host.Director.LoadSceneNow("small");
    }

    [Shot("screen_saver")]
    static void ScreenSaverShot(HeadlessHost host)
    {
        SmallScene(host);
        ScreenSaver.AddTo(host.Director.Scene);
        host.Run(ScreenSaver.IdleSeconds + 1, 0.25f);
        // Two taps toward waking, so the markers show.
        host.Click(new Vector2(0, -400));
        host.Click(new Vector2(0, -400));
    }

    [Shot("ticker", settleSeconds: 0.2f)]
    static void TickerShot(HeadlessHost host)
    {
        SmallScene(host);
        var radio = Radio.AddTo(host.Director.Scene.Find("Canvas")!);
        radio.Node.Position2 = new Vector2(0, 400);
        // The shortest built-in tip in this language, so the picture shows a whole line at rest.
        var label = radio._text!;
        radio._breaking.Add(radio.texts.MinBy(t =>
        {
            label.Text = LocalizationMng.inst?.Lookup(t) ?? t;
            return label.PreferredWidth;
        })!);
        host.Step();
    }
}
