using BlueLedger.Desktop;
using BlueLedger.Game.Core;

GameProgram.WarmUp();
using var runtime = new Runtime();
Log.Written += ConsoleLog.Write;
try
{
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
