/*
 * Follows the reveal window from its first slot to its closing: the pacing, the speed-up under a
 * held pointer, the choice of slots, and the cards that open the member window. Most tests buy ten
 * plus one, run the manual clock through the reveal and only then act, because the window's
 * buttons appear at the end. Where the number or the stars of the results matter, ShowResult is
 * called directly with members made for the case. Candidates live in the shared record, so a test
 * can take one out, step a frame and watch its slot empty.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Office;

public class RevealTests : OfficeFixture
{
    void RecruitEleven() => Host.Click(Office("recruit/buttons/btn_recruit_paid10"));

    [Fact]
    public void Ten_plus_one_opens_a_slot_every_quarter_second_after_a_second_of_suspense_and_the_eleventh_is_the_bonus()
    {
        RecruitEleven();
        Assert.True(reveal.Node.ActiveSelf);
        Assert.Equal(800, record.dia);

        // The samples fall just beside each change. The first slot opens at 1 second, checked at
        // 0.95 and 1.05; the tenth opens at 3.25 and the eleventh at 3.5, checked at 3.3 and 3.55.
        Host.Run(0.95f);
        Assert.Empty(ShownSlots());
        Assert.True(Reveal("frame/seal").ActiveSelf);
        Host.Run(0.1f);
        Assert.Single(ShownSlots());
        Host.Run(2.25f);
        Assert.Equal(10, ShownSlots().Length);
        Assert.False(Reveal("frame/tr_bonusText").ActiveSelf);
        Assert.False(Reveal("frame/btn_esc").ActiveSelf);
        Host.Run(0.25f);
        Assert.Equal(11, ShownSlots().Length);
        Assert.True(Reveal("frame/tr_bonusText").ActiveSelf);
        // The buttons come a quarter second and then 0.3 seconds after the last slot: 4.05 seconds in all.
        Host.Run(0.45f);
        Assert.False(Reveal("frame/btn_esc").ActiveSelf);
        Host.Run(0.1f);
        Assert.True(Reveal("frame/btn_esc").ActiveSelf);
        Assert.True(Reveal("frame/btn_remove").ActiveSelf);
        Assert.False(reveal.isIng);
        Assert.All(ShownSlots(), s => Assert.True(s.member!.Node.ActiveSelf));
        // The slots follow the order of the candidate list, which other tests rely on when they
        // match a slot to a candidate by index.
        Assert.Equal(record.tempMembers, ShownSlots().Select(s => s.member!.data));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(14)]
    public void Several_results_fill_slots_from_the_first_a_lone_one_opens_in_the_last_and_only_eleven_show(int count)
    {
        var members = Enumerable.Range(0, count).Select(_ => DataMember.MakeRandom(1)).ToArray();
        reveal.ShowResult(members);
        // With 14 results only eleven slots open, so the clock runs for eleven. The bonus text
        // goes with the eleventh slot and therefore shows for 14 as well.
        RunReveal(Math.Min(count, 11));
        var shown = ShownSlots();
        Assert.Equal(Math.Min(count, 11), shown.Length);
        if (count == 1) Assert.Same(reveal.slots[PanelGatchaResult.LoneSlot], shown[0]);
        else Assert.Same(reveal.slots[0], shown[0]);
        Assert.Equal(count >= 11, Reveal("frame/tr_bonusText").ActiveSelf);
    }

    [Fact]
    public void Holding_the_pointer_runs_the_reveal_seven_times_fast_even_against_a_per_frame_write_of_normal_speed()
    {
        // This component writes a speed of 1 on each of its updates, so the reveal has to set its
        // own speed again and again instead of once at the start.
        var other = new Node("manager");
        other.Add<NormalSpeed>();
        Canvas.AddChild(other);
        RecruitEleven();
        Host.Press(new System.Numerics.Vector2(0, 600));
        // At seven times the speed, 0.3 seconds cover 2.1 seconds of the reveal, so it is still
        // running. The 0.32 seconds below bring the total to 4.34, past the end at 4.05.
        Host.Run(0.3f);
        Assert.Equal(7, Host.Director.Time.Scale);
        Assert.True(reveal.isIng);
        // 4.05 seconds of reveal take about 0.58 seconds of real time.
        Host.Run(0.32f);
        Assert.True(Reveal("frame/btn_esc").ActiveSelf);
        Host.Release(new System.Numerics.Vector2(0, 600));
        Host.Step();
        // After the reveal the scale is left alone; closing the window sets it back.
        Host.Click(Reveal("frame/btn_esc"));
        Assert.Equal(1, Host.Director.Time.Scale);
        Assert.Equal(11, record.tempMembers.Count);
    }

    [Fact]
    public void Without_the_pointer_held_the_reveal_runs_at_normal_speed()
    {
        RecruitEleven();
        // At normal speed 3.5 seconds stop short of the 4.05 needed for the buttons. Any lasting
        // speed-up would have brought them out already.
        Host.Run(3.5f);
        Assert.False(Reveal("frame/btn_esc").ActiveSelf);
        Assert.Equal(1, Host.Director.Time.Scale);
    }

    [Fact]
    public void A_candidate_hired_or_sent_away_leaves_its_slot_and_the_others_stay()
    {
        RecruitEleven();
        RunReveal(11);
        var hired = record.tempMembers[3];
        hired.Hire();
        record.tempMembers.Remove(hired);
        // The first removal shifts the list, so index 5 now holds the candidate shown in slot 6.
        // Slots do not close up, which is why slots 3 and 6 are the ones checked below.
        var sentAway = record.tempMembers[5];
        sentAway.hiredAt = -1;
        record.tempMembers.Remove(sentAway);
        Host.Step();
        Assert.Equal(9, ShownSlots().Length);
        Assert.False(reveal.slots[3].Node.ActiveSelf);
        Assert.False(reveal.slots[6].Node.ActiveSelf);
        Assert.Contains(hired, record.members);
        Assert.Equal(9, Reloaded().tempMembers.Count);
    }

    [Fact]
    public void Dismissing_all_asks_first_then_empties_the_candidates_and_closes()
    {
        RecruitEleven();
        RunReveal(11);
        Host.Click(Reveal("frame/btn_remove"));
        Assert.True(MessageBoxNode!.ActiveSelf);
        Assert.Contains("Send every applicant home?", MessageText);
        // The cross of the message box counts as a refusal: the candidates stay and the reveal
        // remains open, so the question can be asked again.
        Host.Click(MessageBoxNode.Find("frame/title/btn_esc")!);
        Assert.Equal(11, record.tempMembers.Count);
        Assert.True(reveal.Node.ActiveSelf);

        Host.Click(Reveal("frame/btn_remove"));
        ClickOk();
        Assert.Empty(record.tempMembers);
        Assert.False(reveal.Node.ActiveSelf);
        Assert.Empty(Reloaded().tempMembers);
        // The office hides its candidates button on the next frame, not at the moment of
        // dismissal.
        Host.Step();
        Assert.False(Office("recruit/btn_tempMembers").ActiveSelf);
    }

    [Fact]
    public void Closing_keeps_the_candidates_waiting_behind_the_office_button()
    {
        RecruitEleven();
        RunReveal(11);
        Host.Click(Reveal("frame/btn_esc"));
        Host.Step();
        Assert.True(Office("recruit/btn_tempMembers").ActiveSelf);
        Host.Click(Office("recruit/btn_tempMembers"));
        // Reopening plays the reveal from the start, so the clock has to run its full length a
        // second time.
        RunReveal(11);
        Assert.Equal(11, ShownSlots().Length);
    }

    [Theory]
    [InlineData(new[] { 5, 5, 5, 5 }, 1, "1★", 0)]
    [InlineData(new[] { 10, 5, 5, 10 }, 2, "2★", 1)]
    [InlineData(new[] { 10, 10, 10, 10 }, 3, "3★", 1)]
    [InlineData(new[] { 15, 10, 15, 10 }, 4, "4★", 2)]
    [InlineData(new[] { 15, 15, 15, 15 }, 5, "5★", 3)]
    public void A_member_card_lights_one_star_per_grade_and_names_the_count_in_words(int[] pots, int stars, string label, int tier)
    {
        var m = DataMember.MakeRandom(1);
        // The grade follows from the potentials, so they are set before the card is shown. Sums of
        // 20, 30, 40, 50 and 60 give one to five stars in these cases.
        pots.CopyTo(m.pot_stat, 0);
        reveal.ShowResult([m]);
        RunReveal(1);
        var card = reveal.slots[PanelGatchaResult.LoneSlot].member!;
        // A star counts as lit only if it is opaque and has the lit colour, so dimmed stars on the
        // card are left out.
        Assert.Equal(stars, card.stars.Count(s => s!.Color.A == 1 && s.Color == Lanternhold.Game.Toolkit.Ui.Theme.StarOn));
        Assert.Equal(label, card.txt_stars!.Text);
        // Tiers are coarser than stars: two and three stars share tier 1.
        Assert.Equal(tier, reveal.slots[PanelGatchaResult.LoneSlot].Tier);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_member_card_lifts_the_member_window_in_front_of_the_reveal_and_closing_puts_it_back(bool withWindows)
    {
        var um = Canvas.Add<Um>();
        var panels = Canvas.CreateChild("panels");
        um.tr_mainPanel = panels;
        // The main screen keeps its windows in front of the bars; there the window's cross stays in reach.
        var home = withWindows ? Canvas.CreateChild("windows") : panels;
        var member = PanelMember.Build();
        home.AddChild(member);
        member.SetActive(false);
        RecruitEleven();
        RunReveal(11);

        Host.Click(reveal.slots[4].member!.Node);
        // Being a direct child of the canvas, behind the reveal in sibling order, is what draws
        // the window in front of it.
        Assert.Same(Canvas, member.Parent);
        Assert.True(member.SiblingIndex > reveal.Node.SiblingIndex);
        Host.Click(member.GetAllInChildren<Button>().First(b => b.Node.Name == "btn_esc").Node);
        Host.Click(Reveal("frame/btn_esc"));
        Assert.Same(home, member.Parent);
        // The reveal must not stay listed among the showing windows once it has been closed.
        Assert.DoesNotContain(reveal.Node, um._showingWindows);
    }

    /// <summary>Stands for the game manager, which writes the normal speed every frame.</summary>
    sealed class NormalSpeed : Component
    {
        protected override void OnUpdate() => Time.Scale = 1;
    }
}
