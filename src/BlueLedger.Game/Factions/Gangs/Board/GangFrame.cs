namespace BlueLedger.Game.Factions.Gangs.Board;

/// <summary>
/// A photograph pinned to the gang board. Only one frame of each row is a real member; the others stand for nobody.
/// A known member's frame opens a small menu of what the chief may do about him.
/// </summary>
public sealed partial class GangFrame : View
{
    public const float Width = 105;
    public const float Height = 125;
    public const float LeaderScale = 1.3f;

    private const int LeastTilt = -10;
    private const int MostTilt = 9;
    private const string DropTrigger = "Drop";

    private Node root = null!;
    private Image image = null!;
    private Node pinTop = null!;
    private Node pinBottom = null!;
    private Node leaderNameObject = null!;
    private Label leaderNameText = null!;
    private Node memberNameObject = null!;
    private Label memberNameText = null!;
    private Node investigateIcon = null!;
    private ListItemWithContextMenu menu = null!;
    private ListItemContextMenuItem interrogateButton = null!;
    private ListItemContextMenuItem investigateButton = null!;
    private ListItemContextMenuItem arrestButton = null!;
    private ListItemContextMenuItem eliminateButton = null!;

    /// <summary>A blank frame's member belongs to no gang and is never known.</summary>
    public GangMember Member { get; private set; } = new();

    /// <summary>The board whose frame this is; set when the board makes it.</summary>
    public GangScreen? Screen { get; set; }

    public Vector2 TopPinPosition => pinTop.ScreenPosition;

    public Vector2 BottomPinPosition => pinBottom.ScreenPosition;

    public ListItemWithContextMenu Menu => menu;

    public bool IsGrey { get; private set; }

    /// <summary>The menu entries as they stand, for whoever looks at the board.</summary>
    public bool CanInterrogate => interrogateButton.Node.Active;

    public bool CanInvestigate => investigateButton.Node.Active && investigateButton.IsInteractable;

    public bool ShowsInvestigate => investigateButton.Node.Active;

    public bool CanArrest => arrestButton.Node.Active && arrestButton.IsInteractable;

    public bool ShowsArrest => arrestButton.Node.Active;

    public bool CanEliminate => eliminateButton.Node.Active;

    public bool IsUnderInvestigation => investigateIcon.Active;

    public static GangFrame Create() => Make<GangFrame>();

    public void Initialize(GangMember? member)
    {
        Member = member ?? new GangMember();
        var shown = Member;
        var isLeader = shown.Gang is not null && shown.IsLeader;
        if (isLeader)
        {
            root.Scale = new Vector2(LeaderScale);
        }
        else
        {
            RandomizeRotation();
        }

        leaderNameObject.Active = isLeader;
        memberNameObject.Active = !isLeader;
        eliminateButton.Node.Active = isLeader && shown.IsCaught;
        (interrogateButton.Node.Active, investigateButton.Node.Active, arrestButton.Node.Active) = (false, false, false);
        investigateIcon.Active = false;
        if (!shown.IsKnown)
        {
            menu.IgnoreClick = true;
            menu.Button.Interactable = false;
            image.Path = null;
            (leaderNameText.Text, memberNameText.Text) = ("", "");
            return;
        }

        menu.Button.Interactable = true;
        interrogateButton.Node.Active = shown.NeedsInterrogation && !shown.InterrogationFailed;
        investigateIcon.Active = shown.IsUnderInvestigation;
        investigateButton.Node.Active = shown.CanBeInvestigated && !shown.IsCaught;
        investigateButton.IsInteractable = shown.IsUnderInvestigation
            || (GameManager.State.HoursPassed < GameManager.State.DayLengthInHours && !shown.DetectivesAreOnTheWay);
        arrestButton.Node.Active = shown.CanBeArrestedForReward && !shown.IsLeader;
        arrestButton.IsInteractable = shown.Above is not { DetectivesAreOnTheWay: true };
        arrestButton.Node.FindBelow<TextButton>()!.Text =
            Localize("GangMemberArrestButton", TextFormatter.Money(shown.ArrestReward));
        (leaderNameText.Text, memberNameText.Text) = (shown.Name, shown.Name);
        image.Path = shown.PortraitPath;
        if (!shown.IsCaught)
        {
            SetGrayScaleMaterial();
        }

        menu.IgnoreClick = !shown.CanBeInvestigated && !shown.IsCaught;
    }

    /// <summary>Opens the running case, or sends detectives after him.</summary>
    public void Investigate()
    {
        if (GameManager.ShowingTutorial || Member.Gang is not { IsClosed: false } || Screen is not { } board)
        {
            return;
        }

        var member = Member;
        InvestigationsWindow.Existing?.Close();
        board.Close(() =>
        {
            if (GameManager.State.Investigations[member.InvestigationId] is { } running)
            {
                if (!running.SequenceIsSolved)
                {
                    InvestigationScreen.Instance.Show(running, null);
                }
            }
            else if (DayManager.Instance?.AddGangInvestigation(member.InvestigationId) is { } call)
            {
                InvestigationDispatchWindow.Instance.Show(call);
            }
        });
    }

    public void Interrogate()
    {
        if (Member.Gang is { IsClosed: false } gang)
        {
            Screen?.Interrogate(gang);
        }
    }

    public void Arrest()
    {
        if (!GameManager.ShowingTutorial && Member.Gang is { IsClosed: false })
        {
            Screen?.OnMemberArrested(Member);
        }
    }

    public void EliminateGang() => Arrest();

    /// <summary>Puts an open menu away, as the board goes.</summary>
    public void CloseMenu()
    {
        if (menu.ContextMenu.IsVisisble)
        {
            menu.OnItemSelected();
        }
    }

    /// <summary>Nothing on it answers any more.</summary>
    public void Disable() => menu.Button.Interactable = false;

    public Node GetRoot() => root;

    /// <summary>A face the chief has not caught yet is printed grey.</summary>
    public void SetGrayScaleMaterial()
    {
        IsGrey = true;
        image.Greyscale = 1;
    }

    public void RandomizeRotation() => root.Rotation = Dice.Decor.Range(LeastTilt, MostTilt + 1);

    /// <summary>The frame comes off the wall.</summary>
    public void Drop() => Node.Get<Animator>()?.SetTrigger(DropTrigger);
}
