using System.Diagnostics;
using System.Reflection;

namespace BlueLedger.Tools;

/// <summary>Runs a static method of the tools in a process of its own, to be timed, weighed or killed.</summary>
public static class SideProcess
{
    public const string Switch = "--side-process";

    /// <summary>What the method prints can be read from the process's output.</summary>
    /// <param name="compilesAsTheGame">
    /// Compile in two passes, as the game does, and not for speed at once, as the tools do: for a process that stands
    /// in for the game where its start or its memory is measured.
    /// </param>
    public static Process Start(Action<string> job, string argument = "", bool compilesAsTheGame = false)
    {
        var (type, method) = (job.Method.DeclaringType!, job.Method.Name);
        string[] arguments = [type.Assembly.Location, Switch, type.FullName!, method, argument];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        if (compilesAsTheGame)
        {
            start.Environment["DOTNET_TieredCompilation"] = "1";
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
