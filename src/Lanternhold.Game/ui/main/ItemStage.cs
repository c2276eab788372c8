using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Ui;

/// <summary>
/// A stage button of the stage list: one of the five normal stages (display only, locked until the record reaches it)
/// or a side mode (locked below its guild level, marked ready while it has a chance, opening its entry pop-up).
/// </summary>
public sealed class ItemStage : Component
{
    public const int Chaos = 100, Arena = 200, Abyss = 300, Mission = 400, Duel = 500;
    public const string LockFormat = "길드 레벨 {0} 이상";

    /// <summary>How strongly the gradient's start colour lies over the picture.</summary>
    public const float GradientAlpha = 0.22f;

    public int stage;
    public Image? img;
    public Image? outline;
    public Image? gradient;
    public Label? txt;
    public Button? btn;
    public Label? txt_lock;
    public Node? selected;

    /// <summary>A mode's unlock level and chance clock: the record's date, the period in seconds and the maximum.</summary>
    public static (int unlock, Func<DataUser, DateTime> clock, int period, int max, string? back)? Mode(int code) => code switch
    {
        Chaos => (Def.UNLOCK_CHAOS, u => u.dt_chaos, 28800, 3, null),
        Arena => (Def.UNLOCK_ARENA, u => u.dt_arena, 14400, 3, null),
        Abyss => (Def.UNLOCK_ABYSS, u => u.dt_abyss, 28800, 3, null),
        Mission => (Def.UNLOCK_MISSION, u => u.dt_mission, 10800, 8, "BG/2 (10)"),
        Duel => (Def.UNLOCK_DUEL, u => u.dt_duel, 14400, 3, "BG/3 (10)"),
        _ => null,
    };

    bool IsNormal => stage < 6;

    protected override void OnCreate()
    {
        var code = stage.ToString(CultureInfo.InvariantCulture);
        // Missions and the Duel have no backgrounds of their own and show one of another set.
        img?.SetSprite(Mode(stage)?.back ?? string.Format(CultureInfo.InvariantCulture, "BG/{0} (1)", stage));
        // Until a stage has its picture, the plate under it shows.
        if (img is { Sprite: null }) img.Color = Color.Clear;
        txt!.Text = ("stageName_" + code).Localize();
        if (Mode(stage) is { } mode)
        {
            txt_lock!.Text = LockFormat.LocalizeFormat(mode.unlock);
        }
        else txt_lock?.SetActive(false);
    }

    protected override void OnEnable()
    {
        selected?.SetActive(false);
        var d = User.data;
        if (IsNormal)
        {
            if (btn != null) btn.Enabled = false;
            var locked = d.highestWave < stage * 100;
            SetLook(locked ? ColorPreset.dark : Color.White, locked ? ColorPreset.dark : Color.White, locked ? Color.Black : ColorPreset.lightGray);
            if (!locked && PanelWorld.CurrentStage == stage)
            {
                selected?.SetActive(true);
                txt!.Color = Color.White;
            }
            return;
        }
        if (Mode(stage) is not { } mode) return;
        var isLocked = d.lv < mode.unlock;
        txt_lock?.SetActive(isLocked);
        if (outline != null) outline.Color = ColorPreset.orange;
        selected?.SetActive(mode.clock(d).GetChance(mode.period, mode.max) >= 1);
        txt?.SetActive(!isLocked);
        if (btn != null) btn.Enabled = !isLocked;
        if (gradient != null) gradient.Color = (isLocked ? ColorPreset.dark : Color.White).WithAlpha(GradientAlpha);
    }

    void SetLook(Color edge, Color start, Color text)
    {
        if (outline != null) outline.Color = edge;
        if (gradient != null) gradient.Color = start.WithAlpha(GradientAlpha);
        txt!.Color = text;
    }

    /// <summary>Opens the mode's entry by its code; a normal stage does nothing.</summary>
    public void Btn()
    {
        if (Mode(stage) != null) MainScreenHooks.OpenModeEntry(stage);
    }
}
