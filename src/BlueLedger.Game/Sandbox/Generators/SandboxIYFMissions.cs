namespace BlueLedger.Game.Sandbox.Generators;

/// <summary>The personal propositions that a run has not made yet. Each comes at most once a run.</summary>
public sealed class SandboxIYFMissions
{
    private const int OfferChancePercent = 11;

    [IdIn<InYourFaceDatabase>]
    public List<string> RemainingIds { get; set; } = [];

    public void Initialize() => RemainingIds.AddRange(InYourFaceDatabase.Instance.Items.Select(static record => record.Id));

    /// <summary>Now and then offers one, unless the chief is already in one.</summary>
    public void AddMission()
    {
        var manager = GameManager.State.InYourFaceMissions;
        if (RemainingIds.Count == 0 || manager.Missions.Count > 0 || Dice.Rules.Range(0, 100) >= OfferChancePercent)
        {
            return;
        }

        var id = RemainingIds.PopRandomItem()!;
        if (InYourFaceDatabase.Instance[id] is not { } record || !manager.ScheduleAMission(record))
        {
            RemainingIds.Add(id);
        }
    }
}
