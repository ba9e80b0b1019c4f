namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Reads the papers, answers the press and the doctor, buys the glasses and picks a record.</summary>
public sealed class RitualsPlaybook : Playbook
{
    public RitualsPlaybook()
    {
        InScene("DayStart", () => Player.TryClick("GoToWork") || Player.TryClick("NewspapersGo"));
        InScene("DayStart", () => Answer() || GoOn() || TryOn());
        InWindow<BuyGlassesWindow>(Browse);
        InScene("PressConference", () => Answer() || GoOn());
        InScene("PsychoTest", Answer);
        InWindow<MusicRoom>(Visit);
        InWindow<CoverWindow>(_ => Player.TryClick("PlayRecord"));
        InWindow<CatalogWindow>(Browse);
    }

    // The first answer is the one that pleases city hall, and the doctor.
    private bool Answer() =>
        Sight.All<AnswerList>() is [{ Navigation.IsActivated: true }] &&
        Player.TryClick(Player.Choose(Player.Usable<AnswerButton>()));

    private bool GoOn()
    {
        if (!Game.Sees("AnyButtonHint"))
        {
            return false;
        }

        Game.PressAnyButton();
        return true;
    }

    // Any pair will do; a careful chief looks at them all before he buys the last.
    private bool TryOn() =>
        Sight.All<BuyingGlassesScreen>() is [{ HeadsListCanvas.IsInteractableInHierarchy: true } shop]
        && Player.TryClick(Player.Choose(shop.Heads));

    // The arrows take no selection, so a pad leans the stick and the keys press Right instead.
    private void Browse(BuyGlassesWindow window)
    {
        if (!window.Comments.IsVisible || window.IsClosing)
        {
            return;
        }

        if (!Player.IsCareful || !window.NextButton.IsInteractable)
        {
            Player.TryClick(window.BuyButton);
        }
        else if (Game.Device == DeviceKind.Gamepad)
        {
            Game.Lean(GamepadAxis.LeftX, 1, heldSeconds: 0.1f);
        }
        else if (Game.Device == DeviceKind.Keyboard)
        {
            Game.Press(Key.Right, heldSeconds: 0.1f);
        }
        else
        {
            Player.TryClick(window.NextButton);
        }
    }

    private void Visit(MusicRoom room)
    {
        if (!room.IsIdle || (room.CatalogButton.Notification.Active && Player.TryClick(room.CatalogButton)))
        {
            return;
        }

        var staysWithTheRecord = MusicManager.Instance.IsPlaying && Player.Luck.Value < 0.5f;
        Player.TryClick(staysWithTheRecord ? room.GoToMapButton : Player.Choose(Player.Usable<BaseCoverOnShelf>()));
    }

    // A careful chief reads it to the end and keeps his money.
    private void Browse(CatalogWindow catalog)
    {
        if (InputManager.ExclusiveFocusHolder is not null)
        {
            Player.TryClick(Player.Choose(Player.Usable<Button>(catalog.MessagePanel)));
        }
        else if (!catalog.Pages.TurningPage)
        {
            var buys = !Player.IsCareful && Player.Luck.Value < 0.3f;
            _ = (buys && Player.TryClick(Player.Choose(Player.Usable<CatalogItem>()))) ||
                Player.TryClick(nameof(Direction.Right)) || Player.TryClick("Close");
        }
    }
}
