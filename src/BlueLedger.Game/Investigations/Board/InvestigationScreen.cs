/*
 * Shows one case at a time and lets the player move its found frames between grid and wall until
 * the order is right. Show opens the window and starts BuildUp, a routine that refills wall and
 * grid over several frames and raises initialized at its end. From then on Update handles input,
 * copies the wall slots into the case's FramesOnTheWall and asks CheckSolution whether they match.
 * Slots call back into SendFrameToOtherList, so the slots hold the live arrangement and the case
 * receives a copy of it. Closing stops the routine, drops the case and runs the caller's callback.
 */
namespace BlueLedger.Game.Investigations.Board;

/// <summary>
/// The wall of a case, where it is solved: the frames found lie in the grid, and the chief pins them between the
/// first and last pictures in the order the crime happened. Nothing tells him that an order is wrong.
/// </summary>
public sealed partial class InvestigationScreen : BaseWindowSingleton<InvestigationScreen>
{
    private const float SecondsBetweenNewFrames = 0.3f;
    private const string PickSound = "Sounds/Investigations/WallPick";
    private const string PutSound = "Sounds/Investigations/WallPut";

    /// <summary>
    /// One slot for each entry of the case's FramesOnTheWall, at the same index. The first and last
    /// pictures have no slot here, so they are neither moved nor compared.
    /// </summary>
    private readonly List<InvestigationFrameSlot> sequenceSlots = [];
    private Action? closeCallback;
    /// <summary>
    /// False until BuildUp has finished. Without it Update would copy slots left from the case
    /// shown before into the new case's wall.
    /// </summary>
    private bool initialized;
    private bool shownFirstTutorial;
    private bool shownSecondTutorial;
    /// <summary>
    /// Keeps the handler on the solved window's OnOpenEvent from being added twice.
    /// </summary>
    private bool listensToTheSolution;

    public override bool IsFullScreenWindow => true;

    /// <summary>None while the screen is closed.</summary>
    public Investigation? Investigation { get; private set; }

    /// <summary>The grid's slots, which belong to the screen and are never made or destroyed.</summary>
    public IReadOnlyList<InvestigationFrameSlot> GridSlots => gridSlots;

    /// <summary>
    /// The same list for the life of the screen, but FillTheWall empties it and fills it with new
    /// slots at each showing, so a slot taken from it should not be kept.
    /// </summary>
    public IReadOnlyList<InvestigationFrameSlot> SequenceSlots => sequenceSlots;

    public InvestigationFrameZoom Zoom => zoom;

    /// <summary>
    /// The case and the lowered flag are set before Open and BuildUp, because both BuildUp and
    /// Update read them. The callback is held until OnClose; a card passes its own refresh here.
    /// </summary>
    public void Show(Investigation investigation, Action? callback)
    {
        (closeCallback, initialized, Investigation) = (callback, false, investigation);
        Open();
        Run(BuildUp());
    }

    /// <summary>
    /// The index must be valid in the case's Clues. Only the mark at that index stays visible; the
    /// others go to alpha 0 but remain active.
    /// </summary>
    public void SelectedClueChanged(int index)
    {
        if (Investigation is { } investigation)
        {
            clueText.Text = investigation.Clues[index];
            for (var i = 0; i < witnessMarks.Length; i++)
            {
                witnessMarks[i].Node.Alpha = i == index ? 1 : 0;
            }
        }
    }

    /// <summary>From the grid to the first free place of the wall, or from the wall to the first free place of the grid.</summary>
    public void SendFrameToOtherList(InvestigationFrameSlot slot, bool updateSelection)
    {
        // An empty slot has nothing to send, and while the zoom is busy the frames stay where they
        // are.
        if (slot.Frame is null || zoom.IsBusy)
        {
            return;
        }

        var fromGrid = gridSlots.Contains(slot);
        var target = (fromGrid ? sequenceSlots : (IEnumerable<InvestigationFrameSlot>)gridSlots)
            .FirstOrDefault(static free => free.Frame is null);
        // With no free slot on the other side the frame stays put. This is settled before
        // ClearSlot runs, so a frame is not taken off without a place to go.
        if (target is null)
        {
            return;
        }

        target.PutFrameOnThisSlot(slot.ClearSlot()!);
        SoundUtility.PlayInterface(fromGrid ? PickSound : PutSound);
        if (updateSelection)
        {
            // Selection goes to the list the frame left, so several can be sent one after another.
            // It is put off through After instead of being changed in the middle of the slot's own
            // callback.
            After(0, () => SelectFirstFrame(fromGrid ? gridSlots : sequenceSlots));
        }
    }

