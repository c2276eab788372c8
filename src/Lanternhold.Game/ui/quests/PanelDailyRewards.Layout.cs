/*
 * Builds the attendance window with empty day cells and hands its parts to a PanelDailyRewards
 * component. Init later fills the cells by child index and finds the parts inside each by name, so
 * the order of the cells and the names given in Day must match what it expects. The claim button
 * and the "taken" note share the foot of the window; RefreshHaveGotTodayReward shows one or the
 * other.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelDailyRewards
{
    const float Width = 680, Height = 980, Cell = 100, CellHeight = 124;

    /// <summary>The attendance window: the thirty-day grid, the day count, and the claim button (or the note that today's is taken).</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        // Close has to be passed to the frame before the component exists. It reads w only when
        // called, by which time w is assigned.
        PanelDailyRewards? w = null;
        void Close() => w!.ESC();
        // Room for six columns and five rows with the gaps between them, matching the thirty cells
        // added below.
        var table = Kit.Box("tr_table").Sized(6 * Cell + 5 * U(1), 5 * CellHeight + 4 * U(1)).Top(PromptParts.StripHeight + U(3));
        var grid = table.Add<Grid>();
        grid.CellSize = new(Cell, CellHeight);
        grid.Spacing = new(U(1), U(1));
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 6;
        // Thirty matches the modulus in Today, which picks the current cell by index.
        for (var i = 0; i < 30; i++) table.AddChild(Day(i));
        var count = Kit.Label("txt_attendance", size: TextBody, color: ParchmentDim).Sized(Width - U(8), U(5)).Bottom(U(16));
        var button = Kit.Button("btn_reward", "오늘의 보상 받기", style: ButtonStyle.Primary).Sized(U(52), ButtonHeight).Bottom(U(5));
        var taken = Kit.Label("go_taken", "오늘의 보상을 받았습니다. 내일 또 만나요!", TextBody, color: Good).Sized(Width - U(8), U(6)).Bottom(U(6)).Hidden();
        var root = WindowFrame.Build("PanelDailyRewards", "출석 보상", Width, Height, Close, table, count, button, taken);
        w = root.Add<PanelDailyRewards>();
        w.tr_table = table;
        w.btn_reward = button.Get<Button>();
        w.txt_attendance = count.Get<Label>();
        w.go_taken = taken;
        w.btn_reward!.OnClick.Bind(w.GetReward);
        root.SetActive(false);
        return root;
    }

    /// <summary>One day of the grid: its number, the reward's icon and count, and today's glow and the taken check.</summary>
    static Node Day(int i)
    {
        // The negative fill lets the glow stick out 0.75 units around the cell, and its corner
        // radius grows by the same amount.
        var fx = new Node("fx").Fill(-U(0.75f));
        var glow = fx.Add<Image>();
        glow.Color = Amber.WithAlpha(0.35f);
        glow.CornerRadius = CornerSmall + U(0.75f);
        glow.RaycastTarget = false;
        var outline = Card("outline").Fill();
        var dayText = Kit.Label("Text_day", size: TextSmall, color: ParchmentDim, bold: true).Sized(Cell - U(2), U(3.5f)).Top(U(0.5f));
        var icon = Kit.Picture("Img_icon").Sized(U(7), U(7)).At(0, U(0.5f));
        var count = Kit.Label("Text_count", size: TextSmall, color: Parchment, bold: true).OneLine().Sized(Cell, U(3.5f)).Bottom(U(0.75f));
        // Same size and place as the icon, so the check lies on the day's picture.
        var check = Kit.Picture("Img_check", "Icons/icon_check").Sized(U(7), U(7)).At(0, U(0.5f));
        // Names count from 1, while Init reads cells and reward keys from 0: "day_1" shows reward
        // 0.
        return Kit.Box("day_" + (i + 1), fx, outline, dayText, icon, count, check).Sized(Cell, CellHeight);
    }
}
