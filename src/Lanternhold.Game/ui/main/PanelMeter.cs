using System.Globalization;
using System.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The damage meter: the guild's top six by damage over the last two minutes, per minute, and under it the running
/// bonuses (timed world buffs, the hot hours, the gold and experience buffs, icons of timed shop products).
/// </summary>
public sealed partial class PanelMeter : Component
{
    public const int Rows = 6;
    public const string HotTimeTerm = "MSG_HOT_TIME";

    public Node? tr_dmg;
    public readonly List<UIItemMeter> list_dmg = [];
    public Label? txt_buffs;
    public Image[] imgs_buff = [];
    public string STRING_HOT_TIME = "";

    readonly StringBuilder buffs = new();
    readonly List<DataMember> order = [];

    protected override void OnCreate()
    {
        list_dmg.Clear();
        if (tr_dmg != null)
            foreach (var child in tr_dmg.Children.Take(Rows))
                if (child.Get<UIItemMeter>() is { } row)
                {
                    row.Init();
                    list_dmg.Add(row);
                }
        txt_buffs!.Text = "";
        STRING_HOT_TIME = HotTimeTerm.LocalizeFormat(12, 14, 18, 20, 2, -50).TagColor("orange");
    }

    /// <summary>Starts the once-a-second loop on the UI root, so that it runs while the world tab is hidden.</summary>
    public void Init()
    {
        var host = (Component?)Um.inst ?? this;
        host.StartSequence(Co_Meter(User.data.members));
    }

    IEnumerator<Wait> Co_Meter(List<DataMember> members)
    {
        while (true)
        {
            Tick(members);
            yield return Wait.Game(1);
        }
    }

    /// <summary>One pass of the loop: recount, rank and fill the rows, then the bonus text.</summary>
    public void Tick(List<DataMember> members)
    {
        var now = TimeEx.Now;
        foreach (var m in members)
        {
            m.list_dmg.RemoveAll(e => e.date.AddMinutes(2) < now);
            long sum = 0;
            foreach (var e in m.list_dmg) sum += e.value;
            m.dpm = Saturating.Clamp(sum / 2);
        }
        if (members.Count > 0)
        {
            var max = members.Max(m => m.dpm);
            order.Clear();
            // A stable sort: equal figures keep the roster's order.
            order.AddRange(members.OrderByDescending(m => m.dpm));
            for (var i = 0; i < list_dmg.Count; i++)
                if (i < order.Count) list_dmg[i].Init(order[i], order[i].dpm, max);
                else list_dmg[i].Init();
        }
        RefreshBuffText();
    }

    /// <summary>Rebuilds the bonus text and the product icons.</summary>
    public void RefreshBuffText()
    {
        var c = CultureInfo.InvariantCulture;
        var now = TimeEx.Now;
        buffs.Clear().Append('\n');
        foreach (var (expiry, stats) in World.inst?.worldBuffs ?? [])
            buffs.Append(stats.ToStringInfo_Buff()).Append(" ~").Append((expiry - now).ToFormattedString()).Append('\n');
        if (GM.IsHotTime()) buffs.Append(STRING_HOT_TIME);
        var d = User.data;
        if (d.buff_exp > 0) buffs.Append(string.Format(c, "{0} x2 <color=lime>~{1:n0}s</color>\n", "경험치".Localize(), d.buff_exp));
        if (d.buff_gold > 0) buffs.Append(string.Format(c, "{0} x2 <color=lime>~{1:n0}s</color>\n", "골드".Localize(), d.buff_gold));
        foreach (var img in imgs_buff) img.Enabled = false;
        var next = 0;
        foreach (var (key, expiry) in d.dts)
        {
            if (next >= imgs_buff.Length) break;
            if (expiry <= now || !GameData.meta.iaps.TryGetValue(key, out var product) || product.duration == 0) continue;
            imgs_buff[next].SetSprite("Icons/" + product.icon);
            imgs_buff[next].Enabled = true;
            next++;
        }
        txt_buffs!.Text = buffs.ToString();
    }
}
