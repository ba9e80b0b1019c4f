namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>A torture that the chief may use in a running interrogation.</summary>
public sealed class TortureOption(GangTortureData data)
{
    public const string SoundFolder = "Sounds/Tortures/";

    public string Id => data.Id;

    public GangTortureTypes Type => data.Type;

    public int HP => data.HP;

    public int WP => data.WP;

    public string Title => Type.GetTitle();

    public string Description => Type.GetDescription();

    public string SoundPath => SoundFolder + Type;

    public AudioClip? Sound => AudioClip.Load(SoundPath);
}
