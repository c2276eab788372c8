using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string LevelUpNotice = "길드 레벨이 상승했습니다.";
    public const string LevelUpTitle = "레벨업!";
    public const string ArenaGuide = "지도 버튼을 눌러 증명의 전장에 입장할 수 있어요!";
    public const string ChaosGuide = "지도 버튼을 눌러 혼돈의 틈새에 입장할 수 있어요!";

    /// <summary>Every this many guild levels the player who has not rated is asked to.</summary>
    public const int RatingEvery = 15;

    /// <summary>
    /// Guild experience grows by <paramref name="value"/>; once it meets the current level's need the guild gains one
    /// level (one at most per call, the excess dropped) with its notice, effect, reward box, offers and guide.
    /// </summary>
    public void AddExp(long value)
    {
        data.guild_exp = Saturating.Add(data.guild_exp, value);
        // At the end of the table no need is ever met, so the guild stays at its last level.
        if (MetaLevel.ReachesNext(data.lv, data.guild_exp)) LevelUp();
        ExpChanged?.Invoke();
    }

    void LevelUp()
    {
        data.guild_exp = 0;
        data.lv = Saturating.Add(data.lv, 1);
        var lv = data.lv;
        Toast.inst.Show(LevelUpNotice.Localize());
        if (UserHooks.LevelUpEffect() is { } effect) StartSequence(effect);
        UserHooks.QueueReward(LevelUpTitle.Localize(), "rbox", 1);
        AddRBox(1);
        if (lv % RatingEvery == 0 && !Common_StarRating.DidRate) Common_StarRating.Show();
        if (lv == Def.UNLOCK_ARENA) ShowUnlockGuide(ArenaGuide);
        else if (lv == Def.UNLOCK_CHAOS) ShowUnlockGuide(ChaosGuide);
        Analytics.Log("level", "lv", lv);
    }

    /// <summary>The guide points at the map button until the stage list is opened; the world tab lights up.</summary>
    static void ShowUnlockGuide(string text)
    {
        var guide = UserHooks.Guide();
        if (guide?.btn != null) guide.btn.Node.SetActive(false);
        guide?.Show(ClippyLayout.Guide, text.Localize());
        UserHooks.MenuAlarm(E_Menu.WORLD);
        if (guide != null) guide.con_active = UserHooks.StageWindow();
    }

    public bool IsFinishTutorial() => data.tut < 0;

    /// <summary>Marks the tutorial done, starts following the account on the backend and reports the play time.</summary>
    public void ReportFinishTutorial()
    {
        data.tut = -1;
        ListenDB();
        Analytics.Log("finish_tutorial", "sec", UserHooks.PlaySeconds());
    }
}
