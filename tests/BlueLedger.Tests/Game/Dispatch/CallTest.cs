namespace BlueLedger.Tests.Game.Dispatch;

/// <summary>A shift of rested, sober officers worth 100, 200, 300 and so on, and a crime to be rigged.</summary>
public abstract class CallTest : IDisposable
{
    protected const string PlainCrime = "CRIME0001";

    /// <summary>A score that nobody reaches.</summary>
    protected const int Never = 99999;

    private const int Seed = 1;

    protected CallTest()
    {
        Game = TestGame.AtTheDesk(day: 2, Seed);
        State.Day = 10;
        foreach (var (index, cop) in Cops.Index())
        {
            (cop.Professionalism, cop.Badges, cop.Energy) = (100 * (index + 1), 0, Employee.MaxEnergy);
        }
    }

    protected TestGame Game { get; }

    protected static GameState State => GameManager.State;

    protected static List<Employee> Cops => State.Employees.CurrentShiftCops;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Rewrites the plain crime so that it ends in a given result.</summary>
    protected static CrimeData Rig(CrimeResults outcome, string loot = "")
    {
        var record = CrimeDatabase.Instance[PlainCrime]!;
        (record.CopsCanDie, record.CiviliansCanDie, record.Loot) = (true, true, loot);
        record.Scores = Array.ConvertAll(record.GetPossibleResults(), result => result == outcome ? 0 : Never);
        RollPastFlukes();
        return record;
    }

    /// <summary>Lets some seconds pass for a call and for every unit.</summary>
    protected static void Pass(Assignment call, float seconds)
    {
        const float step = 0.25f;
        for (var passed = 0f; passed < seconds; passed += step)
        {
            call.Update(step);
            State.Update(step);
        }
    }

    /// <summary>Reads ahead with twin dice, and uses up rolls until the next few are too low for a fluke.</summary>
    private static void RollPastFlukes()
    {
        var (twin, last) = (new Dice(Seed), Dice.Rules.Value);
        var coming = Enumerable.Range(0, 20_000).Select(_ => twin.Value)
            .SkipWhile(roll => roll != last).Skip(1).ToList();
        for (var used = 0; coming.Skip(used).Take(12).Any(roll => roll > 0.9f); used++)
        {
            _ = Dice.Rules.Value;
        }
    }
}
