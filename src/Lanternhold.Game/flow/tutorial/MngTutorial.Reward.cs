using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    public const int RewardDia = 500, RewardBoxes = 10, RewardSoul = 10000, RewardGold = 100000, RewardBuffHours = 2;
    const string Finished = "튜토리얼 완료!";

    /// <summary>Marks the tutorial done and pays the starting reward, each part with its notice.</summary>
    public void Report_Finish()
    {
        var user = User.inst;
        // Marked first: whatever is saved from here on holds the mark with the reward, never the reward alone.
        user.ReportFinishTutorial();
        var msg = RewardMsg.inst;
        var title = Finished.Localize();
        user.AddDia(RewardDia);
        msg.Enqueue(title, "dia", RewardDia);
        user.AddRBox(RewardBoxes);
        msg.Enqueue(title, "rbox", RewardBoxes);
        user.AddSoul(RewardSoul);
        msg.Enqueue(title, "soul", RewardSoul);
        user.AddGold(RewardGold);
        msg.Enqueue(title, "gold", RewardGold);
        msg.Enqueue("골드x2, 경험치x2 {0}시간".LocalizeFormat(RewardBuffHours), "buff", RewardBuffHours);
        User.data.buff_exp = RewardBuffHours * 3600;
        User.data.buff_gold = RewardBuffHours * 3600;
    }
}
