namespace BlueLedger.Game.CityMap.Buildings;

public abstract partial class ClickableBuilding
{
    private const float SignSize = 44;

    /// <summary>How far the model reaches to the sides of its block's middle, and below it.</summary>
    private static readonly Vector2 Footprint = new(52, 28);

    private Animator sign = null!;
    private Node signFace = null!;

    public Button Button { get; } = new();

    public Animator Tooltip { get; private set; } = null!;

    protected override Node Build()
    {
        var name = Plate(Heading().InSize(28).OneLine().Saying(Localize($"Landmark_{Landmark}")).Inked(Inks.Card))
            .Padded((Space.Normal, Space.Tight)).At(Anchor.Top, 0, Space.Tight).Pivoted(0.5f, 0).Node;
        name.BlocksPointer = false;
        signFace = Stack(Art($"Map/Signs/{Landmark}")).Sized(SignSize, SignSize).At(Anchor.Top);
        sign = PopUp(signFace);
        Tooltip = PopUp(name);

        var foot = Table.Project(CityPlan.Instance.CenterOf(Landmark));
        var height = Table.Project(Vector3.UnitY * Landmarks.HeightOf(Landmark)).Y + Footprint.Y + SignSize;
        return Stack(signFace, name).With(Button, new ButtonClickSound())
            .Sized(2 * Footprint.X, height).At(Anchor.Center, foot.X, foot.Y - Footprint.Y + (height / 2));
    }

    /// <summary>
    /// Pins a red mark to the building's sign, shown by the bool "IsVisible" of the animator returned.
    /// </summary>
    protected Animator AddNotification(Label text)
    {
        var mark = Disc(Inks.Red, 30).Containing(text.InSize(24).OneLine().Centered().Inked(Inks.Card));
        return PopUp(signFace.Add(mark.At(Anchor.TopRight, 16, 8)).Node);
    }

    private static Animator PopUp(Node node) => node.Attach(Animator.ShowHide(Motion.Window, shown =>
        (node.Alpha, node.Scale) = (shown, new Vector2(Ease.OutBack(shown)))));
}
