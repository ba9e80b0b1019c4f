/*
 * Binds a fixed case record to a running investigation. FromRecord starts a new case from a
 * record, while after a load the base class calls OnDeserialization2, which finds the record again
 * by Id. Both paths go through Initialize, which rebuilds texts, suspects, gang and arrests, so
 * none of these need saving.
 */
namespace BlueLedger.Game.Investigations.Cases;

/// <summary>A case of the campaign, written out in its record; the save keeps only what happened to it.</summary>
public sealed class StaticInvestigation : Investigation, IAudited
{
    private const int Witnesses = 5;

    private InvestigationData data = new();

    public override PoliticalViewTypes PoliticalView => data.PoliticalView;

    public override Picture? Image => InvestigationDatabase.GetInvestigationImage(Id);

    public override Picture? BeginFrame => InvestigationDatabase.GetInvestigationBeginFrame(Id);

    public override Picture? EndFrame => InvestigationDatabase.GetInvestigationEndFrame(Id);

    public override int NumClues => Witnesses;

    /// <summary>A case of the table, whose frames and places are its own.</summary>
    public bool IsConsistent =>
        InvestigationDatabase.Instance.TryGetValue(Id, out var record)
        && FramesAgree(record.NumFrames, record.CorrectOrder.Length)
        && ArrestLocationsInvestigated.Count == record.Arrests.Length;

    public static StaticInvestigation FromRecord(InvestigationData data)
    {
        var investigation = new StaticInvestigation();
        investigation.Initialize(data);
        return investigation;
    }

    public InvestigationData GetData() => data;

    public void Initialize(InvestigationData data)
    {
        base.Initialize(data);
        this.data = data;
        // The text keys are built from Id, so the base call that takes the record has to come
        // first.
        WitnessNames = new(Id + "_WITNESS");
        Clues = new(Id + "_CLUE");
        SuspectNames = new(Id + "_SUSPECTNAME");
        NumSuspects = data.NumSuspects;
        SuspectDescriptions = new(Id + "_SUSPECTDESC");
        // A gang already in the state is preferred to a new one, because InvestigationCollection
        // matches a case to its gang with ==.
        Gang = data.GangId == "" ? null : GameManager.State.Gangs[data.GangId] ?? Gang.Create(data.GangId);
        Initialize(data.NumFrames, data.CorrectOrder, data.Scores, data.Arrests, data.DetectiveCanDie);
    }

    public override Picture? GetFrame(int frame) => InvestigationDatabase.GetInvestigationFrame(Id, frame);

    /// <summary>
    /// Arrest indexes count from 0 but the text keys from 1, so index 0 reads "_LOCATIONDESC1".
    /// </summary>
    public override string GetArrestDescription(int arrestIndex) => Localize(Id + "_LOCATIONDESC" + (arrestIndex + 1));

    protected override void OnDeserialization2()
    {
        if (InvestigationDatabase.Instance[Id] is { } record)
        {
            Initialize(record);
        }
    }
}
