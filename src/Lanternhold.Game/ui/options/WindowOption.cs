/*
 * Runs the options window: it shows the stored settings, writes changes back and starts the
 * actions behind the buttons. Init binds the parts, subscribes the toggle handlers and loads the
 * saved values, while each opening goes through OnEnable, which decides afresh which link buttons
 * are visible. The toggle handlers store a Settings flag and, for sound and notices, also tell the
 * manager concerned. Coupons and referrals go through a shared input popup whose callback checks
 * the text before anything is granted.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The options window: sound, vibration, screen saver and notice toggles, language and frame rate, manual save and
/// quit, coupons, the one-time referral, the configured links, and a hidden developer console.
/// </summary>
public sealed partial class WindowOption : UIWindow
{
    /// <summary>
    /// The lowest guild level that may name a referrer: 10 passes, 9 is refused. The prompt and the
    /// refusal message both print this constant.
    /// </summary>
    public const int MIN_LV_FILL_RECOMMENDER = 10;
    public const string PushTopic = "guild";

    public Toggle? tg_vibrate, tg_burnin, tg_bgm, tg_sfx, tg_push;
    public Engine.Scenes.Node? btn_term, btn_cafe;
    public int count_cheat;

    /// <summary>Binds the toggles and sets them from the settings; once, by the UI root.</summary>
    public void Init()
    {
        // Must come first: the toggle fields are null until Bind fills them, and the null-tolerant
        // calls below would then do nothing.
        Bind();
        tg_vibrate?.OnValueChanged.Add(On_Vibrate);
        tg_burnin?.OnValueChanged.Add(On_ScreenSaver);
        tg_bgm?.OnValueChanged.Add(On_BGM);
        tg_sfx?.OnValueChanged.Add(On_SFX);
        tg_push?.OnValueChanged.Add(On_Pushnoti);
        // Set without notifying, since the handlers are already attached: a plain change would run
        // them, and On_Pushnoti, for one, would contact the backend merely because the window was
        // being prepared.
        tg_vibrate?.SetIsOnWithoutNotify(Settings.NoVibrate);
        tg_burnin?.SetIsOnWithoutNotify(Settings.NoScreenSaver);
        tg_bgm?.SetIsOnWithoutNotify(Settings.MuteBGM);
        tg_sfx?.SetIsOnWithoutNotify(Settings.MuteSFX);
        tg_push?.SetIsOnWithoutNotify(Settings.NoPushnoti);
    }

    protected override void OnEnable()
    {
        // Before ShowLinks, which reaches the community and terms buttons through fields that Bind
        // fills.
        Bind();
        base.OnEnable();
        ShowLinks();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The count starts from zero at each opening, so presses from separate visits do not add
        // up.
        count_cheat = 0;
    }

    /// <summary>
    /// The flag is inverted: true means no notices, so checking the box unsubscribes from the topic
    /// and clearing it subscribes again.
    /// </summary>
    public void On_Pushnoti(bool off)
    {
        Settings.NoPushnoti = off;
        if (off) BackendMng.inst.UnsubscribeTopic(PushTopic);
        else BackendMng.inst.SubscribeTopic(PushTopic);
    }

    public void On_Vibrate(bool off) => Settings.NoVibrate = off;
    public void On_ScreenSaver(bool off) => Settings.NoScreenSaver = off;

    /// <summary>
    /// Stores the choice for later and mutes or unmutes the music at once; On_SFX does the same for
    /// effects.
    /// </summary>
    public void On_BGM(bool mute)
    {
        Settings.MuteBGM = mute;
        BGMManager.inst.Mute(mute);
    }

    public void On_SFX(bool mute)
    {
        Settings.MuteSFX = mute;
        SFXManager.inst.Mute(mute);
    }

    /// <summary>
    /// Each language is listed under its own name and not localized, so players can find theirs
    /// whatever language is showing.
    /// </summary>
    public void Btn_ChangeLanguage() => Common_LittleMenu.inst.Show(new Dictionary<string, Action>
    {
        ["English"] = () => SetLanguage(Language.English),
        ["한국어"] = () => SetLanguage(Language.Korean),
        ["日本語"] = () => SetLanguage(Language.Japanese),
    });

    /// <summary>
    /// The language is switched before the toast's text is looked up; the toast then asks for a
    /// restart.
    /// </summary>
    static void SetLanguage(Language language)
    {
        LocalizationMng.inst?.SetLanguage(language);
        ToastAlert.inst.Show("Needs to Restart".Localize());
    }

    public void Btn_Facebook() => Open(CommunityLink);
    public void Btn_Terms() => Open(TermsLink);
    public void Btn_RecommendedGame() => Open(DeveloperPageLink);

    /// <summary>The games service's screens, which on the desktop are the game's own achievement and leaderboard windows.</summary>
    public void Btn_GamesAchievements() => PanelGamesService.ShowAchievements(this);

    public void Btn_GamesLeaderboards() => PanelGamesService.ShowLeaderboards(this);

    /// <summary>
    /// An empty link means not configured and is ignored, even if a handler is called while its
    /// button is hidden.
    /// </summary>
    static void Open(string link)
    {
        if (link.Length > 0) Ambient.Director?.Platform.OpenLink(link);
    }

    /// <summary>On the desktop the share sheet is the clipboard: the game's name and its store page.</summary>
    public void Btn_Share()
    {
        Analytics.Log("share");
        if (Ambient.Director is not { } d) return;
        d.Platform.Clipboard = "App_Name".Localize() + "\n" + Def.url_market;
        Toast.inst.Show("클립보드에 복사했습니다".Localize());
    }

    /// <summary>Releases the account, saves and quits once the server stored it (or the player chose to quit anyway).</summary>
    public void Btn_QuitGame() => User.inst.SaveAndQuit();

    /// <summary>
    /// Opens a mail draft to the support address, with the device, system and game version already
    /// in the body. Without player data, or with a null name, the name is left blank; without an
    /// address or a director nothing happens.
    /// </summary>
    public void Btn_Inquiry()
    {
        if (SupportMail.Length == 0 || Ambient.Director is not { } d) return;
        var name = User.HasData ? User.data.name ?? "" : "";
        var subject = "문의".Localize() + " " + name;
        var body = "Please Enter your message here\n\n\n\n_______Name: " + name + "\nModel: " + d.Platform.DeviceModel
            + "\nOS: " + d.Platform.OperatingSystem + "\nVersion:" + d.Platform.AppVersion;
        d.Platform.OpenLink("mailto:" + SupportMail + "?subject=" + Escape(subject) + "&body=" + Escape(body));
    }

    /// <summary>
    /// Keeps text from breaking the mailto query: a guild named "A&amp;B" becomes "A%26B", where a
    /// bare "&amp;" would start a new field.
    /// </summary>
    static string Escape(string s) => Uri.EscapeDataString(s).Replace("+", "%20");

    /// <summary>
    /// The callback applies the chosen rate at once and stores it; without a director it is only
    /// stored. The limits 30 and 60 are repeated in the title text, so change them together.
    /// </summary>
    public void Btn_FrameRate() =>
        PopNumberInput.inst.Show("프레임레이트 변경".Localize() + "(30~60)", 30, 60, 1, v =>
        {
            if (Ambient.Director is { } d) d.Platform.TargetFrameRate = v;
            Settings.FrameRate = v;
        }, Settings.FrameRate);

    public void Btn_Save() => User.inst.SaveToServer(true);

    /// <summary>
    /// A used code is refused before the table is consulted, and an unknown one after. Only a
    /// successful claim hides the popup here. The code is recorded before the reward is granted.
    /// </summary>
    public void Btn_Coupon() => Common_InputField.inst.Show(code =>
    {
        var d = User.data;
        if (d.coupons.Contains(code)) ToastAlert.inst.Show("이미 사용한 쿠폰입니다.".Localize());
        else if (!GameData.meta.coupons.TryGetValue(code, out var reward)) ToastAlert.inst.Show("존재하지 않는 쿠폰입니다.".Localize());
        else
        {
            d.coupons.Add(code);
            User.inst.GetReward(reward, "쿠폰 보상!".Localize());
            Common_InputField.inst.Hide();
            Analytics.Log("coupon", "key", code);
        }
    }, "Coupon".Localize(), "Enter text...".Localize(), true);

    /// <summary>
    /// The 100 shown here is written separately from the count paid in OnReferrer; the two must
    /// stay equal.
    /// </summary>
    public void Btn_Recommender() => Common_InputField.inst.Show(OnReferrer,
        "추천인의 길드명 입력".Localize() + "\n\n    " + "(보상 : 추천인 다이아 x{0}, 등록인 다이아 x{1})".LocalizeFormat(Limits.ReferrerDiamonds, 100)
        + "\n    " + "길드 레벨 {0} 이상 가능".LocalizeFormat(MIN_LV_FILL_RECOMMENDER), "Enter text...".Localize(), true);

    /// <summary>
    /// The checks run in order and the first that fails gives the message: empty name, referrer
    /// already set, level too low, own name. The flag and the 100 diamonds are set in the request's
    /// callback, not when it is sent, so a player still waiting for the reply has not yet used up
    /// the one referral.
    /// </summary>
    void OnReferrer(string r)
    {
        var d = User.data;
        if (r.Length == 0) ToastAlert.inst.Show("길드명을 입력하세요.".Localize());
        else if (d.isFillRecommender) ToastAlert.inst.Show("이미 추천인을 등록하였습니다.".Localize());
        else if (d.lv < MIN_LV_FILL_RECOMMENDER) ToastAlert.inst.Show("길드 레벨 {0} 이상부터 가능합니다.".LocalizeFormat(MIN_LV_FILL_RECOMMENDER));
        else if (r == d.name) ToastAlert.inst.Show("본인을 추천할 수는 없습니다.".Localize());
        else
            NetworkMng.inst.Req(Routes.FillRecommender, _ =>
            {
                d.isFillRecommender = true;
                User.inst.GetReward(new DataReward { type = "dia", count = 100 }, "보상!".Localize());
                Common_InputField.inst.Hide();
                Analytics.Log("recommender");
            }, [new(Fields.Recommender, r), new(Fields.User, d.name ?? "")], isCount: true);
    }
}
