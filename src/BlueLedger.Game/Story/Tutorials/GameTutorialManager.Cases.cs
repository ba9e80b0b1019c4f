namespace BlueLedger.Game.Story.Tutorials;

// The first case: how detectives are sent, where their notes come in, and how the suspects are raided.
public sealed partial class GameTutorialManager
{
    private const float SecondsBeforeTheArrest = 0.5f;

    /// <summary>The clickable buildings of the map, which the lessons switch off while they point elsewhere.</summary>
    public MapBuildingsManager? MapButtons => MapBuildingsManager.Instance;

    /// <summary>A frame that follows one note of the feed.</summary>
    public TutorialOverlay MessagesOverlay { get; } = Make(new TutorialOverlay
    {
        Hint = Body("TutorialOpenTheNote"),
        HintSide = Anchor.Left,
        ShutsOutTheRest = false,
        DeselectEverythingIfNoGroupToActivate = false,
    });

    /// <summary>A frame for whatever button a lesson points at.</summary>
    public TutorialOverlay GenericButtonOverlay { get; } = Make(new TutorialOverlay
    {
        ShutsOutTheRest = false,
        DeselectEverythingIfNoGroupToActivate = false,
    });

    /// <summary>A raid has been put on the map; the first is explained until the arrest window's own lesson.</summary>
    public void ShowArrestTutorial()
    {
        if (Tutorial is { IsEnabled: true, ShownArrest: false } && !GameManager.State.IsSandbox)
        {
            Run(PointOutTheArrest());
        }
    }

    private void IntroduceTheFirstCase(StaticInvestigation first)
    {
        investigation = first;
        var explained = false;
        InvestigationDispatchWindow.Instance.OnOpenEvent += () =>
        {
            if (!explained)
            {
                explained = true;
                ExplainTheDispatch();
            }
        };
        ShowTutorialMessage("InvestigationTutorial", 1, () =>
        {
            (shownInvestigationTutorial, showingAssignmentTutorial) = (true, false);
            MapButtons?.Disable();
            MapOverlay.Show();
            CardsOverlay.Show();
        });
    }

    private void ExplainTheDispatch()
    {
        var window = InvestigationDispatchWindow.Instance;
        window.DeactivateCardList();
        MapButtons?.Enable();
        MapOverlay.Hide();
        CardsOverlay.Hide();
        ShowTutorialMessage("InvestigationTutorial", 2, () =>
        {
            window.ActivateCardList();
            if (MessageList.Instance is { } feed)
            {
                feed.OnNewMessag += PointOutTheCaseNotes;
            }
        });
    }

    /// <summary>The first note says that the case is open, the second brings the detectives' first report.</summary>
    private void PointOutTheCaseNotes(MessageListItem note)
    {
        if (investigation is null || note.Title != investigation.Title)
        {
            return;
        }

        var isReport = note.Message == Localize("InvestigationReportMessage");
        if (isReport || note.Message == Localize("InvestigationStartedMessage"))
        {
            MessagesOverlay.Target = note;
            MessagesOverlay.Show();
            note.OnClicked += () =>
            {
                MessagesOverlay.Hide();
                if (isReport && MessageList.Instance is { } feed)
                {
                    feed.OnNewMessag -= PointOutTheCaseNotes;
                }
            };
        }
    }

    private IEnumerable<Wait> PointOutTheArrest()
    {
        yield return Wait.While(() => GameManager.IsPaused);
        yield return Wait.Seconds(SecondsBeforeTheArrest);
        MapButtons?.Disable();
        MapOverlay.Show();
        CardsOverlay.Show();
        ShowTutorialMessage("ArrestTutorial", 2, null);
        var opened = false;
        ArrestDispatchWindow.Instance.OnOpenEvent += () =>
        {
            if (!opened)
            {
                opened = true;
                MapButtons?.Enable();
                MapOverlay.Hide();
                CardsOverlay.Hide();
            }
        };
    }
}
