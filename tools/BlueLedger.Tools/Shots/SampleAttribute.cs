namespace BlueLedger.Tools.Shots;

/// <summary>
/// Marks a static method that takes a <see cref="TestGame"/> and brings a screen into view. The picture is taken once
/// the windows have settled, and is named after the method. A method without parameters gives a series of named poses.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SampleAttribute : Attribute
{
    /// <summary>The scene that the method finds; null when it enters one itself.</summary>
    public string? Scene { get; set; } = TestGame.Desk;

    /// <summary>The day of the campaign; 0 for no game at all.</summary>
    public int Day { get; set; } = 9;
}
