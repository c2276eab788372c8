/*
 * Holds the data the creature pictures are drawn from: the body plans and feature choices, the
 * palette, and the list of creatures that combines them. A row states what differs from the
 * defaults of Creature, and the drawing methods of this class turn each choice into shapes. The
 * switches in Face, Ears and Extra match on these enum values, so a new mouth, ear or accessory
 * needs a case there before it shows. No drawing happens here, and a creature's look is changed by
 * editing its row.
 */
namespace Lanternhold.Tools.Art;

static partial class Creatures
{
    /// <summary>
    /// Has no default in Creature, so each row names its plan. Two choices elsewhere depend on it:
    /// Face may leave out the eyes of a many-headed Serpent, and Extra puts crystals beside the
    /// head for Biped and Golem but at fixed coordinates for the rest.
    /// </summary>
    enum Plan { Blob, Beast, Biped, Golem, Flyer, Bug, Serpent, Spirit }

    /// <summary>
    /// Independent of the plan: the three flyers have wings, and so does ember_drake, which is a
    /// serpent.
    /// </summary>
    enum Wing { None, Bat, Moth, Folded }

    /// <summary>
    /// Flame here and X.Flame are separate choices. The salamander has only the burning tail,
    /// ember_imp only the extra, and flame_hound both.
    /// </summary>
    enum Tail { None, Bushy, Thin, Long, Flame, Stub }

    /// <summary>
    /// One value sets both the style and the number of eyes, so three angry eyes cannot be asked
    /// for. Eyes paints the palette's eye colour only for Glow and One; the others use ink. A value
    /// without its own case is drawn like Round.
    /// </summary>
    enum Eye { Round, Beady, Glow, Angry, Sleepy, One, Three }

    /// <summary>
    /// None works by matching no case in Face, and a new value would stay invisible in the same way
    /// until it gets one.
    /// </summary>
    enum Mouth { None, Smile, Fangs, Frown, Beak, Tusks }

    /// <summary>
    /// Covers whatever grows from the top of the head, one kind per creature, so horns and ears
    /// exclude each other. Horns and Spike are painted in fixed bone colours; the rest use the
    /// palette at least in part.
    /// </summary>
    enum Ear { None, Pointy, Long, Round, Horns, Spike, Antlers, Antennae }

    /// <summary>Accessories; a crown makes a boss.</summary>
    enum X { Crown, Cape, Helmet, WitchHat, MushCap, Lamp, Pick, Staff, Sword, Crystals, Flame, Icicles, Armor, Straw, Stitches, Bones, Spikes, Cauldron, Scarf, Leaf, Beard, Rocks, Shell, Trunk }

    /// <summary>Light and shade of the body, light and shade of the accent parts, and the glow of eyes and magic.</summary>
    record Pal(string Light, string Shade, string Accent, string AccentShade, string Eye);

    /// <summary>
    /// Only the key, the plan and the palette are required. Extras is a params array, so a row
    /// without it gets an empty array and not null. The order of the parameters matters to rows
    /// that pass values by position: ember_drake gives everything up to H that way, and since W and
    /// H are both floats, swapping those two would compile and quietly change it. An optional
    /// parameter added just before Extras leaves the existing rows valid, as they pass Extras by
    /// name.
    /// </summary>
    record Creature(string Key, Plan Plan, Pal Pal, Eye Eyes = Eye.Round, Mouth Mouth = Mouth.None, Ear Ears = Ear.None,
        Tail Tail = Tail.None, Wing Wings = Wing.None, float W = 1, float H = 1, int Heads = 1, params X[] Extras);

