/*
 * Carries the results of two side jobs into the mayor's mornings. Job 22 costs loyalty at once and
 * leaves an assignment that StartTheDay follows up; job 28 only sets a flag, which the next
 * morning turns into a message with a reward.
 */
namespace BlueLedger.Game.Factions.Mayor;

// The two side jobs that the mayor has something to say about the next morning.
public sealed partial class CityHall
{
    private const int SideQuest22Penalty = -5;
    private const int SideQuest28Reward = 15;
    private const int SideQuest28CopSlots = 2;

    public void AddSideQuest22Mission(IReadOnlyList<Employee> cops)
    {
        if (cops.Count > 0)
        {
            Loyalty += SideQuest22Penalty;
            SideQuest22Assignment = new() { CopIds = [.. cops.Select(static cop => cop.Id)] };
        }
    }

    public void OnSideQuest28Done() => Sidequest28RewardPending = true;

    private void RewardSideQuest28()
    {
        if (!Sidequest28RewardPending)
        {
            return;
        }

        // Cleared on posting, so the message comes once. Loyalty and officer slots are added only
        // when its callback runs.
        Sidequest28RewardPending = false;
        var title = Localize("SideQuest28CHTitle");
        MayorsOffice.Post(title, MayorsOffice.Name, () =>
        {
            MayorsOffice.Telephone(title, MayorsOffice.Name, Localize("SIDE0028_SPECIAL"), MayorsOffice.Satisfied);
            Loyalty += SideQuest28Reward;
            State.Employees.CopSlots += SideQuest28CopSlots;
        });
    }
}
