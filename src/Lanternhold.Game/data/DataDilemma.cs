namespace Lanternhold.Game.Data;

/// <summary>
/// A dilemma (a row of "dilemma") with two answers' outcomes, and after randomising the offer shown: the drawn blank
/// word, the concerned member and the seconds elapsed. Zero means no such outcome.
/// </summary>
public sealed partial class DataDilemma
{
    public string key = "";

    /// <summary>The outcome concerns one member: gold split among the members, hp on that member, its name shown.</summary>
    public bool isPrivate;

    /// <summary>The agenda has a blank filled from a translated "/"-separated list.</summary>
    public bool hasBlank;
    public int a_hp, a_exp, a_gold, a_buff_gold, a_buff_exp;
    public int b_gold, b_hp, b_exp, b_buff_gold, b_buff_exp;
    public string? blank;
    public int member;
    public float time;

    public string AgendaTerm => "dilemma_agenda_" + key;
    public string ATerm => "dilemma_a_desc_" + key;
    public string BTerm => "dilemma_b_desc_" + key;
    public string BlankTerm => "dilemma_arr_blank_" + key;
}
