using System.Text.RegularExpressions;

namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>
/// The message with a picture, a sound and the cards of the employees whose ids its text holds in square brackets.
/// While a message with a callback is up, later ones wait their turn.
/// </summary>
public sealed partial class GenericMessageWindow : BaseWindowSingleton<GenericMessageWindow>
{
    private const int CardsThatFit = 6;

    private Letter letter = null!;
    private Node cards = null!;
    private Node cardStrip = null!;
    private TextButton closeButton = null!;
    private AudioSource effectAudioSource = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public static string GetSerializedIds(IEnumerable<string> ids) => string.Concat(ids.Select(id => $"[{id}]"));

    public int Show(
        string title, string? from, string message, IEnumerable<string> ids, string? imagePath,
        string? audioPath = null, bool saveTobacklog = false, Action? callback = null, string? closeText = null) =>
        Show(title, from, message + GetSerializedIds(ids), imagePath, audioPath, saveTobacklog, callback, closeText);

    /// <returns>The message's id in the backlog; 0 when it is not kept there, or has to wait.</returns>
    public int Show(
        string title, string? from, string message, string? imagePath,
        string? audioPath = null, bool saveTobacklog = false, Action? callback = null, string? closeText = null)
    {
        if (this.callback is not null)
        {
            // Without a callback of its own, a waiting message would be replaced by the next before it was seen.
            this.callback += () =>
                Show(title, from, message, imagePath, audioPath, saveTobacklog, callback ?? (() => { }), closeText);
            return 0;
        }

        this.callback = callback;
        Open();
        letter.Write(title, from, WithoutIds(message, out var employees), imagePath);
        closeButton.Text = string.IsNullOrEmpty(closeText) ? Localize("Close") : closeText;
        SoundUtility.PlayIfAny(audioPath, effectAudioSource);

        ShowCards(employees);
        return saveTobacklog
            ? GameManager.State.Backlog.AddMessage(new BacklogMessage
            {
                Day = GameManager.State.Day,
                Title = title,
                Sender = from ?? "",
                Text = message,
                ImagePath = imagePath ?? "",
                AudioPath = audioPath ?? "",
            })
            : 0;
    }

    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            cardStrip = ScrollView.Around(cards = Row().Spaced(Space.Tight).Padded(Space.Tight), horizontal: true)
                .With(new ScrollByAxis()).Node,
            Buttons(closeButton = Primary(null, Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .With(effectAudioSource = new AudioSource());

    protected override void OnClose()
    {
        cards.DestroyChildren();
        Callbacks.RunOnce(ref callback);
    }

    // Brackets that name nobody stay as text: they may be part of a name that the player typed.
    private static string WithoutIds(string message, out List<Employee> employees)
    {
        var named = employees = [];
        return IdGroup().Replace(message, group =>
        {
            var id = group.Groups[1].Value;
            if (!EmployeeDatabase.Instance.TryGetValue(id, out _))
            {
                return group.Value;
            }

            named.Add(GameManager.State.Employees[id] ?? Employee.FromRecord(id));
            return "";
        }).Trim();
    }

    [GeneratedRegex(@"\[([^\[\]]*)\]")]
    private static partial Regex IdGroup();

    private void ShowCards(List<Employee> employees)
    {
        cards.DestroyChildren();
        cardStrip.Active = employees.Count > 0;
        letter.LeaveRoom(cardStrip.Active ? EmployeeCard.Height + Space.Normal : 0);

        // In a longer strip, the edge cuts a card in half to show that there are more.
        cards.Spaced(employees.Count > CardsThatFit ? Space.Wide : Space.Tight);
        cards.Containing(employees.Select(EmployeeCard.Create));
    }
}
