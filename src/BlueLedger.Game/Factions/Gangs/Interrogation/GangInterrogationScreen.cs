/*
 * Runs one interrogation as a chain of routines. Show puts the window up behind a fade, OnOpen
 * lays out the dossier and starts Interrogate, and that routine deals a pack through
 * ShowQuestions, then waits for selectedQuestion. The picked card runs ShowAnswer as a routine of
 * its own, which sets that field as its last step and so lets Interrogate go on. The way out is a
 * confession, the basement or giving up the gang, and these meet in ReturnToGangScreen, which
 * closes the room and shows the gang's board. Interrogation has to be set before the window opens
 * and is cleared as it closes.
 */
namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>
/// The interrogation room. The chief picks a question from each pack in turn; a right one leads to the next pack, and
/// after the last the man confesses. The second wrong question of the whole interrogation ends the questioning: then the
/// chief may take him downstairs, or give up the gang. Cancel does not leave the room.
/// </summary>
public sealed partial class GangInterrogationScreen : BaseWindowSingleton<GangInterrogationScreen>
{
    private const float Beat = 0.5f;
    private const float SecondsBetweenOptions = 0.1f;
    private const float SecondsToSpeak = 0.75f;
    /// <summary>
    /// Compared with the count before it is raised: the first wrong question tests 0 == 1 and the
    /// pack is dealt again, the second tests 1 == 1 and the questioning ends. The count runs across
    /// the packs and is not reset by a right question.
    /// </summary>
    private const int WrongQuestionsAllowed = 1;

    /// <summary>
    /// The signal from ShowAnswer to Interrogate: null while a pack is open, set once the answer
    /// has been read and the cards are gone.
    /// </summary>
    private GangInterrogationQuestion? selectedQuestion;
    private bool firstQuestion;

    public override bool IsFullScreenWindow => true;

    /// <summary>None while the room is empty.</summary>
    public GangInterrogation? Interrogation { get; private set; }

    public void Show(GangInterrogation interrogation)
    {
        // Set before Open, because OnOpen and the routine it starts read it without a null check.
        Interrogation = interrogation;
        InterrogationImage.Picture = interrogation.InterrogationImage;
        ScreenFade.FadeOut(() =>
        {
            GangScreen.Existing?.Close();

            // A room that was left in the basement comes back upstairs.
            TortureScreen.Reset();
            Open();
        });
    }

    public void OpenDossier()
    {
        // Without the focus test, the button's key would also open the dossier while another
        // window lies over the room.
        if (Interrogation is not null && HasFocus)
        {
            GangInterrogationDossier.Instance.Open();
        }
    }

    protected override void OnOpen()
    {
        ScreenFade.FadeIn();
        var dossier = GangInterrogationDossier.Instance;
        dossier.Initialize(Interrogation!);
        dossier.Open();
        if (TortureTutorialIsDue)
        {
            DeputyGenericTutorialWindow.Instance.Show(Localize("GangTortureTutorialMessage2"), showDarkScreen: true);
        }

        // The routine starts at once but holds at its first wait until the dossier is closed.
        Run(Interrogate());
    }

    /// <summary>
    /// Interrogation is null from here on, so a routine that still needs the gang must read it
    /// before Close.
    /// </summary>
    protected override void OnClose()
    {
        Options.ClearButtons();
        Answer.Hide();
        Interrogation = null;
    }

    /// <summary>
    /// GangTortureShown is set in ReturnToGangScreen and not where a message is shown, so the later
    /// messages of the same visit still appear.
    /// </summary>
    private static bool TortureTutorialIsDue =>
        GameSettings.Current.Tutorial is { GangTortureEnabled: true, GangTortureShown: false };

    private IEnumerable<Wait> Interrogate()
    {
        var interrogation = Interrogation!;
        yield return Wait.While(() => GangInterrogationDossier.Instance.IsOpen);
        var (wrongQuestions, pack) = (0, 0);
        firstQuestion = true;
        while (pack < interrogation.QuestionPacks.Count)
        {
            // Cleared before the deal, not after it, because a card can be picked while the others
            // are still being dealt.
            selectedQuestion = null;
            yield return Wait.For(ShowQuestions(interrogation.QuestionPacks[pack]));
            yield return Wait.Until(() => selectedQuestion is not null);
            // A right question moves on to the next pack. A wrong one keeps the same pack, which
            // comes back without the questions already asked.
            if (selectedQuestion!.IsRight)
            {
                pack++;
            }
            else if (wrongQuestions++ == WrongQuestionsAllowed)
            {
                // The card picked there starts Torture or EndInterrogation as its own routine, so
                // this one ends and leaves the rest to it.
                yield return Wait.For(ShowTortureOptions());
                yield break;
            }
        }

        // Reached once a right question has been asked from each pack, or at once if there are no
        // packs.
        Answer.Hide();
        yield return Wait.Seconds(Beat);
        interrogation.Success();
        yield return Wait.ForCallback(done => InterrogationConfessionWindow.Instance.Show(interrogation.Confession, done));
        yield return Wait.For(ReturnToGangScreen());
    }

