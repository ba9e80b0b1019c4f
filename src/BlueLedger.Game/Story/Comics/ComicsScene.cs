namespace BlueLedger.Game.Story.Comics;

/// <summary>The comic book, lying on a desk.</summary>
[Scene("Jackass")]
public sealed class ComicsScene : ExtraScene
{
    protected override string MusicPath => "Sounds/Menu/Act1";

    protected override Node BuildExtra() => Stack(Scenery("Comics/Desk"), Make<JackassComics>());
}
