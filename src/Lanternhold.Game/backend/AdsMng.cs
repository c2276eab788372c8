using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Backend;

/// <summary>
/// Rewarded advertisements and the player's chances to watch them: at most <see cref="MAX_CHANCE"/>, one more every
/// <see cref="COOL_CHARGE"/> seconds, counted on the record's <c>dt_ads</c>. The advertisement is the game's own spot.
/// </summary>
public sealed class AdsMng : SceneSingleton<AdsMng>
{
    public const int COOL_CHARGE = 3600;
    public const int MAX_CHANCE = 20;
    public const string NotReady = "광고가 준비중입니다.";

    /// <summary>The advertisement shown next.</summary>
    public AdSpot? ad;

    public override void Init() => LoadAd();

    /// <summary>Makes a new advertisement, which replaces <see cref="ad"/>, and loads it.</summary>
    public void LoadAd()
    {
        var next = new AdSpot();
        next.Loaded += () => Ambient.LogInfo("ad loaded");
        next.FailedToLoad += why => Ambient.LogInfo("ad failed to load: " + why);
        next.Opening += () => Ambient.LogInfo("ad opening");
        next.FailedToShow += why => Ambient.LogInfo("ad failed to show: " + why);
        next.Closed += () => Ambient.LogInfo("ad closed");
        next.RewardEarned += (amount, type) => Ambient.LogInfo($"ad reward {amount} {type}");
        ad = next;
        next.Load();
    }

    /// <summary>The chances left on the player's record (none without a record).</summary>
    public static int Chances => User.HasData ? User.data.dt_ads.GetChance(COOL_CHARGE, MAX_CHANCE) : 0;

    /// <summary>
    /// Uses one chance and shows the advertisement; <paramref name="callback"/> runs once it was watched to the end. When
    /// none is ready the notice shows and the reward is paid at once. The next advertisement starts loading either way.
    /// </summary>
    public void Show(Action? callback)
    {
        if (User.HasData)
        {
            var data = User.data;
            if (data.dt_ads.GetChance(COOL_CHARGE, MAX_CHANCE) == 1) Analytics.Log("Ads_X");
            data.dt_ads = data.dt_ads.GetTimeUsedChance(COOL_CHARGE, MAX_CHANCE);
        }
        var current = ad;
        if (current is { IsLoaded: true })
        {
            if (callback != null) current.RewardEarned += (_, _) => callback();
            current.Show(Director?.Scene.Find("Canvas"), this);
        }
        else
        {
            ToastAlert.inst.Show(NotReady.Localize());
            callback?.Invoke();
        }
        LoadAd();
    }
}
