using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Tests.Quests;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Town;

/// <summary>The guild's windows over the shipped tables, with a small roster of three members of known salaries.</summary>
public abstract class TownFixture : QuestFixture
{
    protected TownFixture()
    {
        ModeHooks.Reset();
        record.lv = 1;
        for (var i = 0; i < 3; i++)
        {
            var m = DataMember.MakeRandom(1);
            m.nick = "Member " + (char)('A' + i);
            m.hiredAt = 1 + i;
            m.UpdateStat(null);
            m.hp_cur = m.stat.hp;
            record.members.Add(m);
        }
    }

    /// <summary>The text of the story box's line, or null when the box is closed.</summary>
    protected static string? DialogueLine =>
        Dialogue.inst.go is { ActiveSelf: true } ? Dialogue.inst.txt_dialog!.Text : null;

    /// <summary>Taps the story box twice: the first tap finishes the line, the second closes it.</summary>
    protected void CloseDialogue()
    {
        Host.Click(Dialogue.inst.go!);
        Host.Step();
        Host.Click(Dialogue.inst.go!);
        Host.Step();
        Assert.Null(DialogueLine);
    }

    protected static bool Interactable(Node n) => n.Get<Button>()!.Interactable;

}
