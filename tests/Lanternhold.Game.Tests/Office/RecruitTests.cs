/*
 * Covers recruiting in the office: the paid single, the paid ten plus one, the free recruit, and
 * the candidates that wait to be hired. The tests set up the shared record, click the office's
 * buttons through the host, then read the record, the labels and the sent messages. Stars come out
 * at random, so ReplayGuarantee works out the expected count from the recruits actually made.
 * Reloaded puts a new record in the live place while the old one stays in hand for comparison.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Office;

public class RecruitTests : OfficeFixture
{
    /// <summary>Replays the guarantee over the recruits made from <paramref name="start"/>: a draw at 200 is five stars.</summary>
    static int ReplayGuarantee(IEnumerable<DataMember> recruits, int start)
    {
        // The count is tested before it is updated, because it is the count at which the draw was
        // made. From 199, a four-star recruit moves it to 200, the next recruit must have five
        // stars, and the count returns to 0.
        var c = start;
        foreach (var r in recruits)
        {
            if (c == Def.CNT_MAX_RECRUIT_5STARS) Assert.Equal(5, r.GetStars());
            c = r.GetStars() == 5 ? 0 : c + 1;
        }
        return c;
    }

    [Fact]
    public void A_paid_recruit_costs_20_diamonds_and_waits_as_a_candidate_across_a_save_and_load()
    {
        Host.Click(Office("recruit/buttons/recruit_paid"));
        var r = Assert.Single(record.tempMembers);
        // A hiredAt of 0 marks a waiting candidate; hired members carry a positive value and those
        // sent away -1.
        Assert.Equal(0, r.hiredAt);
        Assert.Equal(1, r.lv);
        Assert.Equal(980, record.dia);
        Assert.Equal(r.GetStars() == 5 ? 0 : 1, record.cntRecruit);
        Assert.Contains("recruit_paid", sent);
        Assert.Single(record.members);

        var loaded = Reloaded();
        Assert.Equal(r.FullName, Assert.Single(loaded.tempMembers).FullName);
        Assert.Equal(record.cntRecruit, loaded.cntRecruit);
        Assert.Equal(980, loaded.dia);
    }

    [Theory]
    [InlineData("recruit/buttons/recruit_paid")]
    [InlineData("recruit/buttons/btn_recruit_paid10")]
    [InlineData("recruit/buttons/free/btn_recruit_free")]
    public void While_candidates_wait_every_recruit_button_only_shows_them_again(string button)
    {
        // The oldest possible date makes the free recruit ready, and it doubles as a marker: a
        // free recruit taken by mistake would overwrite it with the current time.
        record.dt_recruited = DateTime.MinValue;
        office.Refresh_Recruit();
        // This leaves 800 diamonds, enough for either paid button, so a later click that draws
        // nothing is held back by the waiting candidates and not by the price.
        Host.Click(Office("recruit/buttons/btn_recruit_paid10"));
        RunReveal(11);
        Host.Click(Reveal("frame/btn_esc"));
        Assert.False(reveal.Node.ActiveSelf);
        var dia = record.dia;

        Host.Step();
        Assert.True(Office("recruit/btn_tempMembers").ActiveSelf);
        Host.Click(Office(button));
        Assert.Equal(11, record.tempMembers.Count);
        Assert.Equal(dia, record.dia);
        Assert.Equal(DateTime.MinValue, record.dt_recruited);
        Assert.True(reveal.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("recruit/buttons/recruit_paid", 200)]
    [InlineData("recruit/buttons/recruit_paid", 199)]
    [InlineData("recruit/buttons/btn_recruit_paid10", 200)]
    [InlineData("recruit/buttons/btn_recruit_paid10", 195)]
    [InlineData("recruit/buttons/btn_recruit_paid10", 189)]
    public void The_draw_made_at_a_count_of_200_is_always_five_stars_and_the_count_starts_again(string button, int count)
    {
        // From 195 the sixth draw of a batch is made at 200, unless an earlier five-star recruit
        // reset the count. From 189 the eleventh is made at 199, so the batch can end on 200 with
        // nothing forced.
        record.cntRecruit = count;
        Host.Click(Office(button));
        Assert.Equal(ReplayGuarantee(record.tempMembers, count), record.cntRecruit);
        if (count == 200) Assert.Equal(5, record.tempMembers[0].GetStars());
        Assert.Equal(button.EndsWith("paid10") ? 11 : 1, record.tempMembers.Count);
        Assert.Equal($"5★ guaranteed ({record.cntRecruit} / 200)", Office("recruit/txt_cntRecruit").Get<Label>()!.Text);
        Assert.Equal(record.cntRecruit, Reloaded().cntRecruit);
    }

    [Fact]
    public void Counting_to_the_guarantee_across_batches_never_misses_a_forced_five_star()
    {
        record.dia = 2_000;
        // Six batches make 66 draws. Without a lucky five-star recruit, the 51st is made at 200
        // and falls in the fifth batch, so the count has to carry over between batches.
        record.cntRecruit = 150;
        var all = new List<DataMember>();
        for (var i = 0; i < 6; i++)
        {
            Host.Click(Office("recruit/buttons/btn_recruit_paid10"));
            // The candidates are copied out before the dismissal below empties the list. Without
            // that dismissal, the next click would only show the same eleven again.
            all.AddRange(record.tempMembers);
            RunReveal(11);
            Host.Click(Reveal("frame/btn_remove"));
            ClickOk();
        }
        Assert.Equal(66, all.Count);
        Assert.Equal(ReplayGuarantee(all, 150), record.cntRecruit);
        Assert.Equal(2_000 - 6 * 200, record.dia);
    }

    [Fact]
    public void During_the_tutorial_a_paid_recruit_is_four_stars_from_the_potentials_8_11_14_17()
    {
        record.tut = 3;
        // At 200 an ordinary draw would be forced to five stars. The tutorial's fixed potentials
        // win over that, and the count simply moves on to 201.
        record.cntRecruit = 200;
        Host.Click(Office("recruit/buttons/recruit_paid"));
        var r = Assert.Single(record.tempMembers);
        // The potentials are sorted first, so the test holds whichever stat receives which value.
        Assert.Equal([8, 11, 14, 17], r.pot_stat.Order());
        Assert.Equal(4, r.GetStars());
        Assert.Equal(201, record.cntRecruit);
        Assert.Equal(r.stat.hp, r.hp_cur);
    }

    [Theory]
    [InlineData("recruit/buttons/recruit_paid", 19)]
    [InlineData("recruit/buttons/btn_recruit_paid10", 199)]
    public void Too_few_diamonds_ask_whether_to_visit_the_shop_and_draw_nothing(string button, int dia)
    {
        // Each case is one diamond short of its price, 20 for one recruit and 200 for the batch.
        record.dia = dia;
        Host.Click(Office(button));
        Assert.True(MessageBoxNode!.ActiveSelf);
        Assert.Equal(User.ShortOfDia.Localize(), MessageText);
        Assert.Empty(record.tempMembers);
        Assert.Equal(dia, record.dia);
        Assert.False(reveal.Node.ActiveSelf);
        ClickOk();
        Assert.Contains("shop 1", sent);
    }

    [Fact]
    public void The_free_recruit_is_locked_until_twelve_hours_have_passed()
    {
        // The fixture dates the last free recruit at the current time, so the full twelve hours
        // remain.
        var free = Office("recruit/buttons/free/btn_recruit_free");
        Assert.False(Interactable(free));
        Assert.False(Office("recruit/buttons/free/fx_recruit_free").ActiveSelf);
        Assert.Equal("12h 0m", free.Find("price/Text")!.Get<Label>()!.Text);
        Host.Click(free);
        Assert.Empty(record.tempMembers);

        // One second past the twelve hours puts the recruit clearly on the ready side. The refresh
        // is needed because changing the record alone does not redraw the button.
        record.dt_recruited = TimeEx.Now.AddHours(-12).AddSeconds(-1);
        office.Refresh_Recruit();
        Assert.True(Interactable(free));
        Assert.True(Office("recruit/buttons/free/fx_recruit_free").ActiveSelf);
        Assert.Equal("Ready!", free.Find("price/Text")!.Get<Label>()!.Text);
        Host.Click(free);
        Assert.Single(record.tempMembers);
        Assert.Equal(1_000, record.dia);
        // A free recruit leaves the guarantee count alone, whatever its stars.
        Assert.Equal(0, record.cntRecruit);
        Assert.Equal(TimeEx.Now, record.dt_recruited);
        Assert.False(Interactable(free));
    }

    [Fact]
    public void The_seconds_tick_readies_the_free_recruit_while_the_office_is_shown()
    {
        var free = Office("recruit/buttons/free/btn_recruit_free");
        office.Node.SetActive(false);
        // The clock passes twelve hours while the office is hidden. The tick that follows must
        // leave the button locked, and showing the office again is what brings it up to date.
        Host.Step(12 * 3600 + 1);
        Lanternhold.Game.Flow.GM.inst.rx_sec.Value++;
        Assert.False(Interactable(free));

        office.Node.SetActive(true);
        Assert.True(Interactable(free));
        // One minute into a new wait, the next tick has to lock the button again and show 11h 59m.
        record.dt_recruited = TimeEx.Now.AddMinutes(-1);
        Lanternhold.Game.Flow.GM.inst.rx_sec.Value++;
        Assert.False(Interactable(free));
        Assert.Equal("11h 59m", free.Find("price/Text")!.Get<Label>()!.Text);
    }

    [Fact]
    public void A_full_roster_still_recruits_and_the_candidates_wait_for_room()
    {
        // The fixture has already hired one member, so the loop only tops the roster up to its
        // limit.
        while (record.members.Count < Def.MEMBER_MAX)
        {
            var m = DataMember.MakeRandom(1);
            m.hiredAt = 1;
            record.members.Add(m);
        }
        Host.Click(Office("recruit/buttons/btn_recruit_paid10"));
        Assert.Equal(11, record.tempMembers.Count);
        Assert.Equal(Def.MEMBER_MAX, record.members.Count);
        Assert.Equal(11, Reloaded().tempMembers.Count);
    }

    [Fact]
    public void Showing_the_candidates_purges_those_already_hired_or_sent_away()
    {
        for (var i = 0; i < 4; i++) record.tempMembers.Add(DataMember.MakeRandom(1));
        // The two middle candidates are marked hired and sent away but stay in the list, so
        // opening the reveal has to drop them and keep the first and last.
        record.tempMembers[1].hiredAt = 3;
        record.tempMembers[2].hiredAt = -1;
        Host.Step();
        Host.Click(Office("recruit/btn_tempMembers"));
        Assert.Equal(2, record.tempMembers.Count);
        Assert.Contains("crash hiredAt=0", sent);
        RunReveal(2);
        Assert.Equal(2, ShownSlots().Length);
    }
}
