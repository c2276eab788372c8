namespace Lanternhold.Game.Flow.Tutorial;

/// <summary>One page of the tutorial's prologue: its text (already localized), a picture path or empty, and whether the
/// text is shown at once rather than typed out.</summary>
public sealed record DataPrologue(string txt, string img, bool isnotTween);
