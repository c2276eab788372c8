/*
 * Describes the families of battle backgrounds as plain data; nothing is drawn here. Each StageSet
 * joins a code and a picture count to a Palette, a kind of sky, a choice of jagged or smooth far
 * line, and lists of parts and ground marks. The enums give those lists their vocabulary, and
 * Stages.Sets gathers the finished entries. Both records are filled by position, and Palette takes
 * eight colour strings in a row after its sky, so two swapped colours still compile and only show
 * in the picture. Being records with array members, two sets with equal contents in separate
 * arrays do not compare as equal.
 */
namespace Lanternhold.Tools.Art;

/// <summary>The colours of one stage set: its sky, two far layers, its ground and the tones of its parts.</summary>
sealed record Palette(
    string[] Sky, string Far1, string Far2, string GroundTop, string GroundBottom, string GroundLight, string GroundDark,
    string Line, string Accent, Tone Leaf, Tone Bark, Tone Stone, Tone Gem, Tone Cloth);

/// <summary>A field's kind of sky, far line, ground marks and parts.</summary>
enum Sky { Sun, Mist, Smoke, Aurora, Rift, Cave }

/// <summary>
/// One family of battle backgrounds: a stage code (a stage set 0 to 4, or a mode's field), how many pictures it has,
/// its palette, and which parts stand on its horizon, lie on its ground (taken in turn) and frame its lower corners.
/// </summary>
sealed record StageSet(int Code, int Count, string Note, Palette P, Sky Sky, bool JaggedFar,
    PropKind[] Middle, PropKind[] Corners, Mark[] Ground);

/// <summary>
/// One vocabulary serves both the Middle and the Corners lists, so a kind may stand in either or
/// both. A list may repeat a kind: the meadow names RoundTree twice among its eight horizon
/// entries. Values count up from 0 in the written order, so a name inserted in the middle shifts
/// the numbers of those after it, while the lists in Sets, which use names, keep their meaning.
/// </summary>
enum PropKind { RoundTree, Pine, SnowPine, DeadTree, Bush, Rock, Fence, Haystack, Windmill, Cottage, Mine, Cart, Crystal, Reeds, Mushroom, GlowMushroom, Column, Ruin, Brazier, Stump, IceSpike, Mound, FloatingRock, Banner, Rack }

/// <summary>What lies on the ground between the parts.</summary>
enum Mark { Path, Rails, Pools, Pond, Cracks, Ice, RiftCracks, Ring, GlowPools }

static partial class Stages
{
    /// <summary>
    /// Fixed tones that do not follow the palette of a set, with the lighter colour first. Inside
    /// Stages the bare name means this field and not Tone.Wood. The mine and the proving grounds
    /// repeat the same two colours as their bark, so a change here does not reach them.
    /// </summary>
    static readonly Tone Wood = new("#a87a4c", "#6e4c2c");
    /// <summary>
    /// Neither this tone nor Wood is read while Sets is built, so the order of these static fields
    /// does not matter.
    /// </summary>
    static readonly Tone Iron = new("#8d9398", "#5c6268");

