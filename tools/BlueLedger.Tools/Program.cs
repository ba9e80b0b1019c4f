using System.CommandLine;
using BlueLedger.Tools;

var dev = new RootCommand("Tools for working on Blue Ledger.");
foreach (var command in Discovery.All<Command>())
{
    dev.Subcommands.Add(command);
}

return dev.Parse(args).Invoke();
