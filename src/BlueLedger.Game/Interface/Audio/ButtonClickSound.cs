/*
 * Plays one clip when the pointer or the selection reaches the button and another when it is
 * clicked, all on the inherited Source. OnCreate must find the button first, since the reaching
 * sounds ask it whether it is interactable. Both kinds end in Play, which picks the bus and is
 * silent on an inactive node.
 */
namespace BlueLedger.Game.Interface.Audio;

/// <summary>The sounds of the button on the same node, as it is reached and as it is clicked.</summary>
public sealed class ButtonClickSound : SoundTrigger, IHoverHandler, ISelectHandler
{
    private Button button = null!;
    private bool isNoFocus;

    public AudioClip? ClickSound { get; init; } = AudioClip.Load("Sounds/Ui/Click");

    public AudioClip? SelectSound { get; init; } = AudioClip.Load("Sounds/Ui/Hover");

    public void OnPointerEnter(PointerEvent pointer) => PlaySelectSound();

    public void OnPointerExit(PointerEvent pointer)
    {
    }

    /// <summary>
    /// A button with a NoFocusButton beside it makes no sound on selection, but still sounds under
    /// the pointer.
    /// </summary>
    public void OnSelect()
    {
        if (!isNoFocus)
        {
            PlaySelectSound();
        }
    }

    public void OnDeselect()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        button = Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button to sound for.");
        isNoFocus = Node.Get<NoFocusButton>() is not null;
        button.Clicked += () => Play(ClickSound);
    }

    private void PlaySelectSound()
    {
        // Gives way to a sound in progress, so being hovered and then selected at once sounds only
        // once, and a click is not cut short.
        if (button.IsInteractable && SelectSound is not null && !Source.IsPlaying)
        {
            Play(SelectSound);
        }
    }

    private void Play(AudioClip? clip)
    {
        if (Node.IsActiveInHierarchy)
        {
            // Set at each play, because InterfaceBus depends on whether the pause menu is up.
            Source.Output = AudioManager.InterfaceBus;
            SoundUtility.Play(clip, Source);
        }
    }
}
