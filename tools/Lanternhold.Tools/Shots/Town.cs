using Lanternhold.Engine;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Tools.Shots;

/// <summary>Town visits as the story box shows them: a place's scene, a person and the longest lines of the tables.</summary>
static class Town
{
    [Shot("town_visit", 2f)]
    static void Visit(HeadlessHost host)
    {
        Overlays.Stage(host);
        Dialogue.inst.Show("BG/bg_town_4", "", "Illust/illust_tian", "", "people_tian".Localize(),
            "event_harbour_crates".Localize(), null);
    }

    [Shot("town_meeting", 2f)]
    static void Meeting(HeadlessHost host)
    {
        Overlays.Stage(host);
        Dialogue.inst.Show("BG/bg_town_3", "", "Illust/illust_priest", "", "people_priest".Localize(),
            "people_priest_first".Localize(), null);
    }

    [Shot("town_market", 2f)]
    static void Market(HeadlessHost host)
    {
        Overlays.Stage(host);
        Dialogue.inst.Show("BG/bg_town_0", "", "Illust/illust_cat", "", "people_cat".Localize(),
            "event_market_cat_crate".Localize(), null);
    }
}
