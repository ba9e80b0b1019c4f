namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// A killer's card held up over the notebook, where it can be turned over to read his message. Nothing else of the
/// notebook takes input meanwhile.
/// </summary>
public sealed class SerialKillerCardZoom : View
{
    private const float MovementSeconds = 0.3f;
    private const float InteractionSeconds = 0.5f;
    private const float FlipBackSeconds = 0.7f;
    private const float HeldHeight = 640;
    private const string ZoomInSound = "Sounds/Investigations/ZoomIn";
    private const string ZoomOutSound = "Sounds/Investigations/ZoomOut";

    private Node veil = null!;
    private Node held = null!;
    private Image face = null!;
    private Node back = null!;
    private Node wideBack = null!;
    private Node tallBack = null!;
    private Label wideMessage = null!;
    private Label tallMessage = null!;
    private TextButton flipButton = null!;
    private Vector2 initialPosition;
    private float time = InteractionSeconds;
    private float turn;
    private bool zoomComplete = true;

    public bool IsZoomedIn { get; private set; }

    public bool IsFlipped { get; private set; }

    public bool IsZoomingOut { get; private set; }

    public bool IsBusy => IsZoomedIn || time < InteractionSeconds;

    public void ZoomIn(SerialKillerCard card, string text)
    {
        if (time < InteractionSeconds || IsZoomedIn)
        {
            return;
        }

        (IsZoomedIn, IsFlipped, time, zoomComplete, turn) = (true, false, 0, false, 0);
        initialPosition = card.Node.ScreenPosition;
        face.Picture = card.Picture;
        wideMessage.Text = tallMessage.Text = text;
        var size = card.Picture?.Size ?? new Vector2(1, 1);
        held.Height = HeldHeight;
        held.Width = HeldHeight * size.X / size.Y;
        back.Active = false;
        back = card.IsLandscape ? wideBack : tallBack;
        Node.Active = true;
        Node.MoveToFront();
        SoundUtility.PlayInterface(ZoomInSound);
        After(0, () => EventSystem.Selected = InputManager.IsSteering ? flipButton.Node : EventSystem.Selected);
    }

    public void Flip()
    {
        if (IsZoomedIn && zoomComplete && !IsZoomingOut)
        {
            IsFlipped = !IsFlipped;
        }
    }

    public void ZoonOut()
    {
        if (IsZoomedIn && zoomComplete && !IsZoomingOut)
        {
            Run(ZoomingOut());
        }
    }

    protected override Node Build()
    {
        face = Art().At(Anchor.Fill).Inset(12);
        // The back of a picture postcard: his message on the left, the chief's name and a stamp on the right. An
        // upright card has too little width for that, and carries the stamp and his message above the address.
        wideMessage = Typed().Growing();
        var addressed = Column(Stamp(), Spacer(), Address()).Spaced(Space.Normal).Wide(300);
        wideBack = Postcard(Row(wideMessage, Fill(Inks.Pencil).Wide(2), addressed));
        tallMessage = Typed().Growing();
        tallBack = Postcard(Column(Stamp(), tallMessage, Fill(Inks.Pencil).Tall(2), Address()));
        back = wideBack;
        held = Stack(Card(face).At(Anchor.Fill), wideBack, tallBack).At(Anchor.Center);
        flipButton = Primary("SerialKillerTurnCard", Flip).PressedBy(InputActions.Submit);
        veil = Clickable(Fill(Inks.Veil).At(Anchor.Fill), Flip).Node.At(Anchor.Fill);
        return Stack(
                veil,
                held,
                Buttons(Secondary("SerialKillerPutCardDown", ZoonOut).PressedBy(InputActions.Cancel), flipButton)
                    .At(Anchor.Bottom, 0, Space.Wide))
            .At(Anchor.Fill).SwitchedOff();
    }

    private static IElement Stamp() => Fill(Inks.Red).Sized(72, 88).Placed(Alignment.End);

    private static IElement Address() => Typed("SerialKillerCardAddress").InSize(Fonts.Smallest);

    private static Node Postcard(IElement side) =>
        Stack(Fill(Inks.Card, Space.Corner).At(Anchor.Fill), side.Spaced(Space.Normal).At(Anchor.Fill).Inset(40))
            .At(Anchor.Fill).SwitchedOff();

    protected override void Update()
    {
        time += Time.Delta;
        var t = Math.Clamp(time / MovementSeconds, 0, 1);
        var shown = IsZoomedIn ? Ease.Out(t) : 1 - Ease.Out(t);
        held.Scale = new Vector2(float.Lerp(0.3f, 1, shown));
        held.ScreenPosition = Vector2.Lerp(initialPosition, Node.ScreenRect.Center, shown);
        veil.Alpha = shown;
        if (IsZoomedIn && time >= InteractionSeconds)
        {
            zoomComplete = true;
        }
        else if (!IsZoomedIn && time >= InteractionSeconds)
        {
            zoomComplete = true;
            Node.Active = false;
        }

        // The card turns on its upright axis, and shows whichever side is towards the chief.
        turn = float.Clamp(turn + ((IsFlipped ? 1 : -1) * Time.Delta / MovementSeconds), 0, 1);
        var across = MathF.Abs(MathF.Cos(turn * MathF.PI));
        held.Scale = held.Scale with { X = held.Scale.X * MathF.Max(across, 0.02f) };
        back.Active = turn > 0.5f;
        face.Node.Active = !back.Active;
    }

    // The notebook closed with the card held up, or turning back on its way down, which cut that short: it opens again
    // with the card put away, rather than held up for good.
    protected override void OnDisable()
    {
        (IsZoomedIn, IsFlipped, IsZoomingOut, zoomComplete, time, turn) = (false, false, false, true, InteractionSeconds, 0);
        Node.Active = false;
    }

    private IEnumerable<Wait> ZoomingOut()
    {
        IsZoomingOut = true;
        if (IsFlipped)
        {
            IsFlipped = false;
            yield return Wait.Seconds(FlipBackSeconds);
        }

        SoundUtility.PlayInterface(ZoomOutSound);
        (IsZoomedIn, time, zoomComplete, IsZoomingOut) = (false, 0, false, false);
    }
}
