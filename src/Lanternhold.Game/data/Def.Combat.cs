namespace Lanternhold.Game.Data;

public static partial class Def
{
    /// <summary>Family names there are ("familyName_0" onward).</summary>
    public const int COUNT_FAMILY_NAME = 154;

    /// <summary>Given names for men ("name_m_0" onward) and women ("name_f_0" onward).</summary>
    public const int COUNT_MALE_NAME = 150, COUNT_FEMALE_NAME = 93;

    /// <summary>Portraits for men ("Profiles/m0" onward) and women ("Profiles/f0" onward).</summary>
    public const int COUNT_MALE_SKIN = 26, COUNT_FEMALE_SKIN = 28;

    /// <summary>Diamonds that refill an exhausted member's stamina when the roster's toggle allows it.</summary>
    public const int STAMINA_REFILL_DIA = 10;
}
