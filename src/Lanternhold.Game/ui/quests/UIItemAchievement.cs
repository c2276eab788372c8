using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>One achievement: its name and tier, progress toward the tier, the tier's diamonds and the claim button.</summary>
public sealed class UIItemAchievement : Component, IQuestRow
{
    public const string FinishFormat = "Finish_Achievement";

    public string _type = "";
    /// <summary>The current tier can be claimed now.</summary>
    public bool _isAble;
    public Label? _txt_title, _txt_progress, _txt_reward;
    public Image? _img_progress, _icon;
    public Button? _btn_reward;
    public Node? _go_complete, _reward;

    /// <summary>The list the row belongs to.</summary>
    public IQuestList? list;

    IQuestList? IQuestRow.List { set => list = value; }

    bool IQuestRow.IsAble => _isAble;

    static DataAchievement Progress(string type)
    {
        var map = User.data.achievements;
        if (!map.TryGetValue(type, out var p)) map[type] = p = new DataAchievement();
        return p;
    }

    static TableAchievement? Tier(string type) => TableAchievement.GetValue(type, Progress(type).level);

    static bool Able(string type) => Tier(type) is { } tier && Progress(type).value >= tier.requirement;

    /// <summary>Rechecks whether the current tier can be claimed; a claimable one lights the list's dot.</summary>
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
        var p = Progress(type);
        var tier = Tier(type);
        _isAble = Able(type);
        _btn_reward?.SetInteractable(_isAble);
        _icon?.SetSprite(QuestIcons.Of(type));
        if (_txt_title != null)
            _txt_title.Text = (type + "_quest").Localize() + " Lv." + (p.level + 1).ToString(CultureInfo.InvariantCulture);
        if (_txt_progress != null)
            _txt_progress.Text = string.Format("{0:n0} / {1:n0}", p.value, tier?.requirement ?? 0);
        if (tier != null) _img_progress?.FillAmount(p.value, tier.requirement);
        else if (_img_progress != null) _img_progress.FillAmount = 0;
        if (_txt_reward != null) _txt_reward.Text = tier?.reward.ToString("n0") ?? "";
        _go_complete?.SetActive(tier == null);
        _btn_reward?.Node.SetActive(tier != null);
        _reward?.SetActive(tier != null);
    }

    /// <summary>The claim button: the tier's diamonds with their pop-up; the type moves to its next tier.</summary>
    public void GetReward()
    {
        if (!Able(_type) || Tier(_type) is not { } tier) return;
        Progress(_type).level += 1;
        User.inst.AddDia(tier.reward);
        RewardMsg.inst.Enqueue(FinishFormat.LocalizeFormat((_type + "_quest").Localize()), "dia", tier.reward);
        SFXManager.inst.Play(SFXManager.inst.clip_coin);
        Refresh(_type);
        if (list != null) QuestList.AfterClaim(list);
        Analytics.Log("reward_achievement", "key", tier.key);
    }
}
