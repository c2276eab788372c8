/*
 * Works the guild office as a player would: a sign button opens a message box, OK leads to payment
 * or to the shared text prompt, and Submit types the answer. The fixture's purse of 1,000 diamonds
 * and the name Ember are the starting values behind the expected numbers. Each change has its own
 * moment of payment, and the tests check diamonds, record and screen together, in places also a
 * reloaded copy of the record. The remaining tests cover the narrator's tap count, the two doors
 * and the background.
 */
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Office;

public class IdentityTests : OfficeFixture
{
    /// <summary>
    /// Types into whatever has the input, so the prompt must already be open; Enter then confirms.
    /// </summary>
    void Submit(string text)
    {
        Host.Type(text);
        Host.Key(Key.Enter);
        Host.Step();
    }

    static bool PromptOpen => Common_InputField.inst._go!.ActiveSelf;

    /// <summary>
    /// The lengths 30 and 31 stand on either side of the limit. A refused text costs nothing, keeps
    /// the old slogan and leaves the prompt open for another try.
    /// </summary>
    [Theory]
    [InlineData("", "Lanterns high", 0, true)]
    [InlineData("Old words", "Lanterns high", 50, true)]
    [InlineData("Old words", "123456789012345678901234567890", 50, true)]
    [InlineData("Old words", "1234567890123456789012345678901", 0, false)]
    public void A_slogan_is_free_while_empty_costs_50_after_and_holds_at_most_30_characters(string old, string typed, int paid, bool taken)
    {
        record.slogan = old;
        Host.Click(Office("sign/buttons/btn_slogan"));
        Assert.Contains("up to 30 characters", MessageText);
        // An empty slogan is shown as a dash, and it is also the only case in which the change is
        // free.
        Assert.Contains(old.Length == 0 ? "Now: -" : "Now: " + old, MessageText);
        ClickOk();
        Assert.True(PromptOpen);
        Submit(typed);
        Assert.Equal(1_000 - paid, record.dia);
        Assert.Equal(taken ? typed : old, record.slogan);
        Assert.Equal(!taken, PromptOpen);
        Assert.Contains(taken ? "New slogan painted on!" : $"That slogan is too long: {typed.Length} characters.", Notices());
        if (taken) Assert.Equal("\"" + typed + "\"", Office("sign/txt_slogan").Get<Label>()!.Text);
        // The reloaded record must agree with the one in memory whether the text was taken or
        // refused.
        Assert.Equal(record.slogan, Reloaded().slogan);
    }

    /// <summary>
    /// Each purse is one diamond short of its price: 50 for the slogan, 5 for the emblem, 500 for
    /// the name. The shortage must show right after OK, before any prompt opens or any event is
    /// sent.
    /// </summary>
    [Theory]
    [InlineData("sign/buttons/btn_slogan", 49)]
    [InlineData("sign/buttons/btn_emblem", 4)]
    [InlineData("sign/buttons/btn_guildName", 499)]
    public void Too_few_diamonds_end_each_identity_change_at_the_shortage_box(string button, int dia)
    {
        // Must not be empty, since a first slogan is free and would never reach the shortage box.
        record.slogan = "Old words";
        record.emblem = "1_2_3_4_5_6_7";
        record.dia = dia;
        Host.Click(Office(button));
        ClickOk();
        Assert.Equal(User.ShortOfDia.Localize(), MessageText);
        Assert.False(PromptOpen);
        Assert.Equal((dia, "Old words", "1_2_3_4_5_6_7", "Ember"), (record.dia, record.slogan, record.emblem, record.name));
        Assert.DoesNotContain("change_emblem", sent);
    }

