// Seam: built by mainui.
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

public partial class BlahBlah : Component
{
    /// <summary>
    /// Null until assigned, so code that reads these three references must allow for null.
    /// </summary>
    public Image? narrator;
    public Node? bubble;
    public Label? text;

    public void Blah(string str, float duration) { }

    public void BeQuiet() { }
}
