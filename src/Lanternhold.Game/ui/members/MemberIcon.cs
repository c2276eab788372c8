using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// A member's face with its level and hit points: the base of the roster rows and of the member's figure on the map.
/// It follows the bound member's observable values until bound anew or destroyed.
/// </summary>
public partial class MemberIcon : Component
{
    public DataMember? data;
    public CompositeDisposable disposables = new();
    public Image? img_icon;
    /// <summary>The grey-scale switch of the portrait (on while the member has fainted).</summary>
    public Image? grayScaler;
    public Label? txt_grade;
    public Node? parent_revival;
    public Image? fill_hp;

    /// <summary>Opens the member window; set by the screens that have one.</summary>
    public static Action<DataMember> OpenMemberWindow { get; set; } = _ => { };

    /// <summary>Binds a member (or none, which hides the icon).</summary>
    public virtual void Init(DataMember? d)
    {
        disposables.Clear();
        data = d;
        Node.SetActive(d != null);
        if (d == null) return;
        if (img_icon != null)
        {
            img_icon.Sprite = d.GetIcon();
            img_icon.Enabled = img_icon.Sprite != null;
        }
        d.rx_lv.Subscribe(lv => { if (txt_grade != null) txt_grade.Text = "Lv." + lv; }).AddTo(disposables);
        d.stat.rx_hp.Subscribe(_ => UpdateHP()).AddTo(disposables);
        d.rx_hp_cur.Subscribe(hp =>
        {
            UpdateHP();
            parent_revival?.SetActive(hp <= 0);
            if (grayScaler != null) grayScaler.Grey = hp <= 0;
        }).AddTo(disposables);
    }

    /// <summary>The hit-point fill: current over maximum (unchanged while the maximum is 0).</summary>
    public void UpdateHP()
    {
        if (fill_hp != null && data != null) fill_hp.FillAmount(data.hp_cur, data.stat.hp);
    }

    /// <summary>Opens the member window, in normal play and for a hired member only.</summary>
    public void ShowDetail()
    {
        if (GM.IsNormal && data is { hiredAt: > 0 } m) OpenMemberWindow(m);
    }

    protected override void OnDestroy() => disposables.Clear();
}
