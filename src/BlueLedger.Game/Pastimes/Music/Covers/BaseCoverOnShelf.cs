namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A place on the shelf. A click takes its record down and opens the cover window at it.</summary>
public abstract class BaseCoverOnShelf : ListUIItem
{
    private const string Leaned = "Leaned";
    private const string Pickedup = "Pickedup";
    private const string InstantlyPickup = "InstantlyPickup";
    private const float PickUpSeconds = 0.5f;

    private readonly Animator animator = new();
    private MusicShelf shelf = null!;

    /// <summary>The record's place on the shelf, and in the cover window.</summary>
    public int Index { get; private set; }

    protected Image CoverImage { get; } = Scenery();

    public virtual void Initialize(Vinyl vinyl, bool isNew, int index, MusicShelf shelf)
    {
        (Index, this.shelf, CoverImage.Picture) = (index, shelf, vinyl.CoverImage);
        if (isNew)
        {
            animator.SetTrigger(InstantlyPickup);
            PutBack();
        }
    }

    public void PutBack() => animator.SetBool(Pickedup, false);

    public void SetIsLeaned(bool isLeaned) => animator.SetBool(Leaned, isLeaned);

    /// <summary>Half a second after the click, unless the chief has left the room meanwhile.</summary>
    public void ShowCoverWindow()
    {
        if (MusicRoom.Instance is { IsOpen: true, IsLeaving: false })
        {
            CoverWindow.Instance?.Show(Index, PutBack);
        }
    }

    /// <summary>The sleeve or case, with <see cref="CoverImage"/> on it.</summary>
    protected abstract IElement BuildCover();

    protected override Node Build()
    {
        var leaning = Stack(BuildCover()).Pivoted(0, 0);
        var root = Clickable(Stack(leaning)).Node;
        animator.Base.Swing(Pickedup, PickUpSeconds * 0.8f, Lift).FromAnyState("On").On(InstantlyPickup);
        animator.AddLayer().Swing(Leaned, Motion.Window, lean => leaning.Rotation = 3 * lean);
        return root.With(animator);
    }

    protected override void OnClick()
    {
        (IsSelected, shelf.IsEnabled) = (false, false);
        animator.SetBool(Pickedup, true);
        SoundUtility.PlayInterface("Sounds/Ui/CardPick");
        MusicRoom.Instance?.OnWindowOpened();
        After(PickUpSeconds, ShowCoverWindow);
    }

    private void Lift(float height) =>
        Node.Faded(1 - Ease.In(height)).Scaled(1 + (height / 2)).Position = new Vector2(0, 32 * height);
}
