using System.ComponentModel.DataAnnotations;
using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Union;

// A complaint to the prosecutor: the union's notice, the summons with two witnesses, and the hearing.
public sealed partial class LabourUnion
{
    /// <summary>The hearing is held so many days after the complaint is filed.</summary>
    public const int DaysToTheHearing = 4;

    /// <summary>With two warnings behind him, the third arrests the chief, and an arrest waits for no message.</summary>
    private const int WarningsBeforeTheLast = 2;

    /// <summary>The prosecutor's verdict reaches the station late in the afternoon.</summary>
    private const float HoursToTheVerdict = 15;

    private const string SnitchInk = "#2d4aa4";

    public bool FiledAComplaint { get; set; }

    /// <summary>Filed when the station was at its sorest. Kept for the record.</summary>
    public bool IsComplaintSerious { get; set; }

    public int ComplaintDay { get; set; }

    /// <summary>0 filed, 1 confirmed by the union, 2 summons sent and the hearing set.</summary>
    [Range(0, 2)]
    public int ComplaintStep { get; set; }

    public int InterrogationDay { get; set; }

    /// <summary>The summons in the chief's files; 0 while there is none.</summary>
    public int HearingMessageBacklogId { get; set; }

    /// <summary>The chief knows who the two witnesses are.</summary>
    public bool KnowTheNames { get; set; }

    /// <summary>The first witness first.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string> WitnessIds { get; set; } = [];

    public bool ProsecutorsThreatened { get; set; }

    public bool SilenceBought { get; set; }

    [XmlIgnore]
    public bool IsInterrogationScheduled => ComplaintStep == 2;

    [XmlIgnore]
    public bool CanThreatenProsecutor => FiledAComplaint && ComplaintStep == 2 && !ProsecutorsThreatened;

    private static EmployeeCollection Roster => State.Employees;

    private static bool HaveSnitch => Roster.Snitch.HaveSnitch;

    public void FileAComplaint(bool isSerious)
    {
        ClearComplaints();
        (FiledAComplaint, IsComplaintSerious) = (true, isSerious);
        (ComplaintDay, InterrogationDay) = (Today, Today + DaysToTheHearing);
        if (IsAvailable)
        {
            DayManager.Instance?.DoActionWhenStartingDay(OfferToBlock);
        }
        else
        {
            ShowComplaintMessage();
        }
    }

    public void ClearComplaints()
    {
        (FiledAComplaint, IsComplaintSerious, KnowTheNames, ProsecutorsThreatened, SilenceBought) =
            (false, false, false, false, false);
        (ComplaintDay, InterrogationDay, ComplaintStep) = (0, 0, 0);
        WitnessIds.Clear();
    }

    public void ShowComplaintMessage() =>
        PostUnionLetter("UnionComplaintMessage1", "Messages/UnionComplaint1", audioPath: null);

    public void ThreatenProsecutor() => ProsecutorsThreatened = true;

    public void BuyWitnessSilence() => SilenceBought = true;

    public bool ShouldGoToInterrogation(Employee employee) =>
        ComplaintStep == 2 && Today == InterrogationDay && WitnessIds.Contains(employee.Id);

    /// <summary>The hearing's date, as the summons gives it.</summary>
    public string GetInterrogationDate() => GameUtilities.DateToStringShort(Tuning.DateOf(InterrogationDay));

    private static void Post(string line, Action whenOpened) =>
        MessageList.Instance?.AddNewMessage(Localize("UnionComplaintTitle"), Localize(line), whenOpened);

    private static void PostUnionLetter(string textId, string picture, string? audioPath) =>
        Post("LabourUnion", () => GenericMessageWindow.Instance.Show(
            Localize("UnionComplaintTitle"), Localize("LabourUnion"), Localize(textId), picture, audioPath));

    private void OfferToBlock(Action done) =>
        ConfirmationWithImageWindow.Instance.Show(
            Localize("UnionComplaintTitle"), Localize("LabourUnionChiefName"), Localize("BlockComplaintMessage"),
            "LabourUnion/Block Complaint", Tuning.BlockComplaintPrice, customYesText: null, customNoText: null,
            paid =>
            {
                if (paid)
                {
                    State.Jack.Spend(Tuning.BlockComplaintPrice);
                    ClearComplaints();
                }
                else
                {
                    ShowComplaintMessage();
                }

                done();
            });

