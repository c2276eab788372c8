using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// One research row: the type's picture, name, level and effect, and its status (running, or short of the guild level).
/// It checks its research every second for the scene's life and finishes it when its time is up.
/// </summary>
public sealed class UiItemUpgrade : Component
{
    public const string Progressing = "PROGRESSING_UPGRADE";
    public const string ShortOfCondition = "SHORT_OF_CONDITION_FOR_UPGRADE";

    /// <summary>The row of the current level.</summary>
    public MetaUpgrade? meta;
    public RunUpgrade? run;
    public Button? btn;
    public Image? icon;
    public Node? img_ing, img_lock, selected;
    public Label? txt_name, txt_level, txt_desc, txt_status;

    /// <summary>The window the row belongs to.</summary>
    public PanelUpgrade? window;
    CompositeDisposable? life;

    /// <summary>Binds the row to <paramref name="r"/> for the rest of the scene.</summary>
    public void Init(RunUpgrade r)
    {
        run = r;
        Node.SetActive(true);
        meta = r.Meta();
        icon?.SetSprite(meta.SpritePath);
        life?.Dispose();
        life = new CompositeDisposable();
        r.rx_level.Subscribe(_ => ShowLevel()).AddTo(life);
        User.data.rx_lv.Subscribe(_ => Refresh()).AddTo(life);
        PanelUpgrade.Seconds().Subscribe(_ => Refresh()).AddTo(life);
    }

    void ShowLevel()
    {
        meta = run!.Meta();
        Set(txt_name, meta.NameTerm.Localize());
        Set(txt_desc, meta.GetDesc());
        Set(txt_level, meta.GetLevelString());
        if (icon != null) icon.Color = run.level > 0 ? Color.White : ColorPreset.dark;
    }

    /// <summary>Shows the status; a research whose time is up (within a second) is finished here, once.</summary>
    public void Refresh()
    {
        if (run == null || meta == null) return;
        if (run.endAt is { } end)
        {
            var left = end - TimeEx.Now;
            if (left > TimeSpan.FromSeconds(1))
            {
                img_ing?.SetActive(true);
                Set(txt_status, Progressing.LocalizeFormat(left.ToFormattedString()).TagColor("cyan"));
                img_lock?.SetActive(run.IsLock(User.data.lv));
            }
            else
            {
                Set(txt_status, "");
                img_ing?.SetActive(false);
                run.FinishUpgrade();
                window?.OnFinished();
                // The finished level's lock and status.
                Refresh();
            }
            return;
        }
        img_ing?.SetActive(false);
        var lv = User.data.lv;
        Set(txt_status, lv < meta.conditionLv && !meta.IsMaxLevel()
            ? ShortOfCondition.LocalizeFormat(meta.conditionLv).TagColor("orange") : "");
        img_lock?.SetActive(run.IsLock(lv));
    }

    /// <summary>The row's button: this row becomes the window's selection.</summary>
    public void Select()
    {
        if (window == null) return;
        window.selected?.selected?.SetActive(false);
        selected?.SetActive(true);
        window.ShowSelected(this);
    }

    // Shown again with the window: the texts follow a language chosen meanwhile.
    protected override void OnEnable()
    {
        if (run == null || !User.HasData) return;
        ShowLevel();
        Refresh();
    }

    protected override void OnDestroy() => life?.Dispose();

    static void Set(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
