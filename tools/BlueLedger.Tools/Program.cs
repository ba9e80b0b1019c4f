/*
 * Runs one named method when the arguments ask for a side process, and otherwise parses them
 * against the discovered commands.
 */
using System.CommandLine;
using BlueLedger.Tools;

if (args is [SideProcess.Switch, var type, var method, var argument])
{
    return SideProcess.Run(type, method, argument);
}

var dev = new RootCommand("Tools for working on Blue Ledger.");
foreach (var command in Discovery.All<Command>())
{
    dev.Subcommands.Add(command);
}

return dev.Parse(args).Invoke();
