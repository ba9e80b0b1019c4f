namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// A doorway of the street. Its door opens on a bandit, who aims at once, or on townsfolk, who put up their hands;
/// a dead bandit is cleared away two seconds later and the door shuts behind him.
/// </summary>
/// <param name="width">The opening, in the play field's units.</param>
public sealed class WCBuildingDoorway(float width, float height, float characterScale) : View
{
    private const float CleanUpSeconds = 2;

    private Image door = null!;
    private Image leaf = null!;

    /// <summary>Where spawned characters stand, behind the door.</summary>
    public Node CharacterRoot { get; private set; } = null!;

    public bool IsOpen
    {
        get;
        set
        {
            field = value;

            // Shut, the door hides whoever waits behind it; open, it stands back against the frame.
            door.Enabled = !value;
            leaf.Enabled = value;
        }
    }

    public bool IsBeingUsed { get; private set; }

    /// <summary>The middle of the doorway's threshold, in the play field's units.</summary>
    public Vector2 CharacterPosition => Node.Position + new Vector2(width / 2, 0);

    /// <summary>The one who came out last; gone once he is cleared away.</summary>
    public WCCharacter? Character { get; private set; }

    public void SpawnCharacter(
        WCCharacterLook template, float delayBeforeAim, float delayBeforeShoot, Action? death, Action? killPlayer)
    {
        IsBeingUsed = true;
        Run(template.IsCivilian
            ? Civilians(template, delayBeforeAim, death, killPlayer)
            : Bandit(template, delayBeforeAim, delayBeforeShoot, death, killPlayer));
    }

    protected override Node Build()
    {
        door = Stretched("LightGun/DoorClosed");
        leaf = Stretched("LightGun/DoorOpen");
        CharacterRoot = Stack().Sized(width, height).Clipped();
        return Stack(Stretched("LightGun/Doorway"), leaf, CharacterRoot, door).Sized(width, height).At(Anchor.BottomLeft);
    }

    protected override void OnCreate() => IsOpen = false;

    private Image Stretched(string path) => OnNode(new Image(path, ImageFit.Stretch)).Sized(width, height);

    private IEnumerable<Wait> Bandit(
        WCCharacterLook template, float delayBeforeAim, float delayBeforeShoot, Action? death, Action? killPlayer)
    {
        IsOpen = false;
        var bandit = Copy(template);
        yield return Wait.Seconds(delayBeforeAim);
        IsOpen = true;
        bandit.Aim(
            delayBeforeShoot,
            () =>
            {
                Run(CleanUp(bandit));
                death?.Invoke();
            },
            killPlayer);
    }

    private IEnumerable<Wait> Civilians(WCCharacterLook template, float delayBeforeAim, Action? death, Action? killPlayer)
    {
        IsOpen = false;
        yield return Wait.Seconds(1);
        IsOpen = true;
        var civilians = Copy(template);
        yield return Wait.Seconds(delayBeforeAim);
        civilians.Aim(0, death, killPlayer);
    }

    private IEnumerable<Wait> CleanUp(WCCharacter bandit)
    {
        yield return Wait.Seconds(CleanUpSeconds);
        bandit.Node.Destroy();
        Character = null;
        IsOpen = false;
        IsBeingUsed = false;
    }

    private WCCharacter Copy(WCCharacterLook template)
    {
        var character = Make(new WCCharacter(template));
        character.Node.Scale = new Vector2(characterScale);
        character.Node.Pivot = Vector2.Zero;
        CharacterRoot.Add(character.Node);
        character.Node.Position = new Vector2((width - (template.PictureWidth * characterScale)) / 2, 0);
        Character = character;
        return character;
    }
}
