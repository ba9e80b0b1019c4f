namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>What the messages have in common: a picture, a title with its sender, and a typed text.</summary>
public sealed class Letter : IElement
{
    /// <summary>The room for text on a sheet with a picture, on the lowest screen. More than that scrolls.</summary>
    public const float TallestText = 408;

    private readonly Image picture;
    private readonly Label title;
    private readonly Label sender;
    private readonly ScrollableText text;

    public Letter() =>
        Node = Column(
            picture = Banner(),
            Letterhead(title = Title(), sender = Caption().RightAligned()),
            text = ScrollingText(Typed(), TallestText));

    public Node Node { get; }

    /// <summary>Gives up some of the text's room to whatever else is on the sheet.</summary>
    public void LeaveRoom(float height) => text.AtMost(height: TallestText - height);

    public void Write(string title, string? sender, string text, string? imagePath)
    {
        (this.title.Text, this.text.Text.Text) = (title, text);
        this.sender.ShowIfAny(sender);
        picture.Path = string.IsNullOrEmpty(imagePath) ? null : imagePath;
        picture.Node.Active = picture.Picture is not null;
    }
}
