using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.MafiaFamilies;

/// <summary>The family that rules the waterfront: what it thinks of the chief, and what it holds for him.</summary>
public sealed partial class Mafia
{
    /// <summary>After so many day ends in a row behind in the wars, the old family kills the chief.</summary>
    public const int FatalDaysBehind = 3;

    public static string OldMafiaFamilyName => Localize("OldMafiaFamilyName");

    public static string OldMafiaBossName => Localize("OldMafiaBossName");

    public static string NewMafiaFamilyName => Localize("NewMafiaFamilyName");

    public static string NewMafiaBossName => Localize("NewMafiaBossName");

    public bool IsEliminated { get; set; }

    public int DayEliminated { get; set; }

    /// <summary>Nothing the chief does in his first days moves it.</summary>
    [XmlIgnore]
    public int Loyalty
    {
        get => StoredLoyalty;
        set
        {
            if (!GameManager.LoyaltiesAreFrozen)
            {
                StoredLoyalty = value;
            }
        }
    }

    /// <summary>The save file's way to <see cref="Loyalty"/>, past the rules of the running day.</summary>
    [XmlElement(nameof(Loyalty))]
    public int StoredLoyalty
    {
        get;
        set => field = Math.Clamp(value, 0, Tuning.MaxMafiaLoyalty);
    } = Math.Clamp(Tuning.InitialMafiaLoyalty, 0, Tuning.MaxMafiaLoyalty);

    /// <summary>Handed over, and not yet sold.</summary>
    public List<Loot> Loots { get; set; } = [];

    /// <summary>When loot was last handed over; 0 if it never was.</summary>
    public int LastDayOfLootSale { get; set; }

    /// <summary>Paid for, and delivered when the next working day begins.</summary>
    public List<MafiaBoughtService> BoughtServices { get; set; } = [];

    /// <summary>The open requests.</summary>
    public List<MafiaAssignment> Assignments { get; set; } = [];

    public bool MafiaIsDissatisfied { get; set; }

    public MafiaWars Wars { get; set; } = new();

    /// <summary>Decided anew each morning.</summary>
    [XmlIgnore]
    public bool MafiaWantsToKillJack { get; private set; }

    public bool GaveLastWarning { get; set; }

    public bool JackAcceptedToWorkForMafia { get; set; }

    /// <summary>In percent: the risk that a chief runs who investigates the family.</summary>
    public int InvestigationKillChance { get; set; }

    public bool ShownInvestigationWarning { get; set; }

    public int AssignmentsCompleted { get; set; }

    public bool IsNewMafia => Wars.NewMafiaWon;

    public string FamilyName => FamilyNameOf(IsNewMafia);

    public string BossName => BossNameOf(IsNewMafia);

    /// <summary>The chief has a case open on the crew of the family in power, and it has not failed.</summary>
    public bool JackIsInvestigatingMafia =>
        State.Gangs[IsNewMafia ? GangDatabase.Instance.VargasGangId : GangDatabase.Instance.SandsGangId]
            is { IsFailed: false };

    public bool IsIntroduced => State.IsSandbox || Today >= Tuning.MafiaIntroductionDay;

    private static GameState State => GameManager.State;

    private static int Today => State.Day;

    public static string FamilyNameOf(bool newMafia) => newMafia ? NewMafiaFamilyName : OldMafiaFamilyName;

    public static string BossNameOf(bool newMafia) => newMafia ? NewMafiaBossName : OldMafiaBossName;

    public static BlockKinds HouseOf(bool newMafia) => newMafia ? BlockKinds.VargasHouse : BlockKinds.SandsHouse;

    public static string EmblemOf(bool newMafia) => $"Map/Signs/{HouseOf(newMafia)}";

    public static string PortraitOf(bool newMafia) => newMafia ? "Affairs/NewMafia" : "Affairs/Mafia";

