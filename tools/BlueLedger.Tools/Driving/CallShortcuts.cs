namespace BlueLedger.Tools.Driving;

/// <summary>Takes a crime to its scene without a map or a dispatch window.</summary>
public static class CallShortcuts
{
    extension(TestGame game)
    {
        /// <summary>
        /// Sends the first officers of the shift and lets them arrive. With none, the call times out.
        /// </summary>
        public Crime Resolve(string crimeId, int officers, params Resource[] support)
        {
            var crime = Crime.FromRecord(CrimeDatabase.Instance[crimeId]!);
            if (officers > 0)
            {
                crime.SendOfficers([.. GameManager.State.Employees.CurrentShiftCops.Take(officers), .. support]);
            }

            while (!crime.OfficersArrived && !crime.IsCallFinished)
            {
                crime.Update(1);
            }

            game.Step();
            return crime;
        }
    }
}
