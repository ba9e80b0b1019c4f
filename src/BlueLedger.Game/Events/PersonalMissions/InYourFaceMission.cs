using System.Xml.Serialization;

namespace BlueLedger.Game.Events.PersonalMissions;

/// <summary>
/// One proposition and what comes of it once the chief has said yes. Each id has its own rule, which runs on the
/// mornings, map starts and roll calls after the answer until it is done.
/// </summary>
public sealed partial class InYourFaceMission
{
    private const string ShiftQuitters = "INFACE001";
    private const string StayAtHome = "INFACE002";
    private const string Undertaker = "INFACE003";
    private const string BadGasoline = "INFACE004";
    private const string NewOfficer = "INFACE005";
    private const string NewDetectives = "INFACE006";
    private const string FiredComesBack = "INFACE007";
    private const string Gamble = "INFACE008";

    private const string WomanPicture = " Woman";

    private const int ReturnedProfessionalism = 5;
    private const int ReturnedAlcoholism = 50;

    private List<Employee>? chosenCops;
    private bool detectivesFuckedUp;

    [IdIn<InYourFaceDatabase>]
    public string Id { get; set; } = "";

    public bool IsAccepted { get; set; }

    public int DayAccepted { get; set; }

    /// <summary>The kept message of an offer that had no answers to choose from; 0 otherwise.</summary>
    public int BacklogMessageId { get; set; }

    public bool IsDone { get; set; }

    /// <summary>Those on whom the rule is still to fall, or none.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string>? CopIds { get; set; }

    /// <summary>The day on which the chief was told who stays at home.</summary>
    public int MessageDay { get; set; }

    /// <summary>Those on whom it fell, or none.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string>? ChosenCopIds { get; set; }

    [XmlIgnore]
    public InYourFaceData? Data { get; private set; }

    [XmlIgnore]
    public Shifts ShiftAccepted => ShiftsExtension.GetShift(DayAccepted);

    [XmlIgnore]
    public string Title => Localize(Id + "_TITLE");

    [XmlIgnore]
    public string Sender => Id == FiredComesBack ? FiredOfficer?.FullName ?? "" : Localize(Id + "_SENDER");

    [XmlIgnore]
    public string Text => Localize(Id + "_TEXT");

    [XmlIgnore]
    public string Result => Localize(Id + "_RESULT");

    /// <summary>The man who wants his job back is drawn as what he is, and so is a woman.</summary>
    [XmlIgnore]
    public string ImagePath => InYourFaceDatabase.GetImagePath(Id)
        + (FiredOfficer is { Gender: GenderTypes.Female } ? WomanPicture : "");

    private static GameState State => GameManager.State;

    private static EmployeeCollection Roster => State.Employees;

    private static int Today => State.Day;

    /// <summary>The one who asks for a job back, or none.</summary>
    private Employee? FiredOfficer => Id == FiredComesBack && CopIds is [var id] ? Roster[id] : null;

    private int Reward => Data?.Reward ?? 0;

    private int Price => Data?.Money ?? 0;

    /// <returns>False when the offer cannot be made today.</returns>
    public bool Initialize(InYourFaceData record)
    {
        (Id, Data) = (record.Id, record);
        if (Id != FiredComesBack)
        {
            return true;
        }

        var fired = Roster.FiredEmployees.Where(static employee => !employee.IsDead).ToList().GetRandomItem();
        CopIds = fired is null ? null : [fired.Id];
        return fired is not null;
    }

    public void OnDeserialization() => Data = InYourFaceDatabase.Instance[Id];

    /// <summary>Makes the offer. The callback runs when he has said yes.</summary>
    public void Show(Action acceptCallback)
    {
        if (Data is { HasOption: true })
        {
            ConfirmationWithImageWindow.Instance.Show(
                Title, Sender, Text, ImagePath, Price, Localize(Id + "_Yes"), Localize(Id + "_No"), yes =>
                {
                    if (yes)
                    {
                        Accept();
                        acceptCallback();
                    }
                    else
                    {
                        Refuse();
                    }
                });
            return;
        }

        BacklogMessageId = GenericMessageWindow.Instance.Show(
            Title, Sender, Text, ImagePath, saveTobacklog: true, callback: () =>
            {
                State.Backlog.SetMessageProgress(BacklogMessageId, BacklogItemProgress.InProgress);
                Accept();
                acceptCallback();
            });
    }

    public void Accept()
    {
        (IsAccepted, DayAccepted) = (true, Today);
        if (Price > 0)
        {
            State.Jack.Spend(Price);
        }

        switch (Id)
        {
            case ShiftQuitters:
                GetCurrentShiftCops();
                break;
            case StayAtHome:
                GetCurrentShiftCops();
                Roster.TeamLoyalty = Tuning.MaxTL;
                break;
            case BadGasoline:
                GiveReward();
                break;
            case NewOfficer:
                Roster.CopSlots += 3;
                Roster.HireInstantly(Tuning.InYourFaceCopId);
                IsDone = true;
                break;
            case NewDetectives:
                Roster.DetectivesSlots += 2;
                Roster.HireInstantly(Tuning.InYourFaceDetectiveId1);
                Roster.HireInstantly(Tuning.InYourFaceDetectiveId2);
                break;
            case FiredComesBack:
                GenericMessageWindow.Instance.Show(Title, Sender, Result, ImagePath, callback: TakeBackTheFired);
                break;
        }
    }

    /// <summary>Only the man who wanted his job back has anything to say to a no.</summary>
    public void Refuse()
    {
        if (Id == FiredComesBack)
        {
            GenericMessageWindow.Instance.Show(Title, Sender, Localize("INFACE007_Refuse"), ImagePath);
        }
    }

    public void GiveReward()
    {
        State.Jack.Earn(Reward);
        MoneyRecievedWindow.Instance.Show(
            Title, Sender, Localize("SideQuestMoneyMessage"), ImagePath, Reward, "Sounds/Illegal Money");
    }

    /// <summary>Everybody who works today, detectives too.</summary>
    public void GetCurrentShiftCops() => CopIds = [.. Roster.CurrentShift.Select(static employee => employee.Id)];

    public void RemoveDetectives()
    {
        Roster.FireInstantly(Tuning.InYourFaceDetectiveId1);
        Roster.FireInstantly(Tuning.InYourFaceDetectiveId2);
    }

    private void TakeBackTheFired()
    {
        if (CopIds is [var id])
        {
            var employee = Roster.HireInstantly(id);
            employee.Professionalism = ReturnedProfessionalism;
            employee.Alcoholism = employee.AlcoholismTendency = ReturnedAlcoholism;
            employee.CannotBeFiredOrKilled = true;
        }

        IsDone = true;
    }
}
