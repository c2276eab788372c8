/*
 * Checks the star rating pop-up from opening to submitting or closing. A map node is put in the
 * list of showing windows beforehand, so each way out must take the pop-up off that list and leave
 * the map. What a submit did is read from the stored preference, the links the platform was asked
 * to open and the notices.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Toolkit.Popups;

public class StarRatingTests : SceneFixture
{
    const string Store = "https://example.org/lanternhold";
    readonly UmCore root;
    readonly Engine.Scenes.Node map;

    public StarRatingTests()
    {
        root = Canvas.Add<Root>();
        map = Canvas.CreateChild("map");
        root._showingWindows.Add(map);
        // The address is static and outlives a test, so it is cleared here to keep one test's
        // store page out of the next.
        Def.url_market = "";
    }

    Engine.Scenes.Node Popup => Canvas.FindDeep("Popup_StarRating(Clone)")!;

    void Open()
    {
        Common_StarRating.Show();
        Host.Step();
    }

    /// <summary>
    /// Three stars are stored without a notice or a link, even with an address set. Five stars
    /// bring the thanks in both cases, but a page is opened only when there is an address.
    /// </summary>
    [Theory]
    [InlineData(3, Store, false, "")]
    [InlineData(5, Store, true, "thanks")]
    [InlineData(5, "", false, "thanks")]
    public void A_rating_is_kept_and_five_stars_open_the_store_page(int stars, string store, bool opened, string notice)
    {
        Def.url_market = store;
        Open();
        Host.Click(Popup.FindDeep("star" + stars)!);
        var rating = Popup.Get<Common_StarRating>()!;
        Assert.Equal(stars, rating._star);
        // Stars fill from the left: a rating of 3 lights indexes 0 to 2, told by a green value
        // above 0.5, and leaves the others dark.
        Assert.All(rating.stars, (s, i) => Assert.Equal(i < stars, s.Color.G > 0.5f));

        Host.Click(Popup.FindDeep("btn_submit")!);
        Host.Step();
        Assert.Equal(stars, Host.Director.Prefs.GetInt(Common_StarRating.PrefsKey));
        Assert.True(Common_StarRating.DidRate);
        Assert.Null(Canvas.FindDeep("Popup_StarRating(Clone)"));
        Assert.Equal(opened ? [Store] : [], Host.Platform.OpenedLinks);
        Assert.Equal(notice.Length > 0 ? [notice.Localize()] : [], Notices());
        Assert.Equal([map], root._showingWindows);
    }

    [Fact]
    public void Submitting_no_stars_is_refused_and_closing_keeps_nothing()
    {
        Open();
        Assert.Equal([map, Popup], root._showingWindows);
        Host.Click(Popup.FindDeep("btn_submit")!);
        Assert.Equal(["pressStar".Localize()], Notices());
        Assert.NotNull(Canvas.FindDeep("Popup_StarRating(Clone)"));

        // Two stars are chosen before closing, so the test shows that a choice alone is not
        // stored: it takes a submit.
        Host.Click(Popup.FindDeep("star2")!);
        Host.Click(Popup.FindDeep("btn_esc")!);
        Host.Step();
        Assert.Null(Canvas.FindDeep("Popup_StarRating(Clone)"));
        Assert.Equal([map], root._showingWindows);
        Assert.False(Common_StarRating.DidRate);
    }

    sealed class Root : UmCore { }
}
