namespace BlueLedger.Game.Pastimes.Music.Room;

/// <summary>The way from roll call to the map. The room that it makes outlives it.</summary>
[Scene("MusicRoom")]
public sealed class MusicRoomScene : GameScene
{
    protected override Node Build() => Stack(Fill(Color.Black));

    protected override void OnCreate() => Stage.Persistent.Add(Make<MusicRoom>());
}
