namespace BlueLedger.Tools.Samples;

/// <summary>What comes of a call: text quests, reports and loot.</summary>
public static class CallSamples
{
    [Sample]
    public static void TextQuest(TestGame game)
    {
        game.Resolve("CRIME0003", officers: 3);
        game.PickUpGamepad();
    }

    [Sample]
    public static void ReportUnfolding(TestGame game)
    {
        CrimeReportWindow.Instance.Show(game.Resolve("CRIME0001", officers: 2));
        game.Run(1.2f);
    }

    [Sample]
    public static void ReportOfADisaster(TestGame game)
    {
        GameManager.State.Day = Tuning.SnowStartingDay;
        var record = CrimeDatabase.Instance.Items
            .First(crime => crime is { CiviliansCanDie: true, Swat: true, Loot: not "" });
        record.Scores = [9999, 9999, 9999, 9999, 9999, 0];
        ShowWhole(game, game.Resolve(record.Id, officers: 6, GameManager.State.Swat, GameManager.State.PaddyWagon));
    }

    [Sample]
    public static void ReportOfAFalseAlarm(TestGame game) => ShowWhole(game, game.Resolve("CRIME0005", officers: 1));

    [Sample]
    public static void ReportOfAnUnansweredCall(TestGame game) =>
        ShowWhole(game, game.Resolve("CRIME0007", officers: 0));

    [Sample]
    public static void LootFound(TestGame game)
    {
        var record = CrimeDatabase.Instance.Items.First(crime => crime is { Reinforcements: 0, Loot: not "" });
        ShowWhole(game, game.Resolve(record.Id, officers: 4));
        game.Click("Proceed");
        game.Run(1);
    }

    /// <summary>A call of the autumn with its text quest, drawn as the summer's are.</summary>
    [Sample]
    public static void TextQuestInTheAutumn(TestGame game)
    {
        var record = CrimeDatabase.Instance.Items.First(crime => crime is { Day: >= 93, HasTextQuest: true });
        game.Resolve(record.Id, officers: record.MaxCops);
        game.PickUpGamepad();
    }

    /// <summary>The report of a later call, with the arrest that its own story asks for.</summary>
    [Sample]
    public static void ReportOfAnAutumnArrest(TestGame game)
    {
        var record = CrimeDatabase.Instance.Items
            .Last(crime => crime is { IsFalseAlarm: false, CopsCanDie: false, CiviliansCanDie: false, Loot: "" });
        record.Scores = [1, 0];
        ShowWhole(game, game.Resolve(record.Id, officers: record.MaxCops));
    }

    /// <summary>A call of early November as the map shows it, and its text quest once the officers are there.</summary>
    [Sample(Scene = "Map", Day = 125)]
    public static void CallOfNovember(TestGame game) => game.OpenCall(game.Ring("CRIME1121"));

    [Sample(Day = 123)]
    public static void TextQuestOfNovember(TestGame game) => ShowTextQuest(game, "CRIME1107");

    /// <summary>Christmas week: a call in the snow, its text quest, and an arrest of four.</summary>
    [Sample(Scene = "Map", Day = 175)]
    public static void CallOfDecember(TestGame game) => game.OpenCall(game.Ring("CRIME1320"));

    [Sample(Day = 178)]
    public static void TextQuestOfDecember(TestGame game) => ShowTextQuest(game, "CRIME1340");

    [Sample(Day = 176)]
    public static void ReportOfADecemberArrest(TestGame game)
    {
        var record = CrimeDatabase.Instance["CRIME1330"]!;
        record.Scores = [1, 0];
        ShowWhole(game, game.Resolve(record.Id, officers: record.MaxCops));
    }

    [Sample]
    public static void LootSold(TestGame game) => LootSoldWindow.Instance.Show(new Loot("LOOT_DIAMONDS"));

    /// <summary>A call answered with every slot filled, so that its text quest opens.</summary>
    private static void ShowTextQuest(TestGame game, string id)
    {
        game.Resolve(id, officers: CrimeDatabase.Instance[id]!.MaxCops);
        game.PickUpGamepad();
    }

    private static void ShowWhole(TestGame game, Crime crime)
    {
        CrimeReportWindow.Instance.Show(crime);
        game.Run(7);
    }
}
