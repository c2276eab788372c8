using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The attendance window: thirty days of rewards in a grid, today's outlined, past days dimmed, and the claim button
/// that pays today's reward once a day. The grid is drawn at scene start.
/// </summary>
public sealed partial class PanelDailyRewards : UIWindow
{
    public const string Title = "일일 접속 보상";
    public const string DayFormat = "출석 {0}일째";

    public Node? tr_table;
    public Button? btn_reward;
    public Label? txt_attendance;
    public Node? go_taken;

    static int Today => (int)(((long)User.data.attendance % 30 + 30) % 30);

    /// <summary>
    /// Fills the grid from the attendance table and marks the days before, at and after today; again after a new day
    /// began, so the grid shows the day whose reward the button pays.
    /// </summary>
    public void Init()
    {
        if (User.HasInstance)
        {
            User.inst.DayChanged -= OnNewDay;
            User.inst.DayChanged += OnNewDay;
        }
        if (tr_table == null) return;
        var today = Today;
        for (var i = 0; i < tr_table.Children.Count; i++)
        {
            var day = tr_table.Children[i];
            var reward = GameData.meta.dailyReward.GetValueOrDefault(i);
            day.Find("Text_day")!.Get<Label>()!.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            var icon = day.Find("Img_icon")!.Get<Image>()!;
            icon.Sprite = reward != null ? Util_UI.GetIcon(reward.type) : null;
            var count = day.Find("Text_count")!;
            count.Get<Label>()!.Text = "x" + (reward?.count ?? 0).ToString("n0");
            day.Find("Img_check")!.SetActive(false);
            day.Find("fx")!.SetActive(false);
            icon.Color = Color.White;
            count.SetActive(true);
            day.Find("outline")!.Get<Image>()!.BorderColor = Toolkit.Ui.Theme.SlateEdge;
            if (i < today)
            {
                icon.Color = new Color(0.2f, 0.2f, 0.2f);
                count.SetActive(false);
            }
            else if (i == today)
            {
                day.Find("fx")!.SetActive(true);
                day.Find("outline")!.Get<Image>()!.BorderColor = new Color(0.2f, 0.36f, 0.63f);
            }
            else icon.Color = new Color(0.5f, 0.5f, 0.5f);
        }
        RefreshHaveGotTodayReward();
    }

    /// <summary>The world's attendance mark while today's reward waits; today's check once it is taken.</summary>
    public void RefreshHaveGotTodayReward()
    {
        var taken = User.data.isGetAtt;
        if (MainLinks.World() is { } w)
        {
            w.fill_daily?.SetActive(!taken);
            w.noti_daily?.SetActive(!taken);
        }
        if (taken && tr_table != null && Today < tr_table.Children.Count) tr_table.Children[Today].Find("Img_check")!.SetActive(true);
        btn_reward?.SetInteractable(!taken);
        btn_reward?.Node.SetActive(!taken);
        go_taken?.SetActive(taken);
        if (txt_attendance != null) txt_attendance.Text = DayFormat.LocalizeFormat(User.data.attendance);
    }

    // Opened again: the day count follows a language chosen meanwhile.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (User.HasData) RefreshHaveGotTodayReward();
    }

    // A window never opened gets no destroy hook, so the handler lets go of the lasting player state itself.
    void OnNewDay()
    {
        if (this.Exists()) Init();
        else if (User.HasInstance) User.inst.DayChanged -= OnNewDay;
    }

    protected override void OnDestroy()
    {
        if (User.HasInstance) User.inst.DayChanged -= OnNewDay;
    }

    /// <summary>The claim button: today's reward, once a day.</summary>
    public void GetReward()
    {
        if (User.data.isGetAtt) return;
        User.data.isGetAtt = true;
        if (GameData.meta.dailyReward.TryGetValue(Today, out var reward)) User.inst.GetReward(reward, Title.Localize());
        RefreshHaveGotTodayReward();
    }
}
