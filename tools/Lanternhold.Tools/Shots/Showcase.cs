/*
 * Loads the showcase scene directly, with no further setup.
 */
using Lanternhold.Engine;
using Lanternhold.Game;

namespace Lanternhold.Tools.Shots;

static class Showcase
{
    [Shot("showcase")]
    static void Open(HeadlessHost host) => host.Director.LoadSceneNow(GameEntry.ShowcaseScene);
}
