/*
 * Shows one contestant's actions as a grid of icons with the total below. The result window fills
 * two of these, one for each side. The total is passed in, not added up from the icons, so the
 * caller must supply a list and a score that belong together.
 */
namespace BlueLedger.Game.Pastimes.Range;

/// <summary>One contestant's card in the results: what he did, shot by shot, and his total.</summary>
public sealed class ShootingResultColumn(string nameTextId) : View
{
    private const int IconsInARow = 8;

    private Node icons = null!;

    public Label ScoreText { get; private set; } = null!;

    /// <summary>
    /// A new kind of action needs a picture here, or showing a card that contains it throws.
    /// </summary>
    public static string GetActionObject(ShootingActions action) => action switch
    {
        ShootingActions.Hit => "Range/ResultHit",
        ShootingActions.Miss => "Range/ResultMiss",
        ShootingActions.KillHostage => "Range/ResultKillHostage",
        ShootingActions.Combo => "Range/ResultCombo",
        _ => throw new InvalidOperationException("Unsuppoeted action: " + action),
    };

    public void Initialize(IReadOnlyList<ShootingActions> actions, int score)
    {
        // Clears the icons of an earlier showing, which would otherwise stay in front of the new
        // ones.
        icons.DestroyChildren();
        foreach (var action in actions)
        {
            icons.Add(Art(GetActionObject(action)).Sized(48, 48));
        }

        ScoreText.Text = $"{score}";
    }

    protected override Node Build() =>
        Column(
                Heading(nameTextId),
                icons = Grid(48, 48, IconsInARow, 6).AtLeast(height: 160),
                Row(Body("ShootingResultTotal").Growing(), ScoreText = Title().InSize(56)).Aligned(Alignment.Center))
            .Spaced(Space.Normal).Wide(480);
}
