namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// A careful chief does what the court orders, except at The Low Note while nobody is watching him; buys evidence
/// against his officer when it leaves him money to spare, never against the Cathedral; and at the hearing puts the
/// blame where his evidence points, on city hall while it can bear it, and on himself only while he has no warning.
/// </summary>
public sealed class CourtOrderPlaybook : Playbook
{
    /// <summary>What a careful chief keeps in hand after buying evidence.</summary>
    private const int Reserve = 3000;

    /// <summary>Below this, blaming city hall again would cost him its support.</summary>
    private const int SafeCityHallLoyalty = 60;

    public CourtOrderPlaybook()
    {
        InWindow<TotemShopWindow>(Shop);
        InWindow<RiotTextQuestWindow>(Decide);
        InScene("Hearing", () => Answer() || GoOn());
    }

    private static SpecialEvent? Today => State.SpecialEvents.TodayEvent;

    private void Shop(TotemShopWindow shop)
    {
        var offered = Player.Usable<TotemButton>(shop);
        var pick = Player.IsCareful
            ? offered.Find(totem => totem.TotemType == TotemTypes.BlameOfficer && State.Jack.Money >= totem.Price + Reserve)
            : Player.TossesHeads() ? Player.Choose(offered) : null;
        if (InputManager.ExclusiveFocusHolder is not null)
        {
            _ = Player.TryClick("Yes") || Player.TryClick("No");
        }
        else if (shop.Sold || !Player.TryClick(pick))
        {
            Player.TryClick("Close");
        }
    }

    private void Decide(RiotTextQuestWindow window)
    {
        var obey = !Player.IsCareful ? Player.TossesHeads()
            : State.Jack.IsUnderScrutiny || Today?.Id != Tuning.LGBTEventId;
        if (State.SpecialEvents.Riot is { } riot)
        {
            Player.TryClick(riot.GetAnswerText(obey ? 0 : 1));
        }
    }

    private bool Answer() =>
        Sight.All<AnswerList>() is [{ Navigation.IsActivated: true }] &&
        Player.TryClick(Player.Choose(Player.Usable<HearingAnswerButton>(), Worth));

    // Evidence bought is used; city hall is blamed while it can bear it, and even when it cannot once his file holds a
    // warning: a second halves the force, and a third is his arrest.
    private static float Worth(HearingAnswerButton answer) => (answer.AnswerIndex, answer.Evidence) switch
    {
        (1 or 3, not TotemIcons.None) => 3,
        (2, TotemIcons.Letter) => State.CityHall.Loyalty >= SafeCityHallLoyalty ? 2.5f : 0.5f,
        (0, _) => State.Jack.WarningsReceived + State.Jack.OutstandingWarnings == 0 ? 2 : 0,
        _ => 0,
    };

    private bool GoOn()
    {
        if (!Game.Sees("AnyButtonHint"))
        {
            return false;
        }

        Game.PressAnyButton();
        return true;
    }
}
