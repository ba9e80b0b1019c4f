/*
 * Runs the ordering puzzle on the wall. Open starts a routine that empties all slots and deals one
 * frame for each murder into the grid. From there frames change rows through MoveNow, by a slot's
 * click or ClearAll, or are dropped straight on an empty slot. Update reads input, refreshes the
 * hints and tests the order; when IsSolved holds, it marks the suspect as found and shows the
 * solved window, whose callback closes the wall.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// The killer's wall: the photograph chosen for each murder lies in the grid, and the chief lays the five in the order
/// that the witnesses tell. Each must be the right one of its murder, in its murder's place, or nothing happens.
/// </summary>
public sealed partial class SerialKillerInvestigationScreen : BaseWindowSingleton<SerialKillerInvestigationScreen>
{
    private const float SecondsBetweenFrames = 0.3f;
    private const string FramePickSound = "Sounds/Investigations/WallPick";
    private const string FramePutSound = "Sounds/Investigations/WallPut";

    /// <summary>
    /// 0 is the grid and 1 the sequence, so 1 - currentGroup switches between them.
    /// </summary>
    private int currentGroup;
    /// <summary>
    /// Turns true at the end of the first deal; until then Update does nothing, so a half-dealt
    /// wall takes no input.
    /// </summary>
    private bool initialized;
    /// <summary>
    /// True while MoveToOtherList is under way, so that another press in its waiting frame is
    /// ignored.
    /// </summary>
    private bool changingList;

    public override bool IsFullScreenWindow => true;

    public IReadOnlyList<SerialKillerFrameSlot> GridSlots => gridSlots;

    public IReadOnlyList<SerialKillerFrameSlot> SequenceSlots => sequenceSlots;

    private static SerialKillerEvent Killer => GameManager.State.SerialKiller;

    /// <summary>
    /// Every opening deals afresh into the grid, so an unfinished sequence is not kept.
    /// </summary>
    public override void Open()
    {
        base.Open();
        currentGroup = 0;
        Run(Initialize());
    }

    public void SelectedClueChanged(int index)
    {
        clueText.Text = Killer.ExpertMessages[index];
        for (var i = 0; i < witnessMarks.Length; i++)
        {
            witnessMarks[i].Node.Alpha = i == index ? 1 : 0;
        }
    }

    public void SendFrameToOtherList(SerialKillerFrameSlot slot, bool updateSelection)
    {
        if (!changingList && slot.Frame is not null && !zoom.IsBusy)
        {
            Run(MoveToOtherList(slot, updateSelection));
        }
    }

    /// <summary>Every frame of the sequence back into the grid, in one press.</summary>
    public void ClearAll()
    {
        if (zoom.IsBusy)
        {
            return;
        }

        // Each frame goes to the first free grid slot, which need not be the one it was dealt to.
        foreach (var slot in sequenceSlots.Where(static slot => slot.Frame is not null))
        {
            MoveNow(slot, fromGrid: false);
        }

        SelectFirstFrame(gridSlots);
    }

    protected override void Update()
    {
        if (!initialized || Killer.SuspectFound)
        {
            return;
        }

        if (HasFocus && !zoom.IsBusy)
        {
            HandleInput();
        }

        UpdateHints();
        if (IsSolved())
        {
            // Set before the window is shown, so the check at the top of Update keeps later
            // updates from showing it again.
            Killer.SuspectFound = true;
            SerialKillerSequenceSolvedWindow.Instance.Show(AfterSolving);
        }
    }

    protected override void OnClose() => StopAllRoutines();

    private static void AfterSolving()
    {
        Instance.Close();
        InvestigationsWindow.Existing?.Close();
        GenericMessageWindow.Instance.Show(
            Localize("SerialKillerSolvedTitle"), Localize("Deputy"), Localize("SerialKillerSolvedMessage"),
            "SerialKiller/DeputyMessage");
    }

    private IEnumerable<Wait> Initialize()
    {
        // Closing stops all routines, and a move stopped in its waiting frame would leave this
        // true and block every later one.
        changingList = false;
        for (var i = 0; i < witnesses.Length; i++)
        {
            var name = Killer.ExpertNames[i];
            witnessNames[i].Text = name;
            // A blank name hides its tab.
            witnesses[i].Node.Active = name != "";
        }

        SelectedClueChanged(0);
        foreach (var slot in sequenceSlots.Concat(gridSlots))
        {
            // ClearSlot returns null for an empty slot; otherwise it has moved the frame out under
            // the drag root, so the frame must be destroyed here.
            slot.ClearSlot()?.Node.Destroy();
        }

        var k = 0;
        foreach (var murder in Killer.Murders)
        {
            // The wait comes before each frame, so five murders take 5 × 0.3 = 1.5 seconds to
            // deal.
            yield return Wait.Seconds(SecondsBetweenFrames);
            if (k < gridSlots.Length)
            {
                gridSlots[k++].PutFrameOnThisSlot(MakeFrame(murder));
            }
        }

        initialized = true;
        SelectFirstFrame(currentGroup == 0 ? gridSlots : sequenceSlots);
    }

    private SerialKillerFrame MakeFrame(SerialKillerMurder murder)
    {
        var frame = SerialKillerFrame.Create();
        frame.Zoom = zoom;
        Node.Add(frame);
        // A murder with no picked frame passes index 0 and still gets its place in the grid.
        frame.InitializeFrame(murder, murder.SelectedFrameIndex, canBeMoved: true, newAnimation: true, canBeZoomedIn: true);
        return frame;
    }

    /// <summary>A place that fills or empties can be reached, or no longer, from the next frame on.</summary>
    private void RefreshNavigation() => After(0, () =>
    {
        GroupNavigation.ForceFixNavigation();
        GroupNavigation.FixSelection();
    });

    private bool IsSolved()
    {
        // Slots count from 0 but orders from 1, so slot 2 needs the murder whose order is 3. An
        // empty slot, a wrong pick or a wrong place ends the check at once.
        for (var k = 0; k < sequenceSlots.Length; k++)
        {
            if (sequenceSlots[k].Frame?.Murder is not { } murder
                || murder.SelectedFrameIndex != murder.RightFrameIndex
                || murder.FrameOrderInSequence != k + 1)
            {
                return false;
            }
        }

        // With no slots the loop tests nothing, and that must not count as solved.
        return sequenceSlots.Length > 0;
    }

    private IEnumerable<Wait> MoveToOtherList(SerialKillerFrameSlot slot, bool updateSelection)
    {
        changingList = true;
        var fromGrid = gridSlots.Contains(slot);
        MoveNow(slot, fromGrid);
        if (updateSelection)
        {
            yield return Wait.Frame;
            // The selection stays in the row the frame left, so several frames can be sent one
            // after another.
            SelectFirstFrame(fromGrid ? gridSlots : sequenceSlots);
        }

        changingList = false;
    }

    private void MoveNow(SerialKillerFrameSlot slot, bool fromGrid)
    {
        // The free slot is found before the frame is taken out; with the target row full, the
        // frame stays where it is instead of being left under the drag root.
        var target = (fromGrid ? sequenceSlots : gridSlots).FirstOrDefault(static free => free.Frame is null);
        if (target is null || slot.ClearSlot() is not { } frame)
        {
            return;
        }

        target.PutFrameOnThisSlot(frame);
        SoundUtility.PlayInterface(fromGrid ? FramePickSound : FramePutSound);
    }

    /// <summary>Next and Previous take a pad or the keys between the grid and the sequence.</summary>
    private void HandleInput()
    {
        if (InputManager.GetButtonDown(InputActions.Next) || InputManager.GetButtonDown(InputActions.Previous))
        {
            currentGroup = 1 - currentGroup;
            // A row with no frames has nothing to select, so the switch is undone and the
            // selection returns to the row it came from.
            if (!SelectFirstFrame(currentGroup == 0 ? gridSlots : sequenceSlots))
            {
                currentGroup = 1 - currentGroup;
                SelectFirstFrame(currentGroup == 0 ? gridSlots : sequenceSlots);
            }
        }
        else if (InputManager.GetButtonDown(InputActions.Action2)
            && EventSystem.Selected?.Get<SerialKillerFrameSlot>() is { Frame: { } frame })
        {
            frame.ZoomIn();
        }
    }

    private bool SelectFirstFrame(IEnumerable<SerialKillerFrameSlot> slots) =>
        ListUIItem.SelectFirst(slots, static slot => slot.Frame is not null, this);

    private void UpdateHints()
    {
        var selected = EventSystem.Selected?.Get<SerialKillerFrameSlot>();
        var steering = InputManager.IsSteering;
        // Shown only while steering with a filled slot selected, since the pointer reaches the
        // frame and not the slot.
        putOnSequenceHint.Active = steering && selected is { Frame: not null } && gridSlots.Contains(selected);
        putBackHint.Active = steering && selected is { Frame: not null } && sequenceSlots.Contains(selected);
        var anyOnSequence = Array.Exists(sequenceSlots, static slot => slot.Frame is not null);
        clearAllHint.Interactable = anyOnSequence;
    }
}
