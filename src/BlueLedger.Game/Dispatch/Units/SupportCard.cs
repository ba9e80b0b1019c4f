namespace BlueLedger.Game.Dispatch.Units;

/// <summary>The faces of the SWAT team and the paddy wagon, cut to the size of an officer's card.</summary>
public static class SupportCard
{
    private const float PhotoHeight = 116;

    public static Shape Create(ResourceTypes type) =>
        Stock(
            Inks.Card,
            Scenery(type == ResourceTypes.Swat ? "Units/Swat" : "Units/PaddyWagon").Tall(PhotoHeight),
            Heading().InSize(26).Centered().Saying(type.GetText()).Growing())
        .Spaced(0).Padded(new Insets(Space.Tight, Space.Tight, Space.Tight))
        .Sized(EmployeeCard.Width, EmployeeCard.Height);
}
