namespace BlueLedger.Game.Staff.Cards;

public sealed partial class EmployeeCard
{
    public const float Width = 120;
    public const float Height = 180;
    public const float PhotoWidth = 104;
    public const float PhotoHeight = 116;

    private const float SurnameWidth = 112;
    private const float SurnameMargin = 4;
    private const float SurnameRaise = 29;
    private const float StarSize = 16;
    private const float EnergyWidth = 39;
    private const float FiguresGap = 2;

    /// <summary>What the star and the energy bars leave for the professionalism.</summary>
    private const float ProfessionalismWidth = PhotoWidth + 2 - StarSize - EnergyWidth - (2 * FiguresGap);
    private const float MarkSize = 34;
    private const float PortraitScale = 1.6f;

    private static readonly Vector2 SnitchWithoutBadges = new(93, -69);
    private static readonly Vector2 SnitchBelowBadges = new(93, -89);
    private static readonly TextStyle Print = Fonts.Body with { Size = Fonts.Smallest, Wrap = false, Tags = false };

    private Shape paper = null!;
    private Image background = null!;
    private Image portrait = null!;
    private Image badges = null!;
    private Image topLeftIcon = null!;
    private Image snitchIcon = null!;
    private Image deadIcon = null!;
    private Label surnameText = null!;
    private Shape noEnergyGlow = null!;
    private Node professionalismBox = null!;
    private string fittedProfessionalism = "";
    private float openWidth = Width;

    /// <summary>The card itself, which can be lifted or shaken while the root keeps its place.</summary>
    public Node Face => paper.Node;

    public Label ProfessionalismText { get; private set; } = null!;

    public Image EnergyLevel { get; private set; } = null!;

    public Image DrunkIcon { get; private set; } = null!;

    public Image DeadSoul { get; private set; } = null!;

    /// <summary>An empty place of a card's size.</summary>
    public static Image Vacancy(Color ink) => Art("Staff/Vacancy").Inked(ink).Sized(Width, Height);

    /// <summary>The card at a larger size, in a box that makes room for it, for a window that is about him.</summary>
    public Node Enlarged(float scale = PortraitScale) => Stack(this.Scaled(scale)).Sized(Width * scale, Height * scale);

    protected override Node Build() =>
        Stack(
            paper = Fill(Inks.Card, Space.Corner).Containing(
                Photo().At(Anchor.Top, 0, -Space.Tight),
                surnameText = Lettering(Print).Centered().Tall(26).At(Anchor.Bottom, 0, SurnameRaise),
                Figures().Sized(PhotoWidth + 2, 24).At(Anchor.Bottom, 0, 5),
                topLeftIcon = Mark(null).At(Anchor.TopLeft, 2, -2),
                snitchIcon = Art("Staff/Marks/Snitch").Sized(28, 28).At(Anchor.TopLeft).SwitchedOff()))
        .Sized(Width, Height);

    protected override void OnCreate() =>
        (paper.Shadow, paper.ShadowOffset, paper.Outline) = (Inks.Shadow, new Vector2(3, -4), new Pen(Inks.Faint, 1));

    private static Image Mark(string? path) => Art(path).Sized(MarkSize, MarkSize);

    private static Clip Pulse(Node node) =>
        new Clip(1.2f, loops: true).Float(alpha => node.Alpha = alpha, Ease.InOut, (0, 1), (0.6f, 0.35f), (1.2f, 1));

    private Node Photo() =>
        Stack(
            background = Scenery(),
            portrait = Scenery(),
            deadIcon = Art("Staff/Marks/Dead").SwitchedOff(),
            DeadSoul = Art("Staff/Marks/DeadSoul").SwitchedOff(),
            badges = Art().Sized(22, 32).At(Anchor.TopRight, -2, -2),
            DrunkIcon = Mark("Staff/Marks/Drunk").At(Anchor.BottomLeft, -4, 0).SwitchedOff())
        .Sized(PhotoWidth, PhotoHeight);

    private Node Figures()
    {
        noEnergyGlow = Fill(Inks.Red, Space.Corner).Inset(-3).SwitchedOff();
        noEnergyGlow.With(Animator.Playing(Pulse(noEnergyGlow.Node)));
        professionalismBox = Stack(ProfessionalismText = Lettering(Print).Bolded()).At(Anchor.Left);
        return Row(
            Art("Staff/Card/Star").Sized(StarSize, StarSize),
            Stack(professionalismBox).Sized(ProfessionalismWidth, 18),
            Stack(noEnergyGlow, EnergyLevel = Art()).Sized(EnergyWidth, 18))
            .Spaced(FiguresGap).Aligned(Alignment.Center);
    }

    /// <summary>
    /// The veterans of a long free play reach five figures, which are narrowed, as a long name is, rather than
    /// written over the energy bars.
    /// </summary>
    private void FitProfessionalism()
    {
        fittedProfessionalism = ProfessionalismText.Text;
        var width = MathF.Max(ProfessionalismText.MeasureWidth(), ProfessionalismWidth);
        professionalismBox.Wide(width).Scale = new Vector2(ProfessionalismWidth / width, 1);
    }

    /// <summary>Shows a surname that need not be the employee's own yet, such as one being typed.</summary>
    public void ShowSurname(string surname)
    {
        surnameText.Saying(surname).Inked(EmployeeDatabase.NameColorOf(Employee));
        FitSurname();
    }

    /// <summary>
    /// Says how much of the card shows past the next one in a crowded strip. The name moves into that part and
    /// narrows to it, so that a tucked card is still known by its name.
    /// </summary>
    public void ShowOpenWidth(float width)
    {
        width = Math.Clamp(width, 0, Width);
        if (width != openWidth)
        {
            openWidth = width;
            surnameText.Node.Position = new Vector2((width - Width) / 2, SurnameRaise);
            FitSurname();
        }
    }

    /// <summary>The room that the name has on the card as it shows now.</summary>
    internal static float SurnameRoom(float openWidth) =>
        Math.Clamp(openWidth - (2 * SurnameMargin), 0, SurnameWidth);

    // The type is as small as it may be, so a long name is narrowed instead.
    private void FitSurname()
    {
        var room = SurnameRoom(openWidth);
        var width = MathF.Max(surnameText.MeasureWidth(), room);
        surnameText.Wide(width).Node.Scale = new Vector2(width > 0 ? room / width : 0, 1);
    }

    private void ShowSurname() => ShowSurname(Employee.Surname);
}
