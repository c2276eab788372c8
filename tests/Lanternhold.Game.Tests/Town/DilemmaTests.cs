/*
 * Covers dilemmas from the data row to the answered panel. Randomize turns a row into a copy with
 * rolled amounts, TextResultA and TextResultB describe them, and PanelDilemma applies the chosen
 * side to the player's record. Open installs one row as the whole table, so the panel can only
 * show that one, and the rolled values are then read from w.d. Members and their salaries must be
 * set up before Open, since gold amounts depend on them.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Town;

public sealed class DilemmaTests : TownFixture
{
    /// <summary>Four members whose salaries add up to 1000.</summary>
    void FourMembersEarning1000()
    {
        record.members.Clear();
        for (var i = 0; i < 4; i++)
        {
            var m = DataMember.MakeRandom(1);
            // Level and stats are overwritten so that the salary no longer depends on what
            // MakeRandom rolled.
            m.lv = 5;
            m.pot_stat = [25, 25, 25, 25];
            record.members.Add(m);
        }
        Assert.Equal(1000, record.members.Sum(m => m.Salary));
    }

    [Theory]
    [InlineData(false, 1000, 1998)]
    [InlineData(true, 250, 499)]
    public void Gold_scales_with_the_salaries_and_is_split_when_it_concerns_one_member(bool isPrivate, int lo, int hi)
    {
        // With salaries of 1000 the bounds fit a roll of 500 to 999 times the row's value: 2 gives
        // 1000 to 1998, and a quarter of that, cut down, gives 250 to 499.
        FourMembersEarning1000();
        var row = new DataDilemma { key = "k", isPrivate = isPrivate, a_gold = 2, b_gold = -1 };
        var seen = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            var d = row.Randomize();
            Assert.InRange(d.a_gold, lo, hi);
            // An even result shows that the roll is multiplied by 2 afterwards; rolling directly
            // between 1000 and 1998 would give odd amounts too.
            if (!isPrivate) Assert.Equal(0, d.a_gold % 2);
            Assert.InRange(d.b_gold, -hi / 2 - 1, -lo / 2);
            if (isPrivate) Assert.InRange(d.member, 0, 3);
            seen.Add(d.a_gold);
        }
        // The row is table data that can be drawn again, so Randomize must not write its roll into
        // it.
        Assert.Equal(2, row.a_gold);
        Assert.True(seen.Count > 50);
    }

    [Fact]
    public void Other_outcomes_lie_between_their_row_value_and_a_fraction_of_it()
    {
        // Hp rolls from half the value and buffs from a quarter, with the upper end left out: 30
        // gives 15 to 29, 600 gives 150 to 599, and -20 gives -20 to -11. An exp of 1 must stay 1
        // and not be halved to 0.
        var row = new DataDilemma { key = "k", a_exp = 1, a_hp = 30, a_buff_gold = 600, b_hp = -20, b_buff_exp = 600 };
        for (var i = 0; i < 300; i++)
        {
            var d = row.Randomize();
            Assert.Equal(1, d.a_exp);
            Assert.InRange(d.a_hp, 15, 29);
            Assert.InRange(d.a_buff_gold, 150, 599);
            Assert.InRange(d.b_hp, -20, -11);
            Assert.InRange(d.b_buff_exp, 150, 599);
        }
    }

    /// <summary>
    /// Outcomes of zero are left out of the text. Guild XP has a thousands separator and gold has
    /// none, so 1200 reads +1,200 but 15000 reads +15000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "")]
    [InlineData(1200, -500, 0, 0, 0, "Guild XP +1,200, Gold -500")]
    [InlineData(0, 15000, -20, 0, 0, "Gold +15000, Members' HP -20%")]
    [InlineData(0, 0, 25, 300, 90, "Members' HP +25%, Gold boost +300s, XP boost +90s")]
    public void An_answer_reads_one_signed_part_per_outcome(int exp, int gold, int hp, int buffGold, int buffExp, string text)
    {
        var d = new DataDilemma { a_exp = exp, a_gold = gold, a_hp = hp, a_buff_gold = buffGold, a_buff_exp = buffExp };
        var b = new DataDilemma { b_exp = exp, b_gold = gold, b_hp = hp, b_buff_gold = buffGold, b_buff_exp = buffExp };
        Assert.Equal(text, d.TextResultA());
        Assert.Equal(text, b.TextResultB());
    }

    PanelDilemma Open(DataDilemma row)
    {
        GameData.meta.dilemma = new() { [row.key] = row };
        var w = Window<PanelDilemma>(PanelDilemma.Build);
        w.Show();
        Host.Step();
        return w;
    }

    [Fact]
    public void A_private_outcome_hits_the_member_it_names_even_after_the_roster_is_reordered()
    {
        var w = Open(new DataDilemma { key = "night_watch", isPrivate = true, a_hp = -20, a_exp = 200 });
        var named = record.members[w.d.member];
        Assert.Contains("\"" + named.FullName + "\"", TextOf(w.Node, "txt_agenda"));
        // The roster changes while the question is open: someone else leaves and the named member changes place.
        User.RemoveMember(record.members.First(m => m != named));
        record.members.Remove(named);
        // Someone at index 0 goes to the end and anyone else to the front, so the index kept in
        // w.d no longer leads to the named member. The panel has to hold on to the member itself.
        record.members.Insert(w.d.member == 0 ? record.members.Count : 0, named);
        Assert.NotEqual(w.d.member, record.members.IndexOf(named));
        var before = record.members.ToDictionary(m => m, m => m.hp_cur);

        Host.Click(At(w.Node, "btn_a"));
        Host.Step();
        Assert.False(w.Node.ActiveSelf);
        foreach (var m in record.members)
        {
            var expected = m == named ? before[m] + (int)(m.stat.hp * w.d.a_hp * 0.01) : before[m];
            // Damage stops at zero: with 10 hp left, a loss of 30 leaves 0, not -20.
            Assert.Equal(Math.Max(expected, 0), m.hp_cur);
        }
        Assert.Contains("dilemma_answer answer=a", sent);
    }

    [Fact]
    public void An_answer_the_purse_cannot_cover_is_shut_and_red_until_the_gold_comes()
    {
        record.gold = 100;
        FourMembersEarning1000();
        // A value of -1 costs 500 to 999 gold at these salaries, so 100 never covers it, while the
        // 1,100 held later always does.
        var w = Open(new DataDilemma { key = "ledger_error", a_gold = -1, b_gold = -1, b_hp = -10 });
        Assert.False(Interactable(At(w.Node, "btn_a")));
        Assert.False(Interactable(At(w.Node, "btn_b")));
        Assert.Equal(Theme.Danger, w.txt_a_result!.Color);
        Assert.Equal(Theme.Danger, w.txt_b_result!.Color);
        Host.Click(At(w.Node, "btn_a"));
        Host.Step();
        Assert.True(w.Node.ActiveSelf);
        Assert.Equal(100, record.gold);

        User.AddGold(1_000);
        // The open panel notices the new gold during this step; it does not have to be shown
        // again.
        Host.Step();
        Assert.True(Interactable(At(w.Node, "btn_a")));
        Assert.Equal(Theme.Parchment, w.txt_a_result.Color);
        Assert.Equal(Theme.Parchment, w.txt_b_result.Color);
        Host.Click(At(w.Node, "btn_a"));
        Host.Step();
        Assert.Equal(1_100 + w.d.a_gold, record.gold);
        Assert.False(w.Node.ActiveSelf);
    }

    [Fact]
    public void Twenty_seconds_of_silence_answer_b_with_the_countdown_full()
    {
        var w = Open(new DataDilemma { key = "stray_dog", a_gold = -1, a_buff_exp = 600, b_buff_gold = 600 });
        Assert.True(ModeHooks.DilemmaOpen());
        Host.Run(10);
        Assert.True(w.Node.ActiveSelf);
        // Ten of the twenty seconds are gone, so the bar stands near half. The extra 0.05 in the
        // next run carries the countdown past its end.
        Assert.InRange(w.fill_b!.FillAmount, 0.45f, 0.55f);
        Host.Run(10.05f);
        Assert.False(w.Node.ActiveSelf);
        // The bar and the time are back at their full values once the panel has closed, ready for
        // the next question.
        Assert.Equal(1f, w.fill_b.FillAmount);
        Assert.Equal(20f, w.d.time, 3);
        Assert.Equal(w.d.b_buff_gold, record.buff_gold);
        Assert.Contains("dilemma_answer answer=b", sent);
        Assert.False(ModeHooks.DilemmaOpen());
    }

    [Fact]
    public void Closing_applies_nothing()
    {
        var w = Open(new DataDilemma { key = "stray_dog", a_gold = -1, a_buff_exp = 600, b_exp = 150 });
        Host.Click(At(w.Node, "btn_esc"));
        // Running past the twenty-second limit shows that a closed panel no longer answers by
        // itself. Side a would leave buff_exp and side b guild_exp, so either would be noticed.
        Host.Run(21);
        Assert.Equal(0, record.guild_exp);
        Assert.Equal(0, record.buff_exp);
        Assert.DoesNotContain(sent, s => s.StartsWith("dilemma_answer", StringComparison.Ordinal));
    }
}
