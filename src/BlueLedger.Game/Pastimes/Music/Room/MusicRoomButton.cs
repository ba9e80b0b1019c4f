namespace BlueLedger.Game.Pastimes.Music.Room;

/// <summary>The record on the chief's desk, which takes him back to the music room during the shift.</summary>
public sealed class MusicRoomButton : NoFocusButton
{
    protected override Node Build() =>
        Clickable(Plate(Art("MusicRoom/Icon").Tall(0).Growing()).Padded(Space.Tight))
            .PressedBy(InputActions.Action3).Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.Interactable = false;
    }

    protected override void OnStart() => Node.Active = !GameManager.State.IsSandbox;

    protected override void Update()
    {
        base.Update();
        Button.Interactable = GameManager.DayStarted
            && GameManager.State is { ShiftFinished: false, Day: >= ShiftWindow.FirstOrdinaryDay };
    }

    protected override void OnClick()
    {
        if (MusicRoom.Instance is { } room && !ScreenFade.IsFading)
        {
            ScreenFade.FadeOut(() =>
            {
                ScreenFade.FadeIn();

                // A window that came up during the fade would lie over the room, with neither able to take input.
                if (!WindowManager.AnyWindowOpen)
                {
                    room.Open();
                }
            });
        }
    }
}
