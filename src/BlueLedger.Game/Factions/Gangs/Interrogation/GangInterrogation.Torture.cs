using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Game.Factions.Gangs.Interrogation;

// What the basement does to the man: two bars, each full at 1, that the tortures move by their rows' tenths.
// Nothing is rolled, so the same tortures in the same order always end the same way.
public sealed partial class GangInterrogation
{
    /// <summary>The tenths of a full bar.</summary>
    public const int maxPoints = 10;

    /// <summary>What is left of a bar at or below this is nothing.</summary>
    private const float Broken = 0.1f;

    public List<TortureOption> Tortures { get; }

    public float HP { get; private set; }

    public float WP { get; private set; }

    public bool HasFainted { get; private set; }

    public bool IsReanimated { get; private set; }

    public bool IsDead { get; private set; }

    public bool IsTortureSuccessful => !IsDead && WP == 0;

    public TortureOption? GetTortureByType(GangTortureTypes type) => Tortures.Find(option => option.Type == type);

    public void UseTorture(TortureOption option)
    {
        var cityHall = GameManager.State.CityHall;
        cityHall.OnTortureUsed();
        HP = Worn(HP, option.HP);
        WP = Worn(WP, option.WP);
        if (HP == 0)
        {
            if (HasFainted)
            {
                IsDead = true;
                cityHall.OnSuspectDiedUnderTorture();
                Gang.Close();
            }
            else
            {
                HasFainted = true;
                cityHall.OnSuspectFaintedUnderTorture();
            }
        }

        if (!IsDead && WP == 0)
        {
            Success();
        }
    }

    /// <summary>Brings a fainted man round, to a share of his health. He will not survive fainting again.</summary>
    public void Reanimate() => (HP, IsReanimated) = (Tuning.TortureHealthAfterReanimate / 100f, true);

    /// <summary>What is left of a bar after a torture moves it by some tenths.</summary>
    public static float Worn(float bar, int tenths)
    {
        var left = Math.Clamp(bar + ((float)tenths / maxPoints), 0, 1);
        return left <= Broken ? 0 : left;
    }

    private static List<TortureOption> BuildTortures(string gangId) =>
        [.. GangTortureDatabase.Instance.Items
            .Where(row => row.GangId == "" || row.GangId == gangId)
            .Select(static row => new TortureOption(row))];
}
