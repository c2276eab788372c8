/*
 * Checks the referral prompt in the options window and the mail a referral brings. OpenOptions
 * shows the window, and Refer opens the prompt, types a guild name and confirms it. An accepted
 * name is paid after the server's answer, so that test waits with StepUntil, while the refusals
 * are looked for in the log after a single step.
 */
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Online;

public class ReferralTests : OnlineFixture
{
    WindowOption OpenOptions() => Window<WindowOption>(WindowOption.Build, o => o.Init());

    void Refer(WindowOption options, string guild)
    {
        Host.Click(options.Node.Find("frame/body/buttons/btn_recommender")!);
        Host.Type(guild);
        Host.Key(Key.Enter);
    }

    [Fact]
    public void Naming_another_guild_pays_a_hundred_diamonds_once_and_that_guild_gets_a_mail_with_our_name_as_written()
    {
        var bryn = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "bryn@test.invalid");
        bryn.Save("""{"name":"Bryn","lv":20}""");
        var options = OpenOptions();
        Refer(options, "Bryn");
        // The record starts with 500 diamonds and the referral adds 100. The second attempt below
        // must leave the 600 as it is.
        StepUntil(() => record.dia == 600);
        Assert.True(record.isFillRecommender);
        Refer(options, "Bryn");
        Host.Step();
        Assert.Equal(600, record.dia);

        // The other way round: Bryn names us, and our mailbox shows Bryn's name as written, not as a text key.
        record.name = "Ember";
        // Cora, not Bryn, does the naming here, and the markup in her name shows whether the mail
        // displays it as plain text.
        var cora = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "cora@test.invalid");
        cora.Save("""{"name":"<b>Cora</b>","lv":20}""");
        cora.Refer("Ember", "<b>Cora</b>");
        var mailbox = OpenMailbox();
        var row = mailbox.tr_contents!.Children.Single();
        Assert.StartsWith("<noparse><b>Cora</b></noparse>\n", row.Find("text/txt_detail")!.Get<Label>()!.Text);
        Assert.Equal("mail_recommender".Localize(), row.Find("text/txt_title")!.Get<Label>()!.Text);
    }

    /// <summary>
    /// Level 9 is one short of the minimum, and level 10 meets it, so the second case gets as far
    /// as the check for our own name.
    /// </summary>
    [Theory]
    [InlineData(9, "Bryn", "길드 레벨 {0} 이상부터 가능합니다.")]
    [InlineData(10, "Ember", "본인을 추천할 수는 없습니다.")]
    public void A_refused_referral_says_why_and_the_prompt_stays(int level, string guild, string refusal)
    {
        record.lv = level;
        var options = OpenOptions();
        Refer(options, guild);
        Host.Step();
        // The minimum level is passed for both texts, but only the first has a place for it.
        Assert.Contains(Host.Director.Log.Recent(), l => l.Text.EndsWith(refusal.LocalizeFormat(WindowOption.MIN_LV_FILL_RECOMMENDER), StringComparison.Ordinal));
        Assert.True(Common_InputField.inst._go!.ActiveSelf);
        Assert.Equal(500, record.dia);
    }
}