    /// <summary>
    /// The 5 diamonds pay for drawing a design, not for hanging it: they are gone as soon as OK is
    /// clicked, before the question appears. Closing that box keeps the old emblem, but the payment
    /// stands, in the reloaded record too.
    /// </summary>
    [Fact]
    public void A_new_emblem_costs_5_diamonds_even_when_the_design_is_declined()
    {
        record.emblem = "1_2_3_4_5_6_7";
        Host.Click(Office("sign/buttons/btn_emblem"));
        ClickOk();
        Assert.Equal(995, record.dia);
        // The question stands beside the new design, drawn with an icon from the shipped pictures.
        Assert.Equal("Hang this emblem over the door?", MessageBox.inst.txt_imageText!.Text);
        Assert.True(MessageBox.inst.txt_imageText.Node.Parent!.ActiveInHierarchy);
        var preview = Assert.Single(MessageBox.inst.img_imageText!.Node.Children).Get<GuildEmblem>();
        Assert.NotNull(preview!.Node.Child("icon")!.Get<Image>()!.Sprite);
        Host.Click(MessageBoxNode!.Find("frame/title/btn_esc")!);
        Assert.Equal("1_2_3_4_5_6_7", record.emblem);
        Assert.Contains("change_emblem", sent);
        Assert.Equal(995, Reloaded().dia);
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 1_000)]
    public void A_new_name_is_paid_only_once_the_server_accepts_it(bool accepted, int left)
    {
        // Answers at once in the server's place, so the outcome is settled by the time Submit
        // returns.
        UserHooks.RequestRename = (_, reply) => reply(accepted);
        Host.Click(Office("sign/buttons/btn_guildName"));
        Assert.Equal("Give the guild a new name?", MessageText);
        ClickOk();
        // OK has only opened the prompt here. The 500 diamonds are taken after the server's yes,
        // so a refused name leaves the purse at 1,000 and the guild still called Ember.
        Assert.Equal(1_000, record.dia);
        Submit("Lanternfolk");
        Assert.Equal(left, record.dia);
        Assert.Equal(accepted ? "Lanternfolk" : "Ember", record.name);
        Assert.Equal(accepted, sent.Contains("change_name"));
        if (accepted) Assert.Equal("Lanternfolk", Office("sign/txt_name").Get<Label>()!.Text);
    }

    /// <summary>
    /// The count reaches 20 without a reset, and the next tap sets it to 0 rather than 21.
    /// </summary>
    [Fact]
    public void The_twenty_first_tap_on_the_narrator_scolds_and_starts_the_count_again()
    {
        for (var i = 0; i < 20; i++) Host.Click(Office("narrator/img_narrator"));
        Assert.Equal(20, office.cnt);
        Host.Click(Office("narrator/img_narrator"));
        Assert.Equal(0, office.cnt);
    }

    [Theory]
    [InlineData("doors/btn_upgrade")]
    [InlineData("doors/btn_repay")]
    public void The_office_doors_open_the_research_and_repayment_windows(string door)
    {
        var upgrade = PanelUpgrade.Build();
        var repay = PanelRepay.Build();
        Canvas.AddChild(upgrade);
        Canvas.AddChild(repay);
        // Both windows start hidden, so the checks show that the door opened its own window and
        // left the other closed.
        upgrade.SetActive(false);
        repay.SetActive(false);
        Host.Step();
        Host.Click(Office(door));
        Assert.Equal(door.EndsWith("upgrade"), upgrade.ActiveSelf);
        Assert.Equal(door.EndsWith("repay"), repay.ActiveSelf);
    }

    /// <summary>
    /// Gold comes before level: with 999 even level 30 gets the plainest office. From 1,000 on the
    /// level chooses, with steps at 10 and 20; the cases 9, 10, 19 and 20 hold both edges.
    /// </summary>
    [Theory]
    [InlineData(999, 30, "BG/bg_office0")]
    [InlineData(1_000, 9, "BG/bg_office1")]
    [InlineData(1_000, 10, "BG/bg_office2")]
    [InlineData(1_000, 19, "BG/bg_office2")]
    [InlineData(1_000, 20, "BG/bg_office3")]
    public void The_office_grows_with_the_guild_when_it_is_shown(long gold, int lv, string background)
    {
        record.gold = gold;
        record.lv = lv;
        // The background is chosen when the office is shown, so it has to be hidden and shown
        // again after the record changes.
        office.Node.SetActive(false);
        office.Node.SetActive(true);
        Assert.Same(Host.Director.Sprites.Get(background), office.bg!.Sprite);
        // If the picture were missing, both sides of the comparison above could be null and still
        // match; this rules that out.
        Assert.NotNull(office.bg.Sprite);
    }
}
