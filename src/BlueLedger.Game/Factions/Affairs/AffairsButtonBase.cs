namespace BlueLedger.Game.Factions.Affairs;

/// <summary>A party's card in the affairs window: open, not yet known, missed or defeated.</summary>
/// <param name="party">Names its picture, "Affairs/…", and its texts, "Affairs…Title" and "Affairs…Note".</param>
/// <param name="seat">The landmark whose sign is its emblem.</param>
public abstract class AffairsButtonBase(string party, BlockKinds seat) : ListUIItem
{
    public const float Width = 400;
    public const float Height = 312;

    private const float PictureHeight = 192;
    private const float EmblemSize = 64;

    private Label note = null!;
    private Label questionMark = null!;
    private Label fate = null!;

    public Button Button => (Button)Selectable;

    public bool IsUnknown { get; protected set; }

    /// <summary>The chief turned the party down when it first came to him.</summary>
    public bool IsMissed { get; protected set; }

    public bool IsDefeated { get; protected set; }

    /// <summary>The party's name. <see cref="CheckStatus"/> may change it, and the two pictures.</summary>
    protected Label Text { get; private set; } = null!;

    protected Image Emblem { get; private set; } = null!;

    protected Image Portrait { get; private set; } = null!;

    /// <summary>Sets the three flags from the party's state.</summary>
    protected virtual void CheckStatus()
    {
    }

    protected override Node Build() =>
        Clickable(IndexCard(
            Stack(
                Portrait = Scenery("Affairs/" + party),
                questionMark = Title().InSize(136).Inked(Inks.Card).Centered().Saying("?"),
                Stamp(fate = Title(), Inks.Card).Turned(8).At(Anchor.Center))
            .Tall(PictureHeight),
            Row(
                Column(Text = Heading().OneLine(), note = Caption().OneLine()).Spaced(0).Growing(),
                Emblem = Art($"Map/Signs/{seat}").Sized(EmblemSize, EmblemSize))
            .Aligned(Alignment.Center).Growing()))
        .Sized(Width, Height).Node;

    protected override void OnEnable()
    {
        Text.Text = Localize($"Affairs{party}Title");
        CheckStatus();
        IsInteractable = !IsUnknown && !IsMissed && !IsDefeated;
        ShowStatus();
    }

    private void ShowStatus()
    {
        // A party that was turned down counts as unknown too, but the chief knows well enough who they are.
        var fateText = IsDefeated ? Localize("AffairsDefeated") : IsMissed ? Localize("AffairsMissed") : null;
        var isStranger = IsUnknown && fateText is null;
        (fate.Text, fate.Node.Parent!.Active) = (fateText ?? "", fateText is not null);
        (questionMark.Node.Active, Emblem.Node.Active) = (isStranger, !isStranger);
        Portrait.Greyscale = IsInteractable ? 0 : 1;
        Portrait.Color = IsInteractable ? Color.White : isStranger ? Inks.Blue.Shade(0.6f) : Inks.Slate;
        note.Text = isStranger ? Localize("AffairsUnknownNote") : Localize($"Affairs{party}Note");
        if (isStranger)
        {
            Text.Text = Localize("AffairsUnknown");
        }
    }
}
