using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>A row of the mission list: level, targets, gold and experience; locked above the guild's mission level.</summary>
public sealed partial class UIItemMission : Component
{
    public const string DetailFormat = "토벌임무상세", LockedName = "?????", LockedReward = "???";
    public const string TemplatePath = "Prefabs/UI/item_mission";

    public DataMission? data;
    public string detail = "";
    public Label? txt_level, txt_name, txt_reward, txt_rewardExp;
    public Node? go_lock;
    public Image? img_grad;
    public Button? btn;

    /// <summary>Binds a mission: colour by level, "Lv." and its number, gold, experience and the targets line.</summary>
    public void Init(DataMission d)
    {
        data = d;
        if (img_grad != null) img_grad.Color = Color.Lerp(Color.Black, ColorPreset.crimson, Math.Clamp(d.level / 10f, 0, 1));
        if (txt_level != null) txt_level.Text = "Lv." + (d.level + 1).ToString(CultureInfo.InvariantCulture);
        if (txt_rewardExp != null) txt_rewardExp.Text = d.GetExp().ToString(CultureInfo.InvariantCulture);
        var names = d.targets.Select(t => t.key).Distinct().Select(k => k.Localize());
        detail = DetailFormat.LocalizeFormat(string.Join(", ", names));
        Refresh();
    }

    /// <summary>True while the guild has not reached this mission's level.</summary>
    public bool IsLocked => data == null || !User.HasData || User.data.missionLv < data.level;

    /// <summary>Shows the lock and question marks, or the name and the gold.</summary>
    public void Refresh()
    {
        if (data == null) return;
        var locked = IsLocked;
        go_lock?.SetActive(locked);
        if (txt_reward != null) txt_reward.Text = locked ? LockedReward : data.reward.ToString("n0", CultureInfo.InvariantCulture);
        if (txt_name != null) txt_name.Text = locked ? LockedName : detail;
        if (btn != null) btn.Interactable = !locked;
    }

    protected override void OnEnable() => Refresh();

    /// <summary>The row's tap: chooses this mission and opens its briefing (a locked mission cannot be opened).</summary>
    public void Show()
    {
        if (data == null || IsLocked || !GM.HasInstance || GM.inst.mission is not { } mng) return;
        mng.data = data;
        mng.mission_name = txt_name?.Text ?? detail;
        mng.pn_mission?.Show_Pre();
    }
}
