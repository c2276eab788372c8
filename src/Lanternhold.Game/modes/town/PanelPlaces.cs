using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The town map opened from the guild office: five places to visit with the visit chances (one back every four hours,
/// all of them for a few diamonds). A visit shows the place's story line and applies the event drawn there, or, when the
/// event brings someone the guild has not met yet, the first meeting with them instead.
/// </summary>
public sealed partial class PanelPlaces : UIWindow
{
    public const int ChargePrice = 20;
    public const string WaitFormat = "회복까지 {0}", ShortOfDia = "다이아가 부족합니다.";

    public Label? txt_stamina;
    public Node? btn_charge;
    public List<Button> btns_place = [];
    /// <summary>The wander button: a visit to any place.</summary>
    public Button? btn_wander;
    /// <summary>The glimpses of the places, greyed while no visit is left.</summary>
    public List<Image> imgs_place = [];
    public TimeSpan ts_diff;
    public int chance;

    static DataUser Data => User.data;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!User.HasData) return;
        RenewTimer();
        StartSequence(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Game(1);
            RenewTimer();
        }
    }

    /// <summary>The chances held now, the text of the count or of the wait, and what can be pressed.</summary>
    public void RenewTimer()
    {
        ts_diff = TimeEx.Now - Data.metAt;
        chance = ts_diff.GetChance(Def.VISIT_COOL, Def.VISIT_MAX);
        if (txt_stamina != null)
        {
            if (chance <= 0)
                txt_stamina.Text = WaitFormat.LocalizeFormat((Data.metAt.AddSeconds(Def.VISIT_COOL + 1) - TimeEx.Now).ToFormattedString());
            else txt_stamina.FractionalText(chance, Def.VISIT_MAX);
        }
        btn_charge?.SetActive(chance <= 0);
        foreach (var b in btns_place) b.SetInteractable(chance > 0);
        foreach (var img in imgs_place) img.Grey = chance <= 0;
        btn_wander?.SetInteractable(chance > 0);
    }

    void UseStamina()
    {
        chance--;
        Data.metAt = Data.metAt.GetTimeUsedChance(Def.VISIT_COOL, Def.VISIT_MAX);
        RenewTimer();
    }

    /// <summary>The refill button: every visit chance back for diamonds.</summary>
    public void Charge()
    {
        if (Data.dia < ChargePrice)
        {
            Toast.inst.Show(ShortOfDia.Localize());
            return;
        }
        User.inst.AddDia(-ChargePrice);
        Data.metAt = DateTime.MinValue;
        RenewTimer();
        Analytics.Log("visit_charge");
    }

    /// <summary>A visit to a place drawn at random.</summary>
    public void Visit() => Visit(TownEvent.Places.Random(0));

    /// <summary>A visit to place <paramref name="key"/> (0 to 4).</summary>
    public void Visit(int key)
    {
        RenewTimer();
        if (chance <= 0) return;
        UseStamina();
        var place = TownEvent.PlaceOf(key);
        var candidates = GameData.meta.events.Values.Where(e => e.where == place).ToList();
        var e = candidates.SampleByChance(c => c.chance, candidates.Sum(c => c.chance));
        if (e != null) Tell(e, place);
        User.inst.RecordAccrued("place", 1);
        Analytics.Log("visit", "key", key);
    }

    static void Tell(TownEvent e, string place)
    {
        var bg = TownEvent.BackgroundOf(place);
        var someone = e.whom != TownEvent.Nobody;
        if (someone && !Data.records_etc.Contains(e.whom))
        {
            Data.records_etc.Add(e.whom);
            Dialogue.inst.Show(bg, "", TownEvent.IllustOf(e.whom), "", ("people_" + e.whom).Localize(),
                ("people_" + e.whom + "_first").Localize(), null);
            return;
        }
        // The effect applies at once; what it brought is shown once the story is closed, so that it is read after it.
        var outcome = e.Apply();
        Dialogue.inst.Show(bg, "", someone ? TownEvent.IllustOf(e.whom) : "", "",
            someone ? ("people_" + e.whom).Localize() : "", e.key.Localize(), outcome == null ? null : outcome.Show);
    }
}