    /// <summary>A morning that came late takes every step that is due.</summary>
    private void ProcessComplaints()
    {
        if (!FiledAComplaint)
        {
            return;
        }

        if (ComplaintStep == 0 && Today >= ComplaintDay + 1)
        {
            ComplaintStep = 1;
            PostUnionLetter("UnionComplaintMessage2", "Messages/UnionComplaint2", audioPath: null);
        }

        if (ComplaintStep == 1 && Today >= ComplaintDay + 2)
        {
            Summon();
        }

        if (ComplaintStep == 2 && Today >= InterrogationDay)
        {
            DoInterrogation();
        }
    }

    private void Summon()
    {
        if (!SelectWitnesses())
        {
            // With fewer than two to call, the prosecutor has no case to hear.
            ClearComplaints();
            return;
        }

        // Until this summons is opened there is nothing in the files to mark: an earlier complaint's is left alone.
        (ComplaintStep, HearingMessageBacklogId) = (2, 0);
        var text = Localize("UnionComplaintMessage3", GetInterrogationDate());
        if (HaveSnitch)
        {
            text += "\n\n" + GetSnitchMessage();
        }

        Post("ProsecutorOffice", () =>
        {
            HearingMessageBacklogId = GenericMessageWindow.Instance.Show(
                Localize("UnionComplaintTitle"), Localize("ProsecutorOffice"), text,
                "Messages/SpecialEvents/HearingReminder", "Sounds/Court Order", saveTobacklog: true);
            State.Backlog.SetMessageProgress(HearingMessageBacklogId, BacklogItemProgress.InProgress);
        });
    }

    private void DoInterrogation()
    {
        if (ProsecutorsThreatened || SilenceBought || GotRidOfWitnesses())
        {
            State.Backlog.SetMessageProgress(HearingMessageBacklogId, BacklogItemProgress.Success);
            ClearComplaints();
            return;
        }

        var onTheDay = Today == InterrogationDay;
        ClearComplaints();
        if (State.Jack.WarningsReceived + State.Jack.OutstandingWarnings >= WarningsBeforeTheLast)
        {
            Convict();
            return;
        }

        MessageList.Instance?.ScheduleNewMessage(
            Localize("UnionComplaintTitle"), Localize("ProsecutorOffice"), Convict, timeCallback: null,
            onTheDay ? HoursToTheVerdict : 0);
    }

    private void Convict()
    {
        State.Backlog.SetMessageProgress(HearingMessageBacklogId, BacklogItemProgress.Fail);
        State.Jack.GiveWarning();
    }

    /// <summary>The chief's man in the squad room names both witnesses; the window shows their cards.</summary>
    private string GetSnitchMessage() =>
        $"<{SnitchInk}>{Localize("UnionComplaintSnitchMessage")}</color>"
        + GenericMessageWindow.GetSerializedIds(WitnessIds);

    private bool GotRidOfWitnesses() =>
        WitnessIds.Count == 2 && WitnessIds.All(id => Roster[id] is { IsDead: true });

    /// <summary>
    /// The first witness is the one who sorts last, the best officer where there is one; the second is one of the
    /// others, each later one taking the place by a small chance.
    /// </summary>
    /// <returns>False when fewer than two can be called.</returns>
    private bool SelectWitnesses()
    {
        Employee? first = null;
        Employee? second = null;
        for (var i = 0; i < Roster.Count; i++)
        {
            var employee = Roster[i];
            if (employee.IsDead || employee.IsFired || employee == Roster.Snitch.CurrentSnitch)
            {
                continue;
            }

            if (first is null)
            {
                first = employee;
                continue;
            }

            var candidate = employee;
            if (employee.CompareTo(first) > 0)
            {
                (candidate, first) = (first, employee);
            }

            if (second is null || Dice.Rules.Range(0, Roster.Count) < 2)
            {
                second = candidate;
            }
        }

        if (first is null || second is null)
        {
            return false;
        }

        WitnessIds = [first.Id, second.Id];
        KnowTheNames = HaveSnitch;
        return true;
    }
}