    /// <summary>Every frame of the wall back into the grid.</summary>
    public void ClearTheWall()
    {
        if (zoom.IsBusy)
        {
            return;
        }

        // Moving a frame changes what the slots hold, not the list of slots, so the loop may run
        // over it meanwhile. If the grid fills up, the remaining frames stay on the wall.
        foreach (var slot in sequenceSlots.Where(static slot => slot.Frame is not null))
        {
            SendFrameToOtherList(slot, updateSelection: false);
        }

        SelectFirstFrame(gridSlots);
    }

    public void ZoomMainImage()
    {
        if (Investigation is { } investigation)
        {
            zoom.ZoomInPicture(investigation.Image, mainImage.Node.ScreenRect.Center, MainAspect);
        }
    }

    protected override void OnClose()
    {
        // Closing during the deal ends BuildUp before it clears NewFramesCount, so the same frames
        // are dealt as new at the next showing.
        StopAllRoutines();
        Investigation = null;
        Callbacks.RunOnce(ref closeCallback);
    }

    protected override void Update()
    {
        // Passes only for a case that is present, unsolved and fully laid out. Once CheckSolution
        // has succeeded this returns early, so the solved window is shown once.
        if (Investigation is not { SequenceIsSolved: false } investigation || !initialized)
        {
            return;
        }

        if (HasFocus && !zoom.IsBusy)
        {
            HandleInput();
        }

        // Frame ids start at 1, so 0 stands for an empty place: slots holding 4, nothing and 7 are
        // written as 4, 0, 7.
        for (var k = 0; k < sequenceSlots.Count && k < investigation.FramesOnTheWall.Count; k++)
        {
            investigation.FramesOnTheWall[k] = sequenceSlots[k].Frame?.FrameId ?? 0;
        }

        if (investigation.CheckSolution())
        {
            SequenceSolvedWindow.Instance.Show(investigation, () =>
            {
                Close();
                InvestigationsWindow.Existing?.Close();
            });
        }

        clearButton.Interactable = sequenceSlots.Exists(static slot => slot.Frame is not null);
    }

    private IEnumerable<Wait> BuildUp()
    {
        var investigation = Investigation!;
        mainImage.Picture = investigation.Image;
        title.Text = investigation.Title;
        description.Text = investigation.Description;
        gangInfoRoot.Initialize(investigation);
        for (var i = 0; i < witnesses.Length; i++)
        {
            witnesses[i].Node.Active = i < investigation.NumClues;
            if (i < investigation.NumClues)
            {
                witnessNames[i].Text = investigation.WitnessNames[i];
            }
        }

        SelectedClueChanged(0);
        FillTheWall(investigation);
        // The grid's slots outlive the case, so frames left from the last showing are taken off
        // and destroyed before new ones are dealt.
        Array.ForEach(gridSlots, static slot => slot.ClearSlot()?.Node.Destroy());
        Consultant.Initialize(investigation);
        ShowTutorials(investigation);

        var found = investigation.FramesFound;
        // AddFrames appends to the end of FramesFound, so the newest are the last ones. With 9
        // found and 3 new, firstNew is 6 and indexes 6, 7 and 8 are dealt as new, each after a
        // pause.
        var firstNew = found.Count - investigation.NewFramesCount;
        var k = 0;
        for (var i = 0; i < found.Count; i++)
        {
            // Frames pinned earlier were already placed by FillTheWall and would otherwise appear
            // twice. Once the grid is full, the rest are passed over.
            if (investigation.FramesOnTheWall.Contains(found[i]) || k >= gridSlots.Length)
            {
                continue;
            }

            var isNew = i >= firstNew;
            if (isNew)
            {
                yield return Wait.Seconds(SecondsBetweenNewFrames);
            }

            gridSlots[k++].PutFrameOnThisSlot(MakeFrame(investigation, found[i], isNew));
        }

        investigation.NewFramesCount = 0;
        initialized = true;
        SelectFirstFrame(gridSlots);
    }

