namespace BlueLedger.Game.Dispatch.Units;

/// <summary>The paddy wagon: it multiplies what the officers are worth and is nothing without them.</summary>
public sealed class PaddyWagon : Resource
{
    /// <summary>The station has it, so it has a card.</summary>
    public bool IsActivated { get; set; }

    public override ResourceTypes Type => ResourceTypes.PaddyWagon;

    public override float GetMultiplicativeJP(Assignment call) => Tuning.PaddyWagonJPMultiplier;

    public override void SendToCall(Assignment call)
    {
        base.SendToCall(call);
        GameManager.State.NumPaddyWagonUsed++;
    }
}
