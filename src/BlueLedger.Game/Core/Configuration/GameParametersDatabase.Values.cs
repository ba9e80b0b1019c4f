/*
 * Holds tunable numbers, ids and colours as public members whose initialisers are the defaults.
 * Members without one start at zero, or at the default colour, until the stored asset or Load
 * supplies a value. Load fills the fields from rows and then passes the text fields through
 * BaseData.CleanupId, so a new public string field must be an id: anything from a colon on is cut.
 * PostProcess scales the two travel distances in place, so code that runs after it sees other
 * numbers than those written here. PhaseOf and the date properties read the calendar fields, which
 * must agree with one another.
 */
namespace BlueLedger.Game.Core.Configuration;

// The parameters with their defaults; the stored asset supplies the rest. TL is team loyalty, CHL is city hall
// loyalty, JP are job points, and SRM is the random multiplier of a score.
public sealed partial class GameParametersDatabase
{
    /// <summary>
    /// Private and static, so the GetFields() call in Load does not return it.
    /// </summary>
    private static readonly Color PureRed = new(1, 0, 0);
    private static readonly Color Yellow = Color.Hex(0xFFEB04);

    // Calendar and day lengths
    public int StartingYear = 1985;
    /// <summary>
    /// StartingDate builds a DateTime from year, month and day, so together they must form a real
    /// date or it throws. With these defaults day 1 is 1 July 1985.
    /// </summary>
    public int StartingMonth = 7;
    public int StartingDay = 1;
    /// <summary>
    /// Counted from 1 as in DateOf, day 180 is 27 December 1985. The day numbers below are separate
    /// values and do not move with this one: ClimaxEndDay is 178 and VizorEndDay 179.
    /// </summary>
    public int NumDays = 180;
    public int ShortDayStartHour = 10;
    public int ShortDayLengthInHours = 10;
    /// <summary>
    /// Sets the pace together with the length in hours: 100 seconds for 10 hours is 10 real seconds
    /// a game hour. A full day, 180 seconds for 19 hours, runs slightly faster at about 9.5.
    /// </summary>
    public float ShortDayActualLengthInSeconds = 100;
    /// <summary>
    /// Also the cut that ParseTime uses: an earlier hour counts as the evening before and gains 24.
    /// Raising this to 8 would turn "7:30" from 7.5 into 31.5.
    /// </summary>
    public int FullDayStartHour = 7;
    /// <summary>
    /// Hours run on past midnight instead of wrapping: 7 + 19 = 26, which is 2 in the morning on
    /// the scale of ParseTime.
    /// </summary>
    public int FullDayLengthInHours = 19;
    /// <summary>
    /// PhaseOf compares with a strict less-than, so days 1 to 5 are short and day 6 is the first
    /// that is not.
    /// </summary>
    public int FullDayStartingDay = 6;
    public float FullDayActualLengthInSeconds = 180;
    public int FinalDaysStartHour;
    public int FinalDaysLengthInHours;
    /// <summary>
    /// PhaseOf tests this after FullDayStartingDay and gives full days while the day is below it,
    /// so it must be the later of the two for a full day to occur. With 6 and 170, days 6 to 169
    /// would be full.
    /// </summary>
    public int FinalDaysStartingDay;
    public float FinalDaysActualLengthInSeconds;
    /// <summary>
    /// On the clock of the start hours, 18 leaves 2 hours of a short day, which ends at 20, and 8
    /// of a full one, which ends at 26.
    /// </summary>
    public int NightStartHour = 18;

    // Call timers
    public float CrimeWarningTime = 30;
    /// <summary>
    /// Lower than CrimeWarningTime; the two limits divide a timer into three stretches, as many as
    /// CrimeColors has entries.
    /// </summary>
    public float CrimeCriticalTime = 10;

    // Staff, candidates and the snitch
    public int CandidatesRefeshDays = 7;
    public int MaxCopCandidates = 4;
    public int MaxDetectiveCandidates = 2;
    public int InitialCopSlots = 14;
    public int InitialDetectiveSlots = 6;
    public int InitialBadges = 3;
    public int PromotionProfessionalismBonus = 40;
    public int PromotionProfessionalismBonusIf3Badges = 50;
    public int SnitchSalary = 500;
    public int SnitchPayDay = 1;
    public int SnitchKillChanceIncreaseEachDay = 1;

