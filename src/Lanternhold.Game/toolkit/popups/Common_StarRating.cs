using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The rate-the-game pop-up: five stars and a submit button. A rating is kept on this device and ends the offers;
/// five stars also open the game's store page. Closing without a rating keeps nothing, so it is offered again.
/// </summary>
public sealed class Common_StarRating : SceneSingleton<Common_StarRating>
{
    /// <summary>The device preference that holds the stars given, once the player has rated.</summary>
    public const string PrefsKey = "starrating";

    public int _star;
    public Image[] stars = [];

    /// <summary>Whether the player has rated on this device.</summary>
    public static bool DidRate => Ambient.Prefs.Has(PrefsKey);

    /// <summary>Opens the pop-up over the main screen (over the canvas where there is no UI root).</summary>
    public static void Show() => Prefabs.Instantiate(StarRatingLayout.Path, UmCore.inst?.Node);

    protected override void OnStart()
    {
        // Listed without the window sound: it comes up with the level-up fanfare.
        if (UmCore.inst is { } um && !um._showingWindows.Contains(Node)) um._showingWindows.Add(Node);
        Starring(0);
    }

    /// <summary>Lights the first <paramref name="star"/> stars.</summary>
    public void Starring(int star)
    {
        _star = star;
        for (var i = 0; i < stars.Length; i++) stars[i].Color = i < star ? Theme.StarOn : Theme.StarOff;
    }

    public void Summit()
    {
        if (_star <= 0)
        {
            Notice("pressStar".Localize());
            return;
        }
        if (_star == 5)
        {
            if (Def.url_market.IsFilled()) Director?.Platform.OpenLink(Def.url_market);
            else Ambient.LogInfo("No store page is configured; the rating is kept without opening one");
            Notice("thanks".Localize());
        }
        Ambient.Prefs.SetInt(PrefsKey, _star);
        Ambient.Prefs.Save();
        ESC();
    }

    public void ESC()
    {
        UmCore.inst?._showingWindows.Remove(Node);
        Node.Destroy();
    }

    // Notices are logged until the rising notice of the toolkit shows them.
    static void Notice(string text) => Toast.inst.Show(text);
}
