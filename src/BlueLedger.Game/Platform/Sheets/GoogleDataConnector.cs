namespace BlueLedger.Game.Platform.Sheets;

/// <summary>
/// Refills the tables and the tuning from the developers' online spreadsheet while the game runs, and writes single
/// values back to it. Which sheets fill what is content; the service's address, the spreadsheet and the password are
/// the developer's own settings (<see cref="DeveloperServers"/>).
/// </summary>
public sealed class GoogleDataConnector
{
    public const string AssetName = "Data/GoogleDataConnector";

    /// <summary>Seconds that a sheet is waited for before it counts as failed.</summary>
    public float maxWaitTime = 10;

    public SheetDataLoader[] Loaders = [];

    /// <summary>Indexes into the loaders, for the authoring tool alone: the game always takes every loader.</summary>
    public string Filter = "";

    private int numNeededItems;
    private Action? doneCallback;
    private string? failedStatus;

    public static GoogleDataConnector Instance =>
        Runtime.Shared(static () => DataAssetManager.LoadOrCreateDataAsset<GoogleDataConnector>(AssetName));

    /// <summary>The last news of a pull, for the developer's button.</summary>
    public string CurrentStatus { get; private set; } = "";

    public bool IsDone => numNeededItems <= 0;

    private static string webServiceUrl => DeveloperServers.Current.SheetService;

    private static string spreadsheetId => DeveloperServers.Current.SpreadsheetId;

    private static string password => DeveloperServers.Current.SheetServicePassword;

    public void GetAllData(Action? callback)
    {
        doneCallback = callback;
        GetAllData();
    }

    /// <summary>Asks for every sheet. The tables take the rows only when the last reply is in and sound.</summary>
    public void GetAllData()
    {
        foreach (var entry in Loaders)
        {
            (entry.Target as ISheetDataLoader)?.DiscardUnflushedData();
        }

        JobScheduler.CancelAll();
        (CurrentStatus, numNeededItems, failedStatus) = ("Stablishing Connection... ", 0, null);
        foreach (var entry in Loaders)
        {
            var first = entry.SheetNames.FirstOrDefault();
            switch (entry.Target)
            {
                case null:
                    Log.Error("Select the target sheet loader object for: " + first);
                    break;
                case not ISheetDataLoader:
                    Log.Error("Rhe target sheet loader object doesn't implement ISheetDataLoader for: " + first);
                    break;
                case ISheetDataLoader loader when entry.SheetNames is []:
                    loader.HadError();
                    Log.Error("Enter the sheet name.");
                    break;
                case ISheetDataLoader loader:
                    foreach (var sheetName in entry.SheetNames)
                    {
                        if (sheetName == "")
                        {
                            loader.HadError();
                            Log.Error("Enter the sheet name.");
                        }
                        else
                        {
                            GetData(loader, sheetName);
                        }
                    }

                    break;
            }
        }

        // A pull that asked for nothing is over at once, or the button would wait for good.
        CallDoneCallback();
    }

    /// <summary>Writes one value under a key of a sheet. Nobody waits for the answer, which is only logged.</summary>
    public void SaveDataOnTheCloud(string sheetName, string key, string value) => SendData(sheetName, key, value);

    private static string Address(string sheetName, string action, params (string Key, string Value)[] more) =>
        webServiceUrl + "?ssid=" + Uri.EscapeDataString(spreadsheetId) + "&sheet=" + Uri.EscapeDataString(sheetName)
        + "&pass=" + Uri.EscapeDataString(password)
        + string.Concat(more.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}"))
        + "&action=" + action;

    private static string Masked(string address) =>
        password == "" ? address : address.Replace("pass=" + Uri.EscapeDataString(password), "pass=****");

    private void GetData(ISheetDataLoader loader, string sheetName)
    {
        numNeededItems++;
        var address = Address(sheetName, "GetData");
        WebRequest? request = null;
        var started = 0d;
        JobScheduler.Add(
            () =>
            {
                Log.Info("Connecting to webservice on " + Masked(address));
                started = Time.RealElapsed;
                request = WebRequest.Get(address);
            },
            () => request is { IsDone: true } || (request is not null && Time.RealElapsed - started >= maxWaitTime),
            () => LoadDataFromWebRequest(loader, sheetName, request!));
    }

    private void LoadDataFromWebRequest(ISheetDataLoader loader, string sheetName, WebRequest request)
    {
        using (request)
        {
            if (!request.IsDone)
            {
                Fail(loader, "Max wait time reached, connection aborted for: " + sheetName);
                return;
            }

            if (request.Error != "")
            {
                Fail(loader, request.Error + ": " + sheetName);
                return;
            }

            var text = request.Text;
            Log.Info(text);
            CurrentStatus = "Parsing data...";
            if (text == "\"Incorrect Password.\"")
            {
                Fail(loader, "Connection error: Incorrect Password.");
                return;
            }

            if (Rows(text) is not { } rows)
            {
                Fail(loader, "Data error: could not parse retrieved data as json for sheet: " + sheetName);
                return;
            }

            loader.Load(rows);
            if (--numNeededItems == 0)
            {
                // A pull in which a sheet failed says so, though the sound sheets are taken.
                CurrentStatus = failedStatus ?? "Data Retrieved!";
                FlushData();
                CallDoneCallback();
            }
        }
    }

    private static JsonData? Rows(string text)
    {
        try
        {
            return JsonData.Parse(text) is { IsArray: true } rows ? rows : null;
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or FormatException or OverflowException)
        {
            return null;
        }
    }

    private void Fail(ISheetDataLoader loader, string status)
    {
        CurrentStatus = failedStatus = status;
        numNeededItems--;
        loader.HadError();
        CallDoneCallback();
        Log.Error(status);
    }

    private void FlushData()
    {
        var loaders = Loaders.Select(entry => entry.Target).OfType<ISheetDataLoader>().ToList();
        loaders.ForEach(loader => loader.FlushData());
        foreach (var loader in loaders)
        {
            loader.PostProcess();
            loader.SaveData();
        }
    }

    private void CallDoneCallback()
    {
        if (numNeededItems == 0)
        {
            Callbacks.RunOnce(ref doneCallback);
        }
    }

    private static void SendData(string sheetName, string key, string value)
    {
        var request = WebRequest.Get(Address(sheetName, "SetData", ("val1", key), ("val2", value)));
        ContinuationManager.Add(
            () => request.IsDone,
            () =>
            {
                if (request.Error == "")
                {
                    Log.Info($"SentData! key: {key}, value: {value}");
                }
                else
                {
                    Log.Warning("SentData error: " + request.Error);
                }

                request.Dispose();
            },
            float.MaxValue);
    }
}
