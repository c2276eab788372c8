using System.Text.Json.Serialization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Toolkit;
using R3;
using O = System.Text.Json.Serialization.JsonPropertyOrderAttribute;

namespace Lanternhold.Game.Data;

/// <summary>
/// One guild member (or a recruit candidate before hiring): identity, potentials, level, stamina, roster state and
/// equipment. The combat block and the attributes are derived by <see cref="UpdateStat"/> and never stored.
/// </summary>
public partial class DataMember : DataCharacter, IJsonOnDeserialized
{
    int _lv, _st, _vit, _str, _dex, _wis;
    long _exp;
    bool _isCap;
    RosterState _state;

    [O(1)] public int family;
    [O(2)] public int name;
    [O(3)] public string nick = "";
    [O(4)] public string sex = "";
    [O(5)] public int skin;

    /// <summary>Game day of hiring; 0 for a candidate, -1 for a record that is not on the roster.</summary>
    [O(6)] public int hiredAt;

    [O(7)] public bool noFire;
    [O(8)] public bool noAuto;
    [O(9), JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<bool> rx_isCap = new(false);

    /// <summary>Potentials in <see cref="StatType"/> order.</summary>
    [O(10)] public int[] pot_stat = new int[4];

    [O(11), JsonConverter(typeof(MirrorJson)), ReadBackMirror] public readonly ReactiveProperty<int> rx_vit = new(0);
    [O(12), JsonConverter(typeof(MirrorJson)), ReadBackMirror] public readonly ReactiveProperty<int> rx_str = new(0);
    [O(13), JsonConverter(typeof(MirrorJson)), ReadBackMirror] public readonly ReactiveProperty<int> rx_dex = new(0);
    [O(14), JsonConverter(typeof(MirrorJson)), ReadBackMirror] public readonly ReactiveProperty<int> rx_wis = new(0);

    /// <summary>Retention bonuses: one at recruitment, one more at level 10 and at level 20.</summary>
    [O(15)] public List<DataSkill> skills = [];

    [O(16), JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_lv = new(0);
    [O(17), JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<long> rx_exp = new(0);
    [O(18), JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<int> rx_st = new(0);
    [O(19), JsonConverter(typeof(MirrorJson))] public readonly ReactiveProperty<RosterState> rx_state = new(RosterState.BATTLE);

    /// <summary>Equipment by <see cref="EquipType"/>; null or an empty key is an empty slot.</summary>
    [O(20)] public DataItem?[] equips = new DataItem?[5];

    /// <summary>A roster switch countdown is running.</summary>
    [JsonIgnore] public bool isChangingState;

    /// <summary>Seconds left of the roster switch countdown.</summary>
    [JsonIgnore] public readonly ReactiveProperty<float> rx_remainChangingState = new(0);

    /// <summary>Buffs taken from consumables.</summary>
    [JsonIgnore] public List<DataBuff> buffs = [];

    /// <summary>Damage per minute, kept by the damage meter.</summary>
    [JsonIgnore] public int dpm;

    /// <summary>Damage log, one entry per hit.</summary>
    [JsonIgnore] public List<TimeInt> list_dmg = [];

    /// <summary>The unit's colour, made from the full name.</summary>
    [JsonIgnore] public Color rColor;

    /// <summary>Seconds left of the world panel's bonus.</summary>
    [JsonIgnore] public int bonus;

    /// <summary>Captain: one at a time, and the Duel's fighter.</summary>
    [O(101)]
    public bool isCap { get => _isCap; set => rx_isCap.Value = _isCap = value; }

    [O(102)]
    public int lv { get => _lv; set => rx_lv.Value = _lv = value; }

    /// <summary>Experience toward the next level, never above that level's need.</summary>
    [O(103)]
    public long exp { get => _exp; set => rx_exp.Value = _exp = value; }

    /// <summary>Stamina in seconds, 0 to <see cref="Def.STAMINA_MAX"/>.</summary>
    [O(104)]
    public int st { get => _st; set => rx_st.Value = _st = value; }

    [O(105)]
    public RosterState state { get => _state; set => rx_state.Value = _state = value; }

    /// <summary>The stored mirrors of the derived attributes come back as they were written.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        _vit = rx_vit.Value;
        _str = rx_str.Value;
        _dex = rx_dex.Value;
        _wis = rx_wis.Value;
    }

    [JsonIgnore] public int vit { get => _vit; set => rx_vit.Value = _vit = value; }
    [JsonIgnore] public int str { get => _str; set => rx_str.Value = _str = value; }
    [JsonIgnore] public int dex { get => _dex; set => rx_dex.Value = _dex = value; }
    [JsonIgnore] public int wis { get => _wis; set => rx_wis.Value = _wis = value; }

    /// <summary>The nickname when filled, else the translated given name and family name.</summary>
    [JsonIgnore]
    public string FullName => nick.IsFilled() ? nick : $"name_{sex}_{name}".Localize() + " " + ("familyName_" + family).Localize();

    [JsonIgnore] public bool IsMaxLevel => lv >= Def.MAX_LEVEL;

    /// <summary>Level times the sum of potentials, halved.</summary>
    [JsonIgnore] public int Salary => Saturating.Multiply(lv, PotentialSum) / 2;

    [JsonIgnore] public int PotentialSum => pot_stat.Sum();

    /// <summary>The portrait.</summary>
    public Sprite? GetIcon() => ("Profiles/" + sex + skin).GetAsset<Sprite>();

    /// <summary>Five stars from a potential sum of 60, four from 50, three from 40, two from 30, else one.</summary>
    public int GetStars()
    {
        var s = PotentialSum;
        return s >= 60 ? 5 : s >= 50 ? 4 : s >= 40 ? 3 : s < 30 ? 1 : 2;
    }

    /// <summary>One line per retention bonus.</summary>
    public string GetBuffsString() =>
        string.Concat(skills.Select(s => DataStats.FromSkill(s).ToStringInfo_Buff() + "\n"));

    /// <summary>Members on the roster in battle or counting down a roster switch.</summary>
    public static int CountBattler() =>
        DataHooks.Members().Count(m => m.state == RosterState.BATTLE || m.rx_remainChangingState.Value > 0);

    /// <summary>Room for one more battler.</summary>
    public static bool IfRemainRosterVacancy() => CountBattler() < Def.MAX_ROSTER;
}
