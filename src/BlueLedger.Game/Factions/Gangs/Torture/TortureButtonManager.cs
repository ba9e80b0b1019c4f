using BlueLedger.Game.Factions.Gangs.Interrogation;

namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>
/// The row of tortures: it puts away those the gang has none of, lets the chief choose only between tortures, and
/// walks a pad or the arrow keys along the row without taking the interface's selection.
/// </summary>
public sealed class TortureButtonManager : View
{
    private const float SecondsBetweenMoves = 0.2f;
    private const float Lean = 0.75f;

    private bool optionsEnabled;
    private bool wasUsingGamepad;
    private float moveTimer;
    private int currentIndex;

    /// <summary>The window whose focus the row waits for.</summary>
    public BaseWindow? Window => Node.FindAbove<BaseWindow>();

    public List<TortureButton> Buttons { get; } =
        [.. Enum.GetValues<GangTortureTypes>().Select(static type => Make(new TortureButton { TortureType = type }))];

    public int CurrentIndex => currentIndex;

    public TortureButton Current => Buttons[currentIndex];

    public void Initialize(GangInterrogation interrogation, Action<TortureOption> useCallback)
    {
        foreach (var button in Buttons)
        {
            if (interrogation.GetTortureByType(button.TortureType) is { } option)
            {
                button.Initialize(option, useCallback);
            }
            else
            {
                button.Hide();
            }
        }
    }

    public void EnableOptions()
    {
        optionsEnabled = true;
        Buttons.FindAll(static button => button.IsInitialized).ForEach(static button => button.Enable());
        if (IsSteering)
        {
            SelectCurrent();
        }
    }

    public void DisableOptions()
    {
        optionsEnabled = false;
        Buttons.FindAll(static button => button.IsInitialized).ForEach(static button => button.Disable());
    }

    /// <summary>The current torture, pressed by Submit from the pad or the keys.</summary>
    public void UseCurrent()
    {
        if (optionsEnabled && Current.Interactable)
        {
            Current.Use();
        }
    }

    protected override Node Build() => Row(Buttons).Spaced(Space.Normal).Justified(Alignment.Center);

    protected override void Update()
    {
        if (Window is not { HasFocus: true } || !optionsEnabled)
        {
            return;
        }

        if (IsSteering)
        {
            if (wasUsingGamepad)
            {
                ReadMove();
            }
            else
            {
                SelectCurrent();
            }
        }
        else if (wasUsingGamepad)
        {
            DeselectAll();
        }

        wasUsingGamepad = IsSteering;
    }

    // The keys steer this row as a pad does: the arrows feed the same axis.
    private static bool IsSteering => InputManager.IsSteering;

    private void ReadMove()
    {
        moveTimer += Time.Delta;
        if (moveTimer <= SecondsBetweenMoves)
        {
            return;
        }

        var was = currentIndex;
        var lean = InputManager.GetAxisRaw(InputBindings.Horizontal);
        if (lean > Lean)
        {
            Next();
        }
        else if (lean < -Lean)
        {
            Previous();
        }

        if (currentIndex != was)
        {
            moveTimer = 0;
        }
    }

    private void Next()
    {
        var next = Buttons.FindIndex(currentIndex + 1, static button => button.Interactable);
        if (next >= 0)
        {
            currentIndex = next;
            SelectCurrent();
        }
    }

    private void Previous()
    {
        var previous = Buttons.FindLastIndex(Math.Max(currentIndex - 1, 0), static button => button.Interactable);
        if (previous >= 0 && previous < currentIndex)
        {
            currentIndex = previous;
            SelectCurrent();
        }
    }

    /// <summary>A hidden button is passed over, so that the one that is current always shows it.</summary>
    private void SelectCurrent()
    {
        if (!Current.Interactable && Buttons.FindIndex(static button => button.Interactable) is var first and >= 0)
        {
            currentIndex = Buttons.FindIndex(currentIndex, static button => button.Interactable) is var later and >= 0
                ? later
                : first;
        }

        for (var i = 0; i < Buttons.Count; i++)
        {
            if (i == currentIndex)
            {
                Buttons[i].Select();
            }
            else
            {
                Buttons[i].Deselect();
            }
        }
    }

    private void DeselectAll() => Buttons.ForEach(static button => button.Deselect());
}
