namespace BlueLedger.Game.Staff.Tutorials;

/// <summary>On the station's first day, walks the chief through a hire and up to the dismissal form.</summary>
public sealed class PoliceStationHireTutorial(PoliceStationWindow window, TabManager tabs, Button closeButton)
    : Component
{
    private const float SecondsToWaitForSelection = 1;

    private bool canGoNext;
    private bool shown;

    /// <summary>The chief has hired somebody, or has opened the dismissal form.</summary>
    public void ShowNext() => canGoNext = true;

    protected override void OnCreate() => window.OnOpenEvent += WindowOpened;

    /// <summary>
    /// Opens the menu of the card that a gamepad has landed on. A pointer that rests on a card when the message closes
    /// selects it too, but a mouse or a finger chooses for itself.
    /// </summary>
    private static IEnumerable<Wait> ClickOnSelectedItem()
    {
        if (!InputManager.IsSteering)
        {
            yield break;
        }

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

        yield return TurnTo(window.LabourMarketTab, InputActions.Next, "HiringTutorialOpenMarket");
        yield return Wait.ForCallback(done => ShowTutorialMessage(2, done));
        var overlay = Frame(window.LabourMarketTab, "HiringTutorialHire");
        yield return Wait.For(ClickOnSelectedItem());
        yield return Wait.Until(() => canGoNext);
        overlay.Hide();

        yield return TurnTo(window.PersonnelTab, InputActions.Previous, "HiringTutorialOpenPersonnel");
        yield return Wait.ForCallback(done => ShowTutorialMessage(3, done));
        canGoNext = false;
        var cards = Node.FindAllBelow<EmployeeCardPoliceStation>();
        cards.ForEach(card => card.UpdateForTutorial(true));
        overlay = Frame(window.PersonnelTab, "HiringTutorialFire");
        yield return Wait.For(ClickOnSelectedItem());
        yield return Wait.Until(() => canGoNext);

        ShowTutorialMessage(4, null);
        overlay.Hide();
        cards.ForEach(card => card.UpdateForTutorial(false));
        closeButton.Interactable = tabs.Enabled = true;
    }

    private static void ShowTutorialMessage(int index, Action? whenRead) =>
        GenericTutorialSingletonWindow.Instance.Saying("HiringTutorial", index).Show(whenRead);

    private Wait TurnTo(UITab tab, InputActions action, string hintTextId)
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
        return Wait.ForCallback(done => Node.Add(View.Make(overlay)).Show(tab.ActivateTab + done));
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
