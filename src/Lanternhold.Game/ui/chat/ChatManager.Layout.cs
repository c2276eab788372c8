/*
 * Builds the chat window's node tree and connects a live copy of it to the manager. Build,
 * registered as the template for TemplatePath, only lays out the nodes and attaches the component.
 * Bind then finds the parts by path, stores them in the fields and adds the handlers, so a node
 * renamed or moved in Build needs the same change in Bind. ShowLog copies the shared log buffer
 * into the label.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class ChatManager
{
    public const string TemplatePath = "Prefabs/UI/pn_chat";
    public const string ChannelTerm = "모험가 광장";
    public const string EmptyTerm = "광장이 조용합니다. 먼저 인사를 건네 보세요.";
    public const string SendTerm = "보내기";
    public const string HintTerm = "메시지를 입력하세요";

    public Node? _box;
    public Label? _txt_channel, _txt;
    public TextField? _input;
    public ScrollView? _scrollRect;
    Node? empty;

    /// <summary>The chat box: the channel's name, the log, a hint while it is empty, the input and the send button.</summary>
    [Template(TemplatePath)]
    internal static Node Build()
    {
        var log = Kit.Label("txt", "", TextSmall, TextAlignment.TopLeft).With<Label>(l =>
        {
            l.RichText = true;
            l.Wrap = true;
            l.ShrinkToFit = false;
        });
        var scroll = Kit.Scroll("scroll", out var content, 0);
        content.AddChild(log);
        // The log spans the view's width and grows down with its wrapped lines.
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.Pivot = new(0.5f, 1);
        // With stretched anchors the width is relative to the viewport: 16 units less, 8 on each
        // side. The height starts at 0 and comes from the FitContent that Scroll added.
        content.Size = new(-U(2), 0);
        var column = content.Get<Column>()!;
        // The column gives the label its width, so lines wrap there, and takes up the wrapped
        // height, which makes the content scrollable.
        column.ControlChildWidth = column.ExpandChildWidth = column.ControlChildHeight = true;
        var well = Kit.Well("log", scroll.Fill(U(1)),
            Kit.Label("txt_empty", EmptyTerm, TextSmall, color: ParchmentDim).Fill(U(2))).TopBar(U(34));
        // Must follow TopBar, which resets position and size. Of the box's 50 grid steps, 6 lie
        // above the well and 34 are its own, leaving 10 for the send row.
        well.Position2 = new(0, -U(6));
        well.Size = new(-U(4), U(34));
        var field = Kit.Field("input", HintTerm).Sized(U(60), U(8));
        var send = Kit.Button("btn_send", SendTerm, null, ButtonStyle.Primary).Sized(U(18), U(8));
        var box = Kit.Panel("box",
            Kit.Label("txt_channel", ChannelTerm, TextSmall, TextAlignment.Left, Amber, bold: true).TopBar(U(5)).With<Label>(_ => { }),
            well,
            Kit.Row("send", U(1), field, send).Bottom(U(1)).Sized(U(80), U(8)),
            // The box covers the shortcut that opened it, so it closes from its own corner.
            Kit.IconButton("btn_close", "Icons/icon_close", null, U(4)).TopRight(U(1), U(0.5f))).Sized(U(82), U(50));
        box.Get<Image>()!.Color = Slate.WithAlpha(0.92f);
        var channel = box.Find("txt_channel")!;
        channel.Size = new(-U(4), U(5));
        box.AnchorMin = box.AnchorMax = new(0.5f, 0);
        box.Pivot = new(0.5f, 0);
        box.Position2 = new(0, U(18));
        var root = Kit.Box("pn_chat", box).Fill();
        root.Add<ChatManager>();
        return root;
    }

    /// <summary>
    /// A part that isn't found leaves its field null and its handler unset, without an exception.
    /// </summary>
    void Bind()
    {
        _box = Node.Find("box");
        _txt_channel = Node.Find("box/txt_channel")?.Get<Label>();
        _txt = Node.Find("box/log/scroll/Viewport/Content/txt")?.Get<Label>();
        _scrollRect = Node.Find("box/log/scroll")?.Get<ScrollView>();
        empty = Node.Find("box/log/txt_empty");
        _input = Node.Find("box/send/input")?.Get<TextField>();
        _input?.OnSubmit.Add(_ => SendChatMessage());
        Node.Find("box/send/btn_send")?.Get<Button>()?.OnClick.Add(SendChatMessage);
        Node.Find("box/btn_close")?.Get<Button>()?.OnClick.Add(() => Node.SetActive(false));
        ShowLog();
    }

    void ShowLog()
    {
        // Drops the line break after the last message, which would show as a blank line.
        if (_txt != null) _txt.Text = log.ToString().TrimEnd('\n');
        empty?.SetActive(log.Length == 0);
    }
}
