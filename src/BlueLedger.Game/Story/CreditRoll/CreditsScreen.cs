/*
 * Rolls the credits for ScrollTime seconds and then goes back to the main menu. OnStart fills in
 * the text before Update begins to move it.
 */
namespace BlueLedger.Game.Story.CreditRoll;

/// <summary>The credits by themselves, rolling slowly over the harbor.</summary>
[Scene("Credits")]
public sealed class CreditsScreen : ExtraScene
{
    public const float ScrollTime = 300;

    private float time;

    public Credits Credits { get; private set; } = null!;

    protected override string MusicPath => "Sounds/Menu/Act3";

    protected override Node BuildExtra() =>
        Stack(Scenery("Menus/Harbor"), Fill(Inks.Ink.WithAlpha(0.55f)), Credits = Make<Credits>());

    protected override void OnStart()
    {
        Credits.Initialize();
        Credits.SetPosition(0);
    }

    protected override void Update()
    {
        time += Time.Delta;
        // The share of the time gone by, so 150 seconds give 0.5, the middle of the roll.
        Credits.SetPosition(time / ScrollTime);
        if (time >= ScrollTime)
        {
            End();
        }
    }
}
