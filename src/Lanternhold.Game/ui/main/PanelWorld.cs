using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The overlay over the battle map while the world tab is current: the stage label and the stage-change banner, the
/// shortcuts, the buff and random-box indicators, the tip line, the chat box, the tapped member's bonus row, the damage
/// meter and the goals.
/// </summary>
public sealed partial class PanelWorld : Component
{
    /// <summary>The chat line until the first message arrives.</summary>
    public const string ChatHint = "길드 채팅에서 인사를 건네 보세요.";

    public bool isTouchableMember = true;
    public PanelMeter? pn_meter;
    public Node? pn_chat;
    public Node? menu_top, menu_bot;
    public Image? btn_renderMember;
    public Node? btn_dilemma;
    public PanelGoal? pn_goal;
    public Node? noti_mail, noti_quest, noti_daily, fill_mail, fill_quest, fill_daily, fill_rbox;
    public Label? txt_rbox, txt_stage, txt_stageChanger, txt_limit, txt_buff_gold, txt_buff_exp, txt_tips, txt_chat;
    public Image? img_dim, img_buff_gold, img_buff_exp;
    public Node? stageChanger, go_tips, go_bonus;
    public ButtonCountTimer? btn_ads;
    public Label? txt_bonusPrice, txt_bonusRemain;
    public Image? fill_bonusRemain;
    public MemberListItem? memberItem;
    public Sequence? co_stageName, co_refreshRemain;

    /// <summary>The member shown in the detail row, or null.</summary>
    public DataMember? shown;

    readonly CompositeDisposable subscriptions = new();

    /// <summary>Starts the overlay once per main scene: meter, ad clock, chat, the mirrors and the goals.</summary>
    public void Init()
    {
        noti_quest?.SetActive(false);
        fill_quest?.SetActive(false);
        HideMemberDetail();
        pn_meter?.Init();
        btn_ads?.Init();
        btn_dilemma?.SetActive(false);
        // The games service is the game's own on the desktop; without its window the shortcut would lead nowhere.
        menu_top?.Child("btn_gamesService")?.SetActive(Um.inst?.pn_gamesService != null);
        if (txt_chat != null) txt_chat.Text = ChatHint.Localize();
        pn_chat?.Get<ChatManager>()?.Init();
        var d = User.data;
        subscriptions.Add(d.rx_buff_gold.Subscribe(v => ShowBuff(img_buff_gold, txt_buff_gold, v)));
        subscriptions.Add(d.rx_buff_exp.Subscribe(v => ShowBuff(img_buff_exp, txt_buff_exp, v)));
        subscriptions.Add(d.rx_rbox.Subscribe(v =>
        {
            fill_rbox?.SetActive(v > 0);
            txt_rbox!.Text = "x" + v.ToString(CultureInfo.InvariantCulture);
        }));
        pn_goal?.Init();
    }

    static void ShowBuff(Image? img, Label? txt, int seconds)
    {
        img?.SetActive(seconds > 0);
        txt?.SetActive(seconds > 0);
        txt!.Text = seconds.ToString("0", CultureInfo.InvariantCulture) + "s";
    }

    protected override void OnDestroy() => subscriptions.Dispose();

    /// <summary>Each time the world tab shows: chat and detail row hidden, the tip line starts over.</summary>
    protected override void OnEnable()
    {
        pn_chat?.SetActive(false);
        memberItem?.SetActive(false);
        HideMemberDetail();
        StartSequence(Co_Tips());
    }

    IEnumerator<Wait> Co_Tips()
    {
        while (true)
        {
            go_tips?.SetActive(false);
            yield return Wait.Game(60);
            go_tips?.SetActive(true);
            if (txt_tips != null) txt_tips.Text = Def.RandomTip();
            yield return Wait.Game(8);
        }
    }

    /// <summary>The world's current stage code; with no battle world in the scene, the stage set of the record's wave.</summary>
    public static int CurrentStage => World.inst?.stage ?? User.data.wave / 100 % 5;

