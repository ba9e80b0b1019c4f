/*
 * Makes one SquadListItem for each kind of unit on the given side and passes work on to them.
 * Build must come first, since it fills the items; Bind then links the plan to this list and each
 * item to the plan. After that RestorePlacement goes to all items, while PutBack finds the one
 * that matches the token's kind. Activate and Deactivate switch the heading and the navigation
 * together.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>The side's squad, one entry to a kind, beside the plan.</summary>
public sealed class SquadList(bool isPrivateSWAT) : View
{
    private static readonly Color GuardGreen = Color.Hex(0x4E6B3A);

    private ListTitle title = null!;
    /// <summary>
    /// Keyed by kind, not by unit: all five assault men of the National Guard share one entry.
    /// </summary>
    private readonly Dictionary<AssaultUnits, SquadListItem> items = [];

    public bool IsPrivateSWAT => isPrivateSWAT;

    public bool IsActivated { get; private set; }

    public UIGroupNavigation List { get; private set; } = null!;

    public IReadOnlyDictionary<AssaultUnits, SquadListItem> Items => items;

    /// <summary>The kinds of the squad, in the order of the list.</summary>
    public IEnumerable<AssaultUnits> Kinds => isPrivateSWAT
        ? [AssaultUnits.TeamLead, AssaultUnits.Assault, AssaultUnits.Breacher, AssaultUnits.Sniper, AssaultUnits.WaterAssault]
        : [AssaultUnits.TeamLead, AssaultUnits.Assault, AssaultUnits.Breacher, AssaultUnits.Sniper, AssaultUnits.ArmoredVehicle];

    public Color Color => isPrivateSWAT ? Inks.Slate.Shade(0.3f) : GuardGreen;

    public void Bind(AssaultPlanUI plan)
    {
        plan.SquadList = this;
        // Before Build this loop finds nothing, and the items would be left without a plan.
        foreach (var item in items.Values)
        {
            item.Plan = plan;
        }
    }

    public void RestorePlacement()
    {
        foreach (var item in items.Values)
        {
            item.RestorePlacement();
        }
    }

    public void PutBack(AssaultUnitObject picture)
    {
        // A kind that the side does not field has no entry and throws, such as an ArmoredVehicle
        // handed to the private squad.
        if (!items.TryGetValue(picture.Unit.UnitType, out var item))
        {
            throw new ApplicationException("Invalid unit type: " + picture.Unit.UnitType);
        }

        item.PutBack(picture);
    }

    public void UpdateAll()
    {
        foreach (var kind in Kinds)
        {
            // Indexes directly, which holds because Build made an entry for each of the same
            // Kinds.
            items[kind].UpdateCounter(onlyVisuals: false);
        }
    }

    public void Activate()
    {
        // Only a change of state reaches the navigation; a second call in a row does nothing.
        if (!IsActivated)
        {
            (IsActivated, title.IsActivated) = (true, true);
            List.ForceActivate();
        }
    }

    public void Deactivate()
    {
        if (IsActivated)
        {
            (IsActivated, title.IsActivated) = (false, false);
            List.Deactivate();
        }
    }

    protected override Node Build()
    {
        // The items must exist before the column below takes them from the dictionary.
        foreach (var kind in Kinds)
        {
            items[kind] = Make(new SquadListItem(kind, isPrivateSWAT, Color));
        }

        title = ListHeading(Heading(isPrivateSWAT ? "AssaultSquadPrivateSWAT" : "AssaultSquadNationalGuard")
            .InSize(30).Inked(Inks.Paper));
        // With AutoActivated off, turning the navigation on is left to Activate.
        List = new UIGroupNavigation { AutoActivated = false };
        return Column(title, Column(items.Values).Spaced(Space.Tight).With(List)).Spaced(Space.Tight);
    }
}
