namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Side jobs and the propositions made in person. A careful chief sends one man, and the least of them, to a side
/// job, lets the college train whoever went, and says yes only to what costs him nobody; the others send whom they
/// like and answer at a toss. A few jobs ask for officers of a kind, and a careful chief sends what is asked.
/// </summary>
public sealed class SideQuestPlaybook : Playbook
{
    private static readonly string[] CarefulYes = ["INFACE002"];

    /// <summary>The governor remembers the names of the men who do him a good turn, so his detail is sent whole.</summary>
    private const string GovernorsDetail = "SIDE0030";

    /// <summary>At a costume ball the ladies are searched at the door, which wants a policewoman.</summary>
    private const string Masquerade = "SIDE0023";

    /// <summary>Guests from the old country are best sat beside officers who have its language.</summary>
    private const string Banquet = "SIDE0029";

    public SideQuestPlaybook()
    {
        InWindow<SideQuestDispatchWindow>(Send);
        InWindow<SideQuestReportWindow>(Read);
        InWindow<ConfirmationWithImageWindow>(Answer);
    }

    private static bool IsAsked(string job, Employee cop) => job switch
    {
        Masquerade => cop.Gender == GenderTypes.Female,
        Banquet => cop.Race == RaceGroups.Asian,
        _ => false,
    };

    // A careful chief risks the man he can best spare, of the kind that the job asks for.
    private float Worth(string job, ResourceCard card) =>
        card.Resource is not Employee cop || cop.IsDrunk || cop.Energy == 0 ? 0
        : Player.IsCareful ? 1000 - cop.Professionalism + (IsAsked(job, cop) ? 1000 : 0)
        : cop.Professionalism;

    private static int Wanted(SideQuestDispatchWindow window, string job, int places)
    {
        var sent = window.Slots.Select(static slot => slot.Card?.Resource).OfType<Employee>();
        var fit = DispatchShortcuts.IdleOfficers.Select(static card => card.Resource).OfType<Employee>()
            .Where(static cop => !cop.IsDrunk && cop.Energy > 0);
        var asked = sent.Concat(fit).Distinct().Count(cop => IsAsked(job, cop));
        return job == Banquet ? Math.Clamp(asked, 1, places)
            : job == GovernorsDetail ? places
            : 1;
    }

    private void Send(SideQuestDispatchWindow window)
    {
        var job = window.Assignment?.Id ?? "";
        var sent = window.Slots.Count(static slot => slot.Card is not null);
        var places = window.Slots.Count(static slot => slot.SlotEnabled);
        var wanted = Player.IsCareful ? Wanted(window, job, places) : places;
        if (sent < wanted && Player.TryClick(Player.Choose(DispatchShortcuts.IdleOfficers, card => Worth(job, card))))
        {
            return;
        }

        _ = Player.TryClick(window.SendButton) || Player.TryClick("DispatchRefuse") || Player.TryClick("Close");
    }

    private void Read(SideQuestReportWindow window)
    {
        var yes = Player.IsCareful || Player.TossesHeads();
        if (!Player.TryClick(yes ? "Yes" : "No"))
        {
            Player.Dismiss(window);
        }
    }

    /// <summary>The offers of the personal missions are told by their titles; any other offer is taken as it comes.</summary>
    private void Answer(ConfirmationWithImageWindow window)
    {
        var offer = InYourFaceDatabase.Instance.Items.FirstOrDefault(mission => Game.Sees(mission.Id + "_TITLE"));
        if (offer is null)
        {
            Player.Dismiss(window);
            return;
        }

        // The monkey takes or refuses each offer at a toss, one time in two, so that both ends of every one are seen.
        var yes = Player.SaysYes(() =>
            Player.IsCareful && !Player.StraysThisTime ? CarefulYes.Contains(offer.Id) : Player.TossesHeads());
        Player.Coverage.Note($"{offer.Id} {(yes ? "taken" : "refused")}");
        var answers = Game.Sees("INFACE008_CopSelect_Yes")
            ? ("INFACE008_CopSelect_Yes", "INFACE008_CopSelect_No")
            : (offer.Id + "_Yes", offer.Id + "_No");
        if (!Player.TryClick(yes ? answers.Item1 : answers.Item2))
        {
            Player.TryClick(answers.Item2);
        }
    }
}
