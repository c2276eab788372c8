using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The research window: one row per research type, the selected research's view, and the start and finish-now buttons.
/// At most one research runs at a time. Every row checks its research once a second for the whole scene, so research
/// also ends while the window is closed; the window keeps the guild office's research dot.
/// </summary>
public sealed partial class PanelUpgrade : UIWindow
{
    public const string OtherRunning = "다른 연구가 진행중입니다.";
    public const string ConditionFormat = "길드 레벨 {0} 이상";

    /// <summary>The one-second tick of the rows and the view: the game manager's seconds counter.</summary>
    public static Func<Observable<int>> Seconds { get; set; } = () => GM.inst.rx_sec;

    public UiItemUpgrade? selected;
    /// <summary>Subscriptions of the selected view, cleared on every new selection and on close.</summary>
    public CompositeDisposable disposables = new();
    public Node? tr_contents;
    public Node? template_slot;
    public Image? icon;
    public Label? txt_name, txt_desc, txt_next, txt_condition, txt_time;
    public Button? btn_upgrade, btn_skip;
    public Label? txt_upgrade_price, txt_skip_price;
    public Node? go_max;

    readonly List<UiItemUpgrade> rows = [];
    IDisposable? viewTick;

    /// <summary>The rows in table order, once built.</summary>
    public IReadOnlyList<UiItemUpgrade> Rows => rows;

    /// <summary>Builds the rows, one per research type in the table's order, and selects the running one (else the first).</summary>
    public void Init()
    {
        RunUpgrade.Finished -= Announce;
        RunUpgrade.Finished += Announce;
        var types = GameData.meta.upgrade.Values.Select(r => r.type).Distinct().ToList();
        if (tr_contents == null || template_slot == null) return;
        tr_contents.Pool(template_slot, types.Count);
        if (tr_contents.Children.Count < 2) return;
        rows.Clear();
        var running = false;
        for (var i = 0; i < types.Count; i++)
        {
            if (tr_contents.Children[i].Get<UiItemUpgrade>() is not { } row) continue;
            rows.Add(row);
            row.window = this;
            row.Init(Run(types[i]));
            row.selected?.SetActive(false);
            if (row.run!.endAt != null)
            {
                running = true;
                row.Select();
            }
        }
        if (!running && rows.Count > 0) rows[0].Select();
        CheckNoti();
    }

    public const string FinishNotice = "FINISH_RESEARCH";

    static void Announce(RunUpgrade r) => Toast.inst.Show(FinishNotice.LocalizeFormat(("up_" + r.key).Localize()));

    protected override void OnDestroy()
    {
        RunUpgrade.Finished -= Announce;
        viewTick?.Dispose();
        disposables.Dispose();
    }

    /// <summary>The record's state of a research type; one the record lacks is started at level 0.</summary>
    static RunUpgrade Run(string type)
    {
        var map = User.data.upgrade;
        if (!map.TryGetValue(type, out var run)) map[type] = run = RunUpgrade.Construct(type);
        return run;
    }

    static int GuildLevel => User.data.lv;

    /// <summary>The guild office's research dot: lit when nothing runs and some research can be started.</summary>
    public void CheckNoti()
    {
        if (MainLinks.Office()?.noti_upgrade is not { } dot) return;
        dot.SetActive(false);
        if (rows.Count < 2) return;
        if (rows.Any(r => r.run == null || r.run.endAt != null)) return;
        dot.SetActive(rows.Any(r => !r.run!.IsLock(GuildLevel)));
    }

    /// <summary>Shows <paramref name="u"/> in the view; the view follows its level from now on.</summary>
    public void ShowSelected(UiItemUpgrade u)
    {
        disposables.Dispose();
        disposables = new CompositeDisposable();
        selected = u;
        var run = u.run!;
        icon?.SetSprite(run.Meta().SpritePath);
        run.rx_level.Subscribe(_ => ShowLevel(u)).AddTo(disposables);
        // One tick for the view, whatever the number of selections; it lasts for the scene.
        viewTick ??= Seconds().Subscribe(_ => Refresh_SelectedView());
        Refresh_SelectedView();
    }

    void ShowLevel(UiItemUpgrade u)
    {
        var meta = u.meta = u.run!.Meta();
        var next = meta.Next();
        var max = next == null;
        SetText(txt_name, meta.NameTerm.Localize() + "  " + meta.GetLevelString());
        SetText(txt_desc, meta.GetDesc());
        txt_next?.SetActive(!max);
        if (next != null) SetText(txt_next, ">> " + next.GetDesc());
        go_max?.SetActive(max);
        btn_upgrade?.Node.Parent?.SetActive(!max);
        txt_time?.SetActive(!max);
        txt_time?.Node.Parent?.SetActive(!max);
        ShowStart(meta);
        SetText(txt_condition, max || GuildLevel >= meta.conditionLv ? "" : ConditionFormat.LocalizeFormat(meta.conditionLv));
    }

    /// <summary>Prices and times of the selected research; the start or the finish-now group, whichever applies.</summary>
    public void Refresh_SelectedView()
    {
        if (selected?.run is not { } run) return;
        var meta = run.Meta();
        if (run.endAt is { } end)
        {
            var left = end - TimeEx.Now;
            if (left > TimeSpan.FromSeconds(1))
            {
                SetText(txt_skip_price, run.GetSkipDia().ToString("n0"));
                SetText(txt_time, left.ToFormattedString());
            }
        }
        else
        {
            SetText(txt_upgrade_price, meta.price.ToString("n0"));
            SetText(txt_time, TimeSpan.FromSeconds(meta.time).ToFormattedString());
            // The condition may have been met since the view was drawn.
            ShowStart(meta);
        }
        btn_upgrade?.Node.Parent?.SetActive(run.endAt == null && !meta.IsMaxLevel());
        btn_skip?.Node.Parent?.SetActive(run.endAt != null);
    }

    public override void ESC()
    {
        base.ESC();
        CheckNoti();
        disposables.Dispose();
        disposables = new CompositeDisposable();
    }

    /// <summary>Opens the window on the selection it had.</summary>
    public new void Show()
    {
        base.Show();
        if (selected != null) ShowSelected(selected);
    }

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
