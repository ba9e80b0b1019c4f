namespace BlueLedger.Game.Factions.Corporation;

// What the corporation sells, and the account it keeps for the chief.
public sealed partial class Atticus
{
    public static bool CanBuyService(AtticusServices service) => State.Jack.Money >= service.GetPrice();

    /// <summary>One price for the lot. They are away tomorrow, and back the day after.</summary>
    public void SendToParty(IEnumerable<Employee> cops)
    {
        State.Jack.Spend(AtticusServices.BigParty.GetPrice());
        foreach (var cop in cops)
        {
            cop.BarbecueDay = Today + 1;
            CopsSentToPartyIds.Add(cop.Id);
        }
    }

    /// <summary>He hands in his badge at the end of the shift, and nobody can say that he was pushed.</summary>
    public void FireSafely(Employee employee)
    {
        State.Jack.Spend(AtticusServices.SafeFiring.GetPrice());
        employee.IsGoingToResign = true;
        FiredEmployees.Add(employee);
    }

    public void BuyOfficerSlot()
    {
        State.Jack.Spend(AtticusServices.OfficerSlot.GetPrice());
        State.Employees.CopSlots++;
    }

    public void BuyDetectiveSlot()
    {
        State.Jack.Spend(AtticusServices.DetectiveSlot.GetPrice());
        State.Employees.DetectivesSlots++;
    }

    /// <summary>Moves up to the amount out of the chief's own money. It counts as neither spent nor earned.</summary>
    /// <returns>Whether anything moved.</returns>
    public bool DepositMoneyToSecretAccount(int maxAmount)
    {
        var amount = Math.Min(maxAmount, State.Jack.Money);
        if (amount <= 0)
        {
            return false;
        }

        State.Jack.Money -= amount;
        SecretAccountAmount += amount;
        return true;
    }

    /// <returns>Whether anything moved.</returns>
    public bool WithdrawMonryFromSecretAccount(int maxAmount)
    {
        var amount = Math.Min(maxAmount, SecretAccountAmount);
        if (amount <= 0)
        {
            return false;
        }

        SecretAccountAmount -= amount;
        State.Jack.Money += amount;
        return true;
    }
}
