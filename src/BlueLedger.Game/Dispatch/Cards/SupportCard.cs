/*
 * Builds a paper card with a picture and a name, in the size of an employee's card; every type but
 * Swat gets the wagon's picture and the smaller heading.
 */
namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>The faces of the SWAT team's card and of the wagon's.</summary>
public static class SupportCard
{
    public static Node Create(ResourceTypes type)
    {
        var paper = Stock(
            Inks.Manila,
            Scenery(type == ResourceTypes.Swat ? "Units/Swat" : "Units/PaddyWagon").Tall(116),
            Heading().InSize(type == ResourceTypes.Swat ? 40 : 24).Saying(type.GetText()).Centered().OneLine().Growing());
        paper.ShadowOffset = new Vector2(3, -4);
        return paper.Padded(Space.Tight).Spaced(4).Sized(EmployeeCard.Width, EmployeeCard.Height).Node;
    }
}
