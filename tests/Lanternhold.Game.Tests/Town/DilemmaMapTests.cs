/*
 * Answers a dilemma during a battle and compares every member's hp with a copy taken just before
 * the click. Open makes the given row the only dilemma and shows its panel; Answer clicks a button
 * and expects the panel to close.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Battle;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Town;

/// <summary>Dilemma outcomes on the battle map, where hp changes go through the members' units.</summary>
public sealed class DilemmaMapTests : WorldFixture
{
    PanelDilemma Open(DataDilemma row)
    {
        GameData.meta.dilemma = new() { [row.key] = row };
        var node = PanelDilemma.Build();
        node.SetParent(Host.Director.Scene.Find("Canvas")!);
        var w = node.Get<PanelDilemma>()!;
        w.Show();
        Host.Step();
        return w;
    }

    void Answer(PanelDilemma w, string button)
    {
        Host.Click(w.Node.FindDeep(button)!);
        Host.Step();
        Assert.False(w.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hp_outcomes_reach_the_named_unit_or_every_unit_in_whatever_order_they_stand(bool isPrivate)
    {
        var members = Hire(4);
        Start();
        // The exact hp check at the end holds only if the answer is the one thing that changes hp.
        foreach (var u in World.members) Freeze(u);
        var w = Open(new DataDilemma { key = "night_watch", isPrivate = isPrivate, a_hp = -20, a_exp = 200 });
        var named = isPrivate ? record.members[w.d.member] : null;
        // The roster screen and the map both turn their order around.
        record.members.Reverse();
        World.members.Reverse();
        // Reversing four members moves index i to 3 - i, which is never i, so the stored index now
        // points at someone else.
        if (named != null) Assert.NotSame(named, record.members[w.d.member]);
        var before = members.ToDictionary(m => m, m => m.hp_cur);

        Answer(w, "btn_a");
        foreach (var m in members)
        {
            var hit = !isPrivate || m == named;
            // The outcome is a percentage of full hp, cut towards zero: -15 on 210 hp takes 31.
            Assert.Equal(hit ? before[m] + (int)(m.stat.hp * w.d.a_hp * 0.01) : before[m], m.hp_cur);
        }
    }
}
