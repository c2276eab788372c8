using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelManagement
{
    public const float NarratorPause = 20;
    public const int NarratorSilentChance = 20;
    public const int NarratorLines = 12;
    public const int TapsBeforeScolding = 20;

    /// <summary>
    /// The narrator's loop for the scene's life: after the tutorial, every 20 seconds someone (or nobody) stands by the
    /// desk; half the time they talk about the leaderboards' leaders, otherwise one of their stock lines.
    /// </summary>
    IEnumerator<Wait> Co_Blah()
    {
        while (!User.HasData || !User.inst.IsFinishTutorial()) yield return Wait.Game(1);
        while (true)
        {
            narratorType = RandomEx.Chance(NarratorSilentChance, 100) ? PnManagementNarratorType.NONE
                : RandomEx.Chance(50, 100) ? PnManagementNarratorType.MANAGER : PnManagementNarratorType.RIVAL;
            blah?.BeQuiet();
            img_narrator?.Node.SetActive(narratorType != PnManagementNarratorType.NONE);
            if (narratorType == PnManagementNarratorType.NONE)
            {
                yield return Wait.Game(NarratorPause);
                continue;
            }
            img_narrator?.SetSprite(narratorType == PnManagementNarratorType.MANAGER ? "Illust/illust_loveta" : "Illust/illust_rival");
            yield return Wait.Game(1);
            if (LineOf(narratorType) is { } line) blah?.Blah(line, 0);
            yield return Wait.Game(NarratorPause);
        }
    }

    /// <summary>What the narrator says, or null when the rival keeps quiet about another guild's lead.</summary>
    public static string? LineOf(PnManagementNarratorType type)
    {
        var manager = type == PnManagementNarratorType.MANAGER;
        var census = GameData.inst;
        if (RandomEx.Chance(50, 100) && census.leaders_chaos is { Count: > 0 } chaos && census.leaders_arena is { Count: > 0 } arena)
        {
            var isArena = RandomEx.Chance(50, 100);
            var leader = (isArena ? arena : chaos)[0];
            if (leader.name == Data.name)
                return (manager
                    ? isArena ? "'증명의 전장'에서 가장 영향력 있는 길드는... 저희네요!!" : "'혼돈의 틈새'에서 가장 활약하고 있는 길드는... 저희군요?"
                    : isArena ? "너희가 '증명의 전장' 1위라고? 믿을 수 없군..." : "너희가 '혼돈의 틈새'에서 제일 활약하고 있다고..?").Localize();
            if (!manager) return null;
            return (isArena ? "BestGuildInProvingLoveta" : "BestGuildInChaosLoveta").LocalizeFormat(StringEx.Literal(leader.name));
        }
        return (manager ? "manager_blah_" : "rival_blah_").Localize(NarratorLines.Random(0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A tap on the narrator; the twenty-first in a row earns a scolding.</summary>
    public void EasterBlah()
    {
        cnt++;
        if (cnt <= TapsBeforeScolding) return;
        blah?.Blah("그만해".Localize(), 2);
        cnt = 0;
    }
}
