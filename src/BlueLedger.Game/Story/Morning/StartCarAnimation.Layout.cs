/*
 * Draws the drive to work with a single clip that moves all four panels. Build makes the clip with
 * its timed calls and hands it to Ignition, Speedometer, Mirror and Street, which add their own
 * curves before the animator gets it. The panels therefore keep in step without calling one
 * another, and stopping the animator stops them together. The time constants are shared by those
 * curves, so moving one shifts several panels.
 */
namespace BlueLedger.Game.Story.Morning;

// A page of four panels: the street above the key, the speedometer and the mirror.
public sealed partial class StartCarAnimation
{
    private const float KeyTurnsAt = 1;
    private const float EngineStartsAt = 1.8f;
    private const float LeavesAt = 2.4f;
    private const float ArrivesAt = 8.4f;

    /// <summary>Shorter than a fade after the arrival, so that the drive is over before its scene goes.</summary>
    private const float EndsAt = ArrivesAt + 0.3f;

    private const float PageWidth = 1792;
    private const float StreetHeight = 640;
    private const float InsetHeight = 288;
    private const float Border = 8;
    private const float SkylineSpeed = 0.1f;
    private const float WheelDegreesPerUnit = -0.35f;
    private const int KeyFrames = 5;

    /// <summary>The odometer on the first morning, and the miles of a day's driving to the station and about town.</summary>
    private const int FirstMorningMiles = 141207, MilesADay = 31;

    /// <summary>
    /// In order along the street, left to right. A name completes a picture path, as in
    /// Drive/ShopsRain, and the count sets how far the street travels.
    /// </summary>
    public static readonly string[] Blocks = ["Home", "Shops", "Downtown", "Station"];

    /// <summary>The pictures of the winter drive once the Christmas lights are up.</summary>
    public const string ChristmasScenery = "Lights";

    public AudioSource Sound { get; } = new() { Clip = AudioClip.Load("Sounds/Drive/" + variant) };

    public Animator Animator { get; private set; } = null!;

    public StoryTextField Subtitle { get; } = Make<StoryTextField>();

    /// <summary>
    /// Each drive has a numbered run of thoughts, one for each morning from the first that it is driven, and goes
    /// round them again when they run out.
    /// </summary>
    private string Thought
    {
        get
        {
            // Stops at the first number without a text, so a gap in the numbering hides the
            // thoughts after it.
            var thoughts = Enumerable.InfiniteSequence(1, 1).Select(n => $"DriveThought{variant}{n}")
                .TakeWhile(TextDatabase.HasText).ToList();
            // A drive shown before its first day counts as morning 0, which keeps the index from
            // going negative.
            var morning = Math.Max(GameManager.State.Day - FirstDay, 0);
            // With three thoughts and a first day of 1, day 5 is morning 4, and 4 % 3 = 1 picks
            // the second. At least one text must exist, since a remainder by zero throws.
            return Localize(thoughts[morning % thoughts.Count]);
        }
    }

    private int FirstDay => variant switch
    {
        Drives.Rain when !GameManager.State.IsSandbox => Tuning.ComaEndDay,
        Drives.Winter => Tuning.SnowStartingDay,
        Drives.Night => Tuning.SecondBlackoutEndDay + 2,
        _ => 1,
    };

    /// <summary>The streets of the drive; from the day the mayor lights the tree, the snow has lights in it.</summary>
    private string Scenery =>
        variant == Drives.Winter && GameManager.State.Day >= Tuning.ChristmasTreeLightsStartingDay
            ? ChristmasScenery
            : variant.ToString();

    protected override Node Build()
    {
        // At 8.4 the thought goes and the waiting callback runs; only at 8.7 does
        // OnAnimationFinished mark the drive as over.
        var drive = new Clip(EndsAt).At(KeyTurnsAt, ShowSubtitle).At(ArrivesAt, HideSubtitle)
            .At(ArrivesAt, DoCallback).AtEnd(OnAnimationFinished);
        var page = Column(
            Panel(Street(drive)).Tall(StreetHeight + (2 * Border)),
            Row(Panel(Ignition(drive)), Panel(Speedometer(drive)), Panel(Mirror(drive))).Spaced(Space.Wide)
                .Tall(InsetHeight));
        page.Add(Subtitle.AtMost(width: 1200).At(Anchor.TopLeft, -24, 24)).Text.Text = Thought;
        var hint = Caption("DriveSkip").Inked(Inks.Mist).At(Anchor.BottomRight, 0, -Space.Tight).Pivoted(1, 1);
        page.Containing(hint).Spaced(Space.Wide).Wide(PageWidth + (2 * Border)).At(Anchor.Center, 0, Space.Tight);
        return Stack(Fill(Inks.Ink).Blocking(), page).With(Sound, Animator = Animator.Playing(drive));
    }

    /// <summary>
    /// The padding leaves a rim of paper as the frame, and the clipping cuts off the street, which
    /// is far wider than the page.
    /// </summary>
    private static Node Panel(Node picture) =>
        Fill(Inks.Paper).Containing(picture.Clipped()).Padded(Border).Growing().Node;

