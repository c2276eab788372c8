namespace Lanternhold.Tools.Art;

static partial class People
{
    /// <summary>Each person's standing body below the head, and the colour of the shadow at their feet.</summary>
    static readonly Dictionary<string, (string Body, string Ground)> figures = new()
    {
        ["loveta"] = ($$"""
              <path d="M66 480 L74 262 Q82 190 128 174 L192 174 Q238 190 246 262 L254 480 Z" fill="#3b5a7c" {{Bold}}/>
              <path d="M128 176 L160 226 L192 176 Z" fill="#f1e4c4" {{Bold}}/>
              <circle cx="160" cy="236" r="8" fill="#f0a534" {{Outline}} stroke-linecap="round"/>
              <path d="M160 250 L160 480" stroke="#2c4560" stroke-width="6"/>
              <path d="M84 196 Q46 226 50 336 L82 340 Q84 270 104 236 Z" fill="#3b5a7c" {{Bold}}/>
              <path d="M236 196 Q274 226 270 336 L238 340 Q236 270 216 236 Z" fill="#3b5a7c" {{Bold}}/>
              <path d="M96 278 L184 264 L200 374 L112 388 Z" fill="#8a3b2e" {{Bold}}/>
              <path d="M112 296 L170 288 M114 314 L172 306" stroke="#f0a534" stroke-width="4" stroke-linecap="round"/>
              <circle cx="92" cy="336" r="17" fill="#f4cfa6" {{Bold}}/>
              <circle cx="254" cy="346" r="17" fill="#f4cfa6" {{Bold}}/>
              <path d="M254 338 Q262 300 292 270 Q294 300 262 340 Z" fill="#f1e4c4" {{Outline}} stroke-linecap="round"/>
            """, "#1f2c3d"),
        ["clara"] = ($$"""
              <path d="M66 480 L74 262 Q82 190 128 174 L192 174 Q238 190 246 262 L254 480 Z" fill="#f3e6cf" {{Bold}}/>
              <path d="M100 480 L106 226 Q160 250 214 226 L220 480 Z" fill="#4f7a45" {{Bold}}/>
              <path d="M146 250 L174 266 M174 250 L146 266 M146 276 L174 292 M174 276 L146 292" stroke="#f0a534" stroke-width="4" stroke-linecap="round"/>
              <path d="M108 320 L212 320 L220 480 L100 480 Z" fill="#efe2c8" {{Bold}}/>
              <path d="M120 360 L200 360" stroke="#d8c7a6" stroke-width="6" stroke-linecap="round"/>
              <path d="M84 196 Q46 226 50 336 L82 340 Q84 270 104 236 Z" fill="#f3e6cf" {{Bold}}/>
              <path d="M236 196 Q274 226 270 336 L238 340 Q236 270 216 236 Z" fill="#f3e6cf" {{Bold}}/>
              <circle cx="66" cy="346" r="17" fill="#f6d2ad" {{Bold}}/>
              <circle cx="254" cy="346" r="17" fill="#f6d2ad" {{Bold}}/>
              <path d="M232 300 L280 300 L276 360 L236 360 Z" fill="#b07a45" {{Bold}}/>
              <path d="M280 312 Q300 314 298 330 Q296 346 278 346" fill="none" {{Bold}}/>
              <path d="M228 302 Q232 284 248 290 Q258 276 270 288 Q286 284 284 302 Z" fill="#fff7e6" {{Bold}}/>
            """, "#47291f"),
        ["tian"] = ($$"""
              <path d="M56 480 L70 262 Q80 190 128 174 L192 174 Q240 190 250 262 L264 480 Z" fill="#8a2e2e" {{Bold}}/>
              <path d="M126 176 L160 236 L194 176 L186 480 L134 480 Z" fill="#f1e4c4" {{Bold}}/>
              <path d="M118 180 L140 480 M202 180 L180 480" stroke="#f0a534" stroke-width="5" stroke-linecap="round"/>
              <path d="M84 330 L236 330 L236 356 L84 356 Z" fill="#3a2a1e" {{Bold}}/>
              <rect x="146" y="324" width="28" height="38" rx="4" fill="#f0a534" {{Outline}} stroke-linecap="round"/>
              <path d="M84 196 Q46 226 50 336 L82 340 Q84 270 104 236 Z" fill="#7a2828" {{Bold}}/>
              <path d="M236 196 Q274 226 270 336 L238 340 Q236 270 216 236 Z" fill="#7a2828" {{Bold}}/>
              <circle cx="66" cy="346" r="17" fill="#b87a4f" {{Bold}}/>
              <circle cx="254" cy="346" r="17" fill="#b87a4f" {{Bold}}/>
              <path d="M250 350 L262 470" stroke="#2a1d10" stroke-width="14" stroke-linecap="round"/>
              <path d="M250 350 L262 470" stroke="#c9ced6" stroke-width="6" stroke-linecap="round"/>
              <path d="M236 340 Q254 326 272 340" fill="none" stroke="#f0a534" stroke-width="6" stroke-linecap="round"/>
            """, "#21424f"),
        ["dia"] = ($$"""
              <path d="M62 480 L76 262 Q84 190 128 174 L192 174 Q236 190 244 262 L258 480 Z" fill="#6b4c9a" {{Bold}}/>
              <path d="M160 200 L160 480" stroke="#4e3578" stroke-width="6"/>
              <circle cx="160" cy="290" r="6" fill="#f0a534" {{Outline}} stroke-linecap="round"/><circle cx="160" cy="340" r="6" fill="#f0a534" {{Outline}} stroke-linecap="round"/><circle cx="160" cy="390" r="6" fill="#f0a534" {{Outline}} stroke-linecap="round"/>
              <path d="M90 420 Q160 440 230 420" fill="none" stroke="#8e6cc0" stroke-width="8" stroke-linecap="round"/>
              <path d="M84 196 Q46 226 50 336 L82 340 Q84 270 104 236 Z" fill="#7d5cae" {{Bold}}/>
              <path d="M236 196 Q274 226 270 336 L238 340 Q236 270 216 236 Z" fill="#7d5cae" {{Bold}}/>
              <circle cx="66" cy="346" r="17" fill="#f7dcc4" {{Bold}}/>
              <circle cx="254" cy="346" r="17" fill="#f7dcc4" {{Bold}}/>
              <path d="M112 206 L118 178 L142 192 L160 186 L178 192 L202 178 L208 206 Z" fill="#8e6cc0" {{Outline}} stroke-linecap="round"/>
              <path d="M160 212 L172 228 L160 246 L148 228 Z" fill="#7fe0e8" {{Outline}} stroke-linecap="round"/>
              <path d="M254 286 L268 302 L254 322 L240 302 Z" fill="#7fe0e8" {{Outline}} stroke-linecap="round"/>
              <path d="M249 298 L254 292" stroke="#e6fbfc" stroke-width="3" stroke-linecap="round"/>
            """, "#2c2141"),
        ["cat"] = ($$"""
              <rect x="214" y="214" width="76" height="130" rx="16" fill="#9a5b34" {{Bold}}/>
              <path d="M222 250 L282 250" stroke="#6e3f22" stroke-width="6" stroke-linecap="round"/>
              <path d="M84 480 L92 262 Q100 196 134 180 L186 180 Q220 196 228 262 L236 480 Z" fill="#e8a65a" {{Bold}}/>
              <path d="M120 480 L124 290 Q160 270 196 290 L200 480 Z" fill="#fbe8d2" {{Outline}} stroke-linecap="round"/>
              <path d="M92 262 Q100 196 134 180 L146 480 L88 480 Z" fill="#8a5a34" {{Bold}}/>
              <path d="M228 262 Q220 196 186 180 L174 480 L232 480 Z" fill="#8a5a34" {{Bold}}/>
              <path d="M104 186 L176 360" stroke="#2a1d10" stroke-width="16" stroke-linecap="round"/><path d="M104 186 L176 360" stroke="#5a3a22" stroke-width="8" stroke-linecap="round"/>
              <circle cx="84" cy="340" r="17" fill="#e8a65a" {{Bold}}/><circle cx="236" cy="340" r="17" fill="#e8a65a" {{Bold}}/>
              <path d="M236 470 Q300 460 292 400 Q286 372 304 360" fill="none" stroke="#2a1d10" stroke-width="20" stroke-linecap="round"/>
              <path d="M236 470 Q300 460 292 400 Q286 372 304 360" fill="none" stroke="#e39b4f" stroke-width="10" stroke-linecap="round"/>
            """, "#36452a"),
        ["smith"] = ($$"""
              <path d="M48 480 L60 256 Q70 186 126 172 L194 172 Q250 186 260 256 L272 480 Z" fill="#8b96a3" {{Bold}}/>
              <path d="M104 480 L108 236 Q160 250 212 236 L216 480 Z" fill="#8a5230" {{Bold}}/>
              <path d="M108 236 L96 180 M212 236 L224 180" stroke="#8a5230" stroke-width="10" stroke-linecap="round"/>
              <rect x="134" y="300" width="52" height="40" rx="6" fill="#7a4526" {{Outline}} stroke-linecap="round"/>
              <path d="M72 196 Q34 230 40 336 L76 340 Q78 272 98 236 Z" fill="#e9b98f" {{Bold}}/>
              <path d="M248 196 Q286 230 280 336 L244 340 Q242 272 222 236 Z" fill="#e9b98f" {{Bold}}/>
              <path d="M72 196 Q50 210 46 236 L92 240 Q94 214 100 206 Z" fill="#8b96a3" {{Bold}}/>
              <path d="M248 196 Q270 210 274 236 L228 240 Q226 214 220 206 Z" fill="#8b96a3" {{Bold}}/>
              <path d="M262 340 L286 150" stroke="#2a1d10" stroke-width="16" stroke-linecap="round"/><path d="M262 340 L286 150" stroke="#a0703e" stroke-width="8" stroke-linecap="round"/>
              <rect x="258" y="120" width="58" height="36" rx="6" fill="#6f7780" {{Bold}}/>
              <path d="M266 128 L300 128" stroke="#a9b1ba" stroke-width="5" stroke-linecap="round"/>
              <circle cx="58" cy="346" r="19" fill="#e9b98f" {{Bold}}/><circle cx="262" cy="346" r="19" fill="#e9b98f" {{Bold}}/>
            """, "#43201a"),
        ["priest"] = ($$"""
              <path d="M60 480 Q70 250 96 200 Q120 172 160 172 Q200 172 224 200 Q250 250 260 480 Z" fill="#ede3cc" {{Bold}}/>
              <path d="M128 180 L118 480 L142 480 L148 200 Z M192 180 L202 480 L178 480 L172 200 Z" fill="#3f6fa8" {{Outline}} stroke-linecap="round"/>
              <circle cx="130" cy="440" r="7" fill="#f0a534"/><circle cx="190" cy="440" r="7" fill="#f0a534"/>
              <path d="M96 230 Q80 300 112 330 L208 330 Q240 300 224 230 Q200 290 160 292 Q120 290 96 230 Z" fill="#e2d6bb" {{Bold}}/>
              <circle cx="142" cy="322" r="16" fill="#f1c9a2" {{Bold}}/><circle cx="178" cy="322" r="16" fill="#f1c9a2" {{Bold}}/>
              <path d="M160 330 L160 356" stroke="#2a1d10" stroke-width="5"/>
              <path d="M140 356 L180 356 L186 410 L134 410 Z" fill="#f0a534" fill-opacity="0.9" {{Outline}} stroke-linecap="round"/>
              <path d="M150 370 L170 370 L172 400 L148 400 Z" fill="#fff2c8"/>
              <path d="M134 356 L160 340 L186 356 Z" fill="#4a3a2a" {{Outline}} stroke-linecap="round"/>
            """, "#213a38"),
        ["rival"] = ($$"""
              <path d="M66 480 L74 262 Q82 190 128 174 L192 174 Q238 190 246 262 L254 480 Z" fill="#26232b" {{Bold}}/>
              <path d="M128 176 L160 236 L192 176 Z" fill="#e8dcc0" {{Bold}}/>
              <path d="M146 196 L160 226 L174 196 Q160 204 146 196 Z" fill="#d9a441" {{Outline}}/>
              <path d="M160 240 L122 480 M160 240 L198 480" stroke="#3a3540" stroke-width="6"/>
              <path d="M104 300 L216 300" stroke="#d9a441" stroke-width="6" stroke-linecap="round"/>
              <circle cx="160" cy="300" r="9" fill="#d9a441" {{Outline}}/>
              <path d="M84 196 Q46 226 52 330 L84 334 Q84 270 104 236 Z" fill="#26232b" {{Bold}}/>
              <path d="M236 196 Q262 214 252 262 L214 290 L196 270 L222 246 Z" fill="#26232b" {{Bold}}/>
              <circle cx="198" cy="282" r="17" fill="#efc39c" {{Bold}}/>
              <circle cx="68" cy="342" r="17" fill="#efc39c" {{Bold}}/>
              <path d="M84 220 L96 208 M236 220 L224 208" stroke="#d9a441" stroke-width="5" stroke-linecap="round"/>
            """, "#15141a"),
    };
}
