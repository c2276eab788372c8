using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.WorldMap;

// Seam: built by world.
public sealed partial class WorldCharacter_Message : Component
{
    public void Message(string n, string s) { }
}
