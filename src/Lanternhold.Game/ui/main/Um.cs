using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The main screen's UI root: every panel and window of the main screen, found by type once the layout has built them,
/// the panels' start in a fixed order, and the tab switch that hides every panel under "panels".
/// </summary>
public sealed partial class Um : UmCore
{
    public PanelHead? pn_head;
    public PanelMenu? pn_menus;
    public Node? tr_mainPanel;
    public PanelInventory? pn_inventory;
    public PanelMembers? pn_members;
    public PanelWorld? pn_world;
    public PanelManagement? pn_management;
    public PanelShop? pn_shop;
    public PanelMember? pn_member;
    public PanelEnemy? pn_enemy;
    public PanelUpgrade? pn_upgrade;
    public PanelMailbox? pn_mailbox;
    public PanelQuest? pn_quest;
    public PanelSpeak? pn_speak;
    public PanelGatchaResult? pn_gatchaResult;
    public WindowOption? pn_option;
    public PanelEnhance? pn_enhance;
    public PanelManaEnhance? pn_manaEnhance;
    public PanelDailyRewards? pn_daily;
    public PanelLeaderboards? pn_leaderboards;
    public PanelGamesService? pn_gamesService;
    public PanelStages? pn_stages;
    public PanelRepay? pn_repay;
    public Clippy? clippy;
    public ItemInfoSingleton? pop_iteminfo;

    /// <summary>The UI root of the running main scene, or null outside it.</summary>
    public static new Um? inst => UmCore.inst as Um;

    /// <summary>The container whose direct children a tab switch hides.</summary>
    public Node? Panels => Node.Child("panels");

    /// <summary>The container of the windows and pop-ups, in front of the bars; a tab switch hides these too.</summary>
    public Node? Windows => Node.Child("windows");

    /// <summary>Finds the panels, hides every one of them and opens on the world tab.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        FindPanels();
        Wire();
        HideAllPanels();
        pn_menus?.uiTabs?.Tab((int)E_Menu.WORLD);
    }

    void FindPanels()
    {
        T? Find<T>() where T : class => Node.GetInChildren<T>(includeInactive: true);
        pn_head = Find<PanelHead>();
        pn_menus = Find<PanelMenu>();
        tr_mainPanel = Panels;
        pn_inventory = Find<PanelInventory>();
        pn_members = Find<PanelMembers>();
        pn_world = Find<PanelWorld>();
        pn_management = Find<PanelManagement>();
        pn_shop = Find<PanelShop>();
        pn_member = Find<PanelMember>();
        pn_enemy = Find<PanelEnemy>();
        pn_upgrade = Find<PanelUpgrade>();
        pn_mailbox = Find<PanelMailbox>();
        pn_quest = Find<PanelQuest>();
        pn_speak = Find<PanelSpeak>();
        pn_gatchaResult = Find<PanelGatchaResult>();
        pn_option = Find<WindowOption>();
        pn_enhance = Find<PanelEnhance>();
        pn_manaEnhance = Find<PanelManaEnhance>();
        pn_daily = Find<PanelDailyRewards>();
        pn_leaderboards = Find<PanelLeaderboards>();
        pn_gamesService = Find<PanelGamesService>();
        pn_stages = Find<PanelStages>();
        pn_repay = Find<PanelRepay>();
        clippy = Find<Clippy>();
        pop_iteminfo = Find<ItemInfoSingleton>();
    }

    /// <summary>Points the player state's screen hooks at this root's panels.</summary>
    void Wire()
    {
        wiredBy = this;
        UserHooks.OpenShop = sub =>
        {
            pn_menus?.Tab((int)E_Menu.SHOP);
            pn_shop?.Tab(sub);
        };
        UserHooks.MenuAlarm = e => pn_menus?.OnAlarm((int)e);
        UserHooks.QueueReward = (msg, type, count) => RewardMsg.inst.Enqueue(msg, type, count);
        UserHooks.CounterText = type => pn_head?.CounterText(type);
        UserHooks.ReportGoal = (type, count) => PanelGoal.inst?.Report(type, count);
        UserHooks.LevelUpEffect = () => pn_head?.Co_FX_LvUp();
        UserHooks.Guide = () => clippy;
        UserHooks.StageWindow = () => pn_stages?.Node;
        MemberIcon.OpenMemberWindow = m => pn_member?.Show(m);
        User.inst.RosterChanged += OnRosterChanged;
        User.inst.ExpChanged += OnExpChanged;
        User.inst.NameChanged += OnNameChanged;
        RunUpgrade.Finished += OnResearchFinished;
    }

    void OnRosterChanged() => pn_head?.Refresh_Members();

    // The member limit in the top bar's count is the research's level. The research's event is static: a screen of a
    // scene that has gone (or of another director) leaves it alone.
    void OnResearchFinished(RunUpgrade r)
    {
        if (r.key == Def.up_memberMax && Node.Exists() && Node.Director == Ambient.Director) pn_head?.Refresh_Members();
    }
    void OnExpChanged() => pn_head?.Refresh_Exp();
    void OnNameChanged() => pn_head?.RefreshName();

    static Um? wiredBy;

    /// <summary>Takes the screen hooks back when the scene goes, so that nothing reaches a panel that is gone.</summary>
    static void Unwire()
    {
        UserHooks.OpenShop = _ => { };
        UserHooks.MenuAlarm = _ => { };
        UserHooks.QueueReward = (_, _, _) => { };
        UserHooks.CounterText = _ => null;
        UserHooks.ReportGoal = (_, _) => { };
        UserHooks.LevelUpEffect = () => null;
        UserHooks.Guide = () => null;
        UserHooks.StageWindow = () => null;
        MemberIcon.OpenMemberWindow = _ => { };
    }

    protected override void OnDestroy()
    {
        if (wiredBy == this)
        {
            Unwire();
            wiredBy = null;
        }
        if (User.HasInstance)
        {
            User.inst.RosterChanged -= OnRosterChanged;
            User.inst.ExpChanged -= OnExpChanged;
            User.inst.NameChanged -= OnNameChanged;
        }
        RunUpgrade.Finished -= OnResearchFinished;
        base.OnDestroy();
    }

    /// <summary>Starts the main panels, in their fixed order, once the record and the census are there.</summary>
    public void Init()
    {
        pn_world?.Init();
        pn_members?.Init();
        pn_management?.Init();
        pn_shop?.Init();
        pn_head?.Init();
        pn_option?.Init();
        pn_upgrade?.Init();
        pn_daily?.Init();
        pn_quest?.Init();
        pn_mailbox?.Init();
        pn_leaderboards?.Init();
    }

    /// <summary>Hides every panel placed under "panels", every window under "windows", and forgets every shown window.</summary>
    public void HideAllPanels()
    {
        if (Panels is { } panels)
            foreach (var p in panels.Children) p.SetActive(false);
        if (Windows is { } windows)
            foreach (var w in windows.Children) w.SetActive(false);
        _showingWindows.Clear();
    }
}
