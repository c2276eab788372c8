/*
 * Checks the options window: its toggles, language menu, coupon prompt and the console behind the
 * version text. The constructor builds and shows one window, and since xUnit makes a new instance
 * for each test, no test sees another's window. Commands go in either through Console, which types
 * them as a player would, or straight to CheckCheatKey, whose result says whether the command was
 * accepted. Their effects are read from record, User.data and the events in sent.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Online;

public class OptionsTests : UserFixture
{
    readonly WindowOption options;

    public OptionsTests()
    {
        var node = WindowOption.Build();
        Canvas.AddChild(node);
        options = node.Get<WindowOption>()!;
        options.Init();
        options.Show();
        Host.Step();
    }

    /// <summary>
    /// Clicking the version text opens the prompt, and Enter submits what was typed; the step lets
    /// the result take effect before a test looks at it.
    /// </summary>
    void Console(string command)
    {
        Host.Click(options.Node.Find("frame/body/txt_version")!);
        Host.Type(command);
        Host.Key(Engine.Input.Key.Enter);
        Host.Step();
    }

    [Fact]
    public void Toggles_by_pointer_change_the_settings_and_unconfigured_links_have_no_button()
    {
        Host.Click(options.tg_bgm!.Node);
        Host.Click(options.tg_vibrate!.Node);
        Assert.True(Settings.MuteBGM);
        Assert.True(Settings.NoVibrate);
        // The second click has to undo the first, which shows that the toggle follows the setting
        // both ways.
        Host.Click(options.tg_vibrate!.Node);
        Assert.False(Settings.NoVibrate);
        Assert.False(options.Node.Find("frame/body/buttons/btn_share")!.ActiveSelf);
        Assert.False(options.btn_cafe!.ActiveSelf);
        Assert.False(options.btn_term!.ActiveSelf);
        Assert.True(options.Node.Find("frame/body/buttons/btn_coupon")!.ActiveSelf);
    }

    [Fact]
    public void The_language_menu_switches_the_texts_and_says_a_restart_finishes_it()
    {
        Host.Click(options.Node.Find("frame/body/buttons/btn_language")!);
        Host.Step();
        // Only a label that is visible counts, and the click goes to its parent, the menu entry
        // around the text.
        var japanese = Canvas.GetAllInChildren<Label>().Single(l => l.Text == "日本語" && l.Node.ActiveInHierarchy);
        Host.Click(japanese.Node.Parent!);
        Host.Step();
        Assert.Equal(Language.Japanese, LocalizationMng.inst!.Language);
        Assert.Equal("設定", options.Node.Find("frame/title/txt_title")!.Get<Label>()!.Text);
        // The expected notice is localized after the switch, so it is looked up in the new
        // language. EndsWith allows for text in front of it in the log.
        Assert.Contains(Host.Director.Log.Recent(), l => l.Text.EndsWith("Needs to Restart".Localize(), StringComparison.Ordinal));
    }

    [Fact]
    public void A_coupon_pays_once_and_the_second_try_is_refused()
    {
        GameData.meta.coupons["LANTERN"] = new DataReward { type = "dia", count = 40 };
        for (var i = 0; i < 2; i++)
        {
            Host.Click(options.Node.Find("frame/body/buttons/btn_coupon")!);
            Host.Type("LANTERN");
            Host.Key(Engine.Input.Key.Enter);
            Host.Step();
        }
        // One payment of 40 leaves 70; a second would have left 110.
        Assert.Equal(70, record.dia);
        Assert.Contains(Host.Director.Log.Recent(), l => l.Text.EndsWith("이미 사용한 쿠폰입니다.".Localize(), StringComparison.Ordinal));
    }

    [Fact]
    public void Console_commands_run_with_the_prefix_and_the_event_names_the_text_as_typed()
    {
        record.lv = 4;
        Console(WindowOption.DefaultPrefix + "tuto");
        Assert.Equal(0, record.tut);
        Assert.Contains("cheat key=8075tuto name=Ember", sent);

        WindowOption.ConsolePrefix = "lamp";
        // The value is moved away from 0 first, so that the 0 further down proves the second
        // command ran. With the new prefix set, the old one must no longer be accepted.
        record.tut = -1;
        Assert.False(options.CheckCheatKey("8075tuto"));
        Assert.True(options.CheckCheatKey("lamptuto"));
        Assert.Equal(0, record.tut);
        Assert.Contains("cheat key=lamptuto name=Ember", sent);
    }

    [Fact]
    public void The_item_commands_make_perfect_unique_equipment_and_reset_keeps_only_the_guild()
    {
        ItemRow("sword", ItemType.WEAPON, lv: 3);
        ItemRow("bread", ItemType.ETC);
        var worn = ItemRow("helm", ItemType.ARMOR).ToData();
        var member = new DataMember { lv = 4 };
        // A worn item is not in the inventory, so it is appended to the check below to show that
        // the commands reach equipment on members too.
        member.equips[1] = worn;
        record.members.Add(member);

        Assert.True(options.CheckCheatKey(WindowOption.DefaultPrefix + "item"));
        Assert.True(options.CheckCheatKey(WindowOption.DefaultPrefix + "supergatcha"));
        Assert.True(options.CheckCheatKey(WindowOption.DefaultPrefix + "equip"));
        // The three commands together leave 110 items, and none of them may come from the bread
        // row, whose type is ETC.
        Assert.Equal(110, record.inventory.Count);
        Assert.All(record.inventory.Append(worn), i =>
        {
            Assert.NotEqual(ItemType.ETC, i.Meta.type);
            Assert.Equal((100, 20, 3), (i.q, i.ehc, i.rare));
            var m = i.magic;
            // Exactly three of the eight magic values may be above zero; aspd is counted as 1 or
            // 0.
            Assert.Equal(3, new[] { m.atk, m.matk, m.acc, m.def, m.mdef, m.eva, m.hp, m.aspd > 0 ? 1 : 0 }.Count(v => v > 0));
        });

        record.id = "acct";
        record.emblem = "e1";
        record.gold = 900;
        Assert.True(options.CheckCheatKey(WindowOption.DefaultPrefix + "reset"));
        // Reset puts a new object in User.data, so the record variable still holds the old guild
        // and the checks must read User.data. Id, name and emblem carry over, while gold falls
        // from 900 to 0 and members and inventory are empty.
        Assert.NotSame(record, User.data);
        Assert.Equal(("acct", "Ember", "e1", 0L, 0), (User.data.id, User.data.name, User.data.emblem, User.data.gold, User.data.members.Count));
        Assert.Empty(User.data.inventory);
    }

    /// <summary>
    /// The cases cover a first number too high or too low, an argument that is not a number, a
    /// missing one, a wave too high and a negative count.
    /// </summary>
    [Theory]
    [InlineData("member/91/10")]
    [InlineData("member/0/10")]
    [InlineData("member/30/x")]
    [InlineData("member/30")]
    [InlineData("wave/3500")]
    [InlineData("supermen/-1")]
    public void An_argument_out_of_range_fails_and_changes_nothing(string command)
    {
        // The wave is set before the snapshot so that a command which resets or overwrites it
        // would show in the comparison of the whole record.
        record.wave = 12;
        var before = record.ToJson();
        Assert.False(options.CheckCheatKey(WindowOption.DefaultPrefix + command));
        Assert.Equal(before, record.ToJson());
        Assert.DoesNotContain(sent, e => e.StartsWith("cheat", StringComparison.Ordinal));
    }

    [Fact]
    public void A_twenty_first_member_is_refused()
    {
        // The roster is filled exactly to the limit, so one more member is the first that must be
        // refused.
        for (var i = 0; i < WindowOption.MaxRoster; i++) record.members.Add(new DataMember { lv = 1 });
        Assert.False(options.CheckCheatKey(WindowOption.DefaultPrefix + "member/30/10"));
        Assert.Equal(WindowOption.MaxRoster, record.members.Count);
    }
}
