/*
 * Offers a folded sheet on certain days, and steers its opening and closing. OnStart runs Offer,
 * which prints the sheet and only then makes the button usable; a click runs Open, and a later
 * press of any button runs Close. The flags isOpen and closing keep these sequences apart. From
 * Open to the end of Close the button holds the exclusive focus, and the paper, shadow, hint and
 * sounds are driven from here.
 */
namespace BlueLedger.Game.Story.Ratings;

/// <summary>The place on the breakfast table where, from the autumn on, a tip sheet rates the chief.</summary>
public sealed class VizorButton(Button goToWorkButton) : NoFocusButton
{
    public const string IsVisible = "IsVisible";
    public const string IsOpened = "IsOpened";
    public const float Slant = 8;

    private const string Hover = "Hover";
    private const float Beat = 0.5f;
    private const float SecondsBeforeClosing = 1;
    private const int FramesToPrint = 3;

    /// <summary>
    /// GetNames lists the names in order of value, so clip 3 is PaperHoverOff and the cast in
    /// PlaySound finds it. The values must run from 0 without gaps, and each name needs its sound.
    /// </summary>
    private readonly MultiSoundPlayAction rustle = new()
    {
        Clips = [.. Enum.GetNames<Rustles>().Select(name => AudioClip.Load("Sounds/Morning/Paper" + name))],
    };

    private VizorPaper? vizorPaper;
    private bool isOpen;
    private bool closing;
    private bool isHovered;
    private float timeSinceOpen;

    /// <summary>The sheet's sounds. Each is found by its name, and played by its place.</summary>
    private enum Rustles
    {
        Open,
        Close,
        Hover,
        HoverOff,
    }

    public Animator VizorShadowAnimator { get; private set; } = null!;

    public Animator HintAnimator { get; private set; } = null!;

    public Button GoToWorkButton => goToWorkButton;

    /// <summary>
    /// The first day counts, the end day does not.
    /// </summary>
    private static bool IsOffered =>
        GameManager.State.Day >= Tuning.VizorStartingDay && GameManager.State.Day < Tuning.VizorEndDay;

    protected override Node Build()
    {
        var shadow = Fill(Inks.Shadow, Space.Corner).Node;
        // The three layers of this animator each drive a different property, alpha, position and
        // scale, so they can run at once. Hovering doubles the shadow's offset from (8, -10) to
        // (16, -20), as if the sheet were lifted.
        VizorShadowAnimator = Animator.ShowHide(Beat, shown => shadow.Alpha = shown, IsVisible);
        VizorShadowAnimator.AddLayer()
            .ShowHide(Motion.Hover, lifted => shadow.Position = new Vector2(8, -10) * (1 + lifted), Hover);
        VizorShadowAnimator.AddLayer().ShowHide(Motion.Window, gone => shadow.Scale = new Vector2(1 - gone), IsOpened);
        // The hint hangs below the sheet, outside its box, and a player clicks the words as often as the sheet.
        var hint = Plate(Row(InputIcon.Create(), Body("VizorHint").Inked(Inks.Card).OneLine()).Spaced(Space.Tight))
            .Blocking().Padded((Space.Normal, Space.Tight)).At(Anchor.Bottom, 0, -72).Node;
        HintAnimator = Animator.ShowHide(Motion.Window, shown => hint.Alpha = shown, IsVisible);
        return Stack(shadow, hint).Sized(240, 168).Turned(Slant)
            .With(new Button(), VizorShadowAnimator, HintAnimator, rustle)
            .With(new UIButtonActionActivator(InputActions.Action1));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stays so until Offer has made the paper, and for the whole day if no sheet is offered.
        Button.Interactable = false;
        Button.LookChanged += FollowPointer;
    }

    protected override void OnStart() => Run(Offer());

    protected override void OnClick()
    {
        // Checking isOpen is not enough: it turns false when closing starts, a second before Close
        // is done.
        if (!isOpen && !closing)
        {
            Run(Open());
        }
    }

