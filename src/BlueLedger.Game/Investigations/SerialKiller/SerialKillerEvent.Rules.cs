namespace BlueLedger.Game.Investigations.SerialKiller;

// What the case does by itself: the message that may not wait, the rat's price, and how it ends.
public sealed partial class SerialKillerEvent
{
    /// <summary>The first murder's message comes to the desk by the afternoon, whether or not anyone went.</summary>
    private void DoSerialKillerForcedMessage()
    {
        if (GameManager.IsPaused || WindowManager.AnyWindowOpen || showingFirstMessage || firstMurder is not { } murder)
        {
            return;
        }

        showingFirstMessage = true;
        SerialKillerMessageWindow.Instance.Show(murder, () =>
        {
            showingFirstMessage = false;
            murder.OnMessageRecieved();
        });
    }

    /// <summary>A rat who is still breathing when the third day ends has sold the case, and city hall calls the feds.</summary>
    private void ForceCollaborationIfRatIsAlive()
    {
        if (shownRatMessage)
        {
            return;
        }

        shownRatMessage = true;
        if (EventDayIndex != RatCheckEventDay || IsCollaboaratingWithFeds || ratCop is null or { IsDead: true })
        {
            return;
        }

        MessageList.Instance?.AddNewMessage(
            Localize("SerialKillerCHRatTitle"), Localize("CityHall"),
            () => GenericMessageWindow.Instance.Show(
                Localize("SerialKillerCHRatTitle"), Localize("CityHall"), Localize("SerialKillerCHRatMessage"),
                "Messages/SpecialEvents/MayorDisappointed", "Sounds/Phone Ring", saveTobacklog: true,
                callback: () => IsCollaboaratingWithFeds = true));
    }

    private void FinishTheInvestigation()
    {
        var multiplier = IsCollaboaratingWithFeds ? FedsMultiplier : 1;
        if (SuspectFound)
        {
            GiveBonus(multiplier);
        }
        else
        {
            GiveFines(multiplier);
        }

        FinishedInvestigation = true;
    }

    // Paid into the account at once, outside the chief's earnings: city hall's thanks are not income.
    private static void GiveBonus(float multiplier)
    {
        var amount = (int)MathF.Round(Tuning.SerialKillerSuccessBonus * multiplier, MidpointRounding.ToEven);
        State.Jack.Money += amount;
        DayManager.Instance?.DoActionWhenStartingDay(done => MoneyRecievedWindow.Instance.Show(
            Localize("SerialKillerSuccessTitle"), Localize("CityHall"), Localize("SerialKillerSuccessMessage"),
            "Messages/LegalMoney", amount, "Sounds/Salary", () => done()));
    }

    private static void GiveFines(float multiplier)
    {
        var salaryPenalty = (int)MathF.Round(Tuning.SerialKillerSalaryPenaltyPercent * multiplier, MidpointRounding.ToEven);
        var moneyPenalty = (int)MathF.Round(Tuning.SerialKillerFailMoneyPenalty * multiplier, MidpointRounding.ToEven);
        var message = Localize("SerialKillerFailureMessage", Math.Abs(salaryPenalty));
        var fired = State.Employees.ReduceStaff().Select(static employee => employee.Id).ToList();
        DayManager.Instance?.DoActionWhenStartingDay(done => GenericMessageWindow.Instance.Show(
            Localize("SerialKillerFailureTitle"), Localize("CityHall"), message, fired,
            "Messages/SpecialEvents/MayorDisappointed", "Sounds/Phone Ring", saveTobacklog: true, callback: () =>
            {
                State.Jack.Salary += (int)MathF.Round(salaryPenalty / 100f * State.Jack.Salary, MidpointRounding.ToEven);
                State.Jack.Money += moneyPenalty;
                done();
            }));
    }
}
