using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>The random-box button's count ("x" and the number) and its glow while any box waits, following the record.</summary>
public sealed class RandomBoxBadge : Component
{
    IDisposable? watch;

    protected override void OnEnable()
    {
        if (!User.HasData) return;
        var glow = Node.Child("fill_rbox");
        var count = Node.Child("txt_rbox")?.Get<Label>();
        watch = User.data.rx_rbox.Subscribe(n =>
        {
            glow?.SetActive(n > 0);
            if (count != null) count.Text = "x" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
    }

    protected override void OnDisable()
    {
        watch?.Dispose();
        watch = null;
    }
}
