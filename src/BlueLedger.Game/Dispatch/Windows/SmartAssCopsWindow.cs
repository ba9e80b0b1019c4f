namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>One or two officers tell the chief that they are not going without more company.</summary>
public sealed class SmartAssCopsWindow : BaseWindow
{
    private readonly Mugshot portrait1 = new();
    private readonly Mugshot portrait2 = new();
    private Label names = null!;
    private Label message = null!;

    /// <summary>Each dispatch window that can meet a refusal has one of its own.</summary>
    public static SmartAssCopsWindow Create()
    {
        var window = Make<SmartAssCopsWindow>();
        MapWindowManager.AddWindow(window, window.Layer);
        return window;
    }

    public void Show(Employee cop1, Employee? cop2, Action? callback)
    {
        portrait1.Show(cop1);
        portrait2.Show(cop2);
        names.Text = cop2 is null ? cop1.Surname : $"{cop1.Surname}, {cop2.Surname}";
        message.Text = Localize(cop2 is null ? "SmartAssMessage1" : "SmartAssMessage2");
        OpenWithCallback(callback);
    }

    protected override Node Build() =>
        Sheet(
            Row(portrait1, portrait2).Justified(Alignment.Center),
            Letterhead(names = Title().OneLine()),
            message = Typed(),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));

    /// <summary>A portrait on the colour of the officer's politics, as far as they are known.</summary>
    private sealed class Mugshot : IElement
    {
        private readonly Image portrait = Scenery();
        private readonly Shape background = Fill(Inks.Mist);

        public Mugshot() => Node = background.Containing(portrait).Sized(240, 256).Node;

        public Node Node { get; }

        public void Show(Employee? cop)
        {
            Node.Active = cop is not null;
            if (cop is not null)
            {
                (portrait.Picture, background.Color) =
                    (cop.Portrait, cop.GetKnownPoliticalView(isCandidate: false).GetColor());
            }
        }
    }
}
