using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The stage list: where the guild stands, its record and the wave leaders, jumps by 10 or 100 waves (never past the
/// record) or to a chosen stage, the repeat switch, and the stage and mode buttons.
/// </summary>
public sealed partial class PanelStages : UIWindow
{
    public const string ChangeStage = "스테이지 변경";

    public Node? go_wave;
    public Label? txt_wave, txt_record;
    public Slider? slider_here;
    public Node? leaders_contents;
    public readonly List<UIItemLeader> leaders = [];
    public Button? next_wave, next_wave100;
    public Toggle? tg_repeat;

    protected override void OnCreate()
    {
        leaders.Clear();
        foreach (var child in leaders_contents?.Children ?? [])
        {
            child.SetActive(false);
            if (child.Get<UIItemLeader>() is { } row) leaders.Add(row);
        }
        tg_repeat?.SetIsOnWithoutNotify(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Um.inst?.pn_menus?.OffAlarm((int)E_Menu.WORLD);
    }

    /// <summary>Opens the list in normal play, with a snapshot of the position, the record and the board.</summary>
    public new void Show()
    {
        if (!GM.IsNormal) return;
        base.Show();
        go_wave?.SetActive(true);
        Um.inst?.pn_menus?.OffAlarm((int)E_Menu.WORLD);
        var d = User.data;
        txt_wave!.Text = "Stage " + World.GetStageString(d.wave);
        if (slider_here != null)
        {
            slider_here.SetValueWithoutNotify(d.wave % 100 / 100f);
            slider_here.SetActive(true);
        }
        txt_record!.Text = World.GetStageString(d.highestWave);
        if (GameData.inst.leaders_wave is { } board)
            for (var i = 0; i < board.Count && i < leaders.Count; i++)
            {
                leaders[i].Init(i + 1, board[i]);
                if (leaders[i].txt_score != null) leaders[i].txt_score!.Text = World.GetStageString((int)board[i].value);
            }
        leaders_contents?.Parent?.Child("empty")?.SetActive(GameData.inst.leaders_wave is not { Count: > 0 });
        next_wave?.SetInteractable(d.highestWave / 10 * 10 >= (d.wave + 10) / 10 * 10);
        next_wave100?.SetInteractable(d.highestWave / 100 * 100 >= (d.wave + 100) / 100 * 100);
    }

    /// <summary>Clamps a jump to 0 .. <paramref name="bound"/>.</summary>
    public static int Clamp(int target, int bound) => target < 0 ? 0 : target > bound ? bound : target;

    void Jump(int target, int bound)
    {
        var wave = Clamp(target, bound);
        // Without a battle world in the scene the record moves alone.
        if (World.inst is { } world) world.SetWave(wave);
        else User.inst.SetWave(wave);
        ESC();
    }

    static int Wave => User.data.wave;
    static int Best => User.data.highestWave;

    public void PrevStage() => Jump(Wave / 10 * 10 - 10, Best / 10 * 10);

    public void NextStage() => Jump(Wave / 10 * 10 + 10, Best / 10 * 10);

    public void PrevStage100() => Jump(Wave / 100 * 100 - 100, Best / 100 * 100);

    public void NextStage100() => Jump(Wave / 100 * 100 + 100, Best / 100 * 100);

    /// <summary>Asks for a stage from 1 to the record's and goes to its first wave.</summary>
    public void BtnSelectStage()
    {
        var top = Best / 100 + 1;
        var message = string.Format(CultureInfo.InvariantCulture, "{0} (1~{1})", ChangeStage.Localize(), top);
        PopNumberInput.inst.Show(message, 1, top, 1, n => Jump(n * 100 - 100, Best / 100 * 100), Wave / 100 + 1);
    }
}
