using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The story box, the loading overlay, the fade and the guide, each opened in a fresh game.</summary>
static class Overlays
{
    /// <summary>Loads a scene holding only a canvas over the showcase backdrop, as a screen under the overlays.</summary>
    internal static Node Stage(HeadlessHost host)
    {
        host.Director.RegisterScene("stage", s =>
        {
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            canvas.Add<Image>().SetSprite("Showcase/backdrop");
        });
        host.Director.LoadSceneNow("stage");
        host.Step();
        return host.Director.Scene.Find("Canvas")!;
    }

    /// <summary>Picks the shot's own sample text in the running language.</summary>
    internal static string Say(string ko, string en, string ja) => LocalizationMng.inst?.Language switch
    {
        Language.Korean => ko,
        Language.Japanese => ja,
        _ => en,
    };

    [Shot("dialogue")]
    static void Dialogue(HeadlessHost host)
    {
        Stage(host);
        Game.Toolkit.Dialogue.inst.Show("Showcase/backdrop", "Illust/icon_loveta", "", "", Say("로베타", "Loveta", "ロベタ"),
            Say("어서 오세요, 길드장님! 세금 서류는 잠시 미뤄 두고, 오늘부터 제가 길드 일을 도와드릴게요.",
                "Welcome, Guild Master! The tax forms can wait: from today, I'll be helping you run the guild.",
                "ようこそ、ギルドマスター！税の書類はひとまず置いて、今日からわたしがギルドのお仕事をお手伝いします。"), null);
    }

    [Shot("loading")]
    static void Loading(HeadlessHost host)
    {
        Stage(host);
        Game.Toolkit.Loading.inst.Show("");
    }

    [Shot("fade")]
    static void Fade(HeadlessHost host)
    {
        Stage(host);
        Game.Toolkit.Fade.inst.Dim(Theme.Night.WithAlpha(0.6f));
    }

    [Shot("clippy")]
    static void Clippy(HeadlessHost host)
    {
        Stage(host);
        var guide = Prefabs.Instantiate(ClippyLayoutPath)!.Get<Game.Toolkit.Clippy>()!;
        guide.Show("Illust/icon_loveta", "지도 버튼을 눌러 증명의 전장에 입장할 수 있어요!".Localize(), cb: null);
    }

    const string ClippyLayoutPath = "Prefabs/UI/Clippy";
}