    private static Node Ignition(Clip drive)
    {
        var hand = new CarHandAnimation
        {
            Frames = [.. Enumerable.Range(1, KeyFrames).Select(n => Inset("Drive/Key" + n))],
        };
        drive.Float(turn => hand.Position = turn, Ease.InOut, (KeyTurnsAt - 0.3f, 0), (KeyTurnsAt + 0.2f, 1),
            (EngineStartsAt, 1), (LeavesAt, 0.5f));
        return Stack(hand.Frames).With(hand);
    }

    private static Node Speedometer(Clip drive)
    {
        var needle = Fill(Inks.Red, Space.Corner).Sized(8, 170).At(Anchor.Center, 0, -92).Pivoted(0.5f, 0.08f);
        var gauge = new CarGaugeAnimation { Pin = needle.Node, MinRotation = 75, MaxRotation = -75 };
        // Zero at the times when the street starts and stops, so that dial and street agree.
        drive.Float(
            speed => gauge.PinPosition = speed,
            Ease.InOut,
            (EngineStartsAt, 0), (EngineStartsAt + 0.15f, 0.06f), (LeavesAt, 0), (4, 0.35f), (4.4f, 0.3f),
            (5.6f, 0.55f), (ArrivesAt, 0));
        var day = GameManager.HasState ? GameManager.State.Day : 1;
        // Day 11 gives 141207 + 31 * 10 = 141517. The remainder and the format keep the number at
        // six digits.
        var odometer = Typed().InSize(24).Inked(Inks.Ink).OneLine().Centered().Wide(108).At(Anchor.Center, 0, -23)
            .Saying($"{(FirstMorningMiles + (MilesADay * (Math.Max(day, 1) - 1))) % 1_000_000:000000}");
        return Stack(Inset("Drive/Dial"), odometer, needle, Disc(Inks.Slate, 44).At(Anchor.Center, 0, -92))
            .With(gauge);
    }

    private Node Mirror(Clip drive)
    {
        var mirror = Inset("Drive/Mirror");
        // Called with a path, Scenery is a method that makes a picture; inside the braces it is
        // the string property. Only the mirror shakes, and the sky behind it stays still.
        return Stack(Scenery($"Drive/Sky{Scenery}").At(Anchor.Fill), mirror.With(Shake(drive, mirror, 0.5f)));
    }

    private Node Street(Clip drive)
    {
        var skyline = Art($"Drive/Skyline{Scenery}").Tall(StreetHeight).At(Anchor.Left).Node;
        // The inset of -1 lets neighbours overlap by one unit, so a block takes up 1791 of the
        // row. The travel below must count with the same width.
        var street = Row(Blocks.Select(
            block => Art($"Drive/{block}{Scenery}").Sized(PageWidth, StreetHeight).Inset(new Insets(Right: -1))))
            .Spaced(0).At(Anchor.Left);
        var body = Stack(
            Art($"Drive/Car{Scenery}"), Art("Drive/Driver").Sized(120, 70).At(Anchor.Center, 14, 33));
        // The wheels are kept out of the body, which is the node that shakes.
        Node[] wheels = [Wheel(-220), Wheel(236)];
        var car = Stack(body).Containing(wheels).Sized(880, 300).At(Anchor.Bottom, -300, 8)
            .With(Shake(drive, body, 0.45f));
        // Three steps of 1791 make 5373, which brings the last block into the panel at the
        // arrival.
        drive.Float(Travel, Ease.InOut, (LeavesAt, 0), (ArrivesAt, (Blocks.Length - 1) * (PageWidth - 1)));
        return Stack(Inset($"Drive/Sky{Scenery}"), skyline, street, car, Weather());

        // The car keeps its place while the scenery slides left. At 5373 the skyline has moved
        // 537.3, and the wheels have turned about 1881 degrees, a little over five rounds.
        void Travel(float distance)
        {
            (street.Position, skyline.Position) = (new Vector2(-distance, 0), new Vector2(-distance * SkylineSpeed, 0));
            wheels[0].Rotation = wheels[1].Rotation = distance * WheelDegreesPerUnit;
        }

        static Node Wheel(float x) => Art("Drive/Wheel").Sized(108, 108).At(Anchor.Center, x, -96).Node;
    }

    private Precipitation? Weather() => variant switch
    {
        Drives.Rain => OnNode(
            new Precipitation { EmissionRate = 500, Lifetime = 0.4f, Fall = new(-240, -480), Streak = 0.1f })
            .Inked(Inks.Card.WithAlpha(0.6f)),
        Drives.Winter =>
            OnNode(new Precipitation { EmissionRate = 70, Lifetime = 2, Fall = new(-420, -240), Size = 4, Sway = 14 }),
        _ => null,
    };

    private static Node Inset(string path) => Scenery(path).At(Anchor.Fill).Node;

    /// <summary>
    /// Adds its curves to the shared clip and returns a component that the caller must attach. The
    /// shaking reaches full strength when the engine starts and eases to 0.6 of it by the arrival,
    /// so a strength of 0.45 ends at 0.27.
    /// </summary>
    private static CarShakeAnimation Shake(Clip drive, Node node, float strength)
    {
        var shake = new CarShakeAnimation { RootTransform = node };
        drive.Float(amount => shake.Amount = amount * strength, Ease.Linear, (KeyTurnsAt, 0), (EngineStartsAt, 1),
            (ArrivesAt, 0.6f))
            .Float(frequency => shake.Frequency = frequency, Ease.Linear, (EngineStartsAt, 24), (LeavesAt, 12), (4, 5));
        return shake;
    }
}
