using BlueLedger.Desktop;
using BlueLedger.Engine.Assets;
using BlueLedger.Game.Core;

using var runtime = new Runtime();
Log.Written += ConsoleLog.Write;
try
{
    _ = Pictures.WarmUp();
    using var host = new Host(runtime, "Blue Ledger");
    GameProgram.Start();
    host.Run();
    return 0;
}
catch (NotSupportedException lack)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
