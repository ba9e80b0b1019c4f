namespace BlueLedger.Tools.Driving;

/// <summary>The killer's case, as a player works it, and the state of a case further on.</summary>
public static class KillerShortcuts
{
    private static SerialKillerEvent Killer => GameManager.State.SerialKiller;

    /// <summary>The killer's calls on the map that nobody has answered yet.</summary>
    public static List<T> KillerCalls<T>()
        where T : SerialKillerAssignment =>
        [.. DayManager.Instance!.AssignmentsOnTheMap.OfType<T>().Where(static call => !call.OfficersSent && !call.TimedOut)];

    /// <summary>Every murder of the table has struck, and what the flags say has been found of each.</summary>
    public static void AllMurdersFound(bool frames = true, bool clues = true, bool evidence = false)
    {
        foreach (var record in SerialKillerDatabase.Instance.Items)
        {
            if (Killer.Murders.Exists(murder => murder.Id == record.Id))
            {
                continue;
            }

            var murder = new SerialKillerMurder { Number = Killer.Murders.Count + 1 };
            murder.Initialize(record);
            Killer.Murders.Add(murder);
        }

        foreach (var murder in Killer.Murders)
        {
            (murder.FramesFound, murder.ClueFound, murder.EvidenceFound) =
                (murder.FramesFound || frames, murder.ClueFound || clues, murder.EvidenceFound || evidence);
        }
    }

    /// <summary>The photograph of each murder that shows the small man, or the wrong one where asked.</summary>
    public static void ChooseTheRightFrames(int wrongAt = 0)
    {
        foreach (var murder in Killer.Murders)
        {
            murder.SelectedFrameIndex = murder.Number == wrongAt ? (murder.RightFrameIndex % 3) + 1 : murder.RightFrameIndex;
        }
    }

    extension(TestGame game)
    {
        /// <summary>Two detectives go to a call of the killer's, with the SWAT team when it is offered, and get there.</summary>
        public void SendToTheKiller(SerialKillerAssignment call)
        {
            game.PickDetectives(call, 2);
            if (DispatchWindow.CurrentDispatch?.SwatSlot is { SlotEnabled: true, IsVacant: true }
                && DetectiveCardList.Current?.Cards.Find(static card => card.SlotType == ResourceTypes.Swat) is { } swat)
            {
                game.Click(swat);
                game.Run(0.4f);
            }

            game.Click("Send");
            game.RunUntil(() => call.IsCallFinished, withinSeconds: 120);
            game.Run(1);
        }

        /// <summary>Lays the chosen photographs on the wall in the order given by their murders' numbers.</summary>
        public void LayTheWall(params int[] murderNumbers)
        {
            var screen = SerialKillerInvestigationScreen.Instance;
            game.RunUntil(() => screen.IsOpen && screen.GridSlots.Count(slot => slot.Frame is not null) == Killer.Murders.Count);
            game.Run(1);
            foreach (var (place, number) in murderNumbers.Index())
            {
                var slot = screen.GridSlots.First(slot => slot.Frame?.Murder?.Number == number);
                game.Drag(slot.Frame!, screen.SequenceSlots[place]);
                game.Run(0.3f);
            }
        }
    }
}