    /// <summary>
    /// Position and code agree only for the first five entries: index 5 holds code 100, index 6
    /// code 200 and index 7 code 300, so find a set by its Code and not by its index. The counts
    /// add up to 75 pictures, ten for each set but the abyss, which has five. Every sky lists three
    /// colours, and no list of parts or marks is empty. The readonly keyword guards only the
    /// reference, so a write to an element or an inner array would change the data for every
    /// reader.
    /// </summary>
    public static readonly StageSet[] Sets =
    [
        new(0, 10, "Meadow outskirts: a wide sky, rolling far hills, trees, fences and farms on the horizon, a grass field with a dirt road.",
            new(["#8fc3e6", "#b9dcef", "#e9f0dc"], "#a9c6c9", "#8fb592", "#93bf6e", "#74a556", "#a3cd7e", "#679a4d", "#44703a", "#f2d36b",
                new("#84bb5e", "#55903f"), new("#a07048", "#6e4a2e"), new("#bdb7a9", "#898275"), new("#e8e0a0", "#b8a860"), new("#d86a5a", "#9e3e34")),
            Sky.Sun, false,
            [PropKind.RoundTree, PropKind.RoundTree, PropKind.Bush, PropKind.Fence, PropKind.Haystack, PropKind.Windmill, PropKind.Cottage, PropKind.Rock],
            [PropKind.RoundTree, PropKind.Bush, PropKind.Rock], [Mark.Path, Mark.Path, Mark.Pond]),
        new(1, 10, "The old mine: a dusty evening sky, broken cliffs, the timbered mouth of a mine, carts and ore, a worn earth floor with rails.",
            new(["#a99ab8", "#d4bba6", "#ebd6b2"], "#a29092", "#86756f", "#a88d6a", "#83694c", "#b99e7a", "#705842", "#4a3826", "#9fe0f0",
                new("#8a9a62", "#5e6e40"), new("#a87a4c", "#6e4c2c"), new("#9e907f", "#6e6154"), new("#9fe0f0", "#4a9bb8"), new("#c98a4a", "#8a5a2a")),
            Sky.Sun, true,
            [PropKind.Mine, PropKind.Cart, PropKind.Rock, PropKind.Rock, PropKind.Crystal, PropKind.Fence, PropKind.Stump],
            [PropKind.Rock, PropKind.Crystal, PropKind.Rock], [Mark.Rails, Mark.Path]),
        new(2, 10, "The misty marsh: a pale green sky, drowned trees in the haze, reeds and toadstools, dark mud with still pools.",
            new(["#a9c0b6", "#c9d7c4", "#dfe4d0"], "#a2b6aa", "#86a08a", "#7f915e", "#617248", "#90a46b", "#515f3b", "#3c4a2c", "#d9e6a0",
                new("#708f58", "#4a6a3c"), new("#7d6a58", "#54463a"), new("#959a86", "#676b5b"), new("#c9825a", "#8f5236"), new("#a3a866", "#6d7240")),
            Sky.Mist, false,
            [PropKind.DeadTree, PropKind.DeadTree, PropKind.Reeds, PropKind.Reeds, PropKind.Mushroom, PropKind.Stump, PropKind.Bush],
            [PropKind.Reeds, PropKind.DeadTree, PropKind.Mushroom], [Mark.Pools]),
        new(3, 10, "The ember ruins: a smouldering red sky under smoke, ruined towers, broken columns and braziers, ash ground split by glowing cracks.",
            new(["#4a2a3c", "#9c463a", "#e3915a"], "#6e3c3e", "#523032", "#6c5752", "#4b3b39", "#7c665e", "#3f312f", "#2e2020", "#ff9a44",
                new("#6a5a4a", "#463a30"), new("#4a3a34", "#2e2420"), new("#8e7c72", "#5f4f49"), new("#ffc25a", "#f0702a"), new("#a8443a", "#6e2a24")),
            Sky.Smoke, true,
            [PropKind.Ruin, PropKind.Column, PropKind.Ruin, PropKind.Brazier, PropKind.Stump, PropKind.Rock, PropKind.DeadTree],
            [PropKind.Ruin, PropKind.Rock, PropKind.Brazier], [Mark.Cracks, Mark.Path]),
        new(4, 10, "The frozen spire: a clear cold sky, sometimes an aurora, icy peaks around the spire, snowy pines and ice, a snowfield with a frozen pond.",
            new(["#9cc4e6", "#cfe3f2", "#eef5f8"], "#bcd1e2", "#9fbbd2", "#e5eff6", "#c8dae8", "#f6fbfd", "#b2c7d8", "#5d7e99", "#ffffff",
                new("#5f8a7a", "#3c6256"), new("#7a5a44", "#4e3a2c"), new("#b8c6d2", "#7f93a6"), new("#d6f1fb", "#86c3e0"), new("#6a8ac8", "#3e5a9e")),
            Sky.Aurora, true,
            [PropKind.SnowPine, PropKind.SnowPine, PropKind.IceSpike, PropKind.Mound, PropKind.Rock, PropKind.Crystal],
            [PropKind.SnowPine, PropKind.IceSpike, PropKind.Mound], [Mark.Ice, Mark.Path]),
        new(100, 10, "The rift of chaos: a torn violet sky with the rift's eye, floating stones and wild crystals over cracked glowing ground.",
            new(["#25183f", "#55296f", "#b0588f"], "#4a2a5e", "#3a2248", "#5a4a66", "#3a2e46", "#6e5a7e", "#2e2438", "#22182c", "#e86ad8",
                new("#6a5a8a", "#463a60"), new("#4a3a54", "#2e2438"), new("#7c6c8c", "#4f4362"), new("#f0a0f0", "#a84ac8"), new("#8a4ac8", "#5a2a8a")),
            Sky.Rift, true,
            [PropKind.FloatingRock, PropKind.FloatingRock, PropKind.Crystal, PropKind.Ruin, PropKind.Rock],
            [PropKind.Crystal, PropKind.Rock, PropKind.FloatingRock], [Mark.RiftCracks]),
        new(200, 10, "The proving grounds: a bright sky over the stands and their crowd, banners and weapon racks, raked sand with the ring painted on it.",
            new(["#8cc0e8", "#bfdcf0", "#f0e6cc"], "#b8a088", "#9f8468", "#e0c894", "#c9ad74", "#ecd6a6", "#b89a62", "#6a5034", "#ffffff",
                new("#84bb5e", "#55903f"), new("#a87a4c", "#6e4c2c"), new("#d0c0a4", "#9c8a6e"), new("#bfc3c8", "#80868d"), new("#d86a5a", "#9e3e34")),
            Sky.Sun, false,
            [PropKind.Banner, PropKind.Banner, PropKind.Column, PropKind.Rack, PropKind.Brazier],
            [PropKind.Banner, PropKind.Rack, PropKind.Column], [Mark.Ring]),
        new(300, 5, "The abyss: a cave roof hung with stone teeth, faint far walls, glowing toadstools and crystals, dark ground with luminous pools.",
            new(["#0c1424", "#14243a", "#1e3446"], "#1c2e42", "#17283b", "#24384a", "#162634", "#2e4658", "#121e2a", "#0a121c", "#5ae0d0",
                new("#2e5a5a", "#1c3a3a"), new("#3a3a4a", "#24242e"), new("#3e5468", "#26384c"), new("#7af0e0", "#2ab0b0"), new("#6ad0f0", "#2a8ab8")),
            Sky.Cave, true,
            [PropKind.Crystal, PropKind.GlowMushroom, PropKind.GlowMushroom, PropKind.Rock, PropKind.Crystal],
            [PropKind.Crystal, PropKind.GlowMushroom, PropKind.Rock], [Mark.GlowPools]),
    ];
}
