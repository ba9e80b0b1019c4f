namespace BlueLedger.Game.Dispatch.Units;

/// <summary>The faces of the SWAT team and the paddy wagon, cut to the size of an officer's card.</summary>
public static class SupportCard
{
    public static Shape Create(ResourceTypes type) =>
        Stock(
            Inks.Card,
            Scenery(type == ResourceTypes.Swat ? "Units/Swat" : "Units/PaddyWagon").Tall(EmployeeCard.PhotoHeight),
            Heading().InSize(24).Centered().OneLine().Saying(type.GetText()).Growing())
        .Spaced(0).Padded(new Insets(Space.Tight, Space.Tight, Space.Tight))
        .Sized(EmployeeCard.Width, EmployeeCard.Height);
}
