using System.Xml.Serialization;

namespace BlueLedger.Game.Investigations.Cases;

/// <summary>Every case that was ever started, whatever became of it, with the count of those solved.</summary>
public sealed class InvestigationCollection
{
    private readonly Dictionary<string, Investigation> byId = [];
    private bool investigationsSimulated;

    [XmlElement("Investigation", typeof(StaticInvestigation))]
    [XmlElement("RGInvestigation", typeof(RGInvestigation))]
    public List<Investigation> Investigations { get; set; } = [];

    public int NumCasesSolved { get; set; }

    public List<string> GangInvestigationsToOpen { get; set; } = [];

    public Investigation this[int index] => Investigations[index];

    /// <summary>When two cases share an id, the later one.</summary>
    public Investigation? this[string id]
    {
        get
        {
            if (byId.Count != Investigations.Count)
            {
                byId.Clear();
                Investigations.ForEach(investigation => byId[investigation.Id] = investigation);
            }

            return byId.GetValueOrDefault(id);
        }
    }

    public void Add(Investigation investigation) => Investigations.Add(investigation);

    /// <summary>One more solved; the lowest member's case of a gang queues the offer of a case on the gang.</summary>
    public void ReportSolvedCase(Investigation investigation)
    {
        NumCasesSolved++;
        if (investigation.WillOpenGangInvestigation)
        {
            GangInvestigationsToOpen.Add(investigation.Gang!.Id);
        }
    }

    /// <summary>The gang's case that is still to be won: the one that closing the gang calls off.</summary>
    public Investigation? GetCurrentGangInvestigation(Gang gang) =>
        Investigations.Find(investigation => investigation.Gang == gang && !investigation.CaseIsClosed);

    public void OnDeserialization() => Investigations.ForEach(static investigation => investigation.OnDeserialization());

    public void StartTheDay()
    {
        investigationsSimulated = false;
        DayManager.Instance?.DoActionWhenStartingDay(OfferTheNextGang);
        Investigations.ForEach(static investigation => investigation.StartTheDay());
    }

    /// <summary>Once a day, and never on the last day of the campaign. The sandbox has no last day.</summary>
    public void Simulate()
    {
        if (investigationsSimulated || (!GameManager.State.IsSandbox && GameManager.State.Day >= Tuning.NumDays - 1))
        {
            return;
        }

        investigationsSimulated = true;
        Investigations.ForEach(static investigation => investigation.Simulate());
    }

    public void EndTheDay() => Investigations.ForEach(static investigation => investigation.EndTheDay());

    /// <summary>One gang a morning: the first whose lowest member was caught is offered, the others wait.</summary>
    private void OfferTheNextGang(Action done)
    {
        if (GangInvestigationsToOpen.Count == 0)
        {
            done();
            return;
        }

        var gang = Gang.Create(GangInvestigationsToOpen.PopItemAt(0));
        FirstGangMemberCaughtWindow.Instance.Show(gang, done);
    }
}
