/*
 * Supplies the Arena's manager, leader board and rating through overrides of the entry pop-up's
 * base class, and has ModeUi.BuildAsk make the window from the Arena's texts.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Arena's entry pop-up: no gate, the player's Arena rating and the Arena board.</summary>
public sealed partial class PanelAskArena : PanelAskMode
{
    public const string Title = "증명의 전장", About = "길드원 여섯 명까지 뽑혀 다른 길드와 120초 동안 겨룹니다. 이기면 점수가 오릅니다.",
        ScoreTerm = "나의 점수";

    /// <summary>
    /// Null while there is no GM instance, so callers must allow for a missing manager.
    /// </summary>
    public override ModeMng? Mng => GM.HasInstance ? GM.inst.arena : null;

    protected override List<DataRanker>? Board => GameData.inst.leaders_arena;

    protected override void WriteScore()
    {
        // Without user data the label keeps its earlier text.
        if (txt_myScore != null && User.HasData) txt_myScore.Text = StringEx.FormatSafe("{0:n0}", User.data.mmr);
    }

    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        ModeUi.BuildAsk<PanelAskArena>("PanelAskArena", Title, "BG/200 (4)", About, "txt_myScore", ScoreTerm, 5, out var root);
        return root;
    }
}
