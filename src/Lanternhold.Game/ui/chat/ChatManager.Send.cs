using System.Globalization;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Ui;

public sealed partial class ChatManager
{
    public const int FloodSeconds = 4;
    public const int FloodCount = 2;
    public const int BlockSeconds = 8;

    /// <summary>The send button and Enter: checks the gates, then sends the input's text and clears it.</summary>
    public void SendChatMessage()
    {
        var text = _input?.Text ?? "";
        if (!User.HasData || User.data.lv < MinGuildLevel)
        {
            Toast.inst.Show(LevelGate.LocalizeFormat(MinGuildLevel).TagColor("yellow"));
            return;
        }
        var trimmed = text.Trim();
        if (trimmed.Length == 0) return;
        if (trimmed.Length >= Limits.ChatLength)
        {
            Toast.inst.Show("LimitTextLength".LocalizeFormat(trimmed.Length, Limits.ChatLength));
            return;
        }
        var now = TimeEx.Now;
        if (now < chatAbleAt)
        {
            AddText(WaitLine.LocalizeFormat((int)(chatAbleAt - now).TotalSeconds + 1).TagColor("yellow"));
            return;
        }
        if (mute > 0 && TimeEx.ToDateTime(mute) > now)
        {
            AddText(MutedLine.LocalizeFormat(TimeEx.ToDateTime(mute).ToString("g", CultureInfo.CurrentCulture)).TagColor("yellow"));
            return;
        }
        if ((int)(now - chattedAt).TotalSeconds < FloodSeconds)
        {
            if (++_cnt_chat > FloodCount) chatAbleAt = now.AddSeconds(BlockSeconds);
        }
        else _cnt_chat = 0;
        chattedAt = now;
        ReqMessage(UserName(), text);
        if (_input != null) _input.Text = "";
    }

    /// <summary>
    /// Pushes a message under "chat/" (the server sets the sender from the account). Every completed write says
    /// "Sended", a refusal or a lost request then also "Failed"; nothing is retried.
    /// </summary>
    public void ReqMessage(string name, string text) =>
        BackendMng.inst.Push(Nodes.Chat, [new(Fields.Message, text)],
            _ => Toast.inst.Show("Sended".Localize()),
            () =>
            {
                Toast.inst.Show("Sended".Localize());
                Toast.inst.Show("Failed".Localize());
            });

    protected override void OnUpdate()
    {
        // Only a phone's on-screen keyboard covers the lower half; on the desktop the box stays put.
        if (_box == null || Director is not { Platform.IsMobile: true }) return;
        var typing = _input?.IsFocused == true;
        _box.AnchorMin = new(0, typing ? 1 : 0);
        _box.AnchorMax = new(1, typing ? 1 : 0);
        _box.Position2 = new(_box.Position2.X, typing ? -482 : 73);
    }
}
