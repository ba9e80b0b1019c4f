/*
 * Lets the chief browse the records and put one on. Show opens the window, makes the missing items
 * and centres one; the arrows and the stick then go through Browse, which sets CurrentIndex and so
 * moves the items. SelectCurrentItem locks the window, and a chain of callbacks brings the record
 * out, stops the music, has the room put the record on and closes the window. The flag
 * itemSelected guards that chain against browsing, a second choice and Close.
 */
namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>The chief's records one at a time, to browse through and choose from.</summary>
public sealed partial class CoverWindow : BaseWindow
{
    private const float SecondsBetweenChanges = 0.6f;
    private const float StickLean = 0.75f;
    private const float HideDelay = 0.1f;

    private readonly List<BaseCoverWindowItem> items = [];
    private int currentIndex;
    private bool itemSelected;
    private float timeSinceLastChange;
    private Action? closeCallback;

    public static CoverWindow? Instance => Runtime.Live<CoverWindow>();

    /// <summary>The records before this one wait on the right, those after it on the left.</summary>
    public int CurrentIndex
    {
        get => currentIndex;
        set
        {
            // With no items this gives -1: Current is then null and both arrows are disabled.
            // Math.Clamp would throw there, its upper bound being below its lower.
            currentIndex = Math.Min(Math.Max(value, 0), items.Count - 1);
            // Both loops run from the outside in and the centre comes last. As the item sent last
            // lies in front, the ones nearest the middle cover those further out.
            for (var i = 0; i < currentIndex; i++)
            {
                items[i].GoToRight();
            }

            for (var i = items.Count - 1; i > currentIndex; i--)
            {
                items[i].GoToLeft();
            }

            Current?.GoToCenter();
            previousButton.Interactable = currentIndex > 0;
            nextButton.Interactable = currentIndex < items.Count - 1;
        }
    }

    private static MusicRoom Room => MusicRoom.Instance!;

    private BaseCoverWindowItem? Current => items.ElementAtOrDefault(currentIndex);

    public void Show(int index, Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        Open();
        // Skips the records that have an item already: with 3 items and 5 records, the last 2 are
        // added.
        foreach (var vinyl in MusicShelf.Records.Skip(items.Count))
        {
            items.Add(coverList.Add(Room.GetICovertemTemplate()()));
            items[^1].Initialize(vinyl, SelectCurrentItem);
        }

        // Set after the items are added, since the setter limits the index to their count.
        CurrentIndex = index;
        ItemIsSelected(false);
        Room.OnWindowOpened();
    }

    public void Next() => Browse(1);

    public void Previous() => Browse(-1);

    public void SelectCurrentItem()
    {
        if (itemSelected || Current is not { } item)
        {
            return;
        }

        ItemIsSelected(true);
        Room.PrepareForVinylSelection();
        SoundUtility.PlayInterface("Sounds/MusicRoom/Sleeve");
        item.BringOutVinyl(() =>
        {
            MusicManager.Instance.StopMusic(0);
            Room.PutVinylOn(item.Vinyl, () =>
            {
                After(HideDelay, HideCurrentItem);
                CloseInternal();
            });
        });
    }

    /// <summary>
    /// Runs a moment after the window is told to close. If the items are cleared by then, Current
    /// is null and nothing happens.
    /// </summary>
    public void HideCurrentItem() => Current?.Node.Active = false;

    public override void Close()
    {
        if (!itemSelected)
        {
            CloseInternal();
        }
    }

    public void CloseInternal()
    {
        // Keeps the room's notice and the close callback from running for a window that is already
        // closed.
        if (IsOpen)
        {
            // The base method is called because this class's own Close refuses while a record is
            // selected.
            base.Close();
            Room.OnWindowClosed();
            Callbacks.RunOnce(ref closeCallback);
        }
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        GroupNavigation.AutoActivated = false;
        base.OnCreate();
    }

    protected override void OnEnable() => timeSinceLastChange = 0;

    protected override void Update()
    {
        timeSinceLastChange += Time.Delta;
        var lean = InputManager.GetAxisRaw(InputBindings.Horizontal);
        if (HasFocus && MathF.Abs(lean) > StickLean)
        {
            // Leaning right gives -1, towards the earlier records, which wait on that side.
            Browse(-MathF.Sign(lean));
        }
    }

    protected override void OnClose()
    {
        coverList.DestroyChildren();
        items.Clear();
    }

    private void ItemIsSelected(bool isSelected)
    {
        itemSelected = isSelected;
        controls.Active = GoToMapButton.Interactable = !isSelected;
    }

    private void Browse(int step)
    {
        var index = currentIndex + step;
        // The pause holds for arrows and stick alike, so a stick held over moves one record every
        // 0.6 seconds and stops at the ends of the list.
        if (!itemSelected && index >= 0 && index < items.Count && timeSinceLastChange >= SecondsBetweenChanges)
        {
            (timeSinceLastChange, CurrentIndex) = (0, index);
            SoundUtility.PlayInterface("Sounds/Ui/CardPut");
        }
    }
}
