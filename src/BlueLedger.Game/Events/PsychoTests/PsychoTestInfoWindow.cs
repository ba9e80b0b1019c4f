namespace BlueLedger.Game.Events.PsychoTests;

/// <summary>A word from the doctor, before the test or after it.</summary>
public sealed class PsychoTestInfoWindow : BaseWindowSingleton<PsychoTestInfoWindow>
{
    private Action? callback;

    /// <summary>This is the doctor's last word, and its button ends the day.</summary>
    public bool IsFarewell { get; init; }

    public override bool StopsTime => false;

    public void Show(Action callback)
    {
        this.callback = callback;
        Open();
    }

    public void GoHome()
    {
        Close();
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    }

    protected override Node Build() =>
        IsFarewell
            ? Page("PsychoTestEndTitle", "PsychoTest/End", "PsychoTestEnd", Primary("PsychoTestGoHome", GoHome))
            : Page("PsychoTestIntroTitle", "PsychoTest/Intro", "PsychoTestIntro", Primary("PsychoTestBegin", Close));

    protected override void OnClose() => callback?.Invoke();

    private static Node Page(string titleTextId, string picture, string textId, TextButton button) =>
        Sheet(
            Banner(picture),
            Letterhead(Title(titleTextId), Caption("PsychoTestTherapistName")),
            Typed(textId),
            Buttons(button));
}
