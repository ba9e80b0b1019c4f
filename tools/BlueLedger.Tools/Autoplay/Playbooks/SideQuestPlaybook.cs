namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Side jobs and the propositions made in person. A careful chief sends one man, and the least of them, to a side
/// job, lets the college train whoever went, and says yes only to what costs him nobody; the others send whom they
/// like and answer at a toss.
/// </summary>
public sealed class SideQuestPlaybook : Playbook
{
    private static readonly string[] CarefulYes = ["INFACE002"];

    public SideQuestPlaybook()
    {
        InWindow<SideQuestDispatchWindow>(Send);
        InWindow<SideQuestReportWindow>(Read);
        InWindow<ConfirmationWithImageWindow>(Answer);
    }

    // A careful chief risks the man he can best spare.
    private float Worth(ResourceCard card) =>
        card.Resource is not Employee cop || cop.IsDrunk || cop.Energy == 0 ? 0
        : Player.IsCareful ? 1000 - cop.Professionalism : cop.Professionalism;

    private void Send(SideQuestDispatchWindow window)
    {
        var sent = window.Slots.Count(static slot => slot.Card is not null);
        var wanted = Player.IsCareful ? 1 : window.Slots.Count(static slot => slot.SlotEnabled);
        if (sent < wanted && Player.TryClick(Player.Choose(DispatchShortcuts.IdleOfficers, Worth)))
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

        var yes = Player.IsCareful ? CarefulYes.Contains(offer.Id) : Player.TossesHeads();
        var answers = Game.Sees("INFACE008_CopSelect_Yes")
            ? ("INFACE008_CopSelect_Yes", "INFACE008_CopSelect_No")
            : (offer.Id + "_Yes", offer.Id + "_No");
        if (!Player.TryClick(yes ? answers.Item1 : answers.Item2))
        {
            Player.TryClick(answers.Item2);
        }
    }
}
