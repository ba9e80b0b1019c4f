/*
 * Runs the contest from the reload sound to the change in officer posts. The Contest routine
 * raises figures until the rounds or the time run out, while the targets' events feed the score
 * and the list of actions. ShowResults then draws a target score for the opponent, builds a card
 * to suit it and opens the result window, whose closing calls Decide. Both cards use the same
 * point values and number of rounds from Tuning.
 */
namespace BlueLedger.Game.Pastimes.Range;

/// <summary>
/// Saturday night at the police range: figures rise one at a time, seven in ten of them shooters, and the chief has
/// a clip and a clock to beat a trooper's score. A win brings two officer posts, a loss costs two, a draw is shot again.
/// </summary>
[Scene("ShootingRange")]
public sealed partial class ShootingRange : GameScene
{
    public const int ComboLength = 5;

    private const float ShooterChancePercent = 70;
    private const int OpponentComboScore = 1000;
    private const int OpponentComboBullets = 5;
    private const int MissesBetweenOpponentHits = 3;
    private const int PostsAtStake = 2;

    private readonly List<ShootingActions> actions = [];
    private readonly List<ShootingTarget> readyTargets = [];
    private int combo;

    public static ShootingRange? Instance => Runtime.Live<ShootingRange>();

    /// <summary>
    /// Also true before the rounds are handed out, since an empty clip counts as the end. Contest
    /// therefore has to fill the clip before it enters its loop.
    /// </summary>
    public bool GameOver => Bullets.Count == 0 || Timer.TimedOut;

    public int Score { get; private set; }

    public IReadOnlyList<ShootingActions> Actions => actions;

    /// <summary>Seconds between two figures, and that each stays up: less from the fifth round, more on a pad.</summary>
    public static float Interval =>
        (GameManager.State.Sandbox is { ShootingRound: >= 5 } ? 1 : 1.5f) * (InputManager.UsingGamepad ? 1.5f : 1);

    /// <summary>
    /// Draws within a band set by the round, then rounds to whole hundreds, with halves going to
    /// the even hundred: 649 and 650 both give 600, while 750 gives 800. The upper bound is passed
    /// as high + 1 so that the top score can be drawn. Without a sandbox, or from round seven on,
    /// the widest band applies.
    /// </summary>
    public static int GetOpponentTargetScore()
    {
        var (low, high) = GameManager.State.Sandbox?.ShootingRound switch
        {
            1 or 2 => (600, 900),
            3 or 4 => (900, 1200),
            5 or 6 => (900, 1500),
            _ => (600, 1500),
        };
        var drawn = Dice.Rules.Range(low, high + 1);
        return (int)MathF.Round(drawn / 100f, MidpointRounding.ToEven) * 100;
    }

    /// <summary>The trooper's card: his combo first, then hits with a miss after every three, then what he has left.</summary>
    public static (List<ShootingActions> Actions, int Score) OpponentResult(int target)
    {
        List<ShootingActions> opponent = [];
        var (score, bullets) = (0, Tuning.SandboxShootingBullets);
        // A target of 1300 gives one combo, with 300 points and five fewer rounds left for the
        // loops below. Drawn targets stop at 1500, so they lead to one combo at most.
        while (target >= OpponentComboScore)
        {
            opponent.Add(ShootingActions.Combo);
            (score, target, bullets) = (score + OpponentComboScore, target - OpponentComboScore, bullets - OpponentComboBullets);
        }

        // Ends when the rounds are spent or the target is reached. A miss takes no round, as it
        // stands for a figure that went down unshot, but its points still count towards the
        // target.
        for (var hits = 0; bullets >= 1 && target >= 1;)
        {
            if (hits == MissesBetweenOpponentHits)
            {
                opponent.Add(ShootingActions.Miss);
                (score, target, hits) = (score + Tuning.SandboxShootingMissScore, target - Tuning.SandboxShootingMissScore, 0);
            }
            else
            {
                opponent.Add(ShootingActions.Hit);
                (score, target, bullets, hits) =
                    (score + Tuning.SandboxShootingHitScore, target - Tuning.SandboxShootingHitScore, bullets - 1, hits + 1);
            }
        }

        // Rounds left after the target is reached must still be spent. Pairs go on a civilian and
        // a shooter, and a single last one on a hit with a miss before it. These entries change
        // the score too, so the total returned can differ from the target.
        while (bullets >= 1)
        {
            if (bullets >= 2)
            {
                opponent.AddRange([ShootingActions.KillHostage, ShootingActions.Hit]);
                (score, bullets) = (score + Tuning.SandboxShootingKillHostageScore + Tuning.SandboxShootingHitScore, bullets - 2);
            }
            else
            {
                opponent.AddRange([ShootingActions.Miss, ShootingActions.Hit]);
                (score, bullets) = (score + Tuning.SandboxShootingMissScore + Tuning.SandboxShootingHitScore, bullets - 1);
            }
        }

        return (opponent, score);
    }

