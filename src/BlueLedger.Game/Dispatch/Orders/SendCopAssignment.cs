/*
 * Turns a record into an order from a definite sender. The constructor settles who asks, whether
 * the order turns up at all and how much a refusal weighs; IsValid then combines that with the
 * present state, so an order can lapse after it is made. Sending, refusing and arriving each
 * branch on whether city hall or a family asked.
 */
using static BlueLedger.Game.Dispatch.Orders.SendCopAssignmentGivers;

namespace BlueLedger.Game.Dispatch.Orders;

/// <summary>An order to lend officers. The mafia sends them back; city hall keeps them for the day.</summary>
public sealed class SendCopAssignment : Assignment
{
    private readonly SendCopAssignmentData data;
    private readonly SendCopAssignmentGivers from;
    /// <summary>
    /// These defaults stand for city hall and for the sandbox, where the constructor returns early.
    /// </summary>
    private readonly bool shouldShowUp = true;
    private readonly float multiplier = 1;

    public SendCopAssignment(SendCopAssignmentData data)
    {
        this.data = data;
        Time = GameUtilities.DataTimeToGameTime(data.Time);
        // In the sandbox an order from either family becomes one from the family in charge.
        // BothMafia is resolved here, so the switches below need no case for it.
        from = data.From == BothMafia || (State.IsSandbox && data.From != SendCopAssignmentGivers.CityHall)
            ? RulingFamily
            : data.From;
        if (State.IsSandbox || IsMunicipal)
        {
            return;
        }

        // The waning runs from the day after ComaEndDay through SecondBlackoutStartDay: with 10
        // and 20, days 11 to 20.
        if (from == OldMafia && OldFamilyIsWaning)
        {
            // Asked once and kept, so that IsValid does not give a different answer each time it
            // is read.
            shouldShowUp = Mafia.WaningFamilyAsks();
            multiplier = Mafia.WaningMultiplier;
        }

        // Combined with the answer above, so an eliminated mafia silences an order that would have
        // come.
        shouldShowUp &= !State.Mafia.IsEliminated;
    }

    public override string Title => from switch
    {
        SendCopAssignmentGivers.CityHall => Localize("MunicipalAssignmentTitle"),
        OldMafia or NewMafia => Localize("MafiaSendCopAssignmentTitle", Mafia.FamilyNameOf(from == NewMafia)),
        _ => throw InvalidSender(),
    };

    public string From => IsMunicipal ? Localize("CityHall") : Mafia.BossNameOf(from == NewMafia);

    public override string Description => Localize(data.Id + "_MESSAGE");

    /// <summary>
    /// City hall has one picture for all hours and weathers; a family's call has four.
    /// </summary>
    public override Picture? VectorImage => Pictures.Load((IsMunicipal, State.IsDay, State.IsSnowing) switch
    {
        (true, _, _) => "Messages/SendCop/MunicipalAssignment",
        (_, true, false) => "Messages/SendCop/CallDay",
        (_, true, true) => "Messages/SendCop/CallDaySnow",
        (_, false, false) => "Messages/SendCop/CallNight",
        (_, false, true) => "Messages/SendCop/CallNightSnow",
    });

    public override bool CanDieOnTheRoad => false;

    public int NumNeededCops => data.NumCops;

    /// <summary>Only the family in charge gives orders.</summary>
    public bool IsValid => shouldShowUp && from switch
    {
        SendCopAssignmentGivers.CityHall => !State.LabourUnion.NoMunicipalServiceBought,
        OldMafia or NewMafia => from == RulingFamily,
        _ => throw InvalidSender(),
    };

    /// <summary>
    /// Read afresh each time, while the sender is fixed. An order from the old family therefore
    /// stops being valid once the new one rules.
    /// </summary>
    private static SendCopAssignmentGivers RulingFamily => State.Mafia.IsNewMafia ? NewMafia : OldMafia;

    /// <summary>Between the coma and the blackout the old family asks half as often, and minds half as much.</summary>
    private static bool OldFamilyIsWaning =>
        RulingFamily == OldMafia && State.Day > Tuning.ComaEndDay && State.Day <= Tuning.SecondBlackoutStartDay;

    private bool IsMunicipal => from == SendCopAssignmentGivers.CityHall;

    /// <summary>
    /// Rounded to the nearest whole number, with ties going to the even one: -5 at a multiplier of
    /// 0.5 is -2.5, and becomes -2.
    /// </summary>
    private int Penalty => (int)MathF.Round(data.Penalty * multiplier);

    /// <summary>Lending officers to a family is a favor that the union counts; lending them to city hall is not.</summary>
    public override void SendOfficers(IEnumerable<Resource> resources)
    {
        base.SendOfficers(resources);
        if (!IsMunicipal)
        {
            State.LabourUnion.ReportIllegalActivity();
        }
    }

    /// <summary>
    /// The penalty is added, so it must be negative to cost loyalty.
    /// </summary>
    public override void RefuseToSendOfficers()
    {
        if (IsMunicipal)
        {
            State.CityHall.Loyalty += Penalty;
        }
        else
        {
            State.Mafia.Loyalty += Penalty;
        }
    }

    /// <summary>
    /// City hall's units stay where they are, while a family's call is finished on arrival, with
    /// the units not sent back at once.
    /// </summary>
    protected override void OnOfficersArrived()
    {
        if (IsMunicipal)
        {
            AllocatedResources.ForEach(unit => unit.Stay());
        }
        else
        {
            FinishCall(successfullyArrived: true, goBackInstantly: false);
        }
    }

    /// <summary>
    /// Returned rather than thrown, so that a switch arm can throw it.
    /// </summary>
    private ApplicationException InvalidSender() => new("Invalid sender: " + from);
}
