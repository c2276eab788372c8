using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A titled window listing objects that the caller builds. Its manager outlives scenes; the window is built again in a
/// new scene when first shown there. A tap on the background always closes it; the close button shows when asked.
/// </summary>
public sealed class Common_ScrollView : PersistentSingleton<Common_ScrollView>
{
    public Node? _go;
    public Node? _tr_content;
    Label? title;
    Node? btnEsc;

    public override void Init() => Build();

    void Build()
    {
        _go = Prefabs.Instantiate(ScrollViewLayout.Path);
        if (_go == null) return;
        _go.Position = System.Numerics.Vector3.Zero;
        _go.Rotation = 0;
        _tr_content = _go.Find("frame/scroll/Viewport/Content");
        title = _go.Find("frame/title/txt")?.Get<Label>();
        btnEsc = _go.Find("frame/title/btn_esc");
        btnEsc?.Get<Button>()?.OnClick.Add(Btn_ESC);
        _go.Get<Button>()?.OnClick.Add(Btn_ESC);
        _go.SetActive(false);
    }

    /// <summary>Shows <paramref name="list"/> under <paramref name="titleText"/>, replacing what was listed before.</summary>
    public void Show(string titleText, IEnumerable<Node> list, bool esc = true)
    {
        if (!_go.Exists()) Build();
        if (_go == null || _tr_content == null) return;
        // Listed quietly: the list opens over another window, which already sounded.
        if (UmCore.inst is { } um && !um._showingWindows.Contains(_go)) um._showingWindows.Add(_go);
        foreach (var old in _tr_content.Children) old.Destroy();
        if (title != null) title.Text = titleText;
        foreach (var item in list) item.SetParent(_tr_content);
        _go.SetActive(true);
        _go.SetAsLastSibling();
        btnEsc?.SetActive(esc);
    }

    /// <summary>Closes the list.</summary>
    public void Btn_ESC()
    {
        if (_go == null) return;
        UmCore.inst?._showingWindows.Remove(_go);
        _go.SetActive(false);
    }
}
