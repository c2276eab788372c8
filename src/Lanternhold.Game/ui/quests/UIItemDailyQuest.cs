using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>One daily quest: its name and picture, today's progress, its reward and the claim button (once a day).</summary>
public sealed class UIItemDailyQuest : Component, IQuestRow
{
    public const string FinishFormat = "Finish_DailyQuest";

    public string _type = "";
    /// <summary>The quest can be claimed now.</summary>
    public bool _isAble;
    public Label? _txt_title, _txt_progress, _txt_reward;
    public Image? _img_progress, _icon_reward, _icon;
    public Button? _btn_reward;
    public Node? _go_completed;

    /// <summary>The list the row belongs to.</summary>
    public IQuestList? list;

    IQuestList? IQuestRow.List { set => list = value; }

    bool IQuestRow.IsAble => _isAble;

    static TableMission Row(string type) => GameData.meta.dailyQuest[type];

    /// <summary>Today's progress; a quest without an entry gets an empty one.</summary>
    static DataDailyQuest Progress(string type)
    {
        var map = User.data.dailyQuest;
        if (!map.TryGetValue(type, out var p)) map[type] = p = new DataDailyQuest();
        return p;
    }

    static bool Able(string type) => Progress(type) is var p && p.value >= Row(type).requirement && !p.isComplete;

    /// <summary>Rechecks whether the quest can be claimed; a claimable one lights the list's dot.</summary>
    public void CheckAlarm(string type)
    {
        _type = type;
        _isAble = Able(type);
        if (_isAble) list?.ShowNotify(true);
    }

    /// <summary>Redraws the row from the record.</summary>
    public void Refresh(string type)
    {
        _type = type;
        var row = Row(type);
        var p = Progress(type);
        _isAble = Able(type);
        _icon?.SetSprite(QuestIcons.Of(type));
        if (_txt_title != null) _txt_title.Text = row.NameTerm.Localize();
        if (_txt_progress != null) _txt_progress.Text = string.Format("{0:n0} / {1:n0}", p.value, row.requirement);
        _img_progress?.FillAmount(p.value, row.requirement);
        _btn_reward?.SetInteractable(_isAble);
        if (_txt_reward != null) _txt_reward.Text = (row.dia > 0 ? row.dia : row.exp).ToString("n0");
        _icon_reward?.SetSprite(row.dia > 0 ? "Icons/" + Util_UI.IconName("dia") : "Icons/" + Util_UI.IconName("exp"));
        _go_completed?.SetActive(p.isComplete);
        _btn_reward?.Node.SetActive(!p.isComplete);
    }

    /// <summary>The claim button: today's reward in diamonds or guild experience, with its pop-up.</summary>
    public void GetReward()
    {
        if (!Able(_type)) return;
        var row = Row(_type);
        Progress(_type).isComplete = true;
        var (icon, amount) = row.dia > 0 ? ("dia", row.dia) : ("exp", row.exp);
        if (row.dia > 0) User.inst.AddDia(row.dia);
        else User.inst.AddExp(row.exp);
        RewardMsg.inst.Enqueue(FinishFormat.LocalizeFormat(row.NameTerm.Localize()), icon, amount);
        SFXManager.inst.Play(SFXManager.inst.clip_coin);
        Refresh(_type);
        if (list != null) QuestList.AfterClaim(list);
        Analytics.Log("reward_dailyQuest", "key", row.key);
    }
}
