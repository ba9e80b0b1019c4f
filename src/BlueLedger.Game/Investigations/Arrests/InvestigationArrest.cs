/*
 * Resolves one raid of an investigation, from sending the officers to the report. When they
 * arrive, OnOfficersArrived sorts the living from the dead and takes one of three ways:
 * unattended, wrong place or a scored raid. Each way passes its outcome to ExecuteResult, which
 * fills Result, tells the investigation and posts the message, and only then calls FinishCall.
 */
namespace BlueLedger.Game.Investigations.Arrests;

/// <summary>A raid on one place where a solved case's suspects may hide. It lasts until the end of the shift.</summary>
public sealed class InvestigationArrest : Assignment
{
    private readonly InvestigationArrestData data;
    private readonly int arrestIndex;
    private readonly string description;

    public InvestigationArrest(Investigation investigation, InvestigationArrestData data, int arrestIndex, string description)
    {
        Investigation = investigation;
        (this.data, this.arrestIndex, this.description) = (data, arrestIndex, description);
        // Raids of one investigation share its Id; arrestIndex is what tells them apart.
        Id = investigation.Id;
        Location = Location.FromRecord(data.LocationId);
        // Suspect numbers count from 1, so suspect 1 is SuspectNames[0], and a 0 would throw.
        // Possible offenders are named before actual ones, with nothing in the title to mark which
        // is which.
        var names = data.PossibleOffenders.Concat(data.ActualOffenders)
            .Select(suspect => investigation.SuspectNames[suspect - 1]);
        ArrestTitle = Localize("InvestigationArrestTitle") + " " + string.Join(", ", names);
    }

    public string ArrestTitle { get; }

    /// <summary>Set by the dispatch window: the case's lead goes along.</summary>
    public bool LeadDetectiveAvailable { get; set; }

    /// <summary>
    /// Stays as created until ExecuteResult fills it.
    /// </summary>
    public CrimeResult Result { get; } = new();

    public Investigation Investigation { get; }

    /// <summary>The employees who reached the place alive.</summary>
    public List<Employee> Cops { get; } = [];

    public Employee? LeadDetective => Investigation.LeadDetective;

    public bool IsWrongPlace => data.IsWrongPlace;

    public int ArrestIndex => arrestIndex;

    public override PoliticalViewTypes PoliticalView => Investigation.PoliticalView;

    public override string Title => Investigation.Title;

    public override string Description => description;

    public override Picture? Image => Investigation.Image;

    public override Color Color => Tuning.InvesigationColor;

    public override Color TextColor => Investigation.TextColor;

    public override bool TimedOut => State.ShiftFinished || Investigation.CaseIsClosed;

    /// <summary>
    /// The lead goes first in the list. If the flag is set but the case has no lead, the resources
    /// go unchanged.
    /// </summary>
    public override void SendOfficers(IEnumerable<Resource> resources) =>
        base.SendOfficers(LeadDetectiveAvailable && LeadDetective is { } lead ? resources.Prepend(lead) : resources);

    protected override void OnOfficersArrived()
    {
        Cops.Clear();
        // Loops over a copy, because the dead are removed from AllocatedResources on the way.
        // Units that are not employees stay allocated but do not count as cops.
        foreach (var unit in AllocatedResources.ToList())
        {
            if (unit is Employee { IsDead: true })
            {
                AllocatedResources.Remove(unit);
            }
            else if (unit is Employee cop)
            {
                Cops.Add(cop);
            }
        }

        // The case's lead must be alive even when not sent along; otherwise the raid fails,
        // however many cops arrived.
        if (LeadDetective is null or { IsDead: true } || Cops.Count == 0)
        {
            FailBecauseNoCopsArrived();
        }
        else if (IsWrongPlace)
        {
            ExecuteResult(CrimeResults.None);
            FinishCall(successfullyArrived: true, goBackInstantly: false);
        }
        else
        {
            Raid();
        }
    }

    private void Raid()
    {
        // SWAT raises only the top of the range, so the worst possible roll stays the same.
        var srmMax = Tuning.MaxCrimeSRMPercent + (HasSwat ? Tuning.SwatSRMChangePercent : 0);
        // The roll is a percentage that scales the job points, so equal teams can score
        // differently.
        var score = CalculateJobPoints() * (Dice.Rules.Range(Tuning.MinCrimeSRMPercent, srmMax) / 100);
        var result = GetResultByScore([CrimeResults.BestResult, CrimeResults.CopsUnharmed | CrimeResults.CiviliansUnharmed], [data.Score], score);
        // Without the lead, this second roll can turn even the best result into a failure. It
        // comes after the scoring so that it has the last word.
        if (!LeadDetectiveAvailable && Dice.Rules.Range(0, 100) <= Tuning.InvestigationArrestNoLeadFailRate)
        {
            result = CrimeResults.CopsUnharmed | CrimeResults.CiviliansUnharmed;
        }

        ExecuteResult(result);
        FinishCall(successfullyArrived: true, goBackInstantly: false);
    }

    /// <summary>Nobody living reached the place, or the case has lost its lead: the raid fails as unattended.</summary>
    private void FailBecauseNoCopsArrived()
    {
        // Even unattended, a wrong place yields None, so ExecuteResult changes nobody's
        // professionalism.
        ExecuteResult(IsWrongPlace ? CrimeResults.None : CrimeResults.CopsUnharmed | CrimeResults.CiviliansUnharmed);
        FinishCall(successfullyArrived: false, goBackInstantly: false);
    }

    private void ExecuteResult(CrimeResults result)
    {
        Log.Info("Arrest results: " + result);
        Result.Result = result;
        if (!IsWrongPlace)
        {
            // Anything short of BestResult brings the penalty. That includes a raid that failed
            // because the lead is dead: cops who arrived alive are still in Cops.
            var change = result == CrimeResults.BestResult
                ? Tuning.InvestigationArrestProfessionalismAward
                : Tuning.InvestigationArrestProfessionalismPenalty;
            foreach (var cop in Cops.Where(static cop => !cop.IsDead))
            {
                Result.ProfessionalismChanges[cop.Id] = new ProfessionalismChange(cop, change, anyoneDied: false);
            }
        }

        Investigation.OnArrestLocationInvestigated(arrestIndex, result == CrimeResults.BestResult);
        // The report opens only when the message is used, and reads this object then, so Result
        // must keep its values after the call is finished.
        MessageList.Instance?.AddNewMessage(Title, Localize("CrimeReportMessage"), () => CrimeReportWindow.Instance.Show(this));
    }
}