    /// <summary>The pack's questions that have not been asked. A pack with none left waits for nothing.</summary>
    private IEnumerable<Wait> ShowQuestions(GangInterrogationQuestionPack pack)
    {
        if (firstQuestion)
        {
            Answer.Show($"<b>{Interrogation!.Name}...</b>");
            firstQuestion = false;
        }

        yield return Wait.Seconds(Beat);

        // A question may be asked as soon as its card is down, and then the rest of the pack is not dealt.
        foreach (var question in pack.Unasked)
        {
            if (Options.HasChosen)
            {
                yield break;
            }

            // The answer runs beside this routine, which is why the choice is tested again after
            // each wait.
            Options.AddNewButton(question.Question, () => Run(ShowAnswer(question)));
            yield return Wait.Seconds(SecondsBetweenOptions);
        }

        yield return Wait.Seconds(Beat);
        // A card may have been picked during these waits, so HasChosen is tested once more before
        // the list takes the selection.
        yield return Wait.Until(() => HasFocus);
        if (!Options.HasChosen)
        {
            Options.SelectList();
            yield return Wait.For(Options.ShowSelectHint());
        }
    }

    private IEnumerable<Wait> ShowAnswer(GangInterrogationQuestion question)
    {
        Options.Hint.HideHints();
        // Takes the question out of Unasked, so it is not dealt again if it was wrong and the pack
        // returns.
        question.IsUsed = true;
        Answer.Show($"<b>{Interrogation!.Name}:</b> {question.Answer}");
        yield return Wait.Seconds(SecondsToSpeak);
        yield return Wait.Until(() => HasFocus);
        Options.Hint.ShowContinueHint();
        // Focus is part of the condition, so a press meant for a window above does not skip the
        // answer.
        yield return Wait.Until(() => HasFocus && InputManager.AnyButtonDown);
        Options.Hint.HideHints();
        Options.ExitAllButtons();
        yield return Wait.Seconds(Beat);
        Options.ClearButtons();
        // Comes last: it wakes Interrogate, which deals the next cards into the list, and that has
        // to be empty by then.
        selectedQuestion = question;
    }

    /// <summary>
    /// Deals the two ways to end a failed questioning. EndInterrogation calls it again when the
    /// chief takes back his choice, so the list must have been cleared before.
    /// </summary>
    private IEnumerable<Wait> ShowTortureOptions()
    {
        Options.AddNewButton(Localize("StartTorture"), () => After(SecondsToSpeak, () => Run(Torture())));
        yield return Wait.Seconds(SecondsBetweenOptions);
        if (Options.HasChosen)
        {
            yield break;
        }

        Options.AddNewButton(Localize("EndInterrogation"), () => After(SecondsToSpeak, () => Run(EndInterrogation())));
        yield return Wait.Seconds(Beat);
        if (Options.HasChosen)
        {
            yield break;
        }

        if (TortureTutorialIsDue)
        {
            DeputyGenericTutorialWindow.Instance.Show(Localize("GangTortureTutorialMessage3"), showDarkScreen: true);
        }

        yield return Wait.Until(() => HasFocus);
        Options.SelectList();
        yield return Wait.For(Options.ShowSelectHint());
    }

    private IEnumerable<Wait> Torture()
    {
        var interrogation = Interrogation!;
        Answer.Hide();
        Options.ExitAllButtons();
        yield return Wait.Seconds(Beat);
        Options.ClearButtons();
        yield return Wait.ForCallback(done => TortureScreen.Show(interrogation, done));
        // The basement calls back on every ending. A confession follows if he lives and his will
        // is at zero; after a death or a gang given up with will left, the way leads straight back
        // to the board.
        if (!interrogation.IsDead && interrogation.WP == 0)
        {
            yield return Wait.ForCallback(done => InterrogationConfessionWindow.Instance.Show(interrogation.Confession, done));
        }

        yield return Wait.For(ReturnToGangScreen());
    }

    private IEnumerable<Wait> EndInterrogation()
    {
        Options.ExitAllButtons();
        yield return Wait.Seconds(Beat);
        Options.ClearButtons();
        var confirmed = false;
        // The answer is stored before done is called, because done lets the routine go on to read
        // it.
        yield return Wait.ForCallback(done => ConfirmationWindow.Instance.Show(
            Localize("StopTortureConfirmationMessage"), yes =>
        {
            confirmed = yes;
            done();
        }));
        if (!confirmed)
        {
            // On a refusal both cards are dealt afresh, and the one picked next starts a new
            // routine in place of this one.
            yield return Wait.For(ShowTortureOptions());
            yield break;
        }

        Answer.Hide();
        yield return Wait.Seconds(Beat);
        Interrogation!.Fail();
        yield return Wait.For(ReturnToGangScreen());
    }

    private IEnumerable<Wait> ReturnToGangScreen()
    {
        // Kept in a local, because Close leads to OnClose, which sets Interrogation to null before
        // the board is shown.
        var gang = Interrogation!.Gang;
        if (TortureTutorialIsDue)
        {
            GameSettings.Current.Tutorial.GangTortureShown = true;
            GameSettings.Current.Save();
        }

        yield return Wait.ForCallback(done => ScreenFade.FadeOut(done));
        yield return Wait.Seconds(Beat);

        // The room switches off as it closes, so the board and the cover finish the way back.
        Close();
        var board = GangScreen.Instance;
        board.Show(gang);
        ScreenFade.FadeInAfter(Beat);
    }
}
