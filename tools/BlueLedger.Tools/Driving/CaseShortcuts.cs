namespace BlueLedger.Tools.Driving;

/// <summary>Detectives' cases, as a player works them.</summary>
public static class CaseShortcuts
{
    public const string FirstCase = "INV0001";

    extension(TestGame game)
    {
        /// <summary>Makes a case ring now, whatever its day and hour.</summary>
        public StaticInvestigation RingCase(string id = FirstCase) =>
            game.Ring(StaticInvestigation.FromRecord(InvestigationDatabase.Instance[id]!));

        /// <summary>Opens the case's call and clicks detectives from the strip into its slots.</summary>
        public void PickDetectives(Assignment call, int count)
        {
            game.OpenCall(call);
            game.RunUntil(() => DetectiveCardList.Current is { Cards.Count: > 0 });
            game.Run(1);
            for (var i = 0; i < count; i++)
            {
                var idle = DetectiveCardList.Current!.Cards.Find(card =>
                    card is { IsRemoving: false, Resource: Employee { Call: null, IsWorkingOnACase: false, IsDead: false } }
                    && card.Node.FindAbove<CardList>() is not null);
                game.Click(idle!);
                game.Run(0.4f);
            }
        }

        /// <summary>Sends detectives to the case and waits until they have opened it.</summary>
        public StaticInvestigation OpenCase(string id = FirstCase, int detectives = 1)
        {
            var investigation = game.RingCase(id);
            game.PickDetectives(investigation, detectives);
            game.Click("Send");
            game.RunUntil(
                () => GameManager.State.Investigations.Investigations.Contains(investigation) && !WindowManager.AnyWindowOpen,
                withinSeconds: 120);
            return investigation;
        }

        /// <summary>Puts frames on the wall through the screen, as the pointer drags them.</summary>
        public void PinOnTheWall(params int[] frames)
        {
            var screen = InvestigationScreen.Instance;
            game.RunUntil(() => screen.IsOpen && screen.GridSlots.Any(slot => slot.Frame is not null));
            game.Run(1);
            foreach (var (place, frame) in frames.Index())
            {
                var slot = screen.GridSlots.First(slot => slot.Frame?.FrameId == frame);
                game.Drag(slot.Frame!, screen.SequenceSlots[place]);
                game.Run(0.3f);
            }
        }
    }
}
