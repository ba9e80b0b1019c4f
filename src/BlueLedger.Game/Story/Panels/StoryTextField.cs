namespace BlueLedger.Game.Story.Panels;

/// <summary>A line of a story: the narrator's, on a manila slip, unless a subclass builds another face.</summary>
public class StoryTextField : BaseStoryElement
{
    private const float CaptionWidth = 900;

    private static readonly char[] Separators = [':', '：'];

    public Label Text { get; protected set; } = null!;

    /// <summary>When false, a line begins with its speaker's name and a colon.</summary>
    public bool IsNarrating { get; init; } = true;

    /// <summary>Opens the bubble on a line, or swaps the line inside it if it is open.</summary>
    public void Show(string text)
    {
        Node.Active = true;
        if (IsVisible)
        {
            HideContent(() =>
            {
                SetText(text);
                ShowContent();
            });
        }
        else
        {
            SetText(text);
            Show();
        }
    }

    protected override Node Build() =>
        Stock(Inks.Manila, Text = Typed().InSize(30)).Padded((Space.Wide, Space.Normal))
            .AtMost(width: CaptionWidth).Node;

    protected override void PresentContent(float shown) => Text.Node.Alpha = shown;

    private void SetText(string text) =>
        Text.Text = !IsNarrating && text.Split(Separators, 2) is [var speaker, var words]
            ? $"<b>{speaker.ToUpperInvariant()}:</b>{words}"
            : text;
}
