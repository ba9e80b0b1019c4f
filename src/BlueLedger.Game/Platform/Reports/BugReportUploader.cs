namespace BlueLedger.Game.Platform.Reports;

/// <summary>
/// Gathers a bug report, a picture of the screen, the log and the last days of the save, and posts it to the
/// developers' report server.
/// </summary>
public sealed class BugReportUploader : Component
{
    public const int MaxDaysInSaveFile = 5;

    /// <summary>A server that does not answer in this many seconds has failed the report, so the window can close.</summary>
    public const float UploadTimeOut = 60;

    private Action? reportCallback;
    private Action<string?>? sendCallback;

    public static BugReportUploader? Instance => Runtime.Live<BugReportUploader>();

    public Snapshot? Screenshot { get; private set; }

    public byte[] ScreenshotData { get; private set; } = [];

    public byte[]? LogFileData { get; private set; }

    public byte[]? SaveFileData { get; private set; }

    private static string bugreportURL => DeveloperServers.Current.ReportServer + "assetserver/bugreport.php";

    public void GatherReportData(Action? callback)
    {
        reportCallback = callback;
        Run(Gathering());
    }

    /// <param name="callback">Gets none on success, else the error.</param>
    public void SendReportData(string email, string description, Action<string?>? callback)
    {
        sendCallback = callback;
        Run(Sending(email, description));
    }

    /// <summary>The save's last finished days, at most five, in a save of their own; none without a campaign.</summary>
    public static byte[]? ReportSave()
    {
        if (!GameManager.CanLoadCampaign)
        {
            return null;
        }

        var days = GameManager.GameSave!.FinishedDays;
        var report = new GameSave { FinishedDays = [.. days.Skip(Math.Max(days.Count - MaxDaysInSaveFile, 0))] };
        return report.GetBytes();
    }

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnDestroy() => Screenshot?.Dispose();

    private IEnumerable<Wait> Gathering()
    {
        Screenshot?.Dispose();
        Screenshot = null;
        ScreenCapture.Request(picture => Screenshot = picture);
        yield return Wait.Until(() => Screenshot is not null);
        ScreenshotData = Screenshot!.ToJpeg();
        LogFileData = MyLogHandler.GetLogData();
        SaveFileData = ReportSave();
        Callbacks.RunOnce(ref reportCallback);
    }

    private IEnumerable<Wait> Sending(string email, string description)
    {
        List<FormPart> form = [new("screenshot", Bytes: ScreenshotData, FileName: "screenshot.jpg", ContentType: "image/jpg")];
        if (LogFileData is not null)
        {
            form.Add(new("log", Bytes: LogFileData, FileName: "log.txt", ContentType: "text/plain"));
        }

        if (SaveFileData is not null)
        {
            form.Add(new("save", Bytes: SaveFileData, FileName: "save.xml", ContentType: "text/plain"));
        }

        form.Add(new("email", email));
        form.Add(new("description", description));
        using var request = WebRequest.Post(bugreportURL, form);
        var waited = 0f;
        while (!request.IsDone && waited < UploadTimeOut)
        {
            waited += Time.RealDelta;
            yield return Wait.Frame;
        }

        var error = request.IsDone ? request.Error : "Request timeout";
        if (error == "")
        {
            Log.Info("Finished Uploading Report");
            Callbacks.RunOnce(ref sendCallback, null);
        }
        else
        {
            Log.Info(error);
            Callbacks.RunOnce(ref sendCallback, error);
        }
    }
}
