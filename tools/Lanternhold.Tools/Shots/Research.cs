using Lanternhold.Engine;
using Lanternhold.Game.Player;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The research window of a late-game guild: one research running, one at its last level, one short of the guild level.</summary>
static class Research
{
    [Shot("research")]
    static void Running(HeadlessHost host) => Open(host);

    [Shot("research_max")]
    static void Max(HeadlessHost host)
    {
        var w = Open(host);
        host.Step();
        host.Click(w.Rows[3].Node);
    }

    [Shot("research_locked")]
    static void Locked(HeadlessHost host)
    {
        var w = Open(host);
        User.data.lv = 12;
        host.Step();
        host.Click(w.Rows[0].Node);
    }

    static PanelUpgrade Open(HeadlessHost host)
    {
        var w = LateGuild.Window<PanelUpgrade>(LateGuild.Load(host), PanelUpgrade.Build);
        w.Init();
        w.Show();
        return w;
    }
}
