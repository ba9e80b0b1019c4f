namespace BlueLedger.Game.Platform.Sheets;

/// <summary>
/// Pulls every sheet, then fetches the pictures that the new rows name, and tells how it goes on its face. The last
/// news stays readable for a second.
/// </summary>
public sealed class UpdateDataButton : View
{
    private const string Idle = "Update Data";

    private TextButton button = null!;
    private bool isLoading;
    private bool downloadingAssets;
    private float timeSinceSucccess = 100;

    public bool IsLoading => isLoading;

    public void UpdateData()
    {
        if (isLoading)
        {
            return;
        }

        isLoading = true;
        GoogleDataConnector.Instance.GetAllData(() =>
        {
            downloadingAssets = true;
            AssetServerConnector.DownloadNewAssets(() => (isLoading, downloadingAssets) = (false, false));
        });
    }

    protected override Node Build()
    {
        button = Secondary(null, UpdateData);
        button.Text = Idle;
        return button.Node;
    }

    protected override void Update()
    {
        if (GoogleDataConnector.Instance.CurrentStatus is not "" and var status)
        {
            button.Text = downloadingAssets ? "Downloading Assets" : status;
        }

        if (isLoading)
        {
            timeSinceSucccess = 0;
        }
        else if ((timeSinceSucccess += Time.RealDelta) > 1)
        {
            button.Text = Idle;
        }
    }
}
