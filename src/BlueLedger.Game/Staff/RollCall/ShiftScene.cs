namespace BlueLedger.Game.Staff.RollCall;

/// <summary>The squad room, with the duty board on its wall.</summary>
public abstract class ShiftScene(bool isShiftStart, string light) : GameScene
{
    protected override Node Build() =>
        Stack(
            Scenery("Staff/SquadRoom/Room"), Scenery(light),
            Scenery(GameManager.State.IsSnowing ? "Staff/SquadRoom/Snow" : null),
            Make(new ShiftWindow { IsShiftStart = isShiftStart }))
            .With(new AudioSource
            {
                Clip = AudioClip.Load("Sounds/Station"),
                Output = Mixers.Current.Ambience,
                Loop = true,
                PlayOnEnable = true,
            });
}

/// <summary>The squad room at roll call.</summary>
[Scene("ShiftStart")]
public sealed class ShiftStartScene() : ShiftScene(isShiftStart: true, "Staff/SquadRoom/Morning");

/// <summary>The squad room when the shift is over.</summary>
[Scene("ShiftEnd")]
public sealed class ShiftEndScene() : ShiftScene(isShiftStart: false, "Staff/SquadRoom/Night");
