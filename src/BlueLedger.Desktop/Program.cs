using BlueLedger.Desktop;

using var runtime = new Runtime();
Log.Written += ConsoleLog.Write;
try
{
    using var host = new Host(runtime, "Blue Ledger");
    host.Run();
    return 0;
}
catch (NotSupportedException lack)
{
    Console.Error.WriteLine(lack.Message);
    return 1;
}
