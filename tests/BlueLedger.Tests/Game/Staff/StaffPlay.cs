namespace BlueLedger.Tests.Game.Staff;

/// <summary>What the tests of the staff's screens all do.</summary>
internal static class StaffPlay
{
    public static EmployeeCollection Roster => GameManager.State.Employees;

    /// <summary>The squad room on a day when everyone is present and content, but for what the test arranges.</summary>
    public static TestGame InTheSquadRoom(string scene, int day, Action? arrange = null) =>
        TestGame.InScene(scene, day, prepare: _ =>
        {
            SilenceTheRoll();
            arrange?.Invoke();
        });

    public static void SilenceTheRoll()
    {
        Roster.AbsentEmployees.Clear();
        Roster.CurrentShift.ForEach(cop => (cop.Energy, cop.IsDrunk, cop.FamilyProblemSeverity) = (5, false, 0));
    }

    extension(TestGame game)
    {
        public EmployeeCard CardOf(Employee employee) =>
            game.Find<EmployeeCard>(card => employee.Equals(card.Employee));

        public void AwaitBoard()
        {
            game.RunUntil(() => game.Await<ShiftWindow>().Node.FindAllBelow<TextButton>()[^1].IsInteractable);
            game.Run(1);
        }

        /// <summary>Opens a card's menu and chooses from it.</summary>
        public void Choose(IElement card, string entry)
        {
            game.Settle();
            game.Click(card);
            game.Run(0.5f);
            game.Click(entry);
            game.Run(0.6f);
        }
    }
}