    // Travel, execution and accidents
    public float CallTravelDuration1 = 10;
    /// <summary>
    /// In sheet units, like CallTravelDistance2. PostProcess multiplies by 0.00375, so 300 becomes
    /// 1.125 and 500 becomes 1.875 map units. A flag for each distance prevents a second scaling,
    /// and Load clears it when the rows change the value.
    /// </summary>
    public float CallTravelDistance1 = 300;
    public float CallTravelDuration2 = 15;
    public float CallTravelDistance2 = 500;
    public float CallTravelDuration3 = 20;
    public float CallExecutionDuration = 5;
    public float CarAccidentChanceWhenNoEnergy = 50;
    public float CarAccidentChanceWhenDrunk = 50;
    public float CarAccidentChanceBadGasoline = 5;
    public int FuneralDay = 3;

    // Energy, laziness and excuses
    public int EmployeeTiredEnergyLevel = 3;
    public int EmployeeTiredExcuseEnergyLevel = 2;
    public int LazinessIncreaseBadge0 = 7;
    /// <summary>
    /// Decreases carry their own minus sign. The steps are no formula of the badge count: increases
    /// go 7, 5, 3, 2 but decreases -7, -5, -4, -5.
    /// </summary>
    public int LazinessDecreaseBadge0 = -7;
    public int LazinessIncreaseBadge1 = 5;
    public int LazinessDecreaseBadge1 = -5;
    public int LazinessIncreaseBadge2 = 3;
    public int LazinessDecreaseBadge2 = -4;
    public int LazinessIncreaseBadge3 = 2;
    public int LazinessDecreaseBadge3 = -5;
    public int ExcuseSeverity1ChancePercent = 50;
    public int ExcuseSeverity1TLPenalty = -5;
    public int ExcuseSeverity2ChancePercent = 30;
    public int ExcuseSeverity2TLPenalty = -10;
    /// <summary>
    /// Severity 3 has a penalty but no chance of its own; the chances of the other two, 50 and 30,
    /// leave 20 in a hundred.
    /// </summary>
    public int ExcuseSeverity3TLPenalty = -15;
    public int NoDayOffTLPenalty = -20;

    // Story days
    public int GameIntroductionDay = 2;
    public int PoliceStationIntroductionDay = 3;
    public int InvestigationIntroductionDay = 4;
    public int GangIntroductionDay = 5;
    public int CityHallIntroductionDay = 5;
    /// <summary>
    /// Introductions on days 2 to 5 fall in the short days; this and the later ones come after the
    /// switch at FullDayStartingDay. Moving that switch does not move them.
    /// </summary>
    public int MafiaIntroductionDay = 7;
    public int DeputyIntroductionDay = 7;
    public int DeadSoulIntroductionDay = 9;
    public int PaddyWagonIntroductionDay = 10;
    public int PaddyWagonGiveawayDay = 24;
    public string PaddyWagonSideQuest = "";
    public int LoyaltyChangeStartingDay = 5;
    public int NewDeputyStartingDay = 7;
    public int NewProsecutorStartingDay = 90;
    public int ComaStartDay = 30;
    public int ComaEndDay = 35;
    public int ShoppingDay = 57;
    public int CassettePlayerStartDay = 50;
    public int CDPlayerStartDay = 100;
    public int SecondBlackoutStartDay = 100;
    /// <summary>
    /// Must not precede SecondBlackoutStartDay. With the default start date, DateOf gives 8 and 13
    /// October 1985 for the pair.
    /// </summary>
    public int SecondBlackoutEndDay = 105;
    public int HealthMessageDay = 156;

    // Seasonal dates
    public int SnowStartingMonth;
    /// <summary>
    /// SnowStartingDate throws unless this and the month form a real date, so both must be supplied
    /// before it is read. The date lies in StartingYear: 1 December would make SnowStartingDay 154.
    /// </summary>
    public int SnowStartingDayOfMonth;
    public int ChristmasTreeLightsStartingMonth;
    public int ChristmasTreeLightsStartingDayOfMonth;

