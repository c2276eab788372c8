using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Ui;

/// <summary>Keeps a label showing the translation of a fixed term, also after the player changes the language.</summary>
public sealed class LocalizedText : Component
{
    LocalizationMng? watched;

    /// <summary>The term looked up; the label shows its translation.</summary>
    public string Term { get; set; } = "";

    protected override void OnEnable()
    {
        Apply();
        watched = LocalizationMng.inst;
        if (watched != null) watched.LanguageChanged += OnLanguage;
    }

    protected override void OnDisable()
    {
        if (watched != null) watched.LanguageChanged -= OnLanguage;
        watched = null;
    }

    void OnLanguage(Language _) => Apply();

    /// <summary>Writes the translation into the label on this object.</summary>
    public void Apply()
    {
        if (Node.Get<Label>() is { } label) label.Text = Term.Localize();
    }
}
