namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// The tour of the assault screen, given once: the plan, then the man in charge, then the carrier where the squad has
/// one. On the night itself a later opening has a reminder instead.
/// </summary>
public sealed class AssaultScreenTutorials : Component
{
    private const float SecondsAfterTheFirstPage = 1;

    public SquadListItem TeamLead1 { get; set; } = null!;

    public SquadListItem TeamLead2 { get; set; } = null!;

    public SquadListItem ArmoredVehicle { get; set; } = null!;

    public static void ShowTutorial(int index, Action? callback) =>
        GenericTutorialSingletonWindow.Instance.Show(
            Localize("ClimaxTutorialTitle" + index), Localize("ClimaxTutorialText" + index), Localize("Proceed"),
            callback);

    public void AssaultScreenOpened()
    {
        var settings = GameSettings.Current;
        if (!settings.Tutorial.AssaultScreenShown)
        {
            settings.Tutorial.AssaultScreenShown = true;
            settings.Save();
            Run(Tour());
        }
        else if (GameManager.State is { Climax.IsFinalDay: true, ShiftFinished: true })
        {
            ShowTutorial(5, null);
        }
    }

    private IEnumerable<Wait> Tour()
    {
        ShowTutorial(2, ShowTheLeader);
        yield return Wait.Seconds(SecondsAfterTheFirstPage);
    }

    private void ShowTheLeader()
    {
        var leader = TeamLead1.Node.IsActiveInHierarchy ? TeamLead1 : TeamLead2;
        leader.ShowInfo(static () => ShowTutorial(3, null), ShowTheCarrier);
    }

    private void ShowTheCarrier()
    {
        if (ArmoredVehicle.Node.IsActiveInHierarchy)
        {
            ArmoredVehicle.ShowInfo(static () => ShowTutorial(4, null), null);
        }
    }
}
