using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The advertisement button: locked for 200 seconds after it first appears and after each reward, and usable only while
/// a chance is stored (at most 20, one more every hour). It shows the lock's countdown and the chances or the time to
/// the next one; its clock runs on the game manager's object, so it keeps time while the world tab is hidden.
/// </summary>
public sealed partial class ButtonCountTimer : Component
{
    public int COOLTIME = 200;
    public int remain;
    public int COOL_CHARGE = AdsMng.COOL_CHARGE;
    public int MAX_CHANCE = AdsMng.MAX_CHANCE;
    public Button? btn;
    public Node? img_enabled;
    public Label? txt_remain, txt_adCount;

    // The chances last written, so that a steady count is not formatted again every second.
    int shownChances = -1;

    protected override void OnCreate()
    {
        btn ??= Node.Get<Button>();
        Inactivate();
    }

    /// <summary>Starts the once-a-second clock for the scene's life.</summary>
    public void Init() => GM.inst.StartSequence(Co_Timer());

    IEnumerator<Wait> Co_Timer()
    {
        while (true)
        {
            Tick();
            yield return Wait.Real(1);
        }
    }

    /// <summary>One second of the clock: the lock counts down; the count shows the chances or the wait for the next.</summary>
    public void Tick()
    {
        if (remain > 0)
        {
            ShowRemain();
            remain--;
        }
        else txt_remain?.Node.SetActive(false);
        var a = AdsMng.Chances;
        if (a == 0)
        {
            shownChances = -1;
            if (txt_adCount != null && User.HasData)
                txt_adCount.Text = (User.data.dt_ads.AddSeconds(COOL_CHARGE + 1) - TimeEx.Now).ToFormattedString();
            return;
        }
        if (a != shownChances) txt_adCount?.FractionalText(a, MAX_CHANCE);
        shownChances = a;
        if (remain <= 0) Activate();
    }

    /// <summary>Locks the button for <see cref="COOLTIME"/> seconds.</summary>
    public void Inactivate()
    {
        btn?.SetInteractable(false);
        img_enabled?.SetActive(false);
        remain = COOLTIME;
        ShowRemain();
    }

    public void Activate()
    {
        btn?.SetInteractable(true);
        img_enabled?.SetActive(true);
        txt_remain?.Node.SetActive(false);
    }

    void ShowRemain()
    {
        if (txt_remain == null) return;
        txt_remain.Text = string.Format(CultureInfo.InvariantCulture, "{0}s", remain);
        txt_remain.Node.SetActive(true);
    }
}
