/*
 * Moves a node between two offsets by running a value back and forth between 0 and 1, eased at
 * both ends. The value and its direction carry over from frame to frame. Amount scales the result,
 * so at 0 the node rests at the origin.
 */
namespace BlueLedger.Game.Story.Morning;

/// <summary>Bobs a node up and down, as a car on its springs.</summary>
public sealed class CarShakeAnimation : Component
{
    private float previousValue;
    private float direction = 1;

    public Node? RootTransform { get; init; }

    public float Amount { get; set; }

    /// <summary>Swings from one end to the other in a second.</summary>
    public float Frequency { get; set; } = 1;

    public float MinOffset { get; init; } = -5;

    public float MaxOffset { get; init; } = 5;

    protected override void LateUpdate()
    {
        if (RootTransform is not null)
        {
            previousValue = NextValue(Frequency * Time.Delta);
            var offset = float.Lerp(MinOffset, MaxOffset, Ease.InOut(Math.Clamp(previousValue, 0, 1)));
            RootTransform.Position = new Vector2(0, offset * Amount);
        }
    }

    /// <summary>
    /// Reflects an overshoot instead of cutting it off: from 0.9 upwards with a stride of 0.3, 1.2
    /// becomes 0.8 and the direction turns down.
    /// </summary>
    private float NextValue(float stride)
    {
        // A stride longer than a whole swing could overshoot both ends, so the value jumps to the
        // end and turns around there.
        if (stride > 1)
        {
            direction = -direction;
            return direction < 0 ? 1 : 0;
        }

        var value = previousValue + (stride * direction);
        if (value >= 1)
        {
            (direction, value) = (-direction, 2 - value);
        }

        if (value <= 0)
        {
            (direction, value) = (-direction, -value);
        }

        return value;
    }
}
