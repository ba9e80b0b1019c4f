/*
 * Edits the text held by a label, with a caret index that counts UTF-16 units but moves by whole
 * text elements. Update decides each step whether the field is editing, lets Edit apply one
 * keyboard action, then places and blinks the caret. Every change of text goes through the Text
 * setter, which filters, cuts and raises Changed. Selection events, disabling and Update all
 * switch editing through SetEditing, which also sets the shared Keyboard.IsTyping.
 */
using System.Globalization;
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Events;
using BlueLedger.Engine.Ui.Graphics;

namespace BlueLedger.Engine.Ui.Controls;

/// <summary>One line of text that the player edits while the field is selected.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="caret">A child of the label, which the field moves and blinks.</param>
public sealed class TextField(Label label, Node caret) : Selectable
{
    private const float BlinkSeconds = 1;

    private int position;
    private double lastEditAt;

    public event Action<string>? Changed;

    public int CharacterLimit { get; init; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    /// <summary>What cannot be shown as it stands, such as a line break or the start of a tag, is dropped.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            var before = Text;
            label.Text = Admissible(value, CharacterLimit);
            // The caret goes to the end before Changed is raised, so an index into the old text is
            // never left over.
            position = Text.Length;
            if (Text != before)
            {
                Changed?.Invoke(Text);
            }
        }
    }

    /// <summary>
    /// Parsing only the text up to the caret makes the last start that of the element to its left:
    /// "ab" at 2 gives 1.
    /// </summary>
    private int Before => position == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text[..position])[^1];

    /// <summary>
    /// At the end of the text the next element has length 0, so Delete and Right change nothing
    /// there.
    /// </summary>
    private int Behind => position + StringInfo.GetNextTextElementLength(Text, position);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var x = label.Node.ToLocal(pointer.Position).X;
        // Candidates are the element starts plus the end, so a press cannot land inside a combined
        // character.
        MoveCaret(StringInfo.ParseCombiningCharacters(Text).Append(Text.Length)
            .MinBy(at => MathF.Abs(label.CaretAt(at).X - x)));
    }

    protected internal override void Move(Direction direction)
    {
        // On a keyboard, left and right belong to the caret.
        if (direction is Direction.Up or Direction.Down || InputFeed.LastDevice == DeviceKind.Gamepad)
        {
            base.Move(direction);
        }
    }

    public override void OnSelect()
    {
        base.OnSelect();

        // A field that the keys take over from the pointer goes on where it was.
        if (!IsEditing)
        {
            SetEditing(IsInteractable);
            MoveCaret(Text.Length);
        }
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        SetEditing(false);
    }

    protected override void OnCreate() => caret.Active = false;

    protected override void OnDisable() => SetEditing(false);

    protected override void Update()
    {
        SetEditing(IsSelected && IsInteractable && !Node.IsFrozenInHierarchy);
        if (!IsEditing)
        {
            return;
        }

        Edit();
        caret.ScreenPosition = Vector2.Transform(label.CaretAt(position).Center, label.Node.ToScreen);
        // Shown for the first half of each second since the last edit: an edit at 10.0 shows the
        // caret at 10.3 and hides it at 10.7.
        caret.Alpha = (Time.RealElapsed - lastEditAt) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
    }

    private static string Admissible(string text, int limit)
    {
        var kept = string.Concat(text.Where(character => !char.IsControl(character) && character != '<'));
        // Cuts at the last element start within the limit, so a surrogate pair at 2 and 3 is
        // dropped whole under a limit of 3.
        return kept.Length <= limit
            ? kept
            : kept[..StringInfo.ParseCombiningCharacters(kept).Last(start => start <= limit)];
    }

    private void Edit()
    {
        if (Keyboard.Typed.Length > 0)
        {
            // Only the room left is offered, so a full field refuses new letters instead of losing
            // its tail.
            Replace(position, position, Admissible(Keyboard.Typed, CharacterLimit - Text.Length));
        }
        else if (Keyboard.WentDownOrRepeated(Key.Backspace))
        {
            Replace(Before, position, "");
        }
        else if (Keyboard.WentDownOrRepeated(Key.Delete))
        {
            Replace(position, Behind, "");
        }
        else if (CaretTarget() is { } target)
        {
            MoveCaret(target);
        }
    }

    private int? CaretTarget() =>
        Keyboard.WentDownOrRepeated(Key.Left) ? Before
        : Keyboard.WentDownOrRepeated(Key.Right) ? Behind
        : Keyboard.WentDown(Key.Home) ? 0
        : Keyboard.WentDown(Key.End) ? Text.Length
        : null;

    private void Replace(int from, int to, string text)
    {
        Text = Text[..from] + text + Text[to..];
        // Must follow the assignment, because the setter has put the caret at the end.
        MoveCaret(from + text.Length);
    }

    /// <summary>
    /// A Changed handler may have shortened the text, hence the bound. Restarting the blink keeps
    /// the caret visible while it moves.
    /// </summary>
    private void MoveCaret(int to) => (position, lastEditAt) = (Math.Min(to, Text.Length), Time.RealElapsed);

    private void SetEditing(bool editing)
    {
        // Writing only on a change keeps an idle field's Update from clearing the typing flag that
        // another field has set.
        if (editing != IsEditing)
        {
            Keyboard.IsTyping = caret.Active = IsEditing = editing;
        }
    }
}
