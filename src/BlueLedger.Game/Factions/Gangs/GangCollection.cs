namespace BlueLedger.Game.Factions.Gangs;

/// <summary>Every gang that the chief has opened a case on, in the order he did, the closed ones too.</summary>
public sealed class GangCollection : List<Gang>
{
    private readonly Dictionary<string, Gang> byId = [];

    /// <summary>When two gangs share an id, the later one.</summary>
    public Gang? this[string id]
    {
        get
        {
            if (byId.Count != Count)
            {
                byId.Clear();
                ForEach(gang => byId[gang.Id] = gang);
            }

            return byId.GetValueOrDefault(id);
        }
    }

    /// <summary>The chief took the gang's case: it joins the collection, and the mayor may want it gone.</summary>
    public void StartInvestigation(Gang gang)
    {
        gang.IsBeingInvestigated = true;
        Add(gang);
        GameManager.State.CityHall.OnGangInvestigationStarted(gang);
    }

    public void OnDeserialization() => ForEach(static gang => gang.OnDeserialization());
}
