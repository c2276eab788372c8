/*
 * Tables that drive the tutorial's two dialogues, while the spoken text comes from localization.
 * Co_Lines walks a table in order, and Line joins a prefix to the entry's index to form the text
 * key, so the last of the 36 story entries reads "Prolog_Dialog_35". Inserting or removing an
 * entry shifts the keys of those after it.
 */
namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    public const string Guide = "Illust/icon_loveta";
    const string Office = "BG/bg_office1";
    const string Plain = "Illust/illust_loveta", Happy = "Illust/illust_loveta_happy";
    const string Surprised = "Illust/illust_loveta_surprized", Sad = "Illust/illust_loveta_sad";
    const string Angry = "Illust/illust_rival_angry", Rival = "Illust/illust_rival", Smiling = "Illust/illust_rival_smile";
    /// <summary>
    /// Line passes a non-empty teller through Localize, so these are lookup keys.
    /// </summary>
    const string Clerk = "세무서의 누군가", Loveta = "people_loveta", Unknown = "???", RivalName = "블랙샌즈 길드장";

    /// <summary>The story's lines after the prologue: the middle picture and the teller's key (empty: narrated).</summary>
    static readonly (string Picture, string Teller)[] StoryLines =
    [
        ("", ""), ("", ""), (Plain, Unknown), (Plain, ""), (Happy, Clerk), (Surprised, Clerk), (Surprised, ""), (Surprised, ""),
        (Sad, Clerk), (Happy, Clerk), (Happy, Loveta), (Happy, ""), (Sad, Loveta), (Sad, ""), (Sad, ""), (Sad, Loveta),
        (Sad, ""), (Plain, Loveta), (Plain, ""), (Plain, ""), (Plain, ""), (Sad, Loveta), (Plain, Loveta), (Plain, ""),
        (Happy, Loveta), (Plain, ""), (Happy, Loveta), (Plain, ""), (Happy, Loveta), (Plain, ""), (Sad, Loveta),
        (Surprised, Loveta), (Happy, Loveta), (Happy, Loveta), (Plain, ""), (Happy, Loveta),
    ];

    /// <summary>The rival's lines before the reward, as <see cref="StoryLines"/>.</summary>
    static readonly (string Picture, string Teller)[] RivalLines =
    [
        ("", ""), (Angry, RivalName), (Angry, ""), (Angry, ""), (Angry, RivalName), (Angry, ""), (Angry, RivalName), (Rival, ""),
        (Smiling, RivalName), (Smiling, RivalName), (Rival, ""), (Rival, ""), (Smiling, RivalName), (Smiling, RivalName), ("", ""),
    ];

    /// <summary>
    /// Co_Prologue counts from zero, so 8 pages read Prolog_0 to Prolog_7; the first appears at
    /// once, the others type out.
    /// </summary>
    public const int ProloguePages = 8;
}
