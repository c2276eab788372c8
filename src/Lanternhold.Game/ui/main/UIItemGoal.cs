using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>One goal: what to do, the progress, the soul-stone reward and the claim button, lit once complete.</summary>
public sealed class UIItemGoal : Component
{
    public const string Achieved = "목표 달성!";

    public DataGoal? data;
    public Button? button;
    public Image? img_bg, img_fill;
    public Label? txt_target, txt_progress, txt_reward;
    public Node? fx;

    public void Init(DataGoal d)
    {
        data = d;
        txt_reward!.Text = d.reward.ToString(CultureInfo.InvariantCulture);
        txt_target!.Text = ("GoalType_" + d.type).Localize();
        Refresh();
    }

    public void Refresh()
    {
        if (data == null) return;
        txt_progress!.Text = string.Format(CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", data.now, data.goal);
        img_fill?.FillAmount(data.now, data.goal);
        var done = data.now >= data.goal;
        if (button != null) button.Interactable = done;
        fx?.SetActive(done);
    }

    /// <summary>Claims the reward and draws a new goal of this row's difficulty and a kind none of the three holds.</summary>
    public void OnButton()
    {
        if (data == null) return;
        var reward = data.reward;
        User.inst.AddSoul(reward);
        RewardMsg.inst.Enqueue(Achieved.Localize(), "soul", reward);
        SFXManager.inst.Play(SFXManager.inst.clip_levelUp_guild);
        if (PanelGoal.inst is not { } strip) return;
        Init(strip.PickGoalNotDuplicated(Node.SiblingIndex + 1));
    }
}
