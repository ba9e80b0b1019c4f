namespace BlueLedger.Tests.Game.Factions;

/// <summary>Days on a map where nothing rings, so that only the factions have anything to say.</summary>
public abstract class CityHallTest : IDisposable
{
    protected TestGame Game { get; } = new();

    protected static GameState State => GameManager.State;

    protected static CityHall CityHall => State.CityHall;

    /// <summary>Court orders open their message on the morning of their day, so most of these days do without.</summary>
    protected virtual bool KeepsCourtOrders => false;

    protected static List<MessageListItem> Notes => Sight.All<MessageListItem>().FindAll(note => !note.IsLeaving);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(int day, int loyalty = 100, string orders = "[]", Action? prepare = null)
    {
        Game.BeginCampaign(day);
        CrimeDatabase.Instance.Clear();
        SendCopAssignmentDatabase.Instance.Clear();
        MafiaWarsDatabase.Instance.Clear();
        SpecialAssignmentDatabase.Instance.Clear();
        SpecialAssignmentDatabase.Instance.Import(orders);
        if (!KeepsCourtOrders)
        {
            SpecialEventDatabase.Instance.Clear();
        }

        CityHall.Loyalty = loyalty;
        prepare?.Invoke();
        GoToWork();
    }

    /// <summary>Every night goes through the save file.</summary>
    protected void NextMorning()
    {
        GameManager.EndTheDay();
        Game.Enter(TestGame.Desk);
        GameManager.SaveGame(isRetry: false, _ => { });
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(0);
        GameManager.InitializeNewDay();
        GoToWork();
    }

    /// <summary>Opens the newest note that bears a text.</summary>
    protected void OpenNote(string textId)
    {
        var text = Localize(textId);
        Game.RunUntil(() => Notes.Exists(Bears), withinSeconds: 200);
        Game.Run(2);
        Game.Click(Notes.Find(Bears)!);
        Game.Settle();

        bool Bears(MessageListItem note) => note.Title == text || note.Message == text;
    }

    protected void Read(string textId)
    {
        OpenNote(textId);
        Dismiss();
    }

    protected void Dismiss()
    {
        Game.Settle();
        Game.Press(InputActions.Cancel);
        Game.Settle();
    }

    protected void GiveUpAnEmptyPost()
    {
        Game.Click(Game.Await<EmployeeSlotPenaltyWindow>().Node.FindBelow<Button>()!);
        Game.Settle();
    }

    private void GoToWork()
    {
        Game.Enter("Map");
        Game.RunUntil(() => GameManager.DayStarted);
        Game.Run(3);
    }
}
