/*
 * Shows the state of the running game in two rhythms. Update compares the minute and the money
 * with the last values written and sets those texts only on a change, while the clock's color is
 * set every frame. The day, date and shift are written by ShowDay at the start and when the
 * language changes, so Update does not notice a new day.
 */
namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>The day, the clock and the chief's money along the top of the map, with buttons by the purse.</summary>
public sealed class InfoPanel(params IElement[] buttons) : View
{
    private const float ButtonSize = 64;
    private const float DialHeight = 56;

    private static readonly Color SlowmoColor = Inks.Slate;
    private static readonly Color PausedColor = Inks.Red;

    private Label day = null!;
    private Label time = null!;
    private Label date = null!;
    private Label money = null!;
    /// <summary>
    /// No minute is -1, so the first Update writes the clock.
    /// </summary>
    private int previousMinute = -1;
    /// <summary>
    /// Null differs from every sum, so a purse of 0 is written too.
    /// </summary>
    private int? previousMoney;

    private static GameState State => GameManager.State;

    /// <summary>
    /// The order decides: a paused game is red even in slow motion, and so is a finished shift.
    /// </summary>
    private static Color ClockColor =>
        GameManager.IsPaused || State.ShiftFinished ? PausedColor
        : GameManager.TimeScale < 1 ? SlowmoColor
        : Inks.Ink;

    protected override Node Build() =>
        Row(Calendar().Wide(MapList.Width), Spacer(), Purse().Wide(MapList.Width).Tall(ButtonSize))
            .Aligned(Alignment.Start).With(new LanguageChangedEvent(ShowDay));

    protected override void OnStart() => ShowDay();

    protected override void Update()
    {
        // A lost game is gone before the map has faded.
        if (!GameManager.HasState)
        {
            return;
        }

        time.Color = ClockColor;
        // The quoted colon is a literal; a bare one would be replaced by the culture's own time
        // separator.
        if (State.TimeOfDay is var now && now.Minute != previousMinute)
        {
            (previousMinute, time.Text) = (now.Minute, $"{now:HH':'mm}");
        }

        if (State.Jack.Money != previousMoney)
        {
            (previousMoney, money.Text) = (State.Jack.Money, TextFormatter.Money(State.Jack.Money));
        }
    }

    private static Label Figures() => Heading().InSize(48).OneLine().Inset(new Insets(Top: 4));

    // The day and the hour read as one line: "Day 9, 17:40".
    private Shape Calendar() =>
        Plate(
            Row(day = Figures(), time = Figures().Wide(92))
                .Spaced(12).Aligned(Alignment.Center).Justified(Alignment.Center).Tall(DialHeight)
                .With(new Shape { Color = Inks.Card, Radius = Space.Corner }),
            date = Caption().InSize(Fonts.Smallest).Inked(Inks.Paper).Centered().OneLine())
        .Padded(Space.Tight).Spaced(6);

    /// <summary>
    /// The plate grows into the width that the square buttons leave, so each added button narrows
    /// the money.
    /// </summary>
    private Node Purse() =>
        Row(Plate(money = Figures().InSize(44).Inked(Inks.Card).RightAligned().Growing())
                .Padded((Space.Normal, 0)).Growing())
            .Containing(buttons.Select(button => button.Sized(ButtonSize, ButtonSize))).Spaced(Space.Tight);

    private void ShowDay()
    {
        day.Text = $"{Localize("Day")} {State.Day},";
        date.Text = $"{GameUtilities.DateToStringLong(State.Date)} · {State.Shift.GetText()}";
    }
}
