/*
 * Shows one kept message as a row with its title, sender and progress icon. Initialie binds the
 * row to a message and must come after Build, whose labels it fills. The row keeps the message
 * object itself, so it reads the current progress whenever the icon is refreshed, and a click
 * passes the stored content to the message window.
 */
namespace BlueLedger.Game.Dispatch.History;

/// <summary>A kept message, marked with how its matter stands. A click shows it again.</summary>
public sealed class BacklogMessageItem : ListUIItem
{
    private const string InProgressSprite = "Backlog/InProgress";
    private const string SuccessSprite = "Backlog/Success";
    private const string FailSprite = "Backlog/Fail";

    private Label title = null!;
    private Label sender = null!;
    private Image progressIcon = null!;
    private BacklogMessage? message;

    public void Initialie(BacklogMessage kept)
    {
        (message, title.Text, sender.Text) = (kept, kept.Title, kept.Sender);
        UpdateProgressIcon();
    }

    /// <summary>
    /// A row with no message, or one whose progress is None, gets a null path. A new progress value
    /// needs its own case here, or the row throws.
    /// </summary>
    public void UpdateProgressIcon() =>
        progressIcon.Path = message?.Progress switch
        {
            null or BacklogItemProgress.None => null,
            BacklogItemProgress.InProgress => InProgressSprite,
            BacklogItemProgress.Success => SuccessSprite,
            BacklogItemProgress.Fail => FailSprite,
            var other => throw new ApplicationException("Invalid backlog progress: " + other),
        };

    public void ShowMessage()
    {
        if (message is not null)
        {
            GenericMessageWindow.Instance.Show(
                message.Title, message.Sender, message.Text, message.ImagePath, message.AudioPath);
        }
    }

    protected override Node Build() =>
        Clickable(Stock(
            Inks.Paper,
            Row(
                title = Heading().InSize(32).OneLine().Growing(),
                sender = Caption().OneLine(),
                progressIcon = Art().Sized(40, 40)).Aligned(Alignment.Center)).Padded((Space.Normal, 12)))
        .With(new ScrollToSelectedItem()).Node;

    /// <summary>
    /// Progress can change while the row is hidden, and nothing notifies the row, so it catches up
    /// on being shown. This may run before Initialie, when message is still null.
    /// </summary>
    protected override void OnEnable() => UpdateProgressIcon();

    protected override void OnClick() => ShowMessage();
}
