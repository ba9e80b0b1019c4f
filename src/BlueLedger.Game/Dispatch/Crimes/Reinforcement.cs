namespace BlueLedger.Game.Dispatch.Crimes;

/// <summary>The drive of the extra officers that a crime asked for. On arrival they join it as backup.</summary>
public sealed class Reinforcement : Assignment
{
    private readonly Crime crime;
    private Action? callback;

    public Reinforcement(Crime crime)
    {
        this.crime = crime;
        IsReinforcement = true;
        Location = crime.Location;
    }

    public int MaxCops => crime.NumReinforcements;

    public void WaitFor(Action callback) => this.callback = callback;

    protected override void OnOfficersArrived()
    {
        foreach (var cop in LivingEmployees)
        {
            cop.ArrivedAsReinforcement(crime);
            crime.AllocatedResources.Add(cop);
        }

        AllocatedResources.Clear();
        callback?.Invoke();
    }
}
