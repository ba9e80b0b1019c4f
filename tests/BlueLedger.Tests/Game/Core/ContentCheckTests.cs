/*
 * Feeds small sets of made-up data, text and source files to the content checks and compares the
 * problems they report. Each test creates a ScratchRun with its files, then an Inspection that
 * runs the chosen checks, and at last reads the problems from Finish. The problems are sorted by
 * ordinal order, so the expected lists must be in that order too. Where a check also reports other
 * things about such sparse rows, the test filters by words of the message, so rewording a message
 * can empty the result.
 */
using BlueLedger.Tools.Checking;
using BlueLedger.Tools.Checks;

namespace BlueLedger.Tests.Game.Core;

public sealed class ContentCheckTests
{
    [Fact]
    public void EachKindOfFaultIsReportedWhereItIs()
    {
        // The source lines cover what must pass as well as what must fail. A Localize in a comment
        // is no use of its text, so Idle is unused. Commas within a nested call or a string don't
        // count as further arguments, so the first Paid has both values and the second lacks {1}.
        // A key or path that is only a beginning is not reported missing, while both sides of a
        // conditional are looked up.
        using var run = new ScratchRun(
            ("Data/DayOffReasonDatabase.json", """[{ "id": "A" }, { "id": "A" }, { "name": "B" }]"""),
            ("Text/One.json", """{ "Paid": "{0} of {1}", "Idle": "Zzz", "Excuse1": "Flu" }"""),
            ("Text/Two.json", """{ "Paid": "{0} of {1}", "A_TEXT": "<RandomSurname>" }"""),
            ("src/Desk.cs", """
                // Localize("Idle")
                Show(Localize("Paid", Sum(1, 2), "a, b"), Localize($"Excuse{n}"), "Sounds/Calls/" + code);
                Show(Localize("Paid", Sum(1, 2)));
                Show(Localize(late ? "Late" : "Excuse1"), "Messages/Lost", "Sounds/Lost");
                """));
        var inspection = new Inspection();

        // The sources are read before Finish, which can only then tell which texts are unused.
        inspection.CheckSources(run.PathOf("src"));
        inspection.Run([new ExcuseCheck()]);

        // A stands in the table twice, yet each of its faults is expected once. The row without an
        // id can only be named by its number, counted from 1.
        Assert.Equal(
            [
                "Data/DayOffReasonDatabase.json: A: day 7 has no map",
                "Data/DayOffReasonDatabase.json: A: duplicate id, first in Data/DayOffReasonDatabase.json",
                "Data/DayOffReasonDatabase.json: A: hour 9 is outside day 3, which runs from 10 to 20",
                "Data/DayOffReasonDatabase.json: A: no record 'COP1' in EmployeeDatabase",
                "Data/DayOffReasonDatabase.json: A: text A_TEXT has the marker <RandomSurname>, which is not filled",
                "Data/DayOffReasonDatabase.json: row 3: : DayOffReasonData: System.ArgumentException: "
                    + "The key 'id' is not in the json.",
                "Desk.cs(3): text Paid has the placeholder {1}, which is not filled",
                "Desk.cs(4): missing picture Messages/Lost",
                "Desk.cs(4): missing sound Sounds/Lost",
                "Desk.cs(4): missing text Late",
                "Text/One.json: Idle: unused text",
                "Text/Two.json: Paid: duplicate id, first in Text/One.json",
            ],
            inspection.Finish().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void OnlyTheStorysOwnCallsNameAMonthAndNeverOneToCome()
    {
        // The columns each call shares, spliced into the rows below; only id and day differ.
        const string Row = "\"time\": \"10:00\", \"location\": \"L\", \"type\": \"THEFT\", \"duration\": 30";
        using var run = new ScratchRun(
            ("Data/CrimeDatabase/Days.json", $$"""
                [
                  { "id": "CRIME0100", "day": 40, {{Row}} }, { "id": "CRIME0101", "day": 40, {{Row}} },
                  { "id": "CRIME0102", "day": 40, {{Row}} }, { "id": "CRIME0615", "day": 40, {{Row}} },
                  { "id": "CRIME0616", "day": 40, {{Row}} }
                ]
                """),
            ("Text/Crimes.json", """
                {
                  "CRIME0100_DESC": "The bakery has been shut since May.",
                  "CRIME0101_REPORT": "May I say, the dog ate it.",
                  "CRIME0102_DESC": "A man paid his rent in July, twice.",
                  "CRIME0615_DESC": "The widow last saw him in June.",
                  "CRIME0616_DESC": "He will be gone by October."
                }
                """));
        var inspection = new Inspection();

        inspection.Run([new CallSeasonCheck()]);

        Assert.Equal(
            [
                "Data/CrimeDatabase/Days.json: CRIME0100: 'since May' names a month, but free play may ring the call "
                    + "on any day",
                "Data/CrimeDatabase/Days.json: CRIME0102: 'July' names a month, but free play may ring the call on "
                    + "any day",
                "Data/CrimeDatabase/Days.json: CRIME0616: 'October' is still to come on day 40, 9 August",
            ],
            inspection.Finish().Where(problem => problem.Contains("month") || problem.Contains("to come"))
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheCastKeepsItsNamesAndTheLocalsKeepAWeekApart()
    {
        const string Row = "\"time\": \"10:00\", \"location\": \"L\", \"type\": \"THEFT\", \"duration\": 50";
        // The same titled name on days 40 and 46 is only six days apart and is reported. The shop
        // name on day 46 has no title and doesn't count as the man coming back. By day 60 both
        // locals have been away for 14 days, so CRIME0103 passes.
        using var run = new ScratchRun(
            ("Data/CrimeDatabase/Days.json", $$"""
                [
                  { "id": "CRIME0100", "day": 40, {{Row}} }, { "id": "CRIME0101", "day": 46, {{Row}} },
                  { "id": "CRIME0102", "day": 46, {{Row}} }, { "id": "CRIME0103", "day": 60, {{Row}} }
                ]
                """),
            ("Data/InvestigationDatabase/Cases.json", """
                [
                  { "id": "INV0101", "day": 40, "time": "11:00", "location": "L", "num_pieces": 6 },
                  { "id": "INV0102", "day": 41, "time": "11:00", "location": "L", "num_pieces": 6 }
                ]
                """),
            ("Text/Crimes.json", """
                {
                  "CRIME0100_DESC": "Mr. Weiss has lost a ring.",
                  "CRIME0101_DESC": "A ring turns up at Weiss Jewelers, and Mrs. Kim has it.",
                  "CRIME0102_REPORT": "Mr. Weiss had it back.",
                  "CRIME0103_DESC": "Mr. Weiss and Mrs. Kim share a cab."
                }
                """),
            ("Text/Cases.json", """
                {
                  "INV0101_DESC": "The night deposit of a bank that lends to Mr. Chaffee's friends.",
                  "INV0101_WITNESS1": "Walt, of the car lot",
                  "INV0102_CLUE1": "He signed for it in the name of Pruett."
                }
                """),
            ("Text/Story.json", """{ "S99_TEXT": "Halloran said so, and Rogers agreed." }"""));
        var inspection = new Inspection();

        inspection.Run([new CallSeasonCheck(), new ReservedNamesCheck()]);

        // A cast name used for a witness is reported at its record, while a near miss in spelling
        // is reported under the check itself with the id of the text.
        Assert.Equal(
            [
                "Data/CrimeDatabase/Days.json: CRIME0102: Mr. Weiss comes back on day 46, within a week of CRIME0100",
                "Data/InvestigationDatabase/Cases.json: INV0101: 'Walt' takes the cast's name Walt",
                "ReservedNamesCheck: text INV0102_CLUE1 has 'Pruett', one letter off the cast's name Pruitt",
                "ReservedNamesCheck: text S99_TEXT has 'Halloran', one letter off the cast's name Hanlon",
            ],
            inspection.Finish().Where(problem => problem.Contains("cast's") || problem.Contains("week"))
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheCampaignHas163WorkingDays()
    {
        using var run = new ScratchRun();
        Assert.Equal(163, CampaignCalendar.WorkingDays.Count());
    }

    [Fact]
    public void AMorningOfPapersIsWrittenWholeAndOnlyWhenThePapersAreRead()
    {
        // Day 40 has one headline for each of the three papers and passes. A single headline is
        // enough to make the check ask for all three, so day 41 fails twice with 0 and once with
        // 2. E1 belongs to a press conference and has no day, so it adds to no morning.
        using var run = new ScratchRun(("Data/NewspaperDatabase.json", """
            [
              { "id": "A1", "paper": "GoldenBird", "day": 40 }, { "id": "A2", "paper": "TheFact", "day": 40 },
              { "id": "A3", "paper": "CallowayTribune", "day": 40 },
              { "id": "B1", "paper": "TheFact", "day": 41 }, { "id": "B2", "paper": "TheFact", "day": 41 },
              { "id": "C1", "paper": "GoldenBird", "day": 32 }, { "id": "D1", "paper": "CallowayTribune", "day": 57 },
              { "id": "E1", "paper": "GoldenBird", "conference": "PRESS1", "answer": 1 }
            ]
            """));
        var inspection = new Inspection();

        inspection.Run([new PressCheck()]);

        // Days 32 and 57 fail in a second way as well, since their mornings show no papers at all;
        // day 41 has only its headlines wrong.
        Assert.Equal(
            [
                "PressCheck: CallowayTribune needs exactly one headline for day 32, not 0",
                "PressCheck: CallowayTribune needs exactly one headline for day 41, not 0",
                "PressCheck: GoldenBird needs exactly one headline for day 41, not 0",
                "PressCheck: GoldenBird needs exactly one headline for day 57, not 0",
                "PressCheck: TheFact needs exactly one headline for day 32, not 0",
                "PressCheck: TheFact needs exactly one headline for day 41, not 2",
                "PressCheck: TheFact needs exactly one headline for day 57, not 0",
                "PressCheck: day 32 has no papers on its morning",
                "PressCheck: day 57 has no papers on its morning",
            ],
            inspection.Finish().Where(problem => problem.Contains(" day ")).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Raises one fault of each kind for every row it is given, so that the test can see how the
    /// helpers of ContentCheck word them and which record they blame.
    /// </summary>
    private sealed class ExcuseCheck : ContentCheck
    {
        protected override void Run()
        {
            foreach (var excuse in Rows(DayOffReasonDatabase.Instance))
            {
                // The text exists, so the only fault is its marker, and asking for it here also
                // counts as a use.
                Text(excuse.Id + "_TEXT");
                Reference(EmployeeDatabase.Instance, "COP1");
                WorkingDay(7);
                // Day 3 runs from 10 to 20, so hour 9 comes too early.
                WorkingHour(3, 9);
            }
        }
    }
}
