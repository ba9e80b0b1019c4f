namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>
/// The two levels of the dream: the doctor throws pills into the tube, and the chief steers the oldest one that still
/// falls, until the germs are gone or a pill has no room to come in.
/// </summary>
public sealed partial class DrDorranGameScreen : View
{
    private const float StepRepeat = 0.1f;
    private const float StickLean = 0.25f;
    private const float LevelClearedSeconds = 3;
    private const float BetweenThrowsOfLevelTwo = 0.5f;
    private const float PlayAreaMargin = 0.3f;

    private static readonly Color[] DefaultColors = [Inks.Red, Inks.Blue, Inks.Amber];

    private readonly List<Pill> pills = [];
    private bool failed;
    private int lastViruses = -1;
    private int lastScore = -1;
    private float timeSinceLastMove;
    private float timeSinceLastMouseAction;
    private (DrDorranPieceTypes Left, DrDorranPieceTypes Right)? waitingToEnter;

    public static DrDorranGameScreen? Instance => Runtime.Live<DrDorranGameScreen>();

    public Color[] Colors { get; } = [.. DefaultColors];

    /// <summary>The pills still steered, the oldest first.</summary>
    public IReadOnlyList<Pill> Pills => pills;

    public bool Failed => failed;

    /// <summary>The game has ended, either way, and the banner is up.</summary>
    public bool IsOver { get; private set; }

    public int CurrentLevel { get; private set; }

    public static Color GetColor(DrDorranPieceTypes type) => (Instance?.Colors ?? DefaultColors)[(int)type];

    public void ThrowPill()
    {
        if (failed)
        {
            return;
        }

        if (Tube.HasPlaceForNewPill())
        {
            Doctor.Throw(EnterPill);
        }
        else
        {
            failed = true;
        }
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        LevelCleared.Active = false;
        GameOver.Active = false;
    }

    protected override void OnStart() => Run(Game());

    protected override void Update()
    {
        if (DrDorran.Instance is { IsPaused: true })
        {
            return;
        }

        ShowHints();
        pills.RemoveAll(pill => pill.IsDestroyed || pill.IsStuck);
        TryEnterWaitingPill();
        if (pills.Count > 0)
        {
            DoInput(pills[0]);
        }

        Tube.UpdateTube(Time.Delta);
        if (Tube.NumViruses != lastViruses)
        {
            Virus.Text = $"{Tube.NumViruses:00}";
            lastViruses = Tube.NumViruses;
        }

        if (Tube.Score != lastScore)
        {
            Score.Text = $"{Tube.Score}";
            lastScore = Tube.Score;
        }
    }

    private bool VirusesLeft => Tube.NumViruses > 0;

    private IEnumerable<Wait> Game()
    {
        Tube.InitializeLevel(4, 4);
        yield return Wait.Seconds(1);
        yield return Wait.For(PlayLevel(1));
        Tube.ClearAllPieces();
        if (!failed)
        {
            LevelCleared.Active = true;
            SoundUtility.Play(ClearedSound, AudioSource);
            yield return Wait.Seconds(LevelClearedSeconds);
            LevelCleared.Active = false;
            Tube.InitializeLevel(20, 10);
            yield return Wait.Seconds(1);
            yield return Wait.For(PlayLevel(2));
        }

        Tube.ClearAllPieces();
        GameOver.Active = true;
        IsOver = true;
        SoundUtility.Play(GameOverSound, AudioSource);
        yield return Wait.Seconds(1);
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    }

    private IEnumerable<Wait> PlayLevel(int level)
    {
        CurrentLevel = level;
        Level.Text = $"{level:00}";
        while (VirusesLeft && !failed)
        {
            // A pill still falling through the mouth of the tube is no overflow: the next one waits for it.
            yield return Wait.While(() => !failed && VirusesLeft && IsEntryHeldByAFallingPill());
            if (!VirusesLeft)
            {
                break;
            }

            ThrowPill();
            yield return Wait.While(() => (Doctor.IsThrowing || waitingToEnter is not null) && VirusesLeft && !failed);
            if (level == 1)
            {
                yield return Wait.While(() => pills.Count > 0 && VirusesLeft);
            }
            else
            {
                yield return Wait.Until(Elapsed(BetweenThrowsOfLevelTwo, () => failed));
            }
        }
    }

    /// <summary>The end of the throw: the pill goes in, unless it cannot.</summary>
    private void EnterPill()
    {
        if (LevelCleared.Active)
        {
            return;
        }

        waitingToEnter = (Doctor.LeftPieceType, Doctor.RightPieceType);
        TryEnterWaitingPill();
    }

    private void TryEnterWaitingPill()
    {
        // Whatever is still in the air when a level ends falls out of the picture.
        if (waitingToEnter is not var (left, right) || failed || LevelCleared.Active || GameOver.Active)
        {
            waitingToEnter = null;
            return;
        }

        if (Tube.HasPlaceForNewPill())
        {
            pills.Add(new Pill(Tube, left, right));
            waitingToEnter = null;
        }
        else if (!IsEntryHeldByAFallingPill())
        {
            failed = true;
            waitingToEnter = null;
        }
    }

    /// <summary>Only a piece that has come to rest in the mouth of the tube blocks it for good.</summary>
    private bool IsEntryHeldByAFallingPill()
    {
        var row = Tube.NumRows - 1;
        var held = (DrDorranPiece?[])[Tube[row, (Tube.NumCols / 2) - 1], Tube[row, Tube.NumCols / 2]];
        return held.Any(piece => piece is PillPiece half && IsFalling(half))
            && !held.Any(piece => piece is not null && !(piece is PillPiece half && IsFalling(half)));
    }

    /// <summary>Still steered, or with room under it, as a landed pill has once the line that held it vanishes.</summary>
    private bool IsFalling(PillPiece half)
    {
        if (half.Pill is { IsStuck: false })
        {
            return true;
        }

        var partner = half.OtherPiece is { IsDestroyed: false } other ? other : null;
        return HasRoomBelow(half, partner) && (partner is null || HasRoomBelow(partner, half));
    }

    private bool HasRoomBelow(DrDorranPiece piece, DrDorranPiece? partner) =>
        Tube.IsEmpty(piece.Row - 1, piece.Col) || (partner is not null && Tube[piece.Row - 1, piece.Col] == partner);

    private static Func<bool> Elapsed(float seconds, Func<bool> orUntil)
    {
        var waited = 0f;
        return () => orUntil() || (waited += Time.Delta) >= seconds;
    }
}
