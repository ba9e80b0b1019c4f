namespace BlueLedger.Game.Dispatch.Cards;

// How the card looks and moves. The root keeps its place in the strip; the body is what lifts, jumps and glides.
public sealed partial class ResourceCard
{
    private const string EnterSound = "Sounds/Cards/Enter";
    private const string ExitSound = "Sounds/Cards/Exit";
    private const string PickSound = "Sounds/Ui/CardPick";
    private const string PutSound = "Sounds/Ui/CardPut";
    private const float SecondsToMove = 0.3f;
    private const float HoverLift = 8;
    private const float JumpHeight = 36;

    /// <summary>What is left of a glide after each step.</summary>
    private const float GlideDecay = 0.7f;

    private Node body = null!;

    /// <summary>The bar over the photograph, as full as the unit is far from the station.</summary>
    private Shape timerOvelay = null!;

    /// <summary>The mist that gathers over the whole card while the unit is out.</summary>
    private Shape timerOvelay2 = null!;

    private SirenAnimation siren = null!;
    private Routine? motion;
    private Vector2 heldAt;
    private Vector2 glide;
    private float presence = 1;
    private float rise;
    private float lift;

    public void Enter()
    {
        if (!IsRemoving)
        {
            Move(t => Pose(Ease.Out(t), (Ease.OutBack(t) - 1) * EmployeeCard.Height));
            Play(EnterSound);
        }
    }

    public void Exit(Action callback)
    {
        if (!IsRemoving)
        {
            Move(t => Pose(1 - Ease.InOut(t), -Ease.In(t) * EmployeeCard.Height), callback);
            Play(ExitSound);
        }
    }

    protected override Node Build()
    {
        var button = new Button();
        var face = Stack(
            EmployeeCard?.Node ?? SupportCard.Create(SlotType).Node,
            timerOvelay2 = Fill(Inks.Mist, Space.Corner).Faded(0).Blocking(),
            timerOvelay = Fill(Inks.Blue.WithAlpha(0.7f))
                .Sized(EmployeeCard.PhotoWidth, EmployeeCard.PhotoHeight).At(Anchor.Top, 0, -Space.Tight));
        (timerOvelay.FillMethod, timerOvelay.Fill) = (FillMethod.FromBottom, 0);
        body = Stack(face, siren = Make<SirenAnimation>().At(Anchor.Top, 0, Space.Tight))
            .Sized(CardWidth, EmployeeCard.Height).At(Anchor.Center);
        return Stack(body).Sized(CardWidth, EmployeeCard.Height)
            .With(button, new ControlLook(button, face), new ButtonClickSound());
    }

    protected override void OnDisable()
    {
        Pose(1, 0);
        glide = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        var isSelected = IsSelected;
        var share = size.Advance(isSelected);
        var isInHandOrSlot = Node.Parent != cardList?.List;
        Node.Width = (isInHandOrSlot ? 1 : share * presence) * CardWidth;

        // Crowded cards fan out like a hand, each tucked under the next, so the selected one lies wholly open.
        var tuck = isInHandOrSlot ? 0 : Math.Max(1 - Math.Max(share, size.TargetSize), 0) * CardWidth / 2;
        lift = Math.Clamp(lift + ((isSelected ? 1 : -1) * Time.Delta / Motion.Hover), 0, 1);
        glide = glide.LengthSquared() < 1 ? Vector2.Zero : glide * GlideDecay;
        body.Position = glide + new Vector2(tuck, rise + (lift * HoverLift));
        var isLast = Node.Parent is { Children: var cards } && cards[^1] == Node;
        EmployeeCard?.ShowOpenWidth(isInHandOrSlot || isLast ? CardWidth : Node.Width!.Value);
    }

    private static void Play(string sound) => SoundUtility.PlayInterface(sound);

    private static void GlideFrom(List<(ResourceCard Card, Vector2 Place)> places) =>
        places.ForEach(static before => before.Card.GlideFrom(before.Place));

    /// <summary>Where the cards of this one's list are now, so that they can close a gap smoothly.</summary>
    private List<(ResourceCard Card, Vector2 Place)> PlacesOfTheList() =>
        cardList?.Cards.ConvertAll(static card => (card, card.Node.ScreenPosition + card.glide)) ?? [];

    private void Jump()
    {
        if (motion is not { IsRunning: true })
        {
            Move(t => rise = Ease.Arc(t) * JumpHeight);
        }
    }

    /// <summary>The card is in its new place already; only its picture takes a moment to get there.</summary>
    private void GlideFrom(Vector2 screenPlace) => body.Position = glide = Node.ToLocal(screenPlace);

    private void Pose(float shown, float height) => (presence, body.Alpha, rise) = (shown, shown, height);

    private void Move(Action<float> pose, Action? then = null)
    {
        motion?.Stop();
        motion = After(Wait.Over(SecondsToMove, pose), () => then?.Invoke());
    }
}
