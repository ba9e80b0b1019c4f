namespace BlueLedger.Game.Platform.Tools;

/// <summary>F5 saves the screen as a PNG file in the working folder, named by the moment.</summary>
public sealed class ScreenshotGrabber : Component
{
    protected override void Update()
    {
        if (Keyboard.WentDown(Key.F5))
        {
            var file = Path.GetFullPath(DateTime.Now.Ticks + ".png");
            ScreenCapture.Request(picture =>
            {
                using (picture)
                {
                    picture.SavePng(file);
                }

                Log.Info("Saved a screenshot in: " + file);
            });
        }
    }
}
