namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>The day, the clock and the chief's money, along the top of the map.</summary>
public sealed class InfoPanel : View
{
    public const float Height = 72;

    private static readonly Color SlowmoColor = Inks.Slate;
    private static readonly Color PausedColor = Inks.Red;

    private Label day = null!;
    private Label time = null!;
    private Label money = null!;
    private int previousMinute = -1;
    private int? previousMoney;

    protected override Node Build() =>
        Row(
            Readout(
                day = Figures().Inked(Inks.Card).Growing(),
                Fill(Inks.Card, Space.Corner).Containing(time = Figures().Centered()).Sized(136, 56))
                    .Wide(MapList.Width),
            Spacer(),
            Readout(money = Figures().Inked(Inks.Card).RightAligned().Growing().Inset(new Insets(Right: Space.Tight)))
                .Wide(MapList.Width - Height - Space.Tight))
        .With(new LanguageChangedEvent(ShowDay));

    protected override void OnStart() => ShowDay();

    protected override void Update()
    {
        // A lost game is gone before the map has faded.
        if (!GameManager.HasState)
        {
            return;
        }

        var state = GameManager.State;
        time.Color = GameManager.IsPaused ||
            state.ShiftFinished ? PausedColor : GameManager.TimeScale < 1 ? SlowmoColor : Inks.Ink;
        if (state.TimeOfDay is var now && now.Minute != previousMinute)
        {
            (previousMinute, time.Text) = (now.Minute, $"{now:HH':'mm}");
        }

        if (state.Jack.Money != previousMoney)
        {
            (previousMoney, money.Text) = (state.Jack.Money, TextFormatter.Money(state.Jack.Money));
        }
    }

    private static Label Figures() => Heading().InSize(48).OneLine().Inset(new Insets(Top: 4));

    private static Shape Readout(params IEnumerable<IElement> children) =>
        Plate(Row(children).Aligned(Alignment.Center).Growing()).Padded(new Insets(Space.Normal, 0, Space.Tight))
            .Tall(Height);

    private void ShowDay() => day.Text = $"{Localize("Day")} {GameManager.State.Day},";
}