    // Promotion, job points, score bounds, salaries and dead souls
    public int Promotion2BadgesNoTendencyDays = 30;
    /// <summary>
    /// Percent values are written as whole numbers, 10 for 10 percent, and the penalties below are
    /// negative.
    /// </summary>
    public float BadgeJPBonusPercent = 10;
    public float DrunkJPPenaltyPercent = -50;
    public float TiredJPPenaltyPercent = -30;
    public float LeadDetectiveBonusPercent = 20;
    public float SwatJobPoints = 100;
    public float SwatSRMChangePercent = 20;
    public float SwatEffectivenessUpgrade = 20;
    public float PaddyWagonJPMultiplier = 2;
    /// <summary>
    /// The bounds lie evenly around 100: a score of 200 would land between 160 and 240. The minimum
    /// must not exceed the maximum.
    /// </summary>
    public float MinCrimeSRMPercent = 80;
    public float MaxCrimeSRMPercent = 120;
    /// <summary>
    /// A wider spread than for crimes: a score of 200 would land between 100 and 300.
    /// </summary>
    public float MinInvestigationSRMPercent = 50;
    public float MaxInvestigationSRMPercent = 150;
    public float TextQuestRightChoiceSRMChangePercent = 20;
    public float TextQuestWrongChoiceSRMChangePercent = 20;
    public float DifferentPoliticalViewsPenaltyPercent = -20;
    public int PoliticalViewChangeChance = 5;
    public int CopSalary0Badges = 200;
    /// <summary>
    /// A tenth of the salary at the same badge level, as in the pairs below up to 350 and 35.
    /// Nothing computes that ratio, so keeping it means changing both values.
    /// </summary>
    public int CopOvertime0Badges = 20;
    public int CopSalary1Badges = 250;
    public int CopOvertime1Badges = 25;
    public int CopSalary2Badges = 300;
    public int CopOvertime2Badges = 30;
    public int CopSalary3Badges = 350;
    public int CopOvertime3Badges = 35;
    /// <summary>
    /// One amount for all badge levels: 100 is half the salary without badges, but under a third of
    /// the 350 at three badges.
    /// </summary>
    public int CopAbsentSalaryPenalty = -100;
    public int CopAbsentOvertimePenalty = -30;
    public int DeadSoulSharePercentage = 50;
    public int DeadSoulIncomeShareTLBonus = 20;

    // Professionalism and investigations
    public int MinProfessionalism = 20;
    public int CrimeProfessionalismAward = 20;
    public int CrimeProfessionalismPenalty = -20;
    public int CrimeProfessionalismBackupAward = 5;
    public int CrimeProfessionalismBackupPenalty = -5;
    public int CrimeAlcoholismChange = 10;
    public int CrimeDeathTendencyChange = 10;
    public int SequenceFinishedXP1 = 20;
    public int SequenceFinishedXP2 = 20;
    public int InvestigationArrestProfessionalismAward = 20;
    public int InvestigationArrestProfessionalismPenalty = -20;
    public int CaseClosedProfessionalismAward = 20;
    public int CaseClosedProfessionalismPenalty = -20;
    /// <summary>
    /// Five times CaseClosedProfessionalismAward, and the penalty mirrors it, so the lead has more
    /// to gain and to lose.
    /// </summary>
    public int CaseClosedLeadProfessionalismAward = 100;
    public int CaseClosedLeadProfessionalismPenalty = -100;
    public int InvestigationArrestDeadline = 3;
    public int InvestigationArrestNoLeadFailRate = 33;

    // Money, loot and team loyalty
    public int InitialMoneyInBank = 1000;
    public int InitialSalary = 1000;
    public int PayDay = 5;
    public int LootSaleDelayInDays = 2;
    public int LootSharePercentage = 50;
    public int InitialTL = 100;
    /// <summary>
    /// Leaves 50 points above InitialTL. Two bonuses of LootShareTLBonus fit, 120 and 140; a third
    /// would pass the maximum.
    /// </summary>
    public int MaxTL = 150;
    public int LootShareTLBonus = 20;
    public int LootNoShareTLPenalty = -20;
    public int IllegalFireTLPenalty = -50;
    public int TLThresholdForSnitchWarning = 50;
    /// <summary>
    /// Taken alone, three penalties of LootNoShareTLPenalty bring the initial 100 to 80, 60 and 40:
    /// past the snitch warning at 50 and onto this limit. The descending order 50, 40, 20 keeps the
    /// stages apart.
    /// </summary>
    public int TLThresholdForComplaint1 = 40;
    public int TLThresholdForComplaint2 = 20;
    public int TLLowJPPenaltyPercent = -20;

