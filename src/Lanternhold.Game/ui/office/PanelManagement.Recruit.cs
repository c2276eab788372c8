using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelManagement
{
    /// <summary>The four potentials of the tutorial's recruit, a four-star sum of 50, dealt in shuffled order.</summary>
    static readonly int[] TutorialPotentials = [8, 11, 14, 17];

    /// <summary>Chance in 100 of a paid single recruit being re-drawn as five stars while no member has five.</summary>
    public const int ExtraFiveStarChance = 15;

    static bool HasCandidates => User.HasData && Data.tempMembers.Count > 0;

    /// <summary>One free recruit every twelve hours; no pity rule. While candidates wait it only shows them.</summary>
    public void Btn_Recruit_Free()
    {
        if (HasCandidates)
        {
            ShowTempMemebers();
            return;
        }
        Data.dt_recruited = TimeEx.Now;
        var r = DataMember.MakeRandom(1);
        Welcome(r, "recruit_paid");
        Refresh_Recruit();
    }

    /// <summary>A single recruit for diamonds, with the five-star guarantee and, while no member has five stars, an extra chance.</summary>
    public void Btn_Recruit_Paid()
    {
        if (HasCandidates)
        {
            ShowTempMemebers();
            return;
        }
        User.inst.IsEnough_Dia(PricePaid, () =>
        {
            var r = DataMember.MakeRandom(1);
            if (Data.cntRecruit == Def.CNT_MAX_RECRUIT_5STARS) r = DrawFiveStars();
            else if (r.GetStars() != 5 && !Data.members.Any(m => m.GetStars() > 4) && RandomEx.Chance(ExtraFiveStarChance, 100))
                r = DrawFiveStars();
            if (!User.inst.IsFinishTutorial()) GiveTutorialPotentials(r);
            CountTowardGuarantee(r);
            User.inst.AddDia(-PricePaid);
            Welcome(r, "recruit_paid");
        });
        Refresh_Recruit();
    }

    /// <summary>Eleven recruits for the price of ten, paid first, revealed together; only the guarantee applies.</summary>
    public void Btn_Recruit_Paid10()
    {
        if (HasCandidates)
        {
            ShowTempMemebers();
            return;
        }
        User.inst.IsEnough_Dia(PricePaid10, () =>
        {
            User.inst.AddDia(-PricePaid10);
            for (var i = 0; i < CountPaid10; i++)
            {
                var r = Data.cntRecruit == Def.CNT_MAX_RECRUIT_5STARS ? DrawFiveStars() : DataMember.MakeRandom(1);
                CountTowardGuarantee(r);
                Data.tempMembers.Add(r);
            }
            OfficeWindows.Reveal?.ShowResult([.. Data.tempMembers]);
            User.inst.RecordAccrued(User.key_record_hire, CountPaid10);
            Analytics.Log("recruit_10");
        });
        Refresh_Recruit();
    }

    /// <summary>
    /// Shows the candidates who wait: one in the member window, more in the reveal. Entries already hired or sent away
    /// do not belong here and are purged, with a line in the crash log.
    /// </summary>
    public void ShowTempMemebers()
    {
        if (!User.HasData) return;
        var list = Data.tempMembers;
        if (list.Any(m => m.hiredAt != 0))
        {
            DataHooks.CrashLine("hiredAt=0");
            list.RemoveAll(m => m.hiredAt != 0);
        }
        if (list.Count == 1) OfficeWindows.ShowMember(list[0]);
        else if (list.Count > 1) OfficeWindows.Reveal?.ShowResult([.. list]);
    }

    /// <summary>A recruit joins the candidates and steps into the member window.</summary>
    static void Welcome(DataMember r, string analytics)
    {
        Data.tempMembers.Add(r);
        OfficeWindows.ShowMember(r, arrival: true);
        User.inst.RecordAccrued(User.key_record_hire, 1);
        Analytics.Log(analytics);
    }

    static DataMember DrawFiveStars()
    {
        DataMember r;
        do r = DataMember.MakeRandom(1);
        while (r.GetStars() != 5);
        return r;
    }

    static void CountTowardGuarantee(DataMember r) => Data.cntRecruit = r.GetStars() == 5 ? 0 : Data.cntRecruit + 1;

    static void GiveTutorialPotentials(DataMember r)
    {
        int[] pots = [.. TutorialPotentials];
        pots.Shuffle();
        pots.CopyTo(r.pot_stat, 0);
        r.UpdateStat(null);
        r.hp_cur = r.stat.hp;
    }
}
