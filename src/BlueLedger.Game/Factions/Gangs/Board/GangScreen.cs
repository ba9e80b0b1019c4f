using BlueLedger.Game.Factions.Gangs.Interrogation;

namespace BlueLedger.Game.Factions.Gangs.Board;

/// <summary>
/// The wall on which the chief takes a gang apart: a pyramid of photographs, one row to a member, the leader at the
/// top. Each row has as many frames as its place from the top, and only one of them is the man.
/// </summary>
public sealed partial class GangScreen : BaseWindowSingleton<GangScreen>
{
    private const float SecondsBeforeReady = 0.5f;
    private const float SecondsAFailedGangShows = 2;
    private const float SecondsBeforeTheReward = 1;
    private const float SecondsAfterTheReward = 0.5f;
    private const float SecondsAfterTheFall = 1;
    private const float ShortestDropGap = 0.05f;
    private const float LongestDropGap = 0.2f;

    private readonly List<List<GangFrame>> frames = [];
    private readonly List<GangFrame> realFrames = [];
    private readonly List<List<Node>> wires = [];
    private Action? closeCallback;
    private bool initializing;
    private bool ending;
    private int numLevels = GangData.MaxMembers;

    public override bool IsFullScreenWindow => true;

    /// <summary>The gang shown; none before the first showing.</summary>
    public Gang? Gang { get; private set; }

    public bool IsInitializing => initializing;

    /// <summary>Building, or playing out the end of a gang: the board is not to be touched.</summary>
    public bool IsBusy => initializing || ending;

    /// <summary>The lesson of the first board, which waits meanwhile for a click or a press.</summary>
    public bool IsWaitingForTheLesson => tutorial.FrameOverlay2.IsVisible;

    public bool IsTeaching => tutorial.IsTeaching;

    /// <summary>Every frame, row by row from the top, each row from the left.</summary>
    public IEnumerable<GangFrame> Frames => frames.SelectMany(static row => row);

    /// <summary>The real members' frames: the leader's first.</summary>
    public IReadOnlyList<GangFrame> RealFrames => realFrames;

    public int WireCount => wires.Sum(static row => row.Count);

    public static bool IsShowing => Existing is { IsOpen: true };

    public void Show(Gang gang)
    {
        Gang = gang;
        Open();
        Run(BuildTheBoard());
    }

    /// <summary>Runs once, the next time the board closes.</summary>
    public void WhenClosed(Action callback) => closeCallback += callback;

    public void ShowPreviousGang() => Browse(-1);

    public void ShowNextGang() => Browse(1);

    /// <summary>Opens the menu of a member's frame as a click would; memberIndex counts from 0 at the leader.</summary>
    public void ChooseFrame(int memberIndex)
    {
        if (memberIndex >= 0 && memberIndex < realFrames.Count)
        {
            realFrames[memberIndex].Menu.Button.OnPointerClick(default);
        }
    }

    public Node? GetLeaderTransform() => realFrames.Count > 0 ? realFrames[0].GetRoot() : null;

    /// <summary>The chief takes the member in for his price, which ends the gang's case.</summary>
    public void OnMemberArrested(GangMember member)
    {
        var gang = member.Gang!;
        ending = true;
        gang.Close();
        foreach (var frame in Frames)
        {
            frame.Disable();
        }

        EventSystem.Selected = null;
        GroupNavigation.FixSelection();

        GameManager.State.Jack.Earn(member.ArrestReward);
        Run(member.IsLeader ? TheFall(gang) : TheReward(member));
        if (InvestigationsWindow.Existing is { IsOpen: true } folder)
        {
            folder.UpdateGangs();
        }
    }

    /// <summary>An open menu is put away first, while the frames can still answer.</summary>
    public override void Close()
    {
        if (!IsClosing)
        {
            foreach (var frame in Frames)
            {
                frame.CloseMenu();
            }
        }

        base.Close();
    }

    /// <summary>Opens the lowest member's interrogation.</summary>
    public void Interrogate(Gang gang) => GangInterrogationScreen.Instance.Show(new GangInterrogation(gang));

    protected override void OnOpen()
    {
        base.OnOpen();
        WarnAboutTheFamily();
        tutorial.OnBoardOpened();
    }

    protected override void OnClose()
    {
        StopAllRoutines();
        tutorial.OnBoardClosed();
        (initializing, ending) = (false, false);
        Callbacks.RunOnce(ref closeCallback);
    }

    protected override void Update()
    {
        for (var r = 0; r < wires.Count; r++)
        {
            for (var c = 0; c < wires[r].Count / 2; c++)
            {
                Stretch(wires[r][2 * c], frames[r][c].BottomPinPosition, frames[r + 1][c].TopPinPosition);
                Stretch(wires[r][(2 * c) + 1], frames[r][c].BottomPinPosition, frames[r + 1][c + 1].TopPinPosition);
            }
        }
    }

    private IEnumerable<Wait> BuildTheBoard()
    {
        if (initializing || Gang is not { } gang)
        {
            yield break;
        }

        initializing = true;
        Clear();
        gangName.Text = gang.Name;
        gangReward.Text = TextFormatter.Money(gang.Reward);
        logo.Path = gang.LogoPath;
        numLevels = gang.Members.Count;
        GenerateFrames(gang);
        GenerateWires();
        yield return Wait.Seconds(SecondsBeforeReady);
        if (!gang.IsClosed)
        {
            SelectTheLowestFrame();
            initializing = false;
        }
        else if (gang.IsEliminated)
        {
            gangEliminatedObject.Active = true;
            initializing = false;
        }
        else
        {
            investigationClosedObject.Active = true;
            yield return Wait.Seconds(SecondsAFailedGangShows);
            Close();
            initializing = false;
        }
    }

