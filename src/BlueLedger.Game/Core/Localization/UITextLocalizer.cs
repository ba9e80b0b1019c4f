namespace BlueLedger.Game.Core.Localization;

/// <summary>Keeps a label showing the text of an id in the current language.</summary>
public sealed class UITextLocalizer(string? textId = null) : Component
{
    private string? written;

    /// <summary>The label on the same node, unless another is given.</summary>
    public Label? Text { get => field ??= Node?.Get<Label>(); set; }

    public string? TextId { get; private set; } = textId;

    public string? GetID() => TextId;

    public void SetId(string? textId)
    {
        if (textId != TextId)
        {
            TextId = textId;
            Localize();
        }
    }

    public void CopyFromOther(UITextLocalizer otherLocalizer, Label newText)
    {
        (Text, TextId) = (newText, otherLocalizer.TextId);
        Localize();
    }

    public void Localize()
    {
        if (TextId is not null)
        {
            Text?.Text = written = TextDatabase.GetLocalizedText(TextId);
        }
    }

    protected override void OnEnable()
    {
        TextDatabase.Instance.LanguageApplied += CatchUp;
        CatchUp();
    }

    protected override void OnDisable() => TextDatabase.Instance.LanguageApplied -= CatchUp;

    /// <summary>A label that code has since given other words keeps them.</summary>
    private void CatchUp()
    {
        if (written is null || Text?.Text == written)
        {
            Localize();
        }
    }
}
