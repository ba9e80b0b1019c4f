namespace BlueLedger.Game.Platform.Reports;

/// <summary>
/// Shows the picture of the moment and takes an e-mail address and a description, then sends the report. It cannot be
/// closed while it sends; after a failure it stays open to send again.
/// </summary>
public sealed class BugReportWindow : BaseWindowSingleton<BugReportWindow>
{
    private const float ScreenshotWidth = 480;
    private const float ScreenshotHeight = 270;

    public TextField Email { get; private set; } = null!;

    public TextField Description { get; private set; } = null!;

    public TextButton CloseButton { get; private set; } = null!;

    public Image Screenshot { get; private set; } = null!;

    public Label Status { get; private set; } = null!;

    public bool IsSending { get; private set; }

    public override WindowsLayers Layer => WindowsLayers.OverlayTop;

    /// <summary>Takes the picture first, so that the window is not on it, then opens.</summary>
    public void Show()
    {
        if (IsOpen || BugReportUploader.Instance is not { } uploader)
        {
            return;
        }

        uploader.GatherReportData(() =>
        {
            Screenshot.Picture = uploader.Screenshot is { } picture ? Picture.FromPng("BugReport", picture.ToPng()) : null;
            Open();
        });
    }

    public void Send()
    {
        if (IsSending || BugReportUploader.Instance is not { } uploader)
        {
            return;
        }

        IsSending = true;
        Status.Text = "Uploading report...";
        uploader.SendReportData(Email.Text, Description.Text, error =>
        {
            IsSending = false;
            if (error is null)
            {
                Status.Text = "Success!";
                Close();
            }
            else
            {
                Status.Text = "Error: " + error;
            }
        });
    }

    public override void Open()
    {
        base.Open();
        // A wide screen's picture is narrowed to the frame rather than pushing the form out of the sheet.
        var size = Screenshot.Picture?.Size ?? Vector2.One;
        var scale = MathF.Min(ScreenshotWidth / size.X, ScreenshotHeight / size.Y);
        Screenshot.Node.Sized(size.X * scale, size.Y * scale);
        Status.Text = "";
        CustomCursor.FadeIn();
    }

    public override void Close()
    {
        if (!IsSending)
        {
            base.Close();
        }
    }

    protected override void OnOpen() => EventSystem.Selected = Email.Node;

    protected override Node Build()
    {
        Email = Blank(characterLimit: 120);
        Description = Blank(characterLimit: 2000);
        CloseButton = Secondary(null, Close).PressedBy(InputActions.Cancel);
        CloseButton.Text = "Close";
        var send = Primary(null, Send);
        send.Text = "Send";
        Screenshot = Art().Sized(ScreenshotWidth, ScreenshotHeight);
        return Sheet(
            Letterhead(Title().Saying("Report a bug")),
            Row(
                Fill(Inks.Ink).Containing(Screenshot),
                Column(
                    Caption().Saying("Your e-mail address"),
                    Email.Node.Wide(520),
                    Caption().Saying("What happened?"),
                    Description.Node.Wide(520)).Spaced(Space.Tight)).Spaced(Space.Normal),
            Status = Typed().OneLine(),
            Buttons(CloseButton, send)).Wide(1160);
    }
}