    /// <summary>A pad or the keys start at the bottom of the pyramid, where the work is.</summary>
    private void SelectTheLowestFrame()
    {
        if (InputManager.IsSteering && HasFocus && Frames.LastOrDefault(static frame => frame.Menu.Button.IsInteractable) is { } lowest)
        {
            lowest.Menu.Button.Select();
        }
    }

    private void Clear()
    {
        framesRoot.DestroyChildren();
        wiresRoot.DestroyChildren();
        frames.Clear();
        realFrames.Clear();
        wires.Clear();
        (investigationClosedObject.Active, gangEliminatedObject.Active) = (false, false);
    }

    /// <summary>The rows from the top, centred; the real member of each row stands below or right of the one above.</summary>
    private void GenerateFrames(Gang gang)
    {
        var n = numLevels;
        var real = 0;
        var rowY = ((n * GangFrame.Height) + ((n - 1) * SpacingV)) / 2 - (GangFrame.Height / 2);
        for (var r = 0; r < n; r++)
        {
            List<GangFrame> row = [];
            frames.Add(row);
            var x = (-((r * SpacingH) + ((r + 1) * GangFrame.Width)) / 2) + (GangFrame.Width / 2);
            for (var c = 0; c <= r; c++)
            {
                x += Dice.Decor.Range(MinRandH, MaxRandH);
                var member = c == real ? gang.Members[r] : null;
                var frame = CreateFrame(member, x, rowY + Dice.Decor.Range(MinRandV, MaxRandV));
                row.Add(frame);
                if (member is not null)
                {
                    realFrames.Add(frame);
                }

                x += GangFrame.Width + SpacingH;
            }

            real += Dice.Decor.Range(0, 2);
            rowY -= GangFrame.Height + SpacingV;
        }

        GroupNavigation.ForceFixNavigation();
    }

    private GangFrame CreateFrame(GangMember? member, float x, float y)
    {
        var frame = framesRoot.Add(GangFrame.Create());
        frame.Screen = this;
        frame.Initialize(member);
        frame.Node.Scale = Vector2.One;
        frame.Node.Position = new Vector2(x, member is { IsLeader: true } ? y + LeaderLift : y);
        return frame;
    }

    private void GenerateWires()
    {
        for (var r = 0; r < numLevels - 1; r++)
        {
            List<Node> row = [];
            wires.Add(row);
            for (var c = 0; c <= r; c++)
            {
                row.Add(wiresRoot.Add(MakeWire()));
                row.Add(wiresRoot.Add(MakeWire()));
            }
        }
    }

    /// <summary>A wire starts at one pin, points at the other, and is as long as the way between them.</summary>
    private void Stretch(Node wire, Vector2 from, Vector2 to)
    {
        var (start, end) = (wiresRoot.ToLocal(from), wiresRoot.ToLocal(to));
        var way = end - start;
        wire.Position = start;
        wire.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        wire.Scale = new Vector2(way.Length() / WireLength, 1);
    }

    private IEnumerable<Wait> TheFall(Gang gang)
    {
        for (var r = frames.Count - 1; r >= 0; r--)
        {
            foreach (var frame in frames[r])
            {
                frame.Drop();
                yield return Wait.Seconds(Dice.Decor.Range(ShortestDropGap, LongestDropGap));
            }
        }

        yield return Wait.Seconds(SecondsAfterTheFall);
        if (!gang.IsEliminated)
        {
            yield break;
        }

        gangEliminatedObject.Active = true;
        yield return Wait.ForCallback(done => GangEliminatedWindow.Instance.Show(gang, done));
        yield return Wait.ForCallback(done => GangMemberArrestRewardWindow.Instance.Show(gang.Leader, done));
        yield return Wait.Seconds(SecondsAfterTheReward);
        Close();
    }

    private IEnumerable<Wait> TheReward(GangMember member)
    {
        investigationClosedObject.Active = true;
        yield return Wait.Seconds(SecondsBeforeTheReward);
        yield return Wait.ForCallback(done => GangMemberArrestRewardWindow.Instance.Show(member, done));
        Close();
    }

    /// <summary>A board that is still being put up, or that is playing out a gang's end, stays on its gang.</summary>
    private void Browse(int step)
    {
        if (IsBusy || Gang is not { } shown)
        {
            return;
        }

        var gangs = GameManager.State.Gangs;
        var at = gangs.FindIndex(gang => gang.Id == shown.Id);
        for (var i = at + step; i >= 0 && i < gangs.Count; i += step)
        {
            if (!gangs[i].IsClosed)
            {
                Gang = gangs[i];
                Run(BuildTheBoard());
                return;
            }
        }
    }

    /// <summary>Once a run, the deputy says what it means to dig into a family's crew.</summary>
    private void WarnAboutTheFamily()
    {
        var mafia = GameManager.State.Mafia;
        if (Gang is { } gang && (gang.Id == GangDatabase.Instance.SandsGangId || gang.Id == GangDatabase.Instance.VargasGangId)
            && gang.Id != "" && !mafia.ShownInvestigationWarning)
        {
            mafia.ShownInvestigationWarning = true;
            DeputyGenericTutorialWindow.Instance.Show(Localize("MafiaInvestigationWarning"), showDarkScreen: true);
        }
    }
}
