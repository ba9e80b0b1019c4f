/*
 * Shows the records in a fixed pool of 18 covers, three ledges of six. Enabling the shelf empties
 * the pool and lays the records out afresh, while AddNewVinyl fills the next free place. A place
 * is free when its cover's node is inactive; there is no other record of it.
 */
namespace BlueLedger.Game.Pastimes.Music.Room;

/// <summary>Three ledges on which the chief's records stand face out.</summary>
public sealed class MusicShelf(Func<BaseCoverOnShelf> coverTemplate) : View
{
    private const int Ledges = 3;
    private const int PlacesOnALedge = 6;

    private readonly UIGroupNavigation navigation = new();
    private BaseCoverOnShelf[] covers = [];

    /// <summary>The chief's records, less those that he has ordered and that are not out yet.</summary>
    public static IEnumerable<Vinyl> Records =>
        GameManager.State.Jack.UnlockedVinyls.Where(vinyl => vinyl.IsAvailableForPurchase || vinyl.IsPreset);

    public bool IsEnabled
    {
        get => !Node.Frozen;
        // Freezing also lets the pointer through. The getter reads Frozen back, so no separate
        // flag can disagree with it.
        set
        {
            (Node.Frozen, Node.BlocksPointer) = (!value, value);
            if (value)
            {
                navigation.Activate(autoActivate: true);
            }
            else
            {
                navigation.Deactivate();
            }
        }
    }

    public void InitializeItems()
    {
        Array.ForEach(covers, cover => cover.Node.Active = false);
        foreach (var vinyl in Records)
        {
            Place(vinyl, isNew: false);
        }
    }

    public void AddNewVinyl(Vinyl vinyl) => Place(vinyl, isNew: true);

    public void PutBack() => Array.ForEach(covers, cover => cover.PutBack());

    protected override Node Build()
    {
        covers = [.. Enumerable.Range(0, Ledges * PlacesOnALedge).Select(_ => coverTemplate().SwitchedOff())];
        return Grid(172, 210, PlacesOnALedge, gap: 0).Containing(covers.Select(cover => Stack(cover.At(Anchor.Bottom))))
            .With(navigation);
    }

    protected override void OnEnable()
    {
        InitializeItems();
        IsEnabled = true;
    }

    private void Place(Vinyl vinyl, bool isNew)
    {
        // FindIndex gives -1 when all the covers are in use; the pattern rejects that, and the
        // record gets no place.
        if (Array.FindIndex(covers, cover => !cover.Node.Active) is not (>= 0 and var index))
        {
            return;
        }

        // The newest cover leans, so its neighbour is stood up first. For index 0 the lookup at -1
        // gives null and nothing happens.
        covers.ElementAtOrDefault(index - 1)?.SetIsLeaned(false);
        covers[index].Node.Active = true;
        covers[index].Initialize(vinyl, isNew, index, this);
        covers[index].SetIsLeaned(true);
    }
}