    // Salary penalties of the chief's warnings
    public int SalaryPenaltyPercent1 = -20;
    public int SalaryPenaltyPercent2 = -20;

    // City hall
    public int InitialCHL = 100;
    public int MaxCHL = 150;
    public int CrimeCHLX = 20;
    /// <summary>
    /// Applied to CrimeCHLX, 20 * -5 gives -100, as much as the whole InitialCHL.
    /// </summary>
    public int CrimeOffenderEscapedCHLXMultiplier = -5;
    public int CrimeCivilianKilledCHLXMultiplier = -5;
    public int InvestigationCHLX = 20;
    public int DaysBetweenCHRequests = 7;
    public int CHLThresholdForPenalties = 30;
    /// <summary>
    /// The request limits rise in steps of 5 from 50 to 65, between the limit for penalties, 30,
    /// and that for newspapers, 70. Keep them ascending, or a request count loses its own range.
    /// </summary>
    public int CHLThresholdFor1Requests = 50;
    public int CHLThresholdFor2Requests = 55;
    public int CHLThresholdFor3Requests = 60;
    public int CHLThresholdFor4Requests = 65;
    public int CHLThresholdForNewspapers = 70;
    public int CHBadRelationDaysForInspection = 3;
    public int CHInspectionMoneyPenaltyPercentage = -25;

    // Mafia
    public int InitialMafiaLoyalty = 100;
    /// <summary>
    /// Equal to MafiaDissatisfactionThreshold, so raising or lowering either by one point changes
    /// which side of the limit a refusal lands on.
    /// </summary>
    public int MafiaLoyaltyIfRefuse = 50;
    public int MaxMafiaLoyalty = 150;
    public int MafiaDissatisfactionThreshold = 50;
    public int MafiaLootSaleLoyaltyBonus = 20;
    public int MafiaLootNoSaleLoyaltyPenalty = -20;
    public int MafiaLootNoSaleCountDown = 14;
    public int MafiaCrimeAssignmentLoyaltyReward = 20;
    public int MafiaCrimeAssignmentLoyaltyPenalty = -20;
    public int MafiaInvestigationAssignmentLoyaltyReward = 20;
    public int MafiaInvestigationAssignmentLoyaltyPenalty = -50;
    public int MafiaCrimeTrapPrice = 1200;
    public int MafiaInvestigationTrapPrice = 1200;
    public int MafiaThreatenPrice = 1200;
    public float MafiaCrimeTrapDuration = 30;
    public int MafiaCrimeTrapMaxCops = 3;
    public int MafiaInvestigationTrapMaxCops = 1;
    /// <summary>
    /// A bare id without a description, so the cleanup in Load leaves it unchanged.
    /// </summary>
    public string MafiaCrimeTrapLocationId = "LOCATION0110";
    public int MafiaInvestigationDay;
    public string SandsInvestigation = "";
    public string VargasInvestigation = "";
    public int MafiaSuspicionThreshold = 80;
    public int MafiaSuspicionKillChanceEachDay = 3;
    public int MafiaWarsStartDay = 13;
    /// <summary>
    /// A number of days, whereas MafiaWarsStartDay is a day number. With the start counted, 15 days
    /// from day 13 end on day 27.
    /// </summary>
    public int MafiaWarsDuration = 15;
    public int NewMafiaWinMinPoints = 15;
    public int InitialNewMafiaLoyaltyIfSupported = 100;
    public int InitialNewMafiaLoyaltyIfNotSupported = 20;

    // Deputy services and prices
    public int PoliceAcademyPrice = 200;
    public int PoliceAcademySuccessChance = 50;
    public int PoliceAcademyDays = 7;
    public int PoliceAcademyTLBonus = 5;
    public int PoliceAcademyTLPenalty = -5;
    public int BarbecuePrice = 200;
    public int BarbecueSlots = 3;
    public int BarbecueTLBonus = 5;
    public int HireSnitchPrice = 200;
    public int BuyNamesPrice = 200;
    public int BuySilencePrice = 200;
    public int ConsultingDetectivePrice = 200;