    public void InitializeNewDay()
    {
        if (IsEliminated)
        {
            return;
        }

        MafiaWantsToKillJack = Loyalty == 0 && (IsNewMafia || GaveLastWarning);
        if (Loyalty == 0 && !MafiaWantsToKillJack)
        {
            GiveLastWarning();
        }

        MafiaWantsToKillJack |=
            Wars is { WarsOngoing: true, ConsecutiveDaysLowerPointsForOldMafia: >= FatalDaysBehind };
        if (Loyalty < Tuning.MafiaSuspicionThreshold && JackIsInvestigatingMafia)
        {
            // The chance only grows, for as long as the chief keeps digging.
            InvestigationKillChance += Tuning.MafiaSuspicionKillChanceEachDay;
            MafiaWantsToKillJack |= Dice.Rules.Range(0, 100) <= InvestigationKillChance;
        }

        Assignments.RemoveAll(request => request.IsFromNewMafia != IsNewMafia);
    }

    public void StartTheDay()
    {
        if (IsEliminated)
        {
            return;
        }

        Wars.StartTheDay();
        SellLoot();
        if (LastDayOfLootSale > 0 && Today >= LastDayOfLootSale + Tuning.MafiaLootNoSaleCountDown)
        {
            Loyalty += Tuning.MafiaLootNoSaleLoyaltyPenalty;
        }

        CheckSatisfaction();
        BoughtServices.ForEach(static service => service.Process());
        BoughtServices.Clear();
        AddCrimeAssignments();
    }

    public void EndTheDay() => Wars.EndTheDay();

    public void OnDeserialization()
    {
        Loots.ForEach(static loot => loot.OnDeserialization());
        Assignments.ForEach(static request => request.OnDeserialization());
    }

    public void GiveLootToSell(Loot loot)
    {
        Loots.Add(loot);
        Loyalty += Tuning.MafiaLootSaleLoyaltyBonus;
        LastDayOfLootSale = Today;
        State.LabourUnion.ReportIllegalActivity();
    }

    public void OnJackAcceptedToWorkForMafia(bool accept)
    {
        JackAcceptedToWorkForMafia = accept;
        if (!accept)
        {
            Loyalty = Tuning.MafiaLoyaltyIfRefuse;
        }
    }

    public void Eliminate()
    {
        (IsEliminated, DayEliminated) = (true, Today);
        foreach (var house in MapBuildingsManager.Instance?.Buildings.OfType<MafiaBuildingOnMap>() ?? [])
        {
            house.Disable();
        }
    }

    private static void Post(string titleTextId, string line, Action whenOpened) =>
        MessageList.Instance?.AddNewMessage(Localize(titleTextId), line, whenOpened);

    private static void ShowDissatisfactionMessage() =>
        Post("MafiaDissatisfiedTitle", Localize("MafiaDissatisfiedMessage"), static () =>
            GenericMessageWindow.Instance.Show(
                Localize("MafiaDissatisfiedTitle"), from: null, Localize("MafiaDissatisfiedText"),
                "Messages/MafiaDissatisfied", saveTobacklog: true));

    // The warning itself is the message of dissatisfaction, which the day's start now sends afresh.
    private void GiveLastWarning()
    {
        (GaveLastWarning, MafiaIsDissatisfied) = (true, false);
        Loyalty = Tuning.MafiaDissatisfactionThreshold - 1;
    }

    private void SellLoot()
    {
        foreach (var loot in Loots.FindAll(static loot => loot.DayFound + Tuning.LootSaleDelayInDays <= Today))
        {
            Post("LootSoldMessageTitle", Localize("LootSoldMessageText"), () => LootSoldWindow.Instance.Show(loot));
            Loots.Remove(loot);
        }
    }

    private void CheckSatisfaction()
    {
        var wasDissatisfied = MafiaIsDissatisfied;
        MafiaIsDissatisfied = Loyalty < Tuning.MafiaDissatisfactionThreshold;
        if (MafiaIsDissatisfied && !wasDissatisfied)
        {
            ShowDissatisfactionMessage();
        }
    }
}
