/*
 * Prepares a rich late-game record and shows the guild's windows over it. LateGuild.Load makes the
 * stage, loads the tables, fills in research, quests and achievements from them and puts the
 * record in User.data; LateGuild.Window then builds a window under the canvas and returns its
 * component. The shots in Quests call Show on it, after Init where they use it, and some then
 * click a button. Census data for the repayment board goes in before its window is built.
 */
using System.Text.Json;
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>A late-game guild, loaded into a fresh game, for the guild's windows.</summary>
static class LateGuild
{
    /// <summary>The stage, the shipped tables, and the late-game record with research, quests and debt under way.</summary>
    public static Node Load(HeadlessHost host)
    {
        var canvas = Overlays.Stage(host);
        GameData.InitFromContent(Path.Combine(host.Director.ContentRoot!, "content", "tables"));
        // Read from JSON with the shared record options, so the guild comes in by way of the
        // serializer and not by setting fields.
        var record = JsonSerializer.Deserialize<DataUser>(LateGameRecord.Make("Lanternkeepers"), RecordJson.Options)!;
        foreach (var type in GameData.meta.upgrade.Values.Select(r => r.type).Distinct())
            record.upgrade[type] = RunUpgrade.Construct(type);
        // Copied to an array so that the position can steer the level. Each key must have rows in
        // the upgrade table, as Max throws on an empty sequence.
        string[] types = [.. record.upgrade.Keys];
        for (var i = 0; i < types.Length; i++)
        {
            var last = GameData.meta.upgrade.Values.Where(r => r.type == types[i]).Max(r => r.lv);
            // Levels climb by 3 and stop at the last one in the table: 8, 11 and 14, then the
            // fourth type at its very last level, then 20 and on.
            record.upgrade[types[i]].level = i == 3 ? last : Math.Min(last, 8 + i * 3);
        }
        // One research still under way, with 97 minutes to go. The type must be in the table for
        // the key to exist.
        record.upgrade["magnet"].endAt = TimeEx.Now.AddMinutes(97);
        foreach (var (key, q) in GameData.meta.dailyQuest)
            record.dailyQuest[key] = new DataDailyQuest { value = key.Length % 3 == 0 ? q.requirement : q.requirement * 2 / 3, isComplete = key.Length % 4 == 0 };
        foreach (var (type, tiers) in GameData.meta.achievements)
        {
            // A length that leaves 1 when divided by 4 puts the level past the last tier, meaning
            // all are done; others stop at the last tier or sooner. Each list needs at least one
            // tier.
            var level = type.Length % 4 == 1 ? tiers.Count : Math.Min(tiers.Count - 1, type.Length % 5);
            record.achievements[type] = new DataAchievement
            {
                level = level,
                value = level < tiers.Count ? tiers[level].requirement * (type.Length % 2 == 0 ? 1 : 3) / 4 + (type.Length % 3 == 0 ? tiers[level].requirement : 0) : tiers[^1].requirement * 2,
            };
        }
        record.attendance = 197;
        record.repay = 4_812_345_678_901;
        // Assigned only when the record is complete, so the step that follows never sees it half
        // filled.
        User.data = record;
        host.Step();
        return canvas;
    }

    /// <summary>Builds a window of the main screen under the canvas.</summary>
    public static T Window<T>(Node canvas, Func<Node> build) where T : Component
    {
        // The built node must itself carry a T. Init and Show are left to the caller.
        var node = build();
        node.SetParent(canvas);
        return node.Get<T>()!;
    }
}

/// <summary>The quest window on both tabs, attendance, debt repayment and donation, for a late-game guild.</summary>
static class Quests
{
    [Shot("quests_daily")]
    static void Daily(HeadlessHost host)
    {
        var w = LateGuild.Window<PanelQuest>(LateGuild.Load(host), PanelQuest.Build);
        w.Init();
        w.Show();
    }

    [Shot("quests_achievements")]
    static void Achievements(HeadlessHost host)
    {
        var w = LateGuild.Window<PanelQuest>(LateGuild.Load(host), PanelQuest.Build);
        w.Init();
        w.Show();
        // The window opens first and gets a step before the tab is clicked.
        host.Step();
        host.Click(w.Node.FindDeep("tab_achievement")!);
    }