    protected override void Update()
    {
        // The clock runs only while the sheet is open, so the press that opened it cannot close
        // it, nor can any other in the first second.
        if (isOpen && (timeSinceOpen += Time.Delta) >= SecondsBeforeClosing && InputManager.AnyButtonDown)
        {
            // Cleared here, so that the next frame does not start a second Close.
            isOpen = false;
            Run(Close());
        }
    }

    protected override void OnDisable()
    {
        // The paper was put on the overlay canvas, not under this node, so it has to be switched
        // off by hand. It is null if none was offered.
        vizorPaper?.Node.Active = false;
        ReleaseFocus();
    }

    private IEnumerable<Wait> Offer()
    {
        yield return Wait.Frame;
        if (!IsOffered)
        {
            yield break;
        }

        var info = Make<VizorInfo>();
        info.Initialize();
        // Gives the printed info three frames before the paper is built around it.
        yield return Wait.For(Enumerable.Repeat(Wait.Frame, FramesToPrint));
        vizorPaper = Make(new VizorPaper(info, Node)).SwitchedOff();
        DayStartScreen.PutOnOverlayCanvas(vizorPaper, fitToScreen: false);
        yield return Wait.Seconds(2 * Beat);
        // The paper must be active before SetIsVisible, because it ignores parameters while it is
        // inactive.
        Button.Interactable = vizorPaper.Node.Active = true;
        vizorPaper.SetIsVisible(true);
        VizorShadowAnimator.SetBool(IsVisible, true);
        yield return Wait.Seconds(Beat);
        // The player may have opened the sheet during the last half second, and then the hint
        // stays hidden.
        HintAnimator.SetBool(IsVisible, !isOpen);
    }

    private IEnumerable<Wait> Open()
    {
        (isOpen, timeSinceOpen) = (true, 0);
        // isOpen is already true, so FollowPointer leaves the sheet alone from here on. Lift
        // itself makes no sound, and only the opening is heard.
        Lift(false);
        rustle.PlaySound((int)Rustles.Open);
        HintAnimator.SetBool(IsVisible, false);
        vizorPaper!.Open();
        VizorShadowAnimator.SetBool(IsOpened, true);
        GoToWorkButton.Interactable = false;
        InputManager.GetExclusiveFocus(this);
        // The blur waits for the half second that the paper takes to unfold.
        yield return Wait.Seconds(Beat);
        DayStartScreen.SetBlur(true);
    }

    private IEnumerable<Wait> Close()
    {
        // Set for the whole second of closing: half for the paper to fold up, half for the shadow
        // to return. The way to work is open again after the first half, but the hint, the focus
        // and the next click wait for the end.
        closing = true;
        vizorPaper!.Close();
        rustle.PlaySound((int)Rustles.Close);
        DayStartScreen.SetBlur(false);
        yield return Wait.Seconds(Beat);
        VizorShadowAnimator.SetBool(IsOpened, false);
        GoToWorkButton.Interactable = true;
        yield return Wait.Seconds(Beat);
        HintAnimator.SetBool(IsVisible, true);
        ReleaseFocus();
        closing = false;
    }

    // The chief may have gone to work while the sheet was closing, and a story may have the focus by now.
    private void ReleaseFocus()
    {
        if (InputManager.ExclusiveFocusHolder == Node)
        {
            InputManager.ReleaseExclusiveFocus();
        }
    }

    private void FollowPointer()
    {
        // Reacts only when the hovering differs from what was last shown, so other changes of look
        // do not repeat the sound.
        if (!isOpen && Button.IsInteractable && Button.IsHovered != isHovered)
        {
            Lift(Button.IsHovered);
            // Lift has just updated isHovered, so this is the new state.
            rustle.PlaySound((int)(isHovered ? Rustles.Hover : Rustles.HoverOff));
        }
    }

    private void Lift(bool isLifted)
    {
        isHovered = isLifted;
        vizorPaper?.Hover(isLifted);
        VizorShadowAnimator.SetBool(Hover, isLifted);
    }
}