    /// <summary>
    /// Ten rows per group, with the crowned one last. An argument can be skipped when the ones
    /// after it are named, as wolf does with its mouth. White and light grey accents appear in rows
    /// whose accessories take no accent colour in Extra; a Cape, Scarf, WitchHat, MushCap or Staff
    /// added to such a row would show them, so it needs accents of its own. For example, puffcap
    /// has red accents because its mushroom cap is painted with them.
    /// </summary>
    static readonly Creature[] All =
    [
        // Meadow outskirts: greens, straw and honey.
        new("slime", Plan.Blob, new("#9be07a", "#5fae4c", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Mouth.Smile, Extras: [X.Leaf]),
        new("wolf", Plan.Beast, new("#b9b2a5", "#7f776b", "#fff", "#ccc", "#f4c542"), Eye.Angry, Ears: Ear.Pointy, Tail: Tail.Bushy),
        new("thornhare", Plan.Beast, new("#d9b48a", "#a07850", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Ears: Ear.Long, Tail: Tail.Stub, W: 0.7f, H: 0.9f, Extras: [X.Spikes]),
        new("bramble_boar", Plan.Beast, new("#9a6a4a", "#6a4330", "#fff", "#ccc", "#2a1d10"), Eye.Angry, Mouth.Tusks, Ear.Pointy, Tail.Thin, W: 1.15f, H: 1.1f, Extras: [X.Spikes]),
        new("field_goblin", Plan.Biped, new("#8fbf5a", "#5e8a36", "#b07a44", "#7a5028", "#2a1d10"), Eye.Angry, Mouth.Fangs, Ear.Pointy, W: 0.8f, H: 0.85f, Extras: [X.Scarf]),
        new("scarecrow", Plan.Biped, new("#d9b871", "#a88640", "#8b5a8c", "#5e3b60", "#ff9b3d"), Eye.Glow, Mouth.Frown, W: 0.8f, H: 1.1f, Extras: [X.Straw, X.Stitches]),
        new("hedge_beetle", Plan.Bug, new("#5fc46c", "#2f8a4a", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Ears: Ear.Spike),
        new("puffcap", Plan.Biped, new("#f0e2c4", "#c4b08a", "#d8443a", "#9e2a22", "#c7f27a"), Eye.Sleepy, Mouth.Smile, W: 0.85f, H: 0.8f, Extras: [X.MushCap, X.Staff]),
        new("meadow_bear", Plan.Beast, new("#b07a44", "#7a5028", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Mouth.Smile, Ear.Round, Tail.Stub, W: 1.25f, H: 1.35f),
        new("ogre", Plan.Biped, new("#b6c46a", "#7f8c3e", "#9e2a22", "#6a1a14", "#2a1d10"), Eye.Angry, Mouth.Tusks, Ear.Pointy, W: 1.35f, H: 1.2f, Extras: [X.Crown, X.Cape, X.Armor]),

        // Old mine: stone, rust and lamp light.
        new("rockmite", Plan.Bug, new("#a89a8a", "#75685a", "#fff", "#ccc", "#ff9b3d"), Eye.Glow, Ears: Ear.Antennae, W: 0.8f, H: 0.8f),
        new("cave_bat", Plan.Flyer, new("#6c5a7a", "#463a52", "#8e7aa0", "#5a4a6a", "#f4c542"), Eye.Glow, Mouth.Fangs, Ear.Pointy, Wings: Wing.Bat, W: 0.8f, H: 0.8f),
        new("lamp_kobold", Plan.Biped, new("#c98f4a", "#8a5a30", "#fff", "#ccc", "#2a1d10"), Eye.Round, Mouth.Fangs, Ear.Horns, Tail.Thin, W: 0.75f, H: 0.8f, Extras: [X.Lamp]),
        new("rust_crawler", Plan.Bug, new("#c8703a", "#8e4522", "#fff", "#ccc", "#2a1d10"), Eye.Angry, Ears: Ear.Antennae, W: 1.1f, H: 0.75f, Extras: [X.Spikes]),
        new("crystal_snail", Plan.Blob, new("#c4b6d8", "#8f80a8", "#bfeaff", "#6fb6e0", "#2a1d10"), Eye.Beady, Ears: Ear.Antennae, W: 0.9f, H: 0.8f, Extras: [X.Shell]),
        new("tunnel_mole", Plan.Beast, new("#7a6a5a", "#54463a", "#fff", "#ccc", "#2a1d10"), Eye.Sleepy, Ears: Ear.Spike, Tail: Tail.Thin, W: 1.05f, H: 1.0f, Extras: [X.Helmet]),
        new("ore_golem", Plan.Golem, new("#9a8f84", "#6a6058", "#fff", "#ccc", "#ff9b3d"), Eye.Glow, Mouth.Frown, W: 1.1f, Extras: [X.Rocks]),
        new("damp_wisp", Plan.Spirit, new("#c7f27a", "#8fbf40", "#fff", "#ccc", "#e9ff9a"), Eye.Sleepy, Mouth.Smile, W: 0.75f),
        new("miner_ghoul", Plan.Biped, new("#9fb0a8", "#6b7c74", "#fff", "#ccc", "#7fe0ff"), Eye.Glow, Mouth.Frown, W: 0.9f, H: 1.1f, Extras: [X.Helmet, X.Pick]),
        new("foreman_golem", Plan.Golem, new("#8c96a0", "#5c6670", "#f0a534", "#b86f12", "#ffd15c"), Eye.One, Mouth.Frown, W: 1.4f, H: 1.2f, Extras: [X.Crown, X.Armor, X.Lamp, X.Crystals]),

        // Misty marsh: moss, fog and murky water.
        new("bog_frog", Plan.Blob, new("#7fb86a", "#4f8a44", "#fff", "#ccc", "#2a1d10"), Eye.Round, Mouth.Smile, W: 1.1f, H: 0.7f),
        new("mire_leech", Plan.Serpent, new("#6a5a4a", "#463a30", "#8a6a5a", "#5a4a3a", "#2a1d10"), Eye.Beady, Mouth.Fangs, Tail: Tail.Long, W: 0.6f, H: 0.6f),
        new("reed_sprite", Plan.Spirit, new("#bfe8c4", "#7fbf8a", "#fff", "#ccc", "#6fd3a0"), Eye.Glow, Mouth.Smile, Ear.Pointy, W: 0.6f, Extras: [X.Leaf]),
        new("mire_toad", Plan.Blob, new("#9a9a5a", "#6a6a3a", "#fff", "#ccc", "#f4c542"), Eye.Sleepy, Mouth.Frown, W: 1.3f, H: 0.85f, Extras: [X.Rocks]),
        new("fog_moth", Plan.Flyer, new("#d8d0e8", "#a89ec0", "#b8c8d8", "#7f92a8", "#8fb6ff"), Eye.Glow, Ears: Ear.Antennae, Wings: Wing.Moth, W: 0.7f, H: 0.9f),
        new("bog_witch", Plan.Biped, new("#8faa88", "#5e7a5a", "#4a3a5a", "#2f2440", "#c7f27a"), Eye.Round, Mouth.Fangs, W: 0.85f, H: 1.05f, Extras: [X.WitchHat, X.Cauldron]),
        new("snapper", Plan.Bug, new("#6f8a4a", "#4a6330", "#fff", "#ccc", "#2a1d10"), Eye.Angry, Mouth.Fangs, W: 1.15f, H: 0.9f, Extras: [X.Leaf]),
        new("marsh_light", Plan.Spirit, new("#bfe0ff", "#7fa8d8", "#fff", "#ccc", "#e0f4ff"), Eye.One, W: 0.65f, Extras: [X.Lamp]),
        new("mud_troll", Plan.Biped, new("#8a6a4a", "#5e4630", "#fff", "#ccc", "#f4c542"), Eye.Sleepy, Mouth.Tusks, Ear.Round, W: 1.3f, H: 1.1f, Extras: [X.Leaf, X.Stitches]),
        new("mist_hydra", Plan.Serpent, new("#6fa8a0", "#467a72", "#bfe0c8", "#7fa890", "#f4c542"), Eye.Angry, Mouth.Fangs, Ear.Spike, Tail.Long, Heads: 3, W: 1.25f, H: 1.2f, Extras: [X.Crown, X.Spikes]),

        // Ember ruins: ash, embers and old iron.
        new("ember_imp", Plan.Blob, new("#ff9b5a", "#d8602a", "#fff", "#ccc", "#ffe38a"), Eye.Glow, Mouth.Fangs, Ear.Horns, W: 0.75f, H: 0.85f, Extras: [X.Flame]),
        new("cinder_lizard", Plan.Beast, new("#c8704a", "#8e4530", "#fff", "#ccc", "#ffd15c"), Eye.Beady, Tail: Tail.Long, W: 1.1f, H: 0.65f, Extras: [X.Spikes]),
        new("flame_hound", Plan.Beast, new("#5a4a4a", "#3a2e2e", "#fff", "#ccc", "#ff9b3d"), Eye.Glow, Mouth.Fangs, Ear.Pointy, Tail.Flame, Extras: [X.Flame]),
        new("lava_slug", Plan.Blob, new("#6a4a4a", "#44302e", "#ff9b3d", "#d8602a", "#ffd15c"), Eye.Glow, Ears: Ear.Antennae, W: 1.2f, H: 0.6f, Extras: [X.Flame]),
        new("cinder_bones", Plan.Biped, new("#e8e0d0", "#b0a690", "#fff", "#ccc", "#ff6a3d"), Eye.Glow, Mouth.Frown, W: 0.7f, H: 1.05f, Extras: [X.Bones, X.Helmet, X.Sword]),
        new("magma_beetle", Plan.Bug, new("#4a3a3a", "#2e2424", "#fff", "#ccc", "#ff9b3d"), Eye.Glow, Ears: Ear.Horns, W: 1.05f, Extras: [X.Flame]),
        new("salamander", Plan.Serpent, new("#ff8a4a", "#d0562a", "#ffd15c", "#e0a030", "#2a1d10"), Eye.Round, Mouth.Smile, Tail: Tail.Flame, W: 0.9f, H: 0.9f),
        new("ash_wraith", Plan.Spirit, new("#8a8490", "#5e5864", "#4a3a3a", "#2e2424", "#ff6a3d"), Eye.Glow, Mouth.Frown, W: 0.85f, Extras: [X.Staff, X.WitchHat]),
        new("brazier_knight", Plan.Golem, new("#7d8790", "#4f5860", "#9e2a22", "#6a1a14", "#ff9b3d"), Eye.Glow, W: 1.05f, H: 1.1f, Extras: [X.Flame, X.Armor, X.Sword]),
        new("ember_drake", Plan.Serpent, new("#c0443a", "#862a24", "#ff9b5a", "#d0602a", "#ffd15c"), Eye.Angry, Mouth.Fangs, Ear.Horns, Tail.Flame, Wing.Bat, 1.3f, 1.25f, Extras: [X.Crown, X.Spikes]),

        // Frozen spire: snow, ice and winter blues.
        new("snow_puff", Plan.Blob, new("#f3f8ff", "#b9cde0", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Mouth.Smile, Ear.Round, W: 0.8f, H: 0.8f),
        new("ice_fox", Plan.Beast, new("#e8f0f8", "#a8bcd0", "#fff", "#ccc", "#6fb6e0"), Eye.Round, Ears: Ear.Pointy, Tail: Tail.Bushy, W: 0.85f, H: 0.9f),
        new("icicle_imp", Plan.Biped, new("#bfe0f5", "#7fb0d5", "#fff", "#ccc", "#2a6fb0"), Eye.Angry, Mouth.Fangs, Ear.Spike, W: 0.7f, H: 0.8f, Extras: [X.Icicles]),
        new("snow_owl", Plan.Flyer, new("#f3f6f8", "#b9c9d6", "#d8e2ea", "#a0b2c2", "#f4c542"), Eye.Round, Mouth.Beak, Ear.Pointy, Wings: Wing.Folded, W: 1.05f, H: 1.0f),
        new("yeti_cub", Plan.Biped, new("#f3f6f8", "#b9c9d6", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Mouth.Smile, Ear.Round, W: 1.15f, H: 0.85f),
        new("glacier_crab", Plan.Bug, new("#8fc8e8", "#5a96c0", "#fff", "#ccc", "#2a1d10"), Eye.Beady, Ears: Ear.Antennae, W: 1.15f, H: 0.8f, Extras: [X.Crystals]),
        new("ice_golem", Plan.Golem, new("#bfe6f8", "#80b8dc", "#fff", "#ccc", "#2a6fb0"), Eye.Glow, Mouth.Frown, W: 1.2f, H: 1.05f, Extras: [X.Icicles, X.Crystals]),
        new("rime_witch", Plan.Biped, new("#d8e8f5", "#9ab8d0", "#3a5a8a", "#243a60", "#8fe0ff"), Eye.Round, Mouth.Smile, W: 0.8f, H: 1.1f, Extras: [X.WitchHat, X.Staff, X.Scarf]),
        new("tusk_mammoth", Plan.Beast, new("#8a6a5a", "#5e463a", "#fff", "#ccc", "#2a1d10"), Eye.Sleepy, Mouth.Tusks, Ear.Round, Tail.Thin, W: 1.2f, H: 1.4f, Extras: [X.Trunk, X.Icicles]),
        new("frost_giant", Plan.Golem, new("#9fc8e8", "#6a96c0", "#3a5a8a", "#243a60", "#e0f4ff"), Eye.Angry, Mouth.Frown, W: 1.35f, H: 1.25f, Extras: [X.Crown, X.Cape, X.Armor, X.Beard, X.Icicles]),
    ];
}