    public void OnTargetHit(ShootingTarget target)
    {
        // The last shot still scores, because the crosshair reports the hit before it takes the
        // round. After that, or once time is up, nothing more is added.
        if (GameOver)
        {
            return;
        }

        if (!target.IsShooter)
        {
            actions.Add(ShootingActions.KillHostage);
            combo = 0;
            AddScore(Tuning.SandboxShootingKillHostageScore, 0, target.Position);
        }
        else if (++combo == ComboLength)
        {
            // A running count of four means that the last four entries are hits, since a miss or a
            // shot civilian resets it. The fifth hit takes their place with one combo entry, but
            // their points stay in the score and the bonus is added on top.
            actions.RemoveRange(actions.Count - (ComboLength - 1), ComboLength - 1);
            actions.Add(ShootingActions.Combo);
            combo = 0;
            AddScore(Tuning.SandboxShootingHitScore, Tuning.SandboxShootingComboScore, target.Position);
        }
        else
        {
            actions.Add(ShootingActions.Hit);
            AddScore(Tuning.SandboxShootingHitScore, 0, target.Position);
        }
    }

    public void OnTargetMissed(ShootingTarget target)
    {
        // A civilian who goes down unshot is the right outcome: it leaves no entry, no points, and
        // the combo unbroken.
        if (GameOver || !target.IsShooter)
        {
            return;
        }

        actions.Add(ShootingActions.Miss);
        combo = 0;
        AddScore(Tuning.SandboxShootingMissScore, 0, target.Position);
    }

    public void AddScore(int score, int comboScore, Vector2 position)
    {
        Score += score + comboScore;
        ScoreText.Text = $"{Score}";
        ScoreObject.Show(score, comboScore, position);
    }

    public void UpdateTargets()
    {
        readyTargets.Clear();
        readyTargets.AddRange(Targets.Where(static target => target.IsCompletelyDown));
    }

    public void ShowResults()
    {
        // The opponent's card is drawn once and the chief's score is copied here, so Decide
        // compares the same two totals that the window shows.
        var (opponent, opponentScore) = OpponentResult(GetOpponentTargetScore());
        var chief = Score;
        ResultWindow.Show(actions, chief, opponent, opponentScore, () => Decide(chief, opponentScore));
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        MapWindowManager.AddWindow(ResultWindow, ResultWindow.Layer);
        foreach (var target in Targets)
        {
            target.OnHit += OnTargetHit;
            target.OnMiss += OnTargetMissed;
        }

        Run(Contest());
    }

    private static void Decide(int chief, int opponent)
    {
        // Posts change only on a win or a loss. On a draw the chief may shoot again, which reloads
        // the scene, or decline and go on to the next day with his posts as they were.
        if (chief == opponent)
        {
            ConfirmationWindow.Instance.Show(Localize("SandboxShootingDrawMessage"), again =>
            {
                if (again)
                {
                    GameLevelManager.LoadLevel("ShootingRange");
                }
                else
                {
                    GameLevelManager.LoadLevel("DayStart", checkpoint: true);
                }
            });
            return;
        }

        GameManager.State.Employees.CopSlots += chief > opponent ? PostsAtStake : -PostsAtStake;
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    }

    private IEnumerable<Wait> Contest()
    {
        yield return Wait.Seconds(1);
        ReloadSound.Play();
        yield return Wait.Seconds(1);
        Timer.StartTimer();
        Bullets.Count = Tuning.SandboxShootingBullets;
        while (!GameOver)
        {
            // No new figure rises while a window is open.
            yield return Wait.While(static () => WindowManager.AnyWindowOpen);
            UpdateTargets();
            // Read once per figure, so the time it stays up and the wait before the next one match
            // even if the player changes input device in between.
            var interval = Interval;
            // When no figure is fully down there is nothing to raise, and the routine just waits
            // another interval.
            if (readyTargets.PopRandomItem() is { } target)
            {
                target.Initialize(Dice.Rules.Range(0, 100) < ShooterChancePercent, interval);
            }

            // GameOver is checked again only after this wait, so the results may follow the last
            // shot by up to a whole interval.
            yield return Wait.Seconds(interval);
        }

        ShowResults();
    }
}
