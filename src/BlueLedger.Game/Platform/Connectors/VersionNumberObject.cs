namespace BlueLedger.Game.Platform.Connectors;

/// <summary>Writes the build's version into the label beside it.</summary>
public sealed class VersionNumberObject : Component
{
    public const string Prefix = "Version: ";

    protected override void OnCreate()
    {
        if (Node.Get<Label>() is { } text)
        {
            text.Text = Prefix + BuildInfo.Instance.VersionNumber;
        }
    }
}
