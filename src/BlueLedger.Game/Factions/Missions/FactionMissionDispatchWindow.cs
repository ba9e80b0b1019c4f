namespace BlueLedger.Game.Factions.Missions;

/// <summary>Sends officers to a party's job: as many places as the job takes, and the price it pays.</summary>
public abstract class FactionMissionDispatchWindow<T> : DispatchWindowSingletone<T>
    where T : FactionMissionDispatchWindow<T>, new()
{
    public const int OfficerSlots = 6;

    private Label sender = null!;
    private Label pay = null!;

    protected override Node Build() =>
        Dossier(
            sender = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                ResourceSlot.ForOfficers(OfficerSlots, mandatory: OfficerSlots),
                pay = Caption()))
        .Closable(Close);

    protected override void OnInitialize(Assignment assignment)
    {
        var job = (FactionMission)assignment;
        sender.Text = job.Sender;
        pay.Text = Localize("FactionMissionPays", TextFormatter.Money(job.Money));
        ShowSlots(job.NumCops);
    }
}
