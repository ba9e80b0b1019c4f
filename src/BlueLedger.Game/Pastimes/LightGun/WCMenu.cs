/*
 * Reveals the entry after a second and then starts the game once. A click on the entry and a press
 * of Submit take the same path through Entry to ItemSelected, which starts StartGame; that waits a
 * second and moves on to screen 0.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The title of the dream's arcade game, with its one entry.</summary>
public sealed class WCMenu : WCScreen
{
    private bool startingGame;
    private bool menuVisible;

    public Node Options { get; private set; } = null!;

    public WCMenuItem Entry { get; private set; } = null!;

    public void ItemSelected()
    {
        // The flag is not lowered again, so repeated clicks or presses can't start a second
        // StartGame.
        if (startingGame)
        {
            return;
        }

        startingGame = true;
        Run(StartGame());
    }

    public override IEnumerable<Wait> DoScreenCoroutine()
    {
        yield return Wait.Seconds(1);
        menuVisible = true;
        Options.Active = true;
    }

    protected override Node Build()
    {
        Entry = Make(new WCMenuItem(ItemSelected));
        Options = Column(Entry, Lettering(WCLook.Hint, "LightGunInsertCoin").Placed(Alignment.Center))
            .Spaced(18).At(Anchor.Bottom, 0, 130);
        return Stack(
                Scenery("LightGun/Title"),
                Art("LightGun/Logo").Sized(1180, 400).At(Anchor.Top, 0, -70),
                Options)
            .Sized(WildCorruptionist.FieldWidth, WildCorruptionist.FieldHeight);
    }

    protected override void OnCreate() => Options.Active = false;

    protected override void Update()
    {
        // Stopping here once the game is starting matters: with a mouse, the code below would
        // switch back on the control that StartGame has just switched off.
        if (!menuVisible || startingGame)
        {
            return;
        }

        // Checked in each frame, so a change of device while the menu is up turns the gun on or
        // off without a restart.
        if (InputManager.CurrentDevice == InputDevices.MouseAndKeyboard)
        {
            CrossHair.EnableControl();
        }
        else
        {
            CrossHair.DisableControl();
        }

        // A pad or the keys start the game with Submit, whatever is selected.
        if (!WindowManager.AnyWindowOpen && InputManager.GetButtonDown(InputActions.Submit))
        {
            Entry.OnClick();
        }
    }

    private IEnumerable<Wait> StartGame()
    {
        CrossHair.DisableControl();
        Entry.IsInteractable = false;
        yield return Wait.Seconds(1);
        CrossHair.DisableControl();
        WildCorruptionist.GoToNextScreen(0);
    }
}