    /// <summary>Every quest and achievement badge with its name, for a look at the family together.</summary>
    [Shot("quests_badges")]
    static void Badges(HeadlessHost host)
    {
        // Needs no guild, so it uses the bare stage.
        var canvas = Overlays.Stage(host);
        var grid = Ui.Panel("badges").Sized(680, 1000);
        var layout = grid.Add<Engine.Widgets.Grid>();
        // Three columns of 216 take 648 of the panel's 680, which leaves 32 for padding. Five rows
        // of 190 take 950 of its 1000, so more than fifteen types would run past the bottom.
        layout.CellSize = new(216, 190);
        layout.Padding = new Engine.Drawing.Edges(8, 24, 8, 8);
        layout.Constraint = Engine.Widgets.GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 3;
        foreach (var type in QuestIcons.Types)
            grid.AddChild(Ui.Box(type,
                Ui.Picture("icon", QuestIcons.Of(type)).Sized(96, 96).Top(),
                Ui.Label("name", type + "_quest", Theme.TextSmall).Sized(200, 64).Bottom(8))
                .Sized(216, 190));
        canvas.AddChild(grid);
    }

    [Shot("attendance")]
    static void Attendance(HeadlessHost host)
    {
        var w = LateGuild.Window<PanelDailyRewards>(LateGuild.Load(host), PanelDailyRewards.Build);
        w.Init();
        w.Show();
    }

    [Shot("attendance_taken")]
    static void AttendanceTaken(HeadlessHost host)
    {
        var w = LateGuild.Window<PanelDailyRewards>(LateGuild.Load(host), PanelDailyRewards.Build);
        w.Init();
        w.Show();
        host.Step();
        // Claims the reward by its button, so the window shows what it looks like afterwards.
        host.Click(w.Node.FindDeep("btn_reward")!);
    }

    [Shot("repay")]
    static void Repay(HeadlessHost host)
    {
        var canvas = LateGuild.Load(host);
        // An empty JSON list gives the repayment board no rows.
        GameData.inst.InitCensus(new Dictionary<string, string?> { ["repay"] = "[]" });
        var w = LateGuild.Window<PanelRepay>(canvas, PanelRepay.Build);
        w.Show();
    }

    /// <summary>The board filled from the census: guild names, slogans and sums as other players wrote them.</summary>
    [Shot("repay_board")]
    static void RepayBoard(HeadlessHost host)
    {
        var canvas = LateGuild.Load(host);
        string[] names = ["Ashen Lanterns", "<b>Moonwell</b>", "길잡이 등불", "灯火の守り手", "Copperkettle", "{0} Wardens", "Tallowmark", "Brightwick"];
        // Sums are the top one divided by the rank, so they fall in rank order: 9,876,543,210,
        // then 4,938,271,605, down to 1,234,567,901 for the eighth. Names and messages with tags
        // or "{0}" show how the board treats such text.
        var rows = names.Select((n, i) => new DataRanker { rank = i + 1, name = n, emblem = "20_30_60_90_70_20_" + i, value = 9_876_543_210L / (i + 1), message = i % 2 == 0 ? "Every coin counts." : "[b]Lanterns up[/b]" });
        // Passed as JSON text, so the rows go through the census's own reading and are not set
        // directly.
        GameData.inst.InitCensus(new Dictionary<string, string?> { ["repay"] = JsonSerializer.Serialize(rows.ToList(), RecordJson.Options) });
        var w = LateGuild.Window<PanelRepay>(canvas, PanelRepay.Build);
        w.Show();
    }

    [Shot("repay_prompt")]
    static void RepayPrompt(HeadlessHost host)
    {
        var canvas = LateGuild.Load(host);
        var w = LateGuild.Window<PanelRepay>(canvas, PanelRepay.Build);
        w.Show();
        host.Step();
        // The prompt is reached from the open window by its button, one step after showing.
        host.Click(w.Node.FindDeep("btn_repay")!);
    }

    [Shot("donation")]
    static void Donation(HeadlessHost host)
    {
        var w = LateGuild.Window<PanelDonation>(LateGuild.Load(host), PanelDonation.Build);
        w.Init();
        w.Show();
    }
}
