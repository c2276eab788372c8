using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The five leaderboards of the census read at start (region, proving grounds, duel, repayment, chaos), one tab each,
/// with the player's own score under them. Filled once; a board nobody is on says so.
/// </summary>
public sealed partial class PanelLeaderboards : UIWindow
{
    /// <summary>The boards in tab order: census key and the term of its tab.</summary>
    public static readonly (string Board, string Term)[] Boards =
        [("wave", "지역"), ("arena", "증명"), ("duel", "결투"), ("repay", "상환"), ("chaos", "혼돈")];

    public UITabs? tabs;
    public Node? tr_wave, tr_arena, tr_duel, tr_repay, tr_chaos;
    public Label? txt_wave, txt_arena, txt_duel, txt_repay, txt_chaos;
    public Label? txt_waveRank, txt_arenaRank, txt_duelRank, txt_repayRank, txt_chaosRank;

    Node? Rows(int board) => board switch { 0 => tr_wave, 1 => tr_arena, 2 => tr_duel, 3 => tr_repay, _ => tr_chaos };

    /// <summary>Fills the prepared rows of every board from the census; entries beyond them are not shown.</summary>
    public void Init()
    {
        Bind();
        Tab(0);
        var census = GameData.inst.census;
        for (var b = 0; b < Boards.Length; b++)
        {
            if (Rows(b) is not { } parent) continue;
            var rows = parent.GetAllInChildren<UIItemLeader>(includeInactive: true).ToArray();
            foreach (var r in rows) r.Node.SetActive(false);
            var list = census.Get(Boards[b].Board);
            var shown = 0;
            for (var i = 0; list != null && i < list.Count && i < rows.Length; i++)
            {
                if (!rows[i].Init(i + 1, list[i])) continue;
                shown++;
                if (b == 0) rows[i].txt_score!.Text = StageLabel(list[i]!.value);
            }
            parent.Parent?.Parent?.Parent?.Find("txt_empty")?.SetActive(shown == 0);
        }
    }

    /// <summary>The stage label of a wave number ("13-35" for 1234).</summary>
    static string StageLabel(long wave)
    {
        var w = (int)Math.Clamp(wave, 0, int.MaxValue);
        return World.GetStageString(w);
    }

    /// <summary>Switches the board shown.</summary>
    public void Tab(int order)
    {
        Bind();
        tabs?.Tab(order);
        for (var i = 0; i < Boards.Length; i++)
            if (Node.Find("frame/body/menus/tab_" + i)?.Get<Image>() is { } face)
                face.Color = i == order ? Toolkit.Ui.Theme.Amber : Toolkit.Ui.Theme.SlateLight;
    }

    /// <summary>Shown: the guild's own scores under the boards.</summary>
    protected override void OnEnable()
    {
        Bind();
        base.OnEnable();
        if (!User.HasData) return;
        var d = User.data;
        if (txt_arena != null) txt_arena.Text = StringEx.FormatSafe("{0:n0}", d.mmr);
        if (txt_wave != null) txt_wave.Text = StageLabel(d.highestWave);
        if (txt_duel != null) txt_duel.Text = StringEx.FormatSafe("{0:n0}", d.duel);
        if (txt_chaos != null) txt_chaos.Text = StringEx.FormatSafe("{0:n0}", d.chaos);
        if (txt_repay != null) txt_repay.Text = StringEx.FormatSafe("{0:n0}", d.repayW);
    }
}
