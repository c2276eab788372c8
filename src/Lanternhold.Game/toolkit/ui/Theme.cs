using Lanternhold.Engine.Drawing;

namespace Lanternhold.Game.Toolkit.Ui;

/// <summary>
/// The look of every screen: a guild hall by lantern light. Deep blue-slate panels, parchment text, one amber accent
/// for the main action, soft corners, an 8-unit grid and three text sizes. Layouts take colours and sizes from here only.
/// </summary>
public static class Theme
{
    /// <summary>One step of the layout grid, in canvas units.</summary>
    public const float Unit = 8;
    public static float U(float steps) => steps * Unit;

    // Text sizes: the smallest stays legible in a 405 x 720 window (about 12 pixels there).
    public const float TextSmall = 22;
    public const float TextBody = 28;
    public const float TextTitle = 36;

    public const float Corner = 16;
    public const float CornerSmall = 8;
    public const float Border = 3;
    public const float ButtonHeight = 72;
    public const float IconButton = 64;

    // Panels, from the back of the hall to the front.
    public static readonly Color Night = Color.Hex("#0e1520");
    public static readonly Color Slate = Color.Hex("#1f2c3d");
    public static readonly Color SlateLight = Color.Hex("#2c3e55");
    public static readonly Color SlateEdge = Color.Hex("#4a6280");
    public static readonly Color Dim = new(0.02f, 0.03f, 0.06f, 0.72f);

    // Text on panels.
    public static readonly Color Parchment = Color.Hex("#f1e4c4");
    public static readonly Color ParchmentDim = Color.Hex("#b9ab8d");
    public static readonly Color Ink = Color.Hex("#2a1d10");

    // The one accent: the main action, selection, highlights.
    public static readonly Color Amber = Color.Hex("#f0a534");
    public static readonly Color AmberDeep = Color.Hex("#b86f12");

    // States.
    public static readonly Color Danger = Color.Hex("#d9534a");
    public static readonly Color Good = Color.Hex("#7fc46a");
    public static readonly Color Disabled = Color.Hex("#5b6572");

    // Notices: the plain one on the night panel, the alert on a banked-ember one.
    public static readonly Color AlertPanel = Color.Hex("#4a1f1c");

    // Rich-text colours of the chat and the shop: a sender's name, and good news (own lines, profits, free products).
    public static readonly Color ChatName = Color.Hex("#9fd3ff");
    public static readonly Color GoodNews = Color.Hex("#a6e36b");

    // Rating stars: an unlit star and a lit one.
    public static readonly Color StarOff = new(0.2f, 0.2f, 0.2f, 1);
    public static readonly Color StarOn = new(1, 0.8f, 0, 1);

    // The battle map: bars, rings and markers drawn over the painted field.
    public static readonly Color HpBack = new(0.08f, 0.06f, 0.05f, 0.85f);
    public static readonly Color HpTrail = new(1, 0.95f, 0.8f, 0.9f);
    public static readonly Color EnemyHp = Color.Hex("#e0483c");
    public static readonly Color Shadow = new(0.05f, 0.04f, 0.03f, 0.35f);
    public static readonly Color RangeRing = new(1, 1, 1, 0.12f);
    public static readonly Color AoEEdge = new(0.95f, 0.2f, 0.15f, 0.85f);
    public static readonly Color AoEGround = new(0.9f, 0.15f, 0.1f, 0.16f);
    public static readonly Color AoEFill = new(1, 0.3f, 0.15f, 0.42f);
    public static readonly Color OrderLine = new(1, 0.92f, 0.6f, 0.8f);
    public static readonly Color Bubble = new(0.98f, 0.95f, 0.88f, 0.95f);
    public static readonly Color TouchArea = Color.Clear;
    public const float MapText = TextSmall;
    /// <summary>The field's own ground, under a background picture that is not there.</summary>
    public static readonly Color MapGround = Color.Hex("#5f7f4a");
}
