using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

// Seam: built by roster.
public partial class ItemInfoSingleton : Component;
