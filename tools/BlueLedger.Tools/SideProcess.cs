using System.Diagnostics;
using System.Reflection;

namespace BlueLedger.Tools;

/// <summary>Runs a static method of the tools in a process of its own, to be timed, weighed or killed.</summary>
public static class SideProcess
{
    public const string Switch = "--side-process";

    /// <summary>What the method prints can be read from the process's output.</summary>
    /// <param name="compilesAsTheGame">
    /// Compile as the game does, with the runtime's own settings rather than those that the tools choose for a long
    /// run on one core: for a process that stands in for the game where its start or its memory is measured.
    /// </param>
    public static Process Start(Action<string> job, string argument = "", bool compilesAsTheGame = false)
    {
        var (type, method) = (job.Method.DeclaringType!, job.Method.Name);
        string[] arguments = [type.Assembly.Location, Switch, type.FullName!, method, argument];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        if (compilesAsTheGame)
        {
            // The runtime's defaults, which outrank the tools' own settings when given so.
            start.Environment["DOTNET_TieredPGO"] = "1";
            start.Environment["DOTNET_TC_CallCountingDelayMs"] = "100";
        }

        return Process.Start(start)!;
    }

    internal static int Run(string type, string method, string argument)
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        Type.GetType(type)!.GetMethod(method, AnyStatic)!.CreateDelegate<Action<string>>()(argument);
        return 0;
    }
}
