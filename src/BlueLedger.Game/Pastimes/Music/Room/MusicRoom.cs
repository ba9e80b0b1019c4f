namespace BlueLedger.Game.Pastimes.Music.Room;

/// <summary>
/// Where the chief picks the day's record. It stays alive behind the map, from which it can be opened again.
/// </summary>
public sealed partial class MusicRoom : BaseWindow
{
    private const float Pause = 1;

    private bool closing;
    private bool mapLoaded;
    private SceneLoad? preloadOperation;

    /// <summary>None before the first morning in the room.</summary>
    public static MusicRoom? Instance => Runtime.Live<MusicRoom>();

    /// <summary>The chief is neither leaving nor holding anything.</summary>
    public bool IsIdle => !closing && GoToMapButton.Interactable;

    /// <summary>The chief is on his way out, to the map or with a record.</summary>
    public bool IsLeaving => closing;

    public override bool IsFullScreenWindow => true;

    /// <summary>On the way to work there is no clock to stop, and Cancel reaches the pause menu.</summary>
    public override bool StopsTime => mapLoaded;

    protected override bool InitiallyClosed => false;

    public override void Open()
    {
        GoToMapButton.Interactable = true;
        base.Open();
    }

    public void OnWindowOpened()
    {
        if (!closing)
        {
            cameraBlur.IsBlurred = true;
            DisableButtons();
        }
    }

    public void OnWindowClosed()
    {
        if (!closing)
        {
            cameraBlur.IsBlurred = false;
            GoToMapButton.Interactable = true;
            CatalogButton.Show();
            currentObjects.Shelf.IsEnabled = true;
        }
    }

    public void GoToMap()
    {
        if (!closing)
        {
            PrepareForVinylSelection();
            GoToMapInternal();
        }
    }

    public void CloseAll()
    {
        // Its windows go first: they could not finish closing in a room that is switched off.
        if (IsOpen)
        {
            CatalogWindow.Close();
            CoverWindow.Close();
            Close();
        }
    }

    public Func<BaseCoverWindowItem> GetICovertemTemplate() => currentObjects.CoverWindowItemTemplate;

    /// <summary>From here on the room takes no more wishes: the chief is on his way out.</summary>
    public void PrepareForVinylSelection()
    {
        closing = true;
        cameraBlur.IsBlurred = false;
        DisableButtons();
        currentObjects.Shelf.IsEnabled = false;
    }

    public void PutVinylOn(Vinyl vinyl, Action flyInCallback) =>
        currentObjects.MusicPlayer.PutOn(vinyl, flyInCallback, () => Run(OnVinylSelected(vinyl)));

    public void AddNewVinyl(Vinyl vinyl) => currentObjects.Shelf.AddNewVinyl(vinyl);

    protected override void OnCreate()
    {
        // Each morning's room takes the place of the one that stayed behind yesterday's map.
        Instance?.Node.Destroy();
        Runtime.Publish(this);
        GroupNavigation.AutoActivated = false;
        base.OnCreate();
    }

    // A record taken down while the room eased in keeps the shelf shut; a second one would reset the cover window.
    protected override void OnOpen() => currentObjects.Shelf.IsEnabled = IsIdle;

    protected override void OnClose()
    {
        if (!closing)
        {
            return;
        }

        closing = false;
        if (preloadOperation is not null)
        {
            preloadOperation.LetIn();
            preloadOperation = null;
        }
        else
        {
            ScreenFade.FadeIn();
        }
    }

    private void DisableButtons()
    {
        GoToMapButton.Interactable = false;
        CatalogButton.Hide();
    }

    private IEnumerable<Wait> OnVinylSelected(Vinyl vinyl)
    {
        DisableButtons();
        yield return Wait.Seconds(Pause);
        MusicManager.Instance.PlayMusic(vinyl);
        yield return Wait.Seconds(Pause);
        GoToMapInternal();
    }

    private void GoToMapInternal()
    {
        CoverWindow.Close();
        CatalogWindow.Close();
        if (!mapLoaded && IsOpen)
        {
            ScreenFade.ShowLoadMessage();
        }

        ScreenFade.FadeOut(() =>
        {
            currentObjects.Shelf.PutBack();
            if (!mapLoaded && IsOpen)
            {
                (mapLoaded, preloadOperation) = (true, Stage.Hold("Map"));
            }

            CloseAll();
        });
    }
}
