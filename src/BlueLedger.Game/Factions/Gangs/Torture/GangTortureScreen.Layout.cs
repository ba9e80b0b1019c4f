/*
 * Builds the basement and the two animators that the torture sequence drives by trigger name. One
 * animator has a layer for the darkness and another for the lamp, so the lamp can go out while the
 * room stays lit; the other fades the man's board in and shakes it. The picture, the buttons and
 * the animators hang under RootObject, which is switched off until the sequence turns it on.
 */
namespace BlueLedger.Game.Factions.Gangs.Torture;

// The basement: a bare bulb over a chair, the man's photograph clipped to a board with his two bars under it, the
// row of things along the bottom and, at the top, the way out.
public sealed partial class GangTortureScreen
{
    private const float RoomSeconds = 0.8f;
    private const float LampSeconds = 0.5f;
    private const float BarWidth = 360;

    public Node RootObject { get; private set; } = null!;

    public Animator BackgroundAnimator { get; } = new() { InRealTime = true };

    public Animator StatsAnimator { get; } = new() { InRealTime = true };

    public Image Portrait { get; private set; } = null!;

    public HealthBar HP { get; } = Make(new HealthBar { FillColor = Inks.Red, AddColor = Inks.Red.Tint(0.55f), SubtractColor = Inks.Amber });

    public HealthBar WP { get; } = Make(new HealthBar { FillColor = Inks.Blue, AddColor = Inks.Blue.Tint(0.55f), SubtractColor = Inks.Amber });

    public TortureButtonManager ButtonManager { get; private set; } = null!;

    public AudioSource SoundOutput { get; } = new();

    public TextButton StopTortureButton { get; private set; } = null!;

    /// <summary>
    /// Looked up through the tree at each use. It relies on the basement lying inside a window,
    /// whose focus then decides whether input counts.
    /// </summary>
    private BaseWindow Window => Node.FindAbove<BaseWindow>()!;

    protected override Node Build()
    {
        // Stacked above the room and the lamp but below the bars and buttons, so it dims the
        // scenery and leaves the controls readable.
        var darkness = Fill(Inks.Ink).At(Anchor.Fill);
        var lamp = Art("Gangs/Torture/Lamp").Sized(900, 1080).At(Anchor.Top).Pivoted(0.5f, 1);
        // The cover's alpha is 1 - 0.75 × shown: 1 in Dark hides the room wholly, 0.25 in Lit
        // keeps it a little gloomy.
        BackgroundAnimator.Base.State("Dark", new Clip().Hold(shown => darkness.Node.Alpha = 1 - (0.75f * shown), 0))
            .State("Lit", new Clip().Hold(shown => darkness.Node.Alpha = 1 - (0.75f * shown), 1));
        BackgroundAnimator.Base.Transition("Dark", "Lit").On(TurnOn).Over(RoomSeconds);
        // Going dark takes half as long as lighting up, 0.4 seconds against 0.8. The waits in the
        // torture sequence are longer than either, so a change is finished before the next step.
        BackgroundAnimator.Base.Transition("Lit", "Dark").On(TurnOff).Over(RoomSeconds / 2);
        var lampLayer = BackgroundAnimator.AddLayer();
        lampLayer.State("LampOff", new Clip().Hold(lit => lamp.Node.Alpha = lit, 0))
            .State("LampOn", new Clip().Hold(lit => lamp.Node.Alpha = lit, 1));
        lampLayer.Transition("LampOff", "LampOn").On(TurnOnLamp).Over(LampSeconds);
        lampLayer.Transition("LampOn", "LampOff").On(TurnOffLamp).Over(LampSeconds);

        var stats = Stats();
        // While hidden, the board sits 60 units to the left of its place, and it slides to 0 as it
        // fades in.
        StatsAnimator.Base.ShowHide(Motion.Fade, shown => stats.Faded(shown).Position = new Vector2(-60 * (1 - Ease.Out(shown)), 0), IsVisible);
        // The sine makes three full swings while amount runs from 0 to 1, and the factor 1 -
        // amount lets them die away. At 0.25 the sine is -1 and the turn is 2.5 × -1 × 0.75 =
        // -1.875; at 1 it is 0, so the board ends straight.
        var shake = new Clip(0.4f).Float(
            amount => stats.Rotation = 2.5f * MathF.Sin(amount * MathF.PI * 6) * (1 - amount), 0, 1);
        StatsAnimator.AddLayer().State(Animator.Idle).State(Shake, shake).FromAnyState(Shake).On(Shake);
        // Layers[1] is the layer added just above. Another layer added before it would shift this
        // index.
        StatsAnimator.Layers[1].Transition(Shake, Animator.Idle).AtEnd();

        ButtonManager = Make<TortureButtonManager>();
        StopTortureButton = Danger("StopTorture", StopTorture).PressedBy(InputActions.Cancel).With(new NoFocusButton());
        RootObject = Stack(
                Scenery(TortureRoomPictures.Room).At(Anchor.Fill),
                lamp,
                darkness,
                stats.At(Anchor.TopLeft, 64, -48).Pivoted(0, 1),
                ButtonManager.At(Anchor.Bottom, 0, 48).Pivoted(0.5f, 0),
                Buttons(StopTortureButton).At(Anchor.TopRight, -64, -56).Pivoted(1, 1))
            .With(BackgroundAnimator, StatsAnimator, SoundOutput)
            .SwitchedOff();

        // The room's own node stays on, so that its sequence can run while the basement is dark.
        return Stack(RootObject.At(Anchor.Fill));
    }

    private Node Stats() =>
        Note(
            Row(
                Card(Fill(Inks.Mist).Containing(Portrait = Scenery().Sized(180, 192))).Turned(-1.5f),
                Column(
                    Heading("TortureHealth").InSize(30),
                    HP.Wide(BarWidth),
                    Heading("TortureWill").InSize(30),
                    WP.Wide(BarWidth)).Spaced(Space.Tight))
            .Spaced(Space.Page).Aligned(Alignment.Center))
        .Padded(Space.Page).Turned(1).Node;
}