    // Gang assignment of city hall
    public string SpecialAssignmentGangId = "";
    public string SpecialAssignmentIdForGang = "";

    // Record catalogue
    public int CatalogPreorderDiscount = 15;

    // Psychological test
    public int PsychoTestMessageDay = 6;
    /// <summary>
    /// Message, test and result fall on consecutive days, 6, 7 and 8. They are independent values,
    /// so moving the test means moving the other two as well to keep the order.
    /// </summary>
    public int PsychoTestDay = 7;
    public int PsychoTestResultDay = 8;
    public int PsychoTestMinScore = 5;
    public int PsychoTestObedienceLastDay = 31;

    // Torture
    public int TortureHealthAfterReanimate = 50;
    public int TortureCHLPenalty = -20;
    public int TortureFaintCHLPenalty = -40;
    /// <summary>
    /// The penalties grow in steps of 20. Taken alone, this one leaves 40 of InitialCHL, still
    /// above CHLThresholdForPenalties at 30.
    /// </summary>
    public int TortureDeathCHLPenalty = -60;
    public int TortureDeathSalaryPenaltyPercent = -30;

    // Vizor ratings
    public int VizorStartingDay = 36;
    /// <summary>
    /// The day before the last of NumDays; 36 to 179 is 144 days with both ends counted.
    /// </summary>
    public int VizorEndDay = 179;
    public int VizorCityHallRating1 = 30;
    public int VizorCityHallRating2 = 60;
    public int VizorCityHallRating3 = 100;
    public int VizorMafiaRating1 = 30;
    public int VizorMafiaRating2 = 60;
    public int VizorMafiaRating3 = 100;
    public int VizorPoliceStationRating1 = 30;
    public int VizorPoliceStationRating2 = 60;
    public int VizorPoliceStationRating3 = 100;

    // Smart-ass cops
    public int SmartAssStartingDay;
    public int SmartAssMaxTL;

    // Serial killer
    public int SerialKillerStartDay = 66;
    public int SerialKillerDeadline = 80;
    public int SerialKillerFailMoneyPenalty = -17;
    public int SerialKillerSalaryPenaltyPercent = -20;
    public int SerialKillerSuccessBonus = 10000;
    public string SerialKillerStartPressConference = "";
    public string SerialKillerSuccessPressConference = "";
    public string SerialKillerSuccessPressConference2 = "";
    public string SerialKillerFailPressConference = "";
    public int SerialKillerDetectiveXP = 10;

    // The corporation (Atticus)
    public int AtticusTriggerStartDay = 110;
    public int AtticusTriggerEndDay = 113;
    public string SweetWarQuestId = "";
    public int SweetFactoryIncomeMin = 2000;
    /// <summary>
    /// Must not be below SweetFactoryIncomeMin, since the two bound one range.
    /// </summary>
    public int SweetFactoryIncomeMax = 7000;
    public int AtticusServiceBigPartyPrice = 1000;
    public int AtticusServiceSafeFiringPrice = 1000;
    public int AtticusServiceOfficerSlotPrice = 1000;
    public int AtticusServiceDetectiveSlotPrice = 1000;

    // Church
    public int ChurchTriggerDayStart;
    /// <summary>
    /// The church and labour union windows and prices are 0 until supplied. Campaign days count
    /// from 1, so a window at 0 covers none of them.
    /// </summary>
    public int ChurchTriggerDayEnd;
    public int ChurchServiceBlessPrice;
    public int ChurchServiceForgiveSinsPrice;
    public int ChurchServiceBurialPrice;
    public int ChurchServiceBurialInAbsentiaPrice;
    public int ChurchServicePrayPrice;
    public int ChurchServiceTouchRelicPrice;
    public int ChurchServiceHomilyPrice;

    // Labour union
    public int LabourUnionTriggerDayStart;
    public int LabourUnionTriggerDayEnd;
    public int LabourUnionServicePoliticalViewsPrice;
    public int LabourUnionServiceNoMunicipalPrice;
    public int LabourUnionServiceFireIllegallyPrice;
    public int LabourUnionServiceHireSnitchPrice;
    public int BlockComplaintPrice;

    // Mad doctor
    public int MadDoctorStartDay;
    public int MadDoctorEndDay;
    public int MadDoctorReward;

