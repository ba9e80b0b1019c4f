using BlueLedger.Desktop;
using BlueLedger.Game.Core;
using BlueLedger.Game.Core.Settings;

GameProgram.WarmUp(Backstage.Run);
using var runtime = new Runtime();
Log.Written += ConsoleLog.Write;
try
{
    using var host = new Host(runtime, "Blue Ledger");

    // The window opens on black in the shape of the stored settings, and the game starts behind it.
    GameSettings.AskForStoredWindow();
    host.Frame(steps: 0);
    GameProgram.Start();
    host.Run();
    return 0;
}
catch (NotSupportedException lack)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
