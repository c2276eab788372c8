/*
 * Drives the guild rename prompt without a server. The constructor hooks the outgoing request,
 * opens the prompt through User.ReqChangeName and steps a frame, so each test starts with it on
 * screen. Enter then submits a name: a rejected one ends in a notice, an accepted one lands in
 * asked together with its reply callback. The record changes only when a test calls that reply
 * with true.
 */
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class RenameTests : UserFixture
{
    readonly List<string> asked = [];
    Action<bool>? answer;
    int done, named;

    public RenameTests()
    {
        // The reply is kept, not called, so a test chooses when the server answers and what it
        // says.
        UserHooks.RequestRename = (name, reply) =>
        {
            asked.Add(name);
            answer = reply;
        };
        User.NameChanged += () => named++;
        User.ReqChangeName(() => done++);
        Host.Step();
    }

    static Node Prompt => Common_InputField.inst._go!;

    void Enter(string name)
    {
        Host.Type(name);
        Host.Key(Key.Enter);
        Host.Step();
    }

    [Fact]
    public void The_prompt_asks_for_the_name_over_the_current_one_without_a_way_out()
    {
        Assert.True(Prompt.ActiveSelf);
        Assert.Equal("Name your guild", Prompt.Find("Text_message")!.Get<Label>()!.Text);
        Assert.Equal("Ember", Prompt.Find("InputField/Placeholder")!.Get<FieldHint>()!.Text);
        Assert.False(Prompt.Find("Button_cancel")!.ActiveSelf);
    }

    /// <summary>
    /// "Lanternholder" has 13 characters, one past the limit, and "A" is one short of it.
    /// </summary>
    [Theory]
    [InlineData("A", "That guild name is too short (2 to 12 characters).")]
    [InlineData("Lanternholder", "That guild name is too long (2 to 12 characters).")]
    [InlineData("Admin", "That name can't be used.")]
    [InlineData("ADMIN", "That name can't be used.")]
    [InlineData("Lantern Hall", "That name can't be used.")]
    [InlineData("ab!", "That name can't be used.")]
    [InlineData("ランタン", "That name can't be used.")]
    public void A_name_outside_the_rules_gets_its_notice_and_the_prompt_stays(string name, string notice)
    {
        Enter(name);
        Assert.Equal([notice], Notices());
        Assert.Empty(asked);
        Assert.True(Prompt.ActiveSelf);
        Assert.Equal("Ember", record.name);
    }

    /// <summary>
    /// Matching is literal: "admin" passes though "Admin" does not, and "!x" passes though "ab!"
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("등불")]
    [InlineData("admin")]
    [InlineData("!x")]
    [InlineData("Guild*Of*Ash")]
    [InlineData("ㄱ|ㄴ")]
    public void A_name_within_the_rules_goes_to_the_server(string name)
    {
        Enter(name);
        Assert.Equal([name], asked);
        Assert.Empty(Notices());
    }

    [Fact]
    public void The_server_s_yes_renames_closes_and_calls_back_and_its_no_changes_nothing()
    {
        Enter("Ashen");
        answer!(false);
        Assert.Equal(("Ember", 0, 0), (record.name, done, named));
        Assert.True(Prompt.ActiveSelf);

        // The refused prompt is still open, so a second name can be typed without asking for it
        // again.
        Enter("등불지기");
        answer!(true);
        Assert.Equal(["Ashen", "등불지기"], asked);
        Assert.Equal(("등불지기", 1, 1), (record.name, done, named));
        Assert.False(Prompt.ActiveSelf);
    }
}