    // Special event
    public string LGBTEventId = "";

    // Bar with free drinks
    public int BarWithFreeDrinksStartDay;
    public int BarWithFreeDrinksMultiplier;

    // Poker
    public int PokerLimit1 = 10000;
    /// <summary>
    /// At PokerMinimumBet, 100, this limit has room for 200 bets, and the first for 100.
    /// </summary>
    public int PokerLimit2 = 20000;
    public int PokerLimit3 = 30000;
    public int PokerMinimumBet = 100;

    // Climax
    public int ClimaxStartingDay = 165;
    public int ClimaxEndDay = 178;
    public int ClimaxNumToSucceedKendrickAlive = 8;
    /// <summary>
    /// Two more than for the other case. Days 165 to 178 are 14 days with both ends counted.
    /// </summary>
    public int ClimaxNumToSucceedKendrickDead = 10;
    public int ClimaxChaffeReward;

    // Political struggle and the personal mission
    public int PoliticalStruggleStartDay = 50;
    public string InYourFaceCopId = "";
    public string InYourFaceDetectiveId1 = "";
    public string InYourFaceDetectiveId2 = "";

    // Sandbox
    public int SandboxInitialCallsPerDay;
    /// <summary>
    /// The sandbox values have no defaults here, so a new one also needs an entry in the data.
    /// </summary>
    public int SandboxInitialSlotsPerDay;
    public int SandboxDaysToIncreaseCalls;
    public int SandboxCallsIncreasedEachTime;
    public int SandboxSlotsIncreasedEachTime;
    public int SandboxMaxCalls;
    public int SandboxCallMinDuration;
    /// <summary>
    /// The data has to keep this at or above SandboxCallMinDuration; the same holds for the pair of
    /// mafia rewards.
    /// </summary>
    public int SandboxCallMaxDuration;
    public int SandboxInitialJP;
    public int SandboxJPIncreasePercent;
    public int SandboxJPIncreaseDays;
    public int SandboxFalseAlarmChance;
    public int SandboxTextQuestChance;
    public int SandboxLootChance;
    public int SandboxReinforcementChance;
    public int SandboxPoliticalStruggleStartDay;
    public int SandboxSideQuestsPerWeek;
    public int SandboxInitialCopsJPEachShift;
    public int SandboxInitialCopSlots;
    public int SandboxInitialDetectivesJPEachShift;
    public int SandboxInitialDetectiveSlots;
    public int SandboxMafiaAssignmentsPerWeek;
    public int SandboxMafiaAssignmentsIncrease;
    public int SandboxMafiaAssignmentsMinReward;
    public int SandboxMafiaAssignmentsMaxReward;
    public int SandboxShootingMinSlots;
    public int SandboxShootingHitScore;
    public int SandboxShootingKillHostageScore;
    public int SandboxShootingMissScore;
    public int SandboxShootingComboScore;
    public int SandboxShootingTime;
    public int SandboxShootingBullets;
    public int SandboxPokerLimit;

    // Markers on the map. A timed call takes the first colour, then the second as a warning, then the third.
    public Color[] CrimeColors { get; init; } = new Color[3];

    /// <summary>
    /// Three default colours until supplied. The init accessor fixes the array after construction,
    /// but its elements can still be changed.
    /// </summary>
    public Color[] CrimeTextColors { get; init; } = new Color[3];

    public Color InvesigationColor { get; init; }

    public Color SideQuestColor { get; init; }

    public Color PolitivalViewUnknownColor { get; init; } = Color.White;

    public Color PolitivalView1Color { get; init; } = PureRed;

    public Color PolitivalView2Color { get; init; } = new(0, 1, 0);

    public Color OldMafiaWarColor { get; init; } = PureRed;

    /// <summary>
    /// Same default as OldMafiaWarColor, so the two sides look alike until one is given another
    /// colour.
    /// </summary>
    public Color NewMafiaWarColor { get; init; } = PureRed;

    public Color SerialKillerColor { get; init; } = PureRed;

    public Color AtticusColor { get; init; } = Yellow;

    public Color ChurchColor { get; init; } = Yellow;

    public Color LabourUnionColor { get; init; } = Yellow;

    public Color ClimaxColor { get; init; } = new(0, 0, 1);
}
