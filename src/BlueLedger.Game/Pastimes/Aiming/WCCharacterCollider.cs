namespace BlueLedger.Game.Pastimes.Aiming;

/// <summary>
/// A place that a shot can hit: a character of the light gun or a target of the range. It covers its own node's
/// rectangle, and counts only while that node is shown.
/// </summary>
public sealed class WCCharacterCollider : Component
{
    /// <summary>What the shot does to whoever stands here.</summary>
    public event Action? OnHit;

    /// <summary>The rectangle on the screen, in canvas units.</summary>
    public Rect Area => Node.ScreenRect;

    internal static List<WCCharacterCollider> Live => Runtime.Shared<Registry>().Areas;

    public void Hit() => OnHit?.Invoke();

    /// <summary>Whether a circle on the screen touches the area.</summary>
    public bool Overlaps(Vector2 centre, float radius)
    {
        var area = Area;
        var nearest = Vector2.Clamp(centre, new Vector2(area.X, area.Y), new Vector2(area.Right, area.Top));
        return Vector2.DistanceSquared(nearest, centre) <= radius * radius;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private sealed class Registry
    {
        public readonly List<WCCharacterCollider> Areas = [];
    }
}
