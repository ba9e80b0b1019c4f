namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>What both reports of the case do once they close.</summary>
public static class SerialKillerMessages
{
    /// <summary>The detective the killer took at this call, with the deputy's word on the SWAT team; or nothing.</summary>
    public static void AfterTheDeath(SerialKillerAssignment call, Action then)
    {
        if (call.DeadDetective is not { } dead)
        {
            then();
            return;
        }

        EmployeeDiedWindow.Instance.Show(
            Localize("SerialKillerDetectiveDeathTitle"), Localize("SerialKillerDetectiveDeathMessage", dead.Surname),
            "SerialKiller/DeadDetectiveMessage", dead, null,
            () => SerialKillerSwatMessage.Instance.Show(call.SurvivedDetective, dead, then));
    }

    /// <summary>The chief asked for the case's notebook, which the feds keep once it is theirs.</summary>
    public static void OpenNotebookIf(bool asked)
    {
        if (asked && !GameManager.State.SerialKiller.IsCollaboaratingWithFeds)
        {
            SerialKillerNotebookWindow.Instance.Open();
        }
    }
}