    /// <summary>The localized name of the world's current stage.</summary>
    public static string GetStageName() => ("stageName_" + CurrentStage.ToString(CultureInfo.InvariantCulture)).Localize();

    static string WaveLabel => World.GetStageString(User.data.wave);

    /// <summary>The label: the stage's name, and in normal play its wave after a blank.</summary>
    public void RefreshStageName()
    {
        if (txt_stage != null) txt_stage.Text = GetStageName() + (GM.IsNormal ? " " + WaveLabel : "");
    }

    /// <summary>The stage change: a quick black dip and the banner sliding in; it runs on the UI root.</summary>
    public void TransitStage()
    {
        txt_limit?.SetActive(GM.IsNormal);
        var host = (Component?)Um.inst ?? this;
        host.StartSequence(Co_Transit());
    }

    IEnumerator<Wait> Co_Transit()
    {
        if (img_dim == null) yield break;
        img_dim.SetActive(true);
        img_dim.Color = new Color(0, 0, 0, 0);
        img_dim.FadeTo(1, 0.1f);
        yield return Wait.Game(0.5f);
        co_stageName?.Stop();
        if (Node.ActiveInHierarchy) co_stageName = Keeper.StartSequence(Co_Banner());
        img_dim.FadeTo(0, 1);
        yield return Wait.Game(0.5f);
        img_dim.SetActive(false);
    }

    /// <summary>Where sequences that must outlive the overlay run: the game manager, else the UI root.</summary>
    Component Keeper => GM.HasInstance ? GM.inst : (Component?)Um.inst ?? this;

    IEnumerator<Wait> Co_Banner()
    {
        yield return Wait.Game(0.35f);
        if (txt_stageChanger == null || stageChanger == null) yield break;
        txt_stageChanger.Text = GetStageName() + (GM.IsNormal ? WaveLabel : "");
        stageChanger.SetActive(true);
        stageChanger.Position2 = new(15, stageChanger.Position2.Y);
        stageChanger.MoveXTo(0, 0.35f);
        txt_stageChanger.Color = txt_stageChanger.Color.WithAlpha(0);
        txt_stageChanger.FadeTo(1, 0.35f);
        if (stageChanger.Get<Image>() is { } plate)
        {
            plate.Color = plate.Color.WithAlpha(0);
            plate.FadeTo(1, 0.35f);
        }
        yield return Wait.Game(1.05f);
        stageChanger.SetActive(false);
    }

    public void Toggle_ShowChatUI() => pn_chat?.SetActive(!pn_chat.ActiveSelf);

    public void ScreenSaver() => Node.Scene?.Find("ScreenSaver")?.Get<Toolkit.ScreenSaver>()?.SetActive(true);

    public void Show_Mail() => Um.inst?.pn_mailbox?.Show();

    public void Show_Quest() => Um.inst?.pn_quest?.Show();

    public void Show_GamesService() => Um.inst?.pn_gamesService?.Show();

    public void Show_Daily() => Um.inst?.pn_daily?.Show();

    public void Show_Leaderboards() => Um.inst?.pn_leaderboards?.Show();

    public void ShowStages() => Um.inst?.pn_stages?.Show();

    public void Btn_Dilemma()
    {
        if (GM.IsNormal) MainScreenHooks.ShowDilemma();
    }

    public void Show_AskMission()
    {
        if (GM.IsNormal) MainScreenHooks.OpenModeEntry((int)ItemStage.Mission);
        else Toast.inst.Show(PanelMenu.Refused.Localize());
    }

    /// <summary>Both buff indicators lead to the shop's third sub-tab.</summary>
    public void Buff_Gold()
    {
        Um.inst?.pn_menus?.Tab((int)E_Menu.SHOP);
        Um.inst?.pn_shop?.Tab(2);
    }

    public void Buff_Exp() => Buff_Gold();
}
