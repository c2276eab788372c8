namespace Lanternhold.Tools.Art;

static partial class People
{
    /// <summary>Each person's head (behind and in front of the body) and the shoulders of the round card face.</summary>
    static readonly Face[] faces =
    [
        new("loveta", "The guild's guide: the tax clerk with her round spectacles, neat bun and quill.",
            null, null,
            Back: $$"""
              <circle cx="64" cy="24" r="13" fill="#7a4a2a" stroke="#2a1d10" stroke-width="4"/>
              <path d="M30 70 Q28 34 64 32 Q100 34 98 70 L92 86 L36 86 Z" fill="#7a4a2a" {{Outline}}/>
            """,
            Bust: "",
            Head: $$"""
              <!-- neck and face -->
              <rect x="56" y="74" width="16" height="14" fill="#e8b98f"/>
              <ellipse cx="64" cy="60" rx="24" ry="26" fill="#f4cfa6" stroke="#2a1d10" stroke-width="4"/>
              <path d="M46 52 Q52 40 66 38 Q80 38 86 50" fill="none" stroke="#fbe3c6" stroke-width="4" stroke-linecap="round"/>
              <path d="M80 72 Q86 64 87 58" fill="none" stroke="#e0ad85" stroke-width="4" stroke-linecap="round"/>
              <!-- fringe -->
              <path d="M40 56 Q40 34 64 34 Q88 34 88 56 Q78 46 66 46 Q56 50 40 56 Z" fill="#8d5a34" {{Outline}}/>
              <!-- spectacles and eyes -->
              <circle cx="54" cy="62" r="8" fill="#fff7e6" fill-opacity="0.5" stroke="#2a1d10" stroke-width="3"/>
              <circle cx="74" cy="62" r="8" fill="#fff7e6" fill-opacity="0.5" stroke="#2a1d10" stroke-width="3"/>
              <path d="M62 62 L66 62" stroke="#2a1d10" stroke-width="3"/>
              <circle cx="54" cy="63" r="2.6" fill="#2a1d10"/>
              <circle cx="74" cy="63" r="2.6" fill="#2a1d10"/>
              <!-- cheeks and smile -->
              <ellipse cx="46" cy="72" rx="4" ry="2.5" fill="#f29b8a"/>
              <ellipse cx="82" cy="72" rx="4" ry="2.5" fill="#f29b8a"/>
              <path d="M57 75 Q64 81 71 75" fill="none" stroke="#2a1d10" stroke-width="3" stroke-linecap="round"/>
            """),
        new("clara", "Clara of the tavern: copper curls in a high tail, a yellow headscarf and a laced green bodice.",
            "#5b3a2c", "#47291f",
            Back: $$"""
              <path d="M84 40 Q114 34 112 64 Q120 84 104 98 Q92 106 86 92 Q98 82 92 68 Q96 52 84 50 Z" fill="#c8502e" {{Outline}}/>
              <path d="M98 56 Q106 66 100 78" fill="none" stroke="#e0784e" stroke-width="4" stroke-linecap="round"/>
            """,
            Bust: $$"""
              <path d="M20 112 Q24 88 48 84 L80 84 Q104 88 108 112 Q88 124 64 124 Q40 124 20 112 Z" fill="#f3e6cf" {{Outline}}/>
              <path d="M40 122 L44 96 Q64 104 84 96 L88 122 Q64 128 40 122 Z" fill="#4f7a45" {{Outline}}/>
              <path d="M58 104 L70 110 M70 104 L58 110 M58 113 L70 119 M70 113 L58 119" stroke="#f0a534" stroke-width="2.5" stroke-linecap="round"/>
            """,
            Head: $$"""
              <rect x="56" y="74" width="16" height="14" fill="#e8b98f"/>
              <ellipse cx="64" cy="60" rx="24" ry="25" fill="#f6d2ad" {{Outline}}/>
              <path d="M80 74 Q86 66 87 58" fill="none" stroke="#e3b08a" stroke-width="4" stroke-linecap="round"/>
              <path d="M38 58 Q36 32 64 32 Q92 32 90 58 Q84 44 72 42 Q62 50 48 46 Q42 52 38 58 Z" fill="#d45a34" {{Outline}}/>
              <path d="M38 46 Q64 22 90 46 L88 52 Q64 32 40 52 Z" fill="#e9c46a" {{Line}}/>
              <circle cx="90" cy="46" r="4" fill="#e9c46a" {{Line}}/>
              <path d="M48 62 Q54 56 60 62 M68 62 Q74 56 80 62" fill="none" {{Line}}/>
              <circle cx="47" cy="69" r="1.6" fill="#c9835e"/><circle cx="51" cy="71" r="1.6" fill="#c9835e"/>
              <circle cx="77" cy="71" r="1.6" fill="#c9835e"/><circle cx="81" cy="69" r="1.6" fill="#c9835e"/>
              <path d="M54 72 Q64 86 74 72 Z" fill="#8a2f2a" {{Line}}/>
              <path d="M58 75 Q64 78 70 75" fill="none" stroke="#fff7e6" stroke-width="2" stroke-linecap="round"/>
            """),
        new("tian", "Captain Tian of the harbour: tricorn with gold trim, a scar over one eye, a crimson coat.",
            "#2d5566", "#21424f",
            Back: $$"""
              <path d="M40 62 Q40 44 64 44 Q88 44 88 62 L92 80 L84 74 L44 74 L36 80 Z" fill="#2b2430" {{Outline}}/>
            """,
            Bust: $$"""
              <path d="M18 114 Q22 86 48 82 L80 82 Q106 86 110 114 Q88 126 64 126 Q40 126 18 114 Z" fill="#8a2e2e" {{Outline}}/>
              <path d="M54 84 L64 102 L74 84 Z" fill="#f1e4c4" {{Line}}/>
              <path d="M48 84 L58 116 M80 84 L70 116" stroke="#f0a534" stroke-width="3" stroke-linecap="round"/>
              <circle cx="42" cy="104" r="3.5" fill="#f0a534" {{Line}}/><circle cx="86" cy="104" r="3.5" fill="#f0a534" {{Line}}/>
            """,
            Head: $$"""
              <rect x="56" y="74" width="16" height="12" fill="#9a5f3a"/>
              <ellipse cx="64" cy="62" rx="23" ry="25" fill="#b87a4f" {{Outline}}/>
              <path d="M48 54 Q54 44 66 42" fill="none" stroke="#d39a6c" stroke-width="4" stroke-linecap="round"/>
              <path d="M80 76 Q86 68 86 60" fill="none" stroke="#9a5f3a" stroke-width="4" stroke-linecap="round"/>
              <path d="M18 44 Q30 28 44 36 Q64 10 84 36 Q98 28 110 44 Q98 52 84 46 Q64 56 44 46 Q30 52 18 44 Z" fill="#24303f" {{Outline}}/>
              <path d="M24 44 Q34 38 44 42 Q64 50 84 42 Q94 38 104 44" fill="none" stroke="#f0a534" stroke-width="3" stroke-linecap="round"/>
              <path d="M47 56 L59 54 M69 54 L81 57" fill="none" {{Line}}/>
              <circle cx="54" cy="63" r="2.8" fill="#2a1d10"/>
              <path d="M70 63 L80 62" fill="none" {{Line}}/>
              <path d="M77 52 L83 72" stroke="#6e3f27" stroke-width="3" stroke-linecap="round"/>
              <path d="M55 76 Q66 81 75 72" fill="none" {{Line}}/>
              <circle cx="40" cy="72" r="4" fill="none" stroke="#f0a534" stroke-width="3"/>
            """),
        new("dia", "Dia the gem broker: a lavender bob, a jewelled hairpin, a loupe on a chain and a high violet collar.",
            "#3b2d55", "#2c2141",
            Back: $$"""
              <path d="M34 82 Q28 34 64 30 Q100 34 94 82 Q86 88 80 80 L48 80 Q42 88 34 82 Z" fill="#a892d6" {{Outline}}/>
            """,
            Bust: $$"""
              <path d="M20 114 Q24 88 48 84 L80 84 Q104 88 108 114 Q88 126 64 126 Q40 126 20 114 Z" fill="#6b4c9a" {{Outline}}/>
              <path d="M42 90 L44 72 L56 82 L64 78 L72 82 L84 72 L86 90 Z" fill="#8e6cc0" {{Line}}/>
              <path d="M64 94 L71 102 L64 112 L57 102 Z" fill="#7fe0e8" {{Line}}/>
              <path d="M61 100 L64 97" stroke="#e6fbfc" stroke-width="2" stroke-linecap="round"/>
            """,
            Head: $$"""
              <rect x="57" y="72" width="14" height="10" fill="#e6c3a8"/>
              <ellipse cx="64" cy="58" rx="22" ry="24" fill="#f7dcc4" {{Outline}}/>
              <path d="M80 70 Q85 64 85 56" fill="none" stroke="#e6c3a8" stroke-width="4" stroke-linecap="round"/>
              <path d="M40 56 Q42 32 64 32 Q86 32 88 56 Q78 48 66 50 Q52 48 40 56 Z" fill="#c2aeee" {{Outline}}/>
              <path d="M80 40 L96 18" stroke="#f0a534" stroke-width="4" stroke-linecap="round"/>
              <path d="M96 6 L104 16 L96 28 L88 16 Z" fill="#7fe0e8" {{Line}}/>
              <path d="M47 60 L59 60 M69 60 L81 60" fill="none" {{Line}}/>
              <path d="M49 61 Q53 66 57 61 Z M71 61 Q75 66 79 61 Z" fill="#2a1d10"/>
              <circle cx="75" cy="62" r="8" fill="#fff7e6" fill-opacity="0.4" stroke="#f0a534" stroke-width="3"/>
              <path d="M83 64 Q92 80 86 94" fill="none" stroke="#f0a534" stroke-width="2"/>
              <path d="M58 73 Q64 77 71 71" fill="none" {{Line}}/>
              <circle cx="42" cy="72" r="3" fill="#7fe0e8" stroke="#2a1d10" stroke-width="2"/>
            """),
        new("cat", "The cat merchant: a ginger tabby with a little cap, a red scarf and a pack strap.",
            "#485a36", "#36452a",
            Back: $$"""
              <path d="M36 50 L36 12 L60 32 Z M92 50 L92 12 L68 32 Z" fill="#e39b4f" {{Outline}}/>
              <path d="M41 40 L41 22 L53 32 Z M87 40 L87 22 L75 32 Z" fill="#f2c0a0"/>
            """,
            Bust: $$"""
              <path d="M20 114 Q24 90 48 86 L80 86 Q104 90 108 114 Q88 126 64 126 Q40 126 20 114 Z" fill="#8a5a34" {{Outline}}/>
              <path d="M30 96 L52 124 L44 126 L24 102 Z" fill="#5a3a22" {{Line}}/>
            """,
            Head: $$"""
              <path d="M40 86 Q64 100 88 86 L86 98 Q64 110 42 98 Z" fill="#d9534f" {{Line}}/>
              <path d="M74 98 L84 120 L72 118 L68 102 Z" fill="#d9534f" {{Line}}/>
              <path d="M36 50 Q40 32 64 32 Q88 32 92 50 Q98 62 94 70 L102 74 L90 78 Q80 88 64 88 Q48 88 38 78 L26 74 L34 70 Q30 62 36 50 Z" fill="#e8a65a" {{Outline}}/>
              <path d="M42 46 Q50 36 62 35" fill="none" stroke="#f6c88e" stroke-width="4" stroke-linecap="round"/>
              <path d="M58 36 L60 46 M64 34 L64 45 M70 36 L68 46" stroke="#b86e2c" stroke-width="3" stroke-linecap="round"/>
              <ellipse cx="64" cy="74" rx="15" ry="10" fill="#fbe8d2"/>
              <ellipse cx="51" cy="60" rx="6" ry="7" fill="#9fd36a" {{Line}}/><ellipse cx="77" cy="60" rx="6" ry="7" fill="#9fd36a" {{Line}}/>
              <ellipse cx="51" cy="60" rx="1.8" ry="5" fill="#2a1d10"/><ellipse cx="77" cy="60" rx="1.8" ry="5" fill="#2a1d10"/>
              <path d="M60 68 L68 68 L64 73 Z" fill="#d77a7a" {{Line}}/>
              <path d="M64 73 Q60 79 55 76 M64 73 Q68 79 73 76" fill="none" {{Line}}/>
              <path d="M46 72 L26 68 M46 76 L27 79 M82 72 L102 68 M82 76 L101 79" stroke="#2a1d10" stroke-width="2" stroke-linecap="round"/>
              <path d="M50 36 Q62 18 80 30 L80 35 Q64 28 50 40 Z" fill="#2f7a6b" {{Line}}/>
              <path d="M66 23 L74 14" stroke="#f0a534" stroke-width="3" stroke-linecap="round"/>
            """),
        new("smith", "Hilda the smith: cropped fair hair, goggles on a red band, broad shoulders and a leather apron.",
            "#5a2c22", "#43201a",
            Back: "",
            Bust: $$"""
              <path d="M14 114 Q18 84 44 80 L84 80 Q110 84 114 114 Q90 126 64 126 Q38 126 14 114 Z" fill="#8b96a3" {{Outline}}/>
              <path d="M44 124 L46 90 Q64 94 82 90 L84 124 Q64 128 44 124 Z" fill="#8a5230" {{Outline}}/>
              <path d="M56 104 L72 104" stroke="#5e351c" stroke-width="3" stroke-linecap="round"/>
            """,
            Head: $$"""
              <rect x="52" y="72" width="24" height="14" fill="#d8a57e"/>
              <path d="M42 56 Q42 34 64 34 Q86 34 86 56 L84 72 Q78 86 64 86 Q50 86 44 72 Z" fill="#e9b98f" {{Outline}}/>
              <path d="M80 74 Q84 66 84 58" fill="none" stroke="#d8a57e" stroke-width="4" stroke-linecap="round"/>
              <path d="M42 54 Q40 30 64 26 Q90 30 86 54 Q82 44 74 44 L70 36 L62 44 L56 38 Q48 44 42 54 Z" fill="#d9c27a" {{Outline}}/>
              <path d="M42 50 Q64 40 86 50 L86 56 Q64 46 42 56 Z" fill="#c0392b" {{Line}}/>
              <circle cx="54" cy="45" r="7" fill="#7fb3c8" {{Line}}/><circle cx="74" cy="45" r="7" fill="#7fb3c8" {{Line}}/>
              <path d="M51 43 L54 40 M71 43 L74 40" stroke="#e6f4f8" stroke-width="2" stroke-linecap="round"/>
              <path d="M47 58 L59 60 M69 60 L81 58" fill="none" stroke="#2a1d10" stroke-width="4" stroke-linecap="round"/>
              <circle cx="53" cy="65" r="2.8" fill="#2a1d10"/><circle cx="75" cy="65" r="2.8" fill="#2a1d10"/>
              <ellipse cx="79" cy="74" rx="5" ry="3" fill="#5a4a40" fill-opacity="0.5"/>
              <path d="M56 77 Q64 81 72 76" fill="none" {{Line}}/>
            """),
        new("priest", "Brother Osric of the temple: a cream hood, a white beard, kind shut eyes and a blue stole.",
            "#2d4d4b", "#213a38",
            Back: $$"""
              <path d="M28 86 Q24 34 64 26 Q104 34 100 86 Q86 78 82 70 L46 70 Q42 78 28 86 Z" fill="#d8ccb0" {{Outline}}/>
            """,
            Bust: $$"""
              <path d="M18 114 Q22 86 48 82 L80 82 Q106 86 110 114 Q88 126 64 126 Q40 126 18 114 Z" fill="#ede3cc" {{Outline}}/>
              <path d="M50 86 L46 124 L57 124 L60 92 Z M78 86 L82 124 L71 124 L68 92 Z" fill="#3f6fa8" {{Line}}/>
              <circle cx="51" cy="114" r="3" fill="#f0a534"/><circle cx="77" cy="114" r="3" fill="#f0a534"/>
            """,
            Head: $$"""
              <ellipse cx="64" cy="60" rx="22" ry="23" fill="#f1c9a2" {{Outline}}/>
              <path d="M48 50 Q54 40 66 39" fill="none" stroke="#fbe0c4" stroke-width="4" stroke-linecap="round"/>
              <path d="M42 64 Q37 55 44 49 Q45 58 49 64 Z M86 64 Q91 55 84 49 Q83 58 79 64 Z" fill="#f4f1ea" {{Line}}/>
              <path d="M44 66 Q46 94 64 98 Q82 94 84 66 Q78 80 64 80 Q50 80 44 66 Z" fill="#f4f1ea" {{Outline}}/>
              <path d="M52 75 Q58 70 64 74 Q70 70 76 75 Q70 79 64 77 Q58 79 52 75 Z" fill="#e4dfd3" {{Line}}/>
              <path d="M49 60 Q54 64 59 60 M69 60 Q74 64 79 60" fill="none" {{Line}}/>
              <path d="M47 54 Q54 49 60 53 M68 53 Q74 49 81 54" fill="none" stroke="#f4f1ea" stroke-width="4" stroke-linecap="round"/>
              <path d="M62 63 Q65 69 66 66" fill="none" {{Line}}/>
              <ellipse cx="47" cy="68" rx="4" ry="2.5" fill="#f29b8a"/><ellipse cx="81" cy="68" rx="4" ry="2.5" fill="#f29b8a"/>
            """),
        new("rival", "The rival guild's master: slicked black hair with one curl, a thin smug moustache, a raised brow and a sand-gold cravat.",
            "#2a2a33", "#1d1d24",
            Back: $$"""
              <path d="M36 62 Q32 30 64 28 Q96 30 92 62 L88 74 L40 74 Z" fill="#1f1b22" {{Outline}}/>
            """,
            Bust: $$"""
              <path d="M16 114 Q20 84 46 80 L82 80 Q108 84 112 114 Q90 126 64 126 Q38 126 16 114 Z" fill="#26232b" {{Outline}}/>
              <path d="M46 82 L64 108 L82 82 Z" fill="#e8dcc0" {{Line}}/>
              <path d="M56 90 L64 104 L72 90 Q64 94 56 90 Z" fill="#d9a441" {{Line}}/>
              <path d="M30 96 L42 84 M98 96 L86 84" stroke="#d9a441" stroke-width="4" stroke-linecap="round"/>
            """,
            Head: $$"""
              <rect x="56" y="72" width="16" height="12" fill="#d9ab86"/>
              <path d="M42 58 Q42 36 64 36 Q86 36 86 58 L84 70 Q78 86 64 86 Q50 86 44 70 Z" fill="#efc39c" {{Outline}}/>
              <path d="M49 48 Q55 40 66 40" fill="none" stroke="#f9dcbd" stroke-width="4" stroke-linecap="round"/>
              <path d="M40 56 Q38 30 66 28 Q92 30 88 56 Q84 42 70 40 Q58 40 50 46 Q44 50 40 56 Z" fill="#2b2530" {{Outline}}/>
              <path d="M66 30 Q58 20 66 14 Q64 22 72 26" fill="none" stroke="#2b2530" stroke-width="5" stroke-linecap="round"/>
              <path d="M47 55 L58 52 M70 50 L82 46" fill="none" stroke="#2a1d10" stroke-width="4" stroke-linecap="round"/>
              <path d="M48 62 Q53 59 58 62 M70 61 Q75 58 80 61" fill="none" {{Line}}/>
              <circle cx="53" cy="63" r="2.4" fill="#2a1d10"/><circle cx="75" cy="62" r="2.4" fill="#2a1d10"/>
              <path d="M64 64 Q68 70 65 72" fill="none" {{Line}}/>
              <path d="M50 76 Q57 72 64 75 Q71 72 80 74 Q86 72 88 68" fill="none" stroke="#2b2530" stroke-width="4" stroke-linecap="round"/>
              <path d="M58 80 Q66 83 74 78" fill="none" {{Line}}/>
            """),
    ];
}
