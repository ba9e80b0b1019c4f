namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>What the messages have in common: a picture, a title with its sender, and a typed text.</summary>
public sealed class Letter : IElement
{
    private readonly Image picture;
    private readonly Label title;
    private readonly Label sender;
    private readonly Label text;

    public Letter() =>
        Node = Column(picture = Banner(), Letterhead(title = Title(), sender = Caption().RightAligned()), text = Typed());

    public Node Node { get; }

    public void Write(string title, string? sender, string text, string? imagePath)
    {
        (this.title.Text, this.text.Text) = (title, text);
        this.sender.ShowIfAny(sender);
        picture.Path = string.IsNullOrEmpty(imagePath) ? null : imagePath;
        picture.Node.Active = picture.Picture is not null;
    }
}
