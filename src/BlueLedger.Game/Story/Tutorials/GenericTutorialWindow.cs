namespace BlueLedger.Game.Story.Tutorials;

/// <summary>A page of instruction. Pages can be chained, and can light up parts of the screen.</summary>
public class GenericTutorialWindow : BaseWindow
{
    private const float Width = 800;

    private Action? callback;

    /// <summary>Follows when this one has closed, and takes its callback over.</summary>
    public GenericTutorialWindow? NextWindow { get; set; }

    public TutorialOverlay[] Overlays { get; set; } = [];

    // These four borrow the overlays of the map, and so are for windows of the map only.
    public bool CardsOveraly { get; init; }

    public bool CardsTransparentOveraly { get; init; }

    public bool AffairsButtonOverlay { get; init; }

    public bool DeputyButtonOverlay { get; init; }

    /// <summary>A picture or a demonstration above the text.</summary>
    public IElement? Illustration { get; init; }

    public Label Title { get; } = Look.Title();

    public Label Text { get; } = Typed();

    public Label ButtonText { get; private set; } = null!;

    public override WindowsLayers Layer => WindowsLayers.OverlayTop;

    public override bool IsCentered => !CardsOveraly && !CardsTransparentOveraly;

    // Those overlays bring a veil of their own, with a hole in it.
    protected override Color? Backdrop => AffairsButtonOverlay || DeputyButtonOverlay ? Color.Clear : Inks.Veil;

    private IEnumerable<TutorialOverlay> AllOverlays => Overlays.Concat(new[]
    {
        CardsOveraly ? GameTutorialManager.Instance?.CardsOverlay : null,
        CardsTransparentOveraly ? GameTutorialManager.Instance?.CardsTransparentOverlay : null,
        AffairsButtonOverlay ? GameTutorialManager.Instance?.AffairsButtonOverlay : null,
        DeputyButtonOverlay ? GameTutorialManager.Instance?.DeputyButtonOverlay : null,
    }.OfType<TutorialOverlay>());

    /// <summary>Makes a page and puts it, closed, on its layer of the scene.</summary>
    public static T Place<T>(T window)
        where T : GenericTutorialWindow
    {
        MapWindowManager.AddWindow(Make(window), window.Layer);
        return window;
    }

    /// <summary>Hands a callback to the next page, to run when that closes; with no next page, runs it now.</summary>
    public static void ShowNextOrRun(GenericTutorialWindow? next, Action? callback)
    {
        if (next is not null)
        {
            next.Show(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Fills the page with a numbered text and its title.</summary>
    public GenericTutorialWindow Saying(string prefix, int number)
    {
        Write(Localize($"{prefix}{number}Title"), Localize(prefix + number), Localize("Proceed"));
        return this;
    }

    public void Show(Action? callback)
    {
        this.callback = callback;
        Open();
        foreach (var overlay in AllOverlays)
        {
            overlay.Show();
        }
    }

    public void Show(string title, string text, string button, Action? callback)
    {
        Write(title, text, button);
        Show(callback);
    }

    public override void Close()
    {
        base.Close();
        foreach (var overlay in AllOverlays)
        {
            overlay.Hide();
        }
    }

    /// <summary>What the one button does.</summary>
    public virtual void OnProceed() => Close();

    protected override Node Build() => Page(Illustration);

    protected Node Page(IElement? illustration)
    {
        var button = Primary(null, OnProceed);
        ButtonText = button.Label;
        return Folder(Heading("TutorialTab"), illustration, Letterhead(Title), Text, Buttons(button)).Wide(Width);
    }

    protected override void OnClose() => ShowNextOrRun(NextWindow, Callbacks.Take(ref callback));

    private void Write(string title, string text, string button) =>
        (Title.Text, Text.Text, ButtonText.Text) = (title, text, button);
}
