/*
 * Puts calls on the map directly, then answers them by clicking through the screen. Ring hands
 * back the call it was given, and OpenCall looks for the list item holding that call, so a caller
 * keeps it for Dispatch. Dispatch opens the window, picks from IdleOfficers and sends, so enough
 * idle cards must be in the strip by then.
 */
namespace BlueLedger.Tools.Driving;

/// <summary>Answering calls on the map, as a player does it.</summary>
public static class DispatchShortcuts
{
    /// <summary>The officers in the strip who could be sent, best first.</summary>
    public static List<ResourceCard> IdleOfficers => MapCardList.Instance!.Cards.FindAll(card =>
        card is { IsRemoving: false, Resource: Employee { Call: null, IsDead: false, IsStayingOnCall: false } });

    extension(TestGame game)
    {
        public void AwaitTheCards()
        {
            // A SWAT card in the strip is the sign waited for, so without one the wait is not met.
            game.RunUntil(() => MapCardList.Instance!.Cards.Exists(card => card.SlotType == ResourceTypes.Swat));
            game.Run(1);
        }

        public void HireOfficersUpTo(int onShift)
        {
            var roster = GameManager.State.Employees;
            var strangers = EmployeeDatabase.Instance.Items
                .Where(record => record.Type == ResourceTypes.Officer && !roster.Contains(record.Id));
            // The number to hire is worked out once, before the roster grows: 6 wanted with 4 on
            // shift takes 2. Zero or less takes none, and too few strangers leaves the shift
            // short.
            foreach (var record in strangers.Take(onShift - roster.CurrentShiftCops.Count))
            {
                roster.HireInstantly(record.Id);
            }

            game.Run(1);
        }

        /// <summary>A busy hour: month one's first calls ringing at once, and a report on the next ones.</summary>
        public void Crowd(int calls, int notes)
        {
            foreach (var record in CrimeDatabase.Instance.Items.Take(calls))
            {
                game.Ring(record.Id);
            }

            // Starts where the ringing calls ended: with 3 calls and 2 notes, records 0 to 2 ring
            // and 3 and 4 are reported.
            foreach (var record in CrimeDatabase.Instance.Items.Skip(calls).Take(notes))
            {
                MessageList.Instance!.AddNewMessage(Localize(record.CrimeType), Localize("CrimeReportMessage"), null);
            }
        }

        /// <summary>Makes a crime ring now, whatever its day and hour.</summary>
        public Crime Ring(string crimeId) => game.Ring(Crime.FromRecord(CrimeDatabase.Instance[crimeId]!));

        public T Ring<T>(T call)
            where T : Assignment
        {
            DayManager.Instance!.AddAssignmentInstanly(call);
            game.Run(0.5f);
            return call;
        }

        public DispatchWindow OpenCall(Assignment call)
        {
            game.Click(game.Find<CallListItem>(item => item.Call == call));
            return game.Await<DispatchWindow>();
        }

        public void PickOfficers(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The list is rebuilt on each pass, so index 0 is the first card idle at that
                // moment. With none idle it throws.
                game.Click(IdleOfficers[0]);
                game.Run(0.4f);
            }
        }

        public void Dispatch(Assignment call, int officers)
        {
            game.OpenCall(call);
            game.PickOfficers(officers);
            game.Click("DispatchSend");
            game.Settle();
        }
    }
}
