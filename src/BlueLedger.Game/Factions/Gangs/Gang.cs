using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Gangs;

/// <summary>
/// A gang that the chief has opened a case on. He takes it apart from the bottom up; it ends failed when he settles
/// for less than the leader, and eliminated when the leader is caught and the chief brings the whole gang in.
/// </summary>
public sealed class Gang
{
    private GangData? data;

    [IdIn<GangDatabase>]
    public string Id { get; set; } = "";

    /// <summary>The leader first.</summary>
    public List<GangMember> Members { get; set; } = [];

    public bool IsBeingInvestigated { get; set; }

    public bool IsClosed { get; set; }

    [XmlIgnore]
    public GangData Data => data ??= GangDatabase.Instance[Id]!;

    [XmlIgnore]
    public string Name => Localize(Id + "_NAME");

    [XmlIgnore]
    public Picture? Logo => GangDatabase.GetGangLogo(Id);

    [XmlIgnore]
    public string LogoPath => GangDatabase.GetGangLogoPath(Id);

    /// <summary>The members in custody.</summary>
    [XmlIgnore]
    public int NumInformers => Members.Count(static member => member.IsCaught);

    /// <summary>The frames of the board: one in the top row, two in the next, and so on down.</summary>
    [XmlIgnore]
    public int NumAllMembers => Members.Count * (Members.Count + 1) / 2;

    [XmlIgnore]
    public GangMember Leader => Members[0];

    [XmlIgnore]
    public GangMember LowestMember => Members[Data.Members.Length - 1];

    /// <summary>What the leader's arrest pays.</summary>
    [XmlIgnore]
    public int Reward => Leader.ArrestReward;

    [XmlIgnore]
    public bool HasInterrogation => LowestMember.NeedsInterrogation;

    [XmlIgnore]
    public bool IsEliminated => IsClosed && Leader.IsCaught;

    [XmlIgnore]
    public bool IsFailed => IsClosed && !Leader.IsCaught;

    private static GameState State => GameManager.State;

    public static Gang Create(string id)
    {
        var gang = new Gang();
        gang.Initialize(id);
        return gang;
    }

    public void Initialize(string id)
    {
        (Id, data, IsBeingInvestigated, IsClosed) = (id, null, false, false);
        Members.Clear();
        AddMissingMembers();
    }

    /// <summary>Links a loaded gang again; members that the table has gained since the save was written join it.</summary>
    public void OnDeserialization()
    {
        data = null;
        foreach (var member in Members)
        {
            member.Initialize(this, RecordOf(member.Index));
        }

        AddMissingMembers();
    }

    public GangMember? GetMember(int index) => Members.Find(member => member.Index == index);

    public GangMember? GetInvestigationMember(string investigationId) =>
        Members.Find(member => member.InvestigationId == investigationId);

    /// <summary>The raid caught everyone the case was after: the member is in custody.</summary>
    public void OnInvestigationSuccessful(Investigation investigation) =>
        GetInvestigationMember(investigation.Id)?.IsCaught = true;

    /// <summary>A case of the gang was lost, and with it the gang, though nothing of an elimination follows.</summary>
    public void OnInvestigationFailed(Investigation investigation)
    {
        IsClosed = true;
        State.CityHall.UpdateAssignments(issueWarnings: false);
    }

    /// <summary>Ends the gang's case, cancelling the one it has running; with the leader caught, the gang is gone.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        State.Investigations.GetCurrentGangInvestigation(this)?.FailBecauseOfGangClosed();
        if (IsEliminated)
        {
            OnEliminated();
        }

        State.CityHall.UpdateAssignments(issueWarnings: false);
    }

    private void OnEliminated()
    {
        var gangs = GangDatabase.Instance;
        var mafia = State.Mafia;
        if ((Id == gangs.VargasGangId && mafia.IsNewMafia) || (Id == gangs.SandsGangId && !mafia.IsNewMafia))
        {
            mafia.Eliminate();
        }

        State.Church.OnGangEliminated(Id);
        State.PressConference.SchedulePressConference(Id);
        State.Newspapers.OnGangEliminated(Id);
    }

    private GangMemberData? RecordOf(int index) => index >= 1 && index <= Data.Members.Length ? Data.Members[index - 1] : null;

    private void AddMissingMembers()
    {
        for (var index = Members.Count + 1; index <= Data.Members.Length; index++)
        {
            var member = new GangMember { Index = index };
            member.Initialize(this, RecordOf(index));
            Members.Add(member);
        }
    }
}
