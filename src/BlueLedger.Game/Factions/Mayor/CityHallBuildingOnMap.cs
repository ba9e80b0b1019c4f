/*
 * Shows city hall as a building that can be used once the mayor has been introduced and that opens
 * the requests window on a click. Update keeps its mark in step with CanSendARequest.
 */
namespace BlueLedger.Game.Factions.Mayor;

/// <summary>City hall on the map. It wears a mark while the chief may send requests.</summary>
public sealed class CityHallBuildingOnMap : ClickableBuildingSingleton<CityHallBuildingOnMap>
{
    public override BlockKinds Landmark => BlockKinds.CityHall;

    public override bool IsAvailable => GameManager.State.CityHall.IsIntroduced;

    public Animator Notification { get; private set; } = null!;

    public override void Enable()
    {
        base.Enable();
        CityHallRequestsWindow.PreloadWindow();
    }

    protected override Node Build()
    {
        var root = base.Build();
        Notification = AddNotification(Heading().Saying("!"));
        return root;
    }

    /// <summary>
    /// HasState is tested before State is read, as the building may be updated while no game is
    /// loaded.
    /// </summary>
    protected override void Update() =>
        Notification.SetBool(
            IsVisible, Interactable && GameManager.HasState && GameManager.State.CityHall.CanSendARequest);

    protected override void OnClick() => CityHallRequestsWindow.Instance.Open();
}
