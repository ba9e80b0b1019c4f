/*
 * Slides a tray with the number of stripes into view and keeps that number current. Show starts
 * the Showing routine on the live window, which ends at once if the stock is empty. On most days
 * the routine then lets Update write the count. At the start of a week after the first day it
 * shows one stripe fewer, plays the arrival, and the clip's landing calls OnUpdateBadgeCount,
 * which writes the full count and lets Update take over.
 */
namespace BlueLedger.Game.Staff.Promotion;

/// <summary>The chief's stock of stripes at roll call. On Mondays it shows the new one arriving.</summary>
public sealed class BadgesWindow(Node currentShiftGrid) : View
{
    private const string IsVisible = "IsVisible";
    private const string NewBadge = "NewBadge";
    private const float SecondsBeforeShowing = 0.1f;
    private const float SecondsBeforeNewBadge = 0.5f;
    private const float Landed = 0.7f;
    private const float SlideDistance = 320;

    private Animator sliding = null!;
    private Animator arriving = null!;
    private Label numBadges = null!;
    private Label additionalBadges = null!;
    /// <summary>
    /// No stock of zero or more equals -1, so the first Update that is let through writes the
    /// label.
    /// </summary>
    private int previousNumBadges = -1;
    /// <summary>
    /// Stays false until the count may be shown. Without it, Update would replace the reduced
    /// number with the full one before the new stripe has landed.
    /// </summary>
    private bool canBeUpdated;

    private static int Stock => GameManager.State.Badges;

    public static void Show()
    {
        var instance = Runtime.Live<BadgesWindow>();
        instance?.Run(instance.Showing());
    }

    public void OnUpdateBadgeCount()
    {
        numBadges.Text = Stock.ToString();
        canBeUpdated = true;
        SoundUtility.PlayInterface("Sounds/Cards/BadgePickup");
    }

    protected override Node Build()
    {
        var tray = Plate(
            Row(
                Stack(BadgeObject.Face().Inked(Inks.Slate).Faded(0.5f), Make<BadgeObject>()),
                Column(Heading("BadgesTitle").InSize(28).Inked(Inks.Mist),
                    numBadges = Title().InSize(80).Inked(Inks.Amber))
                    .Spaced(0).Growing()).Spaced(Space.Wide).Aligned(Alignment.Center),
            additionalBadges = Title().Inked(Inks.Amber).At(Anchor.Right, -Space.Normal).Faded(0));
        var content = Column(Make(new PromotionHint(currentShiftGrid)), tray);
        tray.With(arriving = Animator.PlayOnce((NewBadge, Arrival())));
        // As shown goes from 0 to 1, the offset goes from -320 to 0, so the content comes in from
        // the side. At 0 it is switched off altogether.
        return Stack(content).With(sliding = Animator.ShowHide(2 * Motion.Window, shown =>
        {
            content.Position = new Vector2(SlideDistance * (Ease.Out(shown) - 1), 0);
            content.Active = shown > 0;
        }));
    }

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void Update()
    {
        if (GameManager.GameInitialized && canBeUpdated && Stock != previousNumBadges)
        {
            previousNumBadges = Stock;
            numBadges.Text = Stock > 0 ? Stock.ToString() : "";
            sliding.SetBool(IsVisible, Stock > 0);
        }
    }

    /// <summary>
    /// The "+1" fades in over 0.2 seconds, starts to move at 0.3 and is gone at 0.7. At that moment
    /// the count changes and swells to 1.3 times its size, settling by 1.1, the clip's full length.
    /// </summary>
    private Clip Arrival() => new Clip(Landed + 0.4f)
        .Float(alpha => additionalBadges.Faded(alpha), Ease.Out, (0, 0), (0.2f, 1), (Landed - 0.1f, 1), (Landed, 0))
        .Float(x => additionalBadges.Node.Position = new Vector2(x, -12), Ease.In, (0.3f, -Space.Normal), (Landed, -64))
        .Float(size => numBadges.Scaled(size), Ease.Out, (Landed - 0.05f, 1), (Landed, 1.3f), (Landed + 0.4f, 1))
        .At(Landed, OnUpdateBadgeCount);

    private IEnumerable<Wait> Showing()
    {
        yield return Wait.Seconds(SecondsBeforeShowing);
        if (Stock <= 0)
        {
            yield break;
        }

        sliding.SetBool(IsVisible, true);
        // Day 1 is ruled out, so no arrival is played on the first day.
        if (GameManager.State is not { IsStartOfTheWeek: true, Day: > 1 })
        {
            canBeUpdated = true;
            yield break;
        }

        (numBadges.Text, additionalBadges.Text) = ((Stock - 1).ToString(), "+1");
        // The stock already includes the new stripe: with 5 in stock the label reads 4 beside "+1"
        // during this wait, and 5 after the landing.
        yield return Wait.Seconds(SecondsBeforeNewBadge);
        arriving.SetTrigger(NewBadge);
    }
}
