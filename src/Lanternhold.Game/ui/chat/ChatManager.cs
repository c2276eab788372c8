using System.Text;
using System.Text.Json;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The guild hall's one chat, a behaviour of the world panel's chat box: sends lines under the guild's chat name,
/// receives every line through the backend's added-child events, decorates senders with their best leaderboard badge
/// and keeps a trimmed log. Sending is gated by guild level, length, a flood limit and the server's mute. Its listeners
/// end with its scene.
/// </summary>
public sealed partial class ChatManager : Component
{
    /// <summary>The guild level from which a guild may chat.</summary>
    public const int MinGuildLevel = 3;
    public const int LogLimit = 3000;
    public const string AdminName = Limits.AdminSender;
    public const string ExceedPrefix = "///exceed";
    public const string LevelGate = "{0}레벨 부터 참여 가능합니다.";
    public const string WaitLine = "{0}초 이후 가능";
    public const string MutedLine = "{0} 까지 채팅이 금지되었습니다.";

    public string _channel = "";
    public int _cnt_chat;
    public DateTime chattedAt, chatAbleAt;
    /// <summary>End of the player's chat ban, milliseconds since 1970 UTC; 0 for none.</summary>
    public long mute;
    public bool isInited;

    /// <summary>The colours of other senders' names and of the player's own lines.</summary>
    public static readonly string NameColor = Toolkit.Ui.Theme.ChatName.ToHex(), OwnColor = Toolkit.Ui.Theme.GoodNews.ToHex();

    Listener? muteListener, chatListener;
    readonly StringBuilder log = new();

    protected override void OnCreate()
    {
        chattedAt = chatAbleAt = TimeEx.Now;
        Bind();
    }

    /// <summary>Starts listening to the player's mute and to the chat; once per scene.</summary>
    public void Init()
    {
        if (isInited) return;
        isInited = true;
        var backend = BackendMng.inst;
        if (backend.user is { } id) muteListener = backend.OnValueChanged(Nodes.Of(Nodes.Mutes, id), OnMute);
        chatListener = backend.OnChildAdded(Nodes.Chat, (_, json) => OnChat(json));
        ShowLog();
        if (Node.ActiveInHierarchy) StartSequence(Co_ShowLastMessage());
    }

    protected override void OnDestroy()
    {
        if (!BackendMng.HasInstance) return;
        if (muteListener != null) BackendMng.inst.Unlisten(muteListener);
        if (chatListener != null) BackendMng.inst.Unlisten(chatListener);
        muteListener = chatListener = null;
    }

    /// <summary>The listeners this box holds now (none once its scene is gone).</summary>
    public IEnumerable<Listener> Listeners => new[] { muteListener, chatListener }.OfType<Listener>();

    void OnMute(string json)
    {
        if (long.TryParse(json.Trim().Trim('"'), System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out var ms)) mute = ms;
    }

    void OnChat(string json)
    {
        DataChat? chat;
        try { chat = JsonSerializer.Deserialize<DataChat>(json, RecordJson.Options); }
        catch (JsonException)
        {
            Ambient.LogError("Chat line unreadable: " + json);
            return;
        }
        if (chat != null) AddMessage(chat);
    }

    /// <summary>The player's chat name: the guild name when short enough, else its first characters.</summary>
    public static string UserName() => Limits.ChatName(User.HasData ? User.data.name ?? "" : "");

    /// <summary>Shows one message: coloured by sender, with the sender's best board badge; player text shown as written.</summary>
    public void AddMessage(DataChat chat)
    {
        if (string.IsNullOrEmpty(chat.n) || string.IsNullOrEmpty(chat.m)) return;
        string nameColor, textColor, text;
        var shown = chat.n;
        if (chat.n == AdminName)
        {
            nameColor = textColor = "orange";
            text = chat.m.Localize();
        }
        else
        {
            nameColor = NameColor;
            textColor = "white";
            text = StringEx.Literal(chat.m);
            if (chat.m.StartsWith(ExceedPrefix, StringComparison.Ordinal))
            {
                text = ExceedPrefix.LocalizeFormat(StringEx.Literal(chat.m[ExceedPrefix.Length..]));
                textColor = "yellow";
            }
            if (ChatBadge.Of(chat.n) is { } badge)
            {
                shown = chat.n + badge.Text;
                nameColor = badge.First ? "magenta" : "cyan";
            }
        }
        if (shown == UserName()) textColor = OwnColor;
        var line = "<color=" + nameColor + ">" + StringEx.Literal(shown) + " :</color> <color=" + textColor + ">" + text + "</color>";
        AddText(line);
        if (Um.inst?.pn_world?.txt_chat is { } preview) preview.Text = line;
    }

    /// <summary>Appends a line to the log; past the limit the two oldest lines go.</summary>
    public void AddText(string s)
    {
        log.Append(s).Append('\n');
        if (log.Length > LogLimit)
        {
            var lines = log.ToString().Split('\n');
            log.Clear();
            foreach (var l in lines.Skip(2))
                if (l.Length > 0) log.Append(l).Append('\n');
        }
        ShowLog();
        if (Node.ActiveInHierarchy) StartSequence(Co_ShowLastMessage());
    }

    /// <summary>The log's text, a line break after each line.</summary>
    public string LogText => log.ToString();

    IEnumerator<Wait> Co_ShowLastMessage()
    {
        yield return Wait.Frame;
        if (Director is { } d && !d.Input.IsPointerHeld && _scrollRect != null) _scrollRect.NormalizedPosition = new(0, 0);
    }
}
