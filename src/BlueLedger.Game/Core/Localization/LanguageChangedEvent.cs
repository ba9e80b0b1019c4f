namespace BlueLedger.Game.Core.Localization;

/// <summary>Tells a screen, once for each change, that it must write its composed texts again.</summary>
public sealed class LanguageChangedEvent(Action? onLanguageChange = null) : Component
{
    private SystemLanguage language;

    public event Action? OnLanguageChange = onLanguageChange;

    protected override void OnCreate() => language = TextDatabase.Instance.CurrentLanguage;

    protected override void Update()
    {
        if (language != TextDatabase.Instance.CurrentLanguage)
        {
            OnLanguageChange?.Invoke();
            language = TextDatabase.Instance.CurrentLanguage;
        }
    }
}
