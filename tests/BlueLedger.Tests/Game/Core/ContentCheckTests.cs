using BlueLedger.Tools.Checking;
using BlueLedger.Tools.Checks;

namespace BlueLedger.Tests.Game.Core;

public sealed class ContentCheckTests
{
    [Fact]
    public void EachKindOfFaultIsReportedWhereItIs()
    {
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

        inspection.CheckSources(run.PathOf("src"));
        inspection.Run([new ExcuseCheck()]);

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
    public void TheCampaignHas163WorkingDays()
    {
        using var run = new ScratchRun();
        Assert.Equal(163, CampaignCalendar.WorkingDays.Count());
    }

    private sealed class ExcuseCheck : ContentCheck
    {
        protected override void Run()
        {
            foreach (var excuse in Rows(DayOffReasonDatabase.Instance))
            {
                Text(excuse.Id + "_TEXT");
                Reference(EmployeeDatabase.Instance, "COP1");
                WorkingDay(7);
                WorkingHour(3, 9);
            }
        }
    }
}
