namespace BlueLedger.Game.Pastimes.Range;

/// <summary>The rounds left, one cartridge to a round. It is also the contest's count of them.</summary>
public sealed class ShootingBulletsUI : View
{
    private readonly List<Node> bullets = [];
    private Node row = null!;

    public int Count
    {
        get => bullets.Count;
        set => SetNumBullets(value);
    }

    public void SetNumBullets(int count)
    {
        while (bullets.Count < count)
        {
            bullets.Add(row.Add(Art("Range/Bullet").Sized(26, 84)).Node);
        }

        while (bullets.Count > Math.Max(count, 0))
        {
            var last = bullets[^1];
            bullets.RemoveAt(bullets.Count - 1);
            last.Active = false;
            last.Destroy();
        }
    }

    protected override Node Build() => row = Row().Spaced(6);
}
