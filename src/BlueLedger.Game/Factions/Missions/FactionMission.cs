namespace BlueLedger.Game.Factions.Missions;

/// <summary>
/// A party's paid job on the map. It waits so long for officers, or, when it is the job that introduces the party,
/// until the end of the shift; it pays when they get there, and whoever sends them breaks the union's rules.
/// </summary>
public abstract class FactionMission : TimedAssignment
{
    protected FactionMission(FactionMissionData data, bool triggerMission)
    {
        Data = data;
        IsTriggerMission = triggerMission;
        Id = data.Id;
        Location = Location.FromRecord(data.LocationId);
        RemainingTime = data.Duration;
        Time = GameUtilities.DataTimeToGameTime(data.Time);
    }

    public bool IsTriggerMission { get; }

    public int NumCops => Data.NumCops;

    public int Money => Data.Money;

    /// <summary>The text of the boss or the cleric who gives the jobs.</summary>
    public abstract string SenderTextId { get; }

    /// <summary>The sign on the job's pin.</summary>
    public abstract string Emblem { get; }

    public string Sender => Localize(SenderTextId);

    public override string Description => Localize(Id + "_TEXT");

    public override Picture? VectorImage => Pictures.Load(InSeason(IsTriggerMission ? TriggerPicture : JobPicture));

    public override Color TextColor => Color.White;

    public override bool IsCritical => !IsTriggerMission && base.IsCritical;

    public override bool TimedOut =>
        IsTriggerMission ? State.ShiftFinished : base.TimedOut || !PartyIsAvailable;

    public override bool CanDieOnTheRoad => false;

    public override string RemainingTimeText => IsTriggerMission ? "" : base.RemainingTimeText;

    protected FactionMissionData Data { get; }

    protected abstract string TriggerPicture { get; }

    protected abstract string JobPicture { get; }

    protected abstract string MoneyTextId { get; }

    /// <summary>A job of a party that is gone is no longer waited for.</summary>
    protected abstract bool PartyIsAvailable { get; }

    public override void SendOfficers(IEnumerable<Resource> resources)
    {
        base.SendOfficers(resources);
        State.LabourUnion.ReportIllegalActivity();
    }

    /// <summary>Opens the job's own dispatch window.</summary>
    public abstract void ShowDispatchWindow();

    /// <summary>Pays the chief for the job, once he has looked at the money.</summary>
    public void ShowMoneyMessage() =>
        MoneyRecievedWindow.Instance.Show(
            Title, Sender, Localize(MoneyTextId), "Messages/IllegalMoney", Money, "Sounds/Illegal Money",
            () => State.Jack.Earn(Money));

    /// <summary>The party now knows the chief: it says so, and opens its doors.</summary>
    protected abstract void MakeContact();

    protected override void OnOfficersArrived()
    {
        if (IsTriggerMission)
        {
            MakeContact();
        }
        else
        {
            MessageList.Instance?.AddNewMessage(Title, Sender, ShowMoneyMessage);
        }

        FinishCall(successfullyArrived: true, goBackInstantly: false);
    }

    /// <summary>The party's welcome, and then its money.</summary>
    protected void Welcome(string titleTextId, string messageTextId, string portrait) =>
        GenericMessageWithPortraitWindow.Instance.Show(
            Localize(titleTextId), Sender, Localize(messageTextId), Localize("Proceed"), portrait, ShowMoneyMessage);

    /// <summary>A picture of the street in the snow while the city has snow; a room looks the same all year.</summary>
    private static string InSeason(string picture) =>
        State.IsSnowing && Pictures.Exists(picture + "Snow") ? picture + "Snow" : picture;
}
