/*
 * Plays the basement as a loop that waits for one action at a time. Show stores the man and the
 * callback and starts Torture, which swaps the rooms behind a fade, lights the lamp and then
 * judges his state on each pass. Picking an option runs UseTorture, and a faint runs
 * OfferReanimation; both clear waitingForAction when done, which sends the loop round again.
 * Success, death and giving up all end in CallBack, to which the interrogation room is listening.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;

namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>
/// The basement under the interrogation room. The chief picks one torture at a time and watches what it costs the man:
/// his will may break, or his health give out. It ends in a confession, a closed gang or a death, and calls back once.
/// </summary>
public sealed partial class GangTortureScreen : View
{
    public const string TurnOn = "TurnOn";
    public const string TurnOnLamp = "TurnOnLamp";
    public const string TurnOffLamp = "TurnOffLamp";
    public const string TurnOff = "TurnOff";
    public const string IsVisible = "IsVisible";
    public const string Shake = "Shake";
    private const float Beat = 0.5f;
    private const float SecondsOfSound = 5;

    private Action? callback;
    /// <summary>
    /// True from the moment the loop hands over to the chief until the action he chose, or the
    /// reanimation, has played out. The loop sleeps as long as it is set.
    /// </summary>
    private bool waitingForAction;

    /// <summary>The room upstairs, which the basement replaces while it shows.</summary>
    public required Node InterrogationBackground { get; init; }

    public GangInterrogation? Interrogation { get; private set; }

    public bool IsShowing => RootObject.Active;

    public void Show(GangInterrogation interrogation, Action callback)
    {
        (Interrogation, this.callback) = (interrogation, callback);
        Portrait.Picture = interrogation.Portrait;
        Run(Torture());
    }

    /// <summary>Back upstairs, with the lights off, for the next man.</summary>
    public void Reset()
    {
        // Comes first, so that no routine left from the last visit goes on changing the state
        // reset below. The old callback is dropped without being run.
        StopAllRoutines();
        (RootObject.Active, InterrogationBackground.Active) = (false, true);
        (Interrogation, callback, waitingForAction) = (null, null, false);
        StopTortureButton.Interactable = true;
    }

    public void StopTorture()
    {
        // The pattern fails for null as well as for a failed interrogation, so the button does
        // nothing before Show or after the end.
        if (Interrogation is not { Failed: false } || !Window.HasFocus)
        {
            return;
        }

        ConfirmationWindow.Instance.Show(Localize("StopTortureConfirmationMessage"), yes =>
        {
            if (yes)
            {
                FailAndStop();
            }
        });
    }

    protected override void Update()
    {
        // The focus test keeps a Submit that answers a window above from using a torture as well.
        if (waitingForAction && Window.HasFocus && InputManager.IsSteering
            && InputManager.GetButtonDown(InputActions.Submit))
        {
            ButtonManager.UseCurrent();
        }
    }

    private IEnumerable<Wait> Torture()
    {
        var interrogation = Interrogation!;
        yield return Wait.ForCallback(done => ScreenFade.FadeOut(done));
        yield return Wait.Seconds(Beat);
        (InterrogationBackground.Active, RootObject.Active) = (false, true);
        ScreenFade.FadeIn();
        yield return Wait.Seconds(Beat);
        BackgroundAnimator.SetTrigger(TurnOn);
        yield return Wait.Seconds(1.5f);
        BackgroundAnimator.SetTrigger(TurnOnLamp);
        yield return Wait.Seconds(1);
        HP.FillBar();
        WP.FillBar();
        StatsAnimator.SetBool(IsVisible, true);
        yield return Wait.Seconds(Beat);
        if (GameSettings.Current.Tutorial is { GangTortureEnabled: true, GangTortureShown: false })
        {
            DeputyGenericTutorialWindow.Instance.Show(Localize("GangTortureTutorialMessage4"), showDarkScreen: true);
        }

        ButtonManager.Initialize(interrogation, OnTortureUsed);
        while (true)
        {
            // The order of the tests matters: failure ends the loop before anything else is
            // offered, a faint is dealt with before success is judged, and the options come back
            // when none of these holds.
            if (interrogation.Failed)
            {
                if (interrogation.IsDead)
                {
                    yield return Wait.For(Die());
                }

                // No call back here, because after a death the message window makes it once it is
                // closed.
                yield break;
            }

            // A man who has been reanimated once is not offered it again; he goes on to the tests
            // below.
            if (interrogation is { HasFainted: true, IsReanimated: false })
            {
                Run(OfferReanimation(interrogation));
            }
            else if (interrogation.IsTortureSuccessful)
            {
                // The room upstairs then reads his will and his health for itself and decides
                // whether a confession follows.
                CallBack();
                yield break;
            }
            else
            {
                ButtonManager.EnableOptions();
            }

            waitingForAction = true;
            yield return Wait.Until(() => !waitingForAction);
        }
    }

    private void OnTortureUsed(TortureOption option)
    {
        if (waitingForAction)
        {
            // waitingForAction stays set until UseTorture is done, so it does not tell that a
            // torture is under way; the options are switched off for that.
            ButtonManager.DisableOptions();
            Run(UseTorture(option));
        }
    }

    private IEnumerable<Wait> UseTorture(TortureOption option)
    {
        // The light switch darkens the whole room around the sound, where the others put out the
        // lamp alone. That adds two waits of a second: 11 seconds in all against 9, before the
        // last wait below.
        var lightSwitch = option.Type == GangTortureTypes.LightSwitch;
        BackgroundAnimator.SetTrigger(TurnOffLamp);
        yield return Wait.Seconds(1);
        if (lightSwitch)
        {
            BackgroundAnimator.SetTrigger(TurnOff);
            yield return Wait.Seconds(1);
        }

        SoundOutput.PlayOneShot(option.Sound);
        yield return Wait.Seconds(SecondsOfSound);
        if (lightSwitch)
        {
            BackgroundAnimator.SetTrigger(TurnOn);
            yield return Wait.Seconds(1);
        }

        // Has to come before the bars move, since they are given the values it leaves behind.
        Interrogation!.UseTorture(option);
        StatsAnimator.SetTrigger(Shake);
        HP.AnimateToNewValue(Interrogation.HP);
        WP.AnimateToNewValue(Interrogation.WP);
        yield return Wait.Seconds(1);
        BackgroundAnimator.SetTrigger(TurnOnLamp);
        yield return Wait.Seconds(2);
        // The sound may outlast its 5 seconds, and the chief may have the confirmation open.
        // Waiting for both keeps the next step from starting over them.
        yield return Wait.Until(() => Window.HasFocus && !SoundOutput.IsPlaying);
        waitingForAction = false;
    }

    private IEnumerable<Wait> OfferReanimation(GangInterrogation interrogation)
    {
        var reanimate = false;
        yield return Wait.ForCallback(done => ReanimateMessageWindow.Instance.Show(answer =>
        {
            reanimate = answer;
            done();
        }));
        if (reanimate)
        {
            interrogation.Reanimate();
            HP.AnimateToNewValue(interrogation.HP);
            WP.AnimateToNewValue(interrogation.WP);
        }
        else
        {
            // Stops the loop together with this routine and calls back itself, so the loop does
            // not get to judge the failure.
            FailAndStop();
        }

        yield return Wait.Seconds(Beat);
        waitingForAction = false;
    }

    private IEnumerable<Wait> Die()
    {
        // The outcome is settled, so the gang can no longer be given up. The button is freed again
        // when the message closes, or by Reset.
        StopTortureButton.Interactable = false;
        BackgroundAnimator.SetTrigger(TurnOffLamp);
        yield return Wait.Seconds(1);
        // Held in a local so that the same effect is cleared when the message closes; it may be
        // null.
        var blur = MapWindowManager.OverlayScreenBlurEffect;
        blur?.IsBlurred = true;
        yield return Wait.Seconds(1);
        GangInterrogationMessageWindow.Instance.Show(
            Localize("TortureDeadTitle"), Localize("TortureDeadMessage"), TortureRoomPictures.Death, () =>
            {
                CallBack();
                blur?.IsBlurred = false;
                StopTortureButton.Interactable = true;
            });
    }

    /// <summary>The gang is given up. The room promised one call back, so the torture stops with it.</summary>
    private void FailAndStop()
    {
        // The failure is recorded before the caller hears of it, and the routines are stopped
        // before CallBack, so that none of them goes on behind the room upstairs.
        Interrogation!.Fail();
        ButtonManager.DisableOptions();
        StopAllRoutines();
        CallBack();
    }

    private void CallBack()
    {
        // Cleared before the callback runs, so that input no longer reaches the options while the
        // room upstairs takes over.
        waitingForAction = false;
        Callbacks.RunOnce(ref callback);
    }
}
