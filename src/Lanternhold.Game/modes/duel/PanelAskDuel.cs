/*
 * Supplies the Duel's part of the shared mode entry pop-up: its manager, leader board and score
 * line, with Build passing the texts and the score label's name to ModeUi.BuildAsk.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Duel's entry pop-up: it needs a captain (the shell's gate); the player's Duel points and the Duel board.</summary>
public sealed partial class PanelAskDuel : PanelAskMode
{
    /// <summary>
    /// The 90 seconds and the tripled health are spelled out here, so changing DuelMng.TIME_LIMIT
    /// or HpTimes means changing this text too.
    /// </summary>
    public const string Title = "결투장", About = "길드 대표가 상대 길드의 한 명과 90초 동안 맞섭니다. 둘 다 체력이 세 배입니다.",
        ScoreTerm = "나의 점수";

    public override ModeMng? Mng => GM.HasInstance ? GM.inst.duel : null;

    protected override List<DataRanker>? Board => GameData.inst.leaders_duel;

    protected override void WriteScore()
    {
        if (txt_myScore != null && User.HasData) txt_myScore.Text = StringEx.FormatSafe("{0:n0}", User.data.duel);
    }

    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        ModeUi.BuildAsk<PanelAskDuel>("PanelAskDuel", Title, "BG/3 (2)", About, "txt_myScore", ScoreTerm, 5, out var root);
        return root;
    }
}