    private void FillTheWall(Investigation investigation)
    {
        // The nodes and the list are emptied together, so sequenceSlots keeps no slot whose node
        // is gone.
        sequenceList.DestroyChildren();
        sequenceSlots.Clear();
        if (investigation is not RGInvestigation)
        {
            var begin = sequenceList.Add(InvestigationFrame.Create());
            begin.InitializeBeginFrame(investigation);
            begin.Zoom = zoom;
        }

        foreach (var frameId in investigation.FramesOnTheWall)
        {
            var slot = sequenceList.Add(MakeSlot());
            sequenceSlots.Add(slot);
            if (frameId != 0)
            {
                slot.PutFrameOnThisSlot(MakeFrame(investigation, frameId, isNew: false));
            }
        }

        if (investigation is not RGInvestigation)
        {
            var end = sequenceList.Add(InvestigationFrame.Create());
            end.InitializeEndFrame(investigation);
            end.Zoom = zoom;
        }
    }

    private InvestigationFrame MakeFrame(Investigation investigation, int frameId, bool isNew)
    {
        var frame = InvestigationFrame.Create();
        frame.Zoom = zoom;
        Node.Add(frame);
        frame.InitializeFrame(investigation, frameId, isNew, canMove: true);
        return frame;
    }

    private InvestigationFrameSlot MakeSlot() =>
        Make(new InvestigationFrameSlot { SendToOtherList = slot => SendFrameToOtherList(slot, updateSelection: true) });

    /// <summary>Next and Previous take a pad or the keys between the grid and the wall.</summary>
    private void HandleInput()
    {
        if (InputManager.GetButtonDown(InputActions.Next) || InputManager.GetButtonDown(InputActions.Previous))
        {
            // Looks upward from the selection, so a selected element inside a slot counts as well.
            // Anything outside the wall is treated as the grid.
            var onTheWall = EventSystem.Selected?.FindAbove<InvestigationFrameSlot>() is { } selected
                && sequenceSlots.Contains(selected);
            // Next and Previous do the same thing, as there are only two sides. If the other side
            // has no frame, selection returns to the first frame of the current one.
            if (!SelectFirstFrame(onTheWall ? gridSlots : sequenceSlots))
            {
                SelectFirstFrame(onTheWall ? sequenceSlots : gridSlots);
            }
        }
        else if (InputManager.GetButtonDown(InputActions.Action2)
            && EventSystem.Selected?.Get<InvestigationFrameSlot>() is { Frame: { } frame })
        {
            frame.ZoomIn();
        }
    }

    /// <summary>
    /// True when a slot with a frame was found to select; HandleInput relies on this for its
    /// fallback.
    /// </summary>
    private bool SelectFirstFrame(IEnumerable<InvestigationFrameSlot> slots) =>
        ListUIItem.SelectFirst(slots, static slot => slot.Frame is not null, this);

    private void ShowTutorials(Investigation investigation)
    {
        if (!GameSettings.Current.Tutorial.IsDueOn(Tuning.InvestigationIntroductionDay))
        {
            return;
        }

        // At most one lesson is shown at each opening: the second waits for a later one, when at
        // least one frame has been found.
        if (!shownFirstTutorial)
        {
            shownFirstTutorial = true;
            ShowLesson("InvestigationScreenTutorial", 1, null);
        }
        else if (!shownSecondTutorial && investigation.FramesFound.Count > 0)
        {
            shownSecondTutorial = true;
            ShowLesson("InvestigationScreenTutorial", 2, null);
            if (!listensToTheSolution)
            {
                listensToTheSolution = true;
                // The local is captured by the handler and passed by reference, so RunOnce can
                // clear it and later openings of the solved window do not repeat the lesson.
                Action? lesson = static () => GenericTutorialSingletonWindow.Instance.Show(
                    Localize("ArrestTutorial1Title"), Localize("ArrestTutorial1"), Localize("Proceed"), null);
                SequenceSolvedWindow.Instance.OnOpenEvent += () => Callbacks.RunOnce(ref lesson);
            }
        }
    }

    private static void ShowLesson(string prefix, int number, Action? callback) =>
        GenericTutorialSingletonWindow.Instance.Saying(prefix, number).Show(callback);
}
