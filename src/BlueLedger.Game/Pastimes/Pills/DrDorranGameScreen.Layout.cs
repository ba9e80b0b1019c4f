/*
 * Lays out the pill game and keeps hold of the nodes that its game loop changes later. The tube,
 * doctor, labels and audio source come from initialisers and exist before Build, which arranges
 * them around the scenery. The banners and hints are assigned only while Build runs, so nothing
 * may read them earlier. Build leaves both banners showing, and OnCreate switches them off until
 * the game loop needs them.
 */
namespace BlueLedger.Game.Pastimes.Pills;

// The ward of the dream: the doctor on the left, the tube in the middle, the chart of the level on the right.
public sealed partial class DrDorranGameScreen
{
    /// <summary>
    /// Enlarges the glass and its grid together: a 40-unit cell shows as 56, and the 320 by 600
    /// grid as 448 by 840.
    /// </summary>
    private const float TubeScale = 1.4f;

    public DrDorranTube Tube { get; } = Make(new DrDorranTube());

    public DrDorranDoctor Doctor { get; } = Make<DrDorranDoctor>();

    public Label Level { get; } = Heading().InSize(64);

    public Label Virus { get; } = Heading().InSize(64);

    public Label Score { get; } = Heading().InSize(64);

    public Node LevelCleared { get; private set; } = null!;

    public Node GameOver { get; private set; } = null!;

    public Node MouseHint { get; private set; } = null!;

    public Node GamepadHint { get; private set; } = null!;

    public Node TouchHint { get; private set; } = null!;

    public AudioSource AudioSource { get; } = new();

    public AudioClip? MoveSound { get; } = AudioClip.Load("Sounds/Pills/Move");

    public AudioClip? ClearedSound { get; } = AudioClip.Load("Sounds/Pills/Cleared");

    public AudioClip? GameOverSound { get; } = AudioClip.Load("Sounds/Pills/GameOver");

    /// <summary>The tube's eight columns on the screen, in canvas units.</summary>
    public Rect PlayAreaRect => Tube.Grid.ScreenRect;

    protected override Node Build()
    {
        LevelCleared = Announcement("PillsLevelCleared", "PillsLevelClearedNote", Inks.Teal);
        GameOver = Announcement("PillsGameOver", "PillsGameOverNote", Inks.Red);
        // Scaling the whole stack rather than its parts keeps the pieces lined up with the glass,
        // and cell sizes inside the tube stay unscaled.
        var tube = Stack(Art("Pills/Tube").At(Anchor.Center, 0, -10).Sized(420, 700), Tube)
            .At(Anchor.Center, 0, -60).Scaled(TubeScale);
        return Stack(
            Scenery("Pills/Ward").At(Anchor.Fill),
            Doctor.At(Anchor.Fill),
            tube,
            Chart().At(Anchor.Center, 610, 150),
            Hints().At(Anchor.Center, 610, -300),
            LevelCleared.At(Anchor.Center, 0, 40),
            GameOver.At(Anchor.Center, 0, 40)).With(AudioSource);
    }

    private Node Chart() =>
        Card(
            Reading("PillsLevel", Level),
            Rule(Inks.Faint),
            Reading("PillsGerms", Virus),
            Rule(Inks.Faint),
            Reading("PillsScore", Score)).Padded(Space.Page).Spaced(Space.Normal).Wide(360).Turned(2).Node;

    private static Node Reading(string textId, Label value) =>
        Row(Heading(textId).Inked(Inks.Pencil), Spacer(), value.Inked(Inks.Ink)).Aligned(Alignment.Center);

    /// <summary>
    /// The three hints share one place, so they start with the mouse hint alone showing.
    /// </summary>
    private Node Hints()
    {
        MouseHint = Hint("PillsMouseHint");
        GamepadHint = Hint("PillsGamepadHint").SwitchedOff();
        TouchHint = Hint("PillsTouchHint").SwitchedOff();
        return Stack(MouseHint, GamepadHint, TouchHint).Wide(400);
    }

    private static Node Hint(string textId) =>
        Note(Heading("PillsHintTitle").Inked(Inks.Ink), Body(textId)).Padded(Space.Normal).Spaced(Space.Tight)
            .Turned(-1.5f).Node;

    /// <summary>
    /// The ink only picks the title's colour: red gives amber, and other inks give the card colour.
    /// </summary>
    private static Node Announcement(string titleId, string noteId, Color ink) =>
        Plate(Title(titleId).InSize(96).Inked(ink == Inks.Red ? Inks.Amber : Inks.Card).Centered(),
                Body(noteId).Inked(Inks.Card).Centered())
            .Padded((Space.Page * 2, Space.Page)).Spaced(Space.Tight).Wide(760).Turned(-3).Node;
}
