/*
 * Runs a carousel of three pairs that ends in a purchase. Show places the pairs around a starting
 * index; after that the arrow buttons and the stick both go through Step, which moves two pairs
 * and refreshes the controls. A shared timer keeps the steps apart. Buy closes the window and
 * opens a message, whose callback plays a story scene and then loads the day's start.
 */
namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>
/// The three pairs on the counter, one at a time, with what the optician says of each. It has no way out but buying.
/// </summary>
public sealed partial class BuyGlassesWindow : BaseWindow
{
    public const int Pairs = 3;

    private const float SecondsBetweenChanges = 0.5f;
    private const float StepLean = 0.75f;
    private const float SecondsBeforeComment = 0.5f;

    private int currentIndex;
    /// <summary>
    /// Starts above the half second between changes, so the first step need not wait.
    /// </summary>
    private float timeSinceLastChange = 1;
    private Routine? comment;
    private ShoppingItemMessageWindow? boughtMessage;

    public int CurrentIndex => currentIndex;

    public void Show(int index)
    {
        Open();
        SetPositions(index);
    }

    public void SetPositions(int index)
    {
        // Checked before anything moves: only 0, 1 and 2 are accepted.
        if (index is < 0 or >= Pairs)
        {
            throw new InvalidOperationException("Invalid index: " + index);
        }

        for (var other = 0; other < Pairs; other++)
        {
            if (other != index)
            {
                // With index 1, pair 0 waits on the left and pair 2 on the right, each on the side
                // from which Step will bring it in.
                Items[other].Location = other < index ? GlassesLocation.Left : GlassesLocation.Right;
            }
        }

        currentIndex = index;
        UpdateControls();
    }

    public void NextItem() => Step(1);

    public void PreviousItem() => Step(-1);

    public void Buy()
    {
        // A second press while the window closes must not open the message again.
        if (IsClosing)
        {
            return;
        }

        Close();
        boughtMessage ??= Make(
            new ShoppingItemMessageWindow { TitleTextId = "GlassesBoughtTitle", ProceedTextId = "GlassesPutOn" });
        DayStartScreen.PutOnOverlayCanvas(boughtMessage, fitToScreen: true);
        boughtMessage.Show(BoughtGlassesBox, Localize("GlassesBoughtMessage"), PutThemOn);
    }

    protected override void Update()
    {
        timeSinceLastChange += Time.Delta;
        // A stick held over therefore steps about every half second, instead of running through
        // the row in consecutive frames.
        if (timeSinceLastChange <= SecondsBetweenChanges || !HasFocus || IsClosing)
        {
            return;
        }

        var across = InputManager.GetAxisRaw(InputBindings.Horizontal);
        if (across > StepLean && NextButton.IsInteractable)
        {
            NextItem();
        }
        else if (across < -StepLean && PreviousButton.IsInteractable)
        {
            PreviousItem();
        }
    }

    /// <summary>
    /// The achievement and the level wait for the end of the scene, as they are in its callback.
    /// </summary>
    private static void PutThemOn() => StoryScenePlayer.PlayScene("SGLASSES", _ =>
    {
        AchievementsManager.UnlockAchievement(Achievements.AhabsProsthesis);
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    });

    private void Step(int by)
    {
        var next = currentIndex + by;
        // Steps that come too soon or lead past either end are dropped, not kept for later. The
        // arrow buttons come here without passing the check in Update.
        if (timeSinceLastChange < SecondsBetweenChanges || next is < 0 or >= Pairs)
        {
            return;
        }

        timeSinceLastChange = 0;
        // Both pairs slide the same way. From 0 to 1, pair 0 leaves to the left while pair 1 comes
        // in from the right.
        Action<GlassesItem> slide = by > 0 ? item => item.GoToLeft() : item => item.GoToRight();
        slide(Items[currentIndex]);
        slide(Items[next]);
        currentIndex = next;
        SoundUtility.PlayInterface("Sounds/Ui/Toggle");
        UpdateControls();
    }

    private void UpdateControls()
    {
        PreviousButton.Interactable = currentIndex > 0;
        NextButton.Interactable = currentIndex < Pairs - 1;
        // Stops a comment still waiting for its delay; otherwise the words for the last pair could
        // appear under this one.
        comment?.Stop();
        Comments.Hide();
        // The text ids count from 1, so index 0 takes GlassesComment1.
        comment = Run(Comment(Localize($"GlassesComment{currentIndex + 1}")));
    }

    private IEnumerable<Wait> Comment(string text)
    {
        yield return Wait.Seconds(SecondsBeforeComment);
        Comments.Show(text);
    }
}
