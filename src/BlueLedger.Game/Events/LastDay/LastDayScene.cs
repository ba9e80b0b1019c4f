using BlueLedger.Game.Dispatch.Hud;

namespace BlueLedger.Game.Events.LastDay;

/// <summary>The city on the chief's table on the last working day, with only the clock and the purse above it.</summary>
[Scene("MapLastDay")]
public sealed class LastDayScene : GameScene
{
    protected override Node Build()
    {
        var music = new AudioSource { Clip = AudioClip.Load("Sounds/Map/LastDay"), Output = Mixers.Current.Music };
        var desk = Column(Make(new InfoPanel(Make<PauseButton>())))
            .Padded(new Insets(Space.Page, Space.Wide, Space.Page, Space.Wide));
        return Stack(
                MapScene.BuildCity(forPlay: false),
                CanvasLayer(CanvasOrder.Hud, Stack(desk).With(new SafeAreaRoot())))
            .With(music, new LastDayManager { MusicSource = music });
    }
}
