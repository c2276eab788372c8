using System.Text.Json;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>One leaderboard row: rank, emblem, guild name, score and slogan; a tap lists the guild's members.</summary>
public sealed partial class UIItemLeader : Component
{
    public const string HiddenName = "TESTER";
    public const string NoMembers = "이 길드의 명부는 공개되지 않았습니다.";

    public DataRanker? data;
    public Label? txt_rank, txt_name, txt_score, txt_message;
    public GuildEmblem? emblem;

    /// <summary>Shows a row; false (row hidden) for the test guild or a row without a name.</summary>
    public bool Init(int rank, DataRanker? d)
    {
        Bind();
        if (d == null || string.IsNullOrEmpty(d.name) || d.name == HiddenName)
        {
            Node.SetActive(false);
            return false;
        }
        Node.SetActive(true);
        data = d;
        if (d.emblem != null)
        {
            Backdrop(d.emblem);
            emblem?.Renew(d.emblem);
        }
        if (txt_rank != null) txt_rank.Text = rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txt_name != null) txt_name.Text = StringEx.Literal(d.name);
        if (txt_score != null) txt_score.Text = StringEx.FormatSafe("{0:n0}", d.value);
        if (txt_message != null) txt_message.Text = StringEx.Literal(d.message);
        return true;
    }

    /// <summary>
    /// The row's button: the guild's members as display copies (resting, full health and stamina, never saved) in the
    /// scroll list titled with the guild's name. Members this game cannot make sense of are left out.
    /// </summary>
    public void ShowMembers()
    {
        var members = (data?.members ?? []).Where(Showable).Select(Copy).OfType<DataMember>().ToList();
        if (data == null) return;
        if (members.Count == 0)
        {
            Toast.inst.Show(NoMembers.Localize());
            return;
        }
        var rows = new List<Node>();
        foreach (var m in members)
        {
            m.hiredAt = -1;
            m.stat.hp = 100;
            m.hp_cur = 100;
            m.st = Def.STAMINA_MAX;
            if (MemberRow(m) is { } row) rows.Add(row);
        }
        Common_ScrollView.inst.Show(StringEx.Literal(data.name), rows);
    }

    /// <summary>The emblem's background colour (its first three fields, in percent); an unreadable emblem keeps the plain one.</summary>
    void Backdrop(string text)
    {
        var f = text.Split('_');
        if (f.Length < 3 || emblem?.Node.Get<Image>() is not { } img) return;
        if (int.TryParse(f[0], out var r) && int.TryParse(f[1], out var g) && int.TryParse(f[2], out var b))
            img.Color = new Engine.Drawing.Color(Math.Clamp(r, 0, 100) * 0.01f, Math.Clamp(g, 0, 100) * 0.01f, Math.Clamp(b, 0, 100) * 0.01f, 1);
    }

    /// <summary>True when a member row can show the member: a level in range, four potentials, items this game knows.</summary>
    static bool Showable(DataMember? m) =>
        m is { lv: >= 1 and <= Def.MAX_LEVEL, pot_stat.Length: 4, equips: not null }
        && m.equips.All(i => i is not { key.Length: > 0 } || ItemRows.Source().ContainsKey(i.key));

    static DataMember? Copy(DataMember? m)
    {
        try { return JsonSerializer.Deserialize<DataMember>(JsonSerializer.Serialize(m, RecordJson.Options), RecordJson.Options); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException) { return null; }
    }

    /// <summary>The roster's member row for another guild's member: not hired, and its portrait opens nothing.</summary>
    static Node? MemberRow(DataMember m)
    {
        if (Ambient.Director?.Templates.Build(MemberListItem.TemplatePath) is not { } row || row.Get<MemberListItem>() is not { } item) return null;
        if (row.Child("icon")?.Get<Button>() is { } portrait) portrait.Interactable = false;
        item.Init(m);
        return row;
    }
}
