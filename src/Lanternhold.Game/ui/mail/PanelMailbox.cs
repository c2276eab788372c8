using System.Globalization;
using System.Text.Json;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The mailbox: gifts the operator or the server left under "mails/" + account, read once per scene, newest first. A
/// mail pays only when the server confirms its removal, so it can never pay twice.
/// </summary>
public sealed partial class PanelMailbox : UIWindow
{
    public Node? tr_contents;
    public Node? rowTemplate;
    /// <summary>The mails by key; null until read, or when the node is empty.</summary>
    public Dictionary<string, DataMail>? mails;
    /// <summary>The mailbox's node has been read (or its read answered nothing).</summary>
    public bool isRead;

    /// <summary>Reads the mailbox once and lights the world panel's marker as soon as it is known.</summary>
    public void Init()
    {
        for (var i = 0; i < 10; i++) Invoke(CheckAlarm, i);
        if (BackendMng.inst.user is not { } id) return;
        BackendMng.inst.Get(Routes.Node(Nodes.Of(Nodes.Mails, id)), OnRead);
    }

    void OnRead(string json)
    {
        mails = Parse(json);
        isRead = true;
        CheckAlarm();
        if (Node.ActiveInHierarchy) Refresh();
    }

    /// <summary>The node's value as mails; unreadable entries are left out, an empty node gives null.</summary>
    public static Dictionary<string, DataMail>? Parse(string json)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, DataMail?>>(json, RecordJson.Options);
            if (read == null) return null;
            return read.Where(p => p.Value != null && long.TryParse(p.Key, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                .ToDictionary(p => p.Key, p => p.Value!);
        }
        catch (JsonException)
        {
            Ambient.LogError("Mailbox unreadable: " + json);
            return null;
        }
    }

    /// <summary>Shown: the rows of the mails read, or the empty note.</summary>
    protected override void OnEnable()
    {
        Bind();
        base.OnEnable();
        Refresh();
    }

    /// <summary>One row per mail, the newest key first; the empty note when there is none.</summary>
    public void Refresh()
    {
        Bind();
        if (tr_contents == null) return;
        foreach (var old in tr_contents.Children.ToArray()) old.Destroy();
        var list = mails?.OrderByDescending(p => long.Parse(p.Key, CultureInfo.InvariantCulture)).ToList() ?? [];
        foreach (var (key, mail) in list)
        {
            var row = UiItemMail.Build();
            row.SetParent(tr_contents);
            row.Get<UiItemMail>()!.Init(this, key, mail);
        }
        ShowEmpty();
    }

    /// <summary>The world panel's mail marker shows exactly while a mail waits.</summary>
    public void CheckAlarm()
    {
        var any = mails is { Count: > 0 };
        if (Um.inst?.pn_world is { } world)
        {
            world.noti_mail?.SetActive(any);
            world.fill_mail?.SetActive(any);
        }
    }

    /// <summary>A claimed mail leaves the list; the marker and the empty note follow.</summary>
    internal void Claimed(string key)
    {
        Bind();
        mails?.Remove(key);
        CheckAlarm();
        ShowEmpty();
    }
}
