using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The full-screen loading overlay shown while requests are pending or the network is away: a turning lantern and a
/// tip (or a given text). A tap on it shows another tip. Each loaded scene gets its own overlay.
/// </summary>
public sealed class Loading : SceneSingleton<Loading>
{
    public Node? _go;
    public Image? _img;
    public Label? _txt;
    Engine.Director? subscribed;

    public override void Init()
    {
        OnSceneChanged();
        subscribed = Director;
        if (subscribed != null) subscribed.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        if (subscribed != null) subscribed.SceneLoaded -= OnSceneLoaded;
        subscribed = null;
    }

    void OnSceneLoaded(Scene _) => OnSceneChanged();

    /// <summary>Builds this scene's overlay under its canvas, hidden.</summary>
    public void OnSceneChanged()
    {
        _go = Prefabs.Instantiate(LoadingLayout.Path);
        if (_go == null) return;
        _go.SetActive(false);
        _img = _go.Find("image")?.Get<Image>();
        _txt = _go.Find("txt")?.Get<Label>();
        _go.Get<Button>()?.OnClick.Add(RefreshText);
    }

    /// <summary>Shows the overlay in front of everything, with <paramref name="text"/> or, when it is empty, a random tip.</summary>
    public void Show(string text = "")
    {
        if (!_go.Exists()) OnSceneChanged();
        if (_go == null) return;
        _go.SetActive(true);
        _go.SetAsLastSibling();
        if (_txt != null) _txt.Text = text.IsFilled() ? text : Def.RandomTip();
    }

    public void Hide() => _go?.SetActive(false);

    /// <summary>Shows another random tip.</summary>
    public void RefreshText()
    {
        if (_txt != null) _txt.Text = Def.RandomTip();
    }
}
