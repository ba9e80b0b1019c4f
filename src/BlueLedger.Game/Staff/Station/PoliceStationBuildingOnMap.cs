namespace BlueLedger.Game.Staff.Station;

/// <summary>The station on the map, with a counter of the people who could be hired.</summary>
public sealed class PoliceStationBuildingOnMap : ClickableBuildingSingleton<PoliceStationBuildingOnMap>
{
    /// <summary>The roster is counted a few times a second: a badge that comes a tenth of a second late goes unseen.</summary>
    private const int StepsBetweenCounts = 6;

    private Animator notification = null!;
    private Label number = null!;
    private int previousNumHires;
    private bool hasCounted;

    public override BlockKinds Landmark => BlockKinds.Station;

    public override bool IsAvailable => GameManager.State.Employees.IsPoliceStationIntroduced;

    public override void Enable()
    {
        base.Enable();
        PoliceStationWindow.PreloadWindow();
    }

    protected override Node Build()
    {
        var root = base.Build();
        notification = AddNotification(number = Heading());
        return root;
    }

    protected override void OnClick() => PoliceStationWindow.Instance.Open();

    protected override void Update()
    {
        if (!hasCounted || Time.Frame % StepsBetweenCounts == 0)
        {
            hasCounted = true;
            UpdateNotification();
        }
    }

    private void UpdateNotification()
    {
        var hires = GameManager.State.Employees.Candidates.NumPossibleHires;
        notification.SetBool(IsVisible, hires > 0 && Interactable);
        if (hires > 0 && hires != previousNumHires)
        {
            previousNumHires = hires;
            number.Text = hires.ToString();
        }
    }
}
