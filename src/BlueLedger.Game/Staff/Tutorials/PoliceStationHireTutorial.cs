namespace BlueLedger.Game.Staff.Tutorials;

/// <summary>On the station's first day, walks the chief through a hire and up to the dismissal form.</summary>
public sealed class PoliceStationHireTutorial(PoliceStationWindow window, TabManager tabs, Button closeButton)
    : Component
{
    private const float SecondsToWaitForSelection = 1;

    private bool canGoNext;
    private bool shown;

    public void ShowNext() => canGoNext = true;

    protected override void OnCreate() => window.OnOpenEvent += WindowOpened;

    /// <summary>Opens the menu of the card that a gamepad has landed on.</summary>
    private static IEnumerable<Wait> ClickOnSelectedItem()
    {
        for (var time = 0f; EventSystem.Selected is null && time < SecondsToWaitForSelection; time += Time.Delta)
        {
            yield return Wait.Frame;
        }

        if (EventSystem.Selected?.Get<Button>() is { } button)
        {
            EventSystem.SendClick(button.Node);
        }
    }

    private void WindowOpened()
    {
        if (!shown && GameSettings.Current.Tutorial.IsDueOn(Tuning.PoliceStationIntroductionDay))
        {
            shown = true;
            Node.FindBelow<LabourMarketTab>(includeInactive: true)!.OnHired += ShowNext;
            EmployeeFireWindow.Instance.OnOpenEvent += ShowNext;
            Run(TutorialCoroutine());
        }
    }

    private IEnumerable<Wait> TutorialCoroutine()
    {
        // The overlays keep the pointer from the close button and the other tabs, but not the keys.
        closeButton.Interactable = tabs.Enabled = false;

        yield return Wait.For(TurnTo(window.LabourMarketTab, InputActions.Next, "HiringTutorialOpenMarket"));
        yield return Wait.For(Read(2));
        var overlay = Frame(window.LabourMarketTab, "HiringTutorialHire");
        yield return Wait.For(ClickOnSelectedItem());
        yield return Wait.For(Next());
        overlay.Hide();

        yield return Wait.For(TurnTo(window.PersonnelTab, InputActions.Previous, "HiringTutorialOpenPersonnel"));
        yield return Wait.For(Read(3));
        var cards = Node.FindAllBelow<EmployeeCardPoliceStation>();
        cards.ForEach(card => card.UpdateForTutorial(true));
        overlay = Frame(window.PersonnelTab, "HiringTutorialFire");
        yield return Wait.For(ClickOnSelectedItem());
        yield return Wait.For(Next());

        ShowTutorialMessage(4);
        overlay.Hide();
        cards.ForEach(card => card.UpdateForTutorial(false));
        closeButton.Interactable = tabs.Enabled = true;
    }

    private IEnumerable<Wait> Next()
    {
        yield return Wait.Until(() => canGoNext);
        canGoNext = false;
    }

    private IEnumerable<Wait> Read(int index)
    {
        ShowTutorialMessage(index);
        return Next();
    }

    private void ShowTutorialMessage(int index) =>
        GenericTutorialSingletonWindow.Instance.Saying("HiringTutorial", index).Show(ShowNext);

    private IEnumerable<Wait> TurnTo(UITab tab, InputActions action, string hintTextId)
    {
        var overlay = new TutorialOverlay
        {
            Target = tab.Button,
            TargetButton = tab.Button,
            ExclusiveAction = action,
            ActivateOnInputAction = true,
            Hint = Body(hintTextId).Containing(InputIcon.Create(action).At(Anchor.Left)),
            HintSide = Anchor.Bottom,
        };
        Node.Add(View.Make(overlay)).Show(tab.ActivateTab + (Action)ShowNext);
        return Next();
    }

    private TutorialOverlay Frame(UITab tab, string hintTextId)
    {
        var overlay = new TutorialOverlay
        {
            Target = tab,
            DeselectEverythingIfNoGroupToActivate = false,
            Hint = Body(hintTextId),
            HintSide = Anchor.Bottom,
        };
        Node.Add(View.Make(overlay)).Show();
        return overlay;
    }
}
