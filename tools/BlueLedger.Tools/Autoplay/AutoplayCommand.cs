/*
 * Runs one playthrough as the command line asks and turns its outcome into an exit code. The
 * constructor declares the options, and its action packs their values into a PlayPlan for
 * Playthrough.Play, which also gets the console to write to. Where the saves go is passed beside
 * the plan, not in it.
 */
using System.CommandLine;

namespace BlueLedger.Tools.Autoplay;

/// <summary>Plays the game from its start-up, and reports errors and stalls.</summary>
public sealed class AutoplayCommand : Command
{
    /// <summary>
    /// The keys double as the values that --device accepts, so the lookup in the action finds an
    /// entry for whatever passes parsing. The default "mouse" has to remain one of them.
    /// </summary>
    private static readonly Dictionary<string, DeviceKind> Devices = new()
    {
        ["mouse"] = DeviceKind.MouseAndKeyboard,
        ["gamepad"] = DeviceKind.Gamepad,
        ["touch"] = DeviceKind.TouchScreen,
        ["keyboard"] = DeviceKind.Keyboard,
    };

    public AutoplayCommand()
        : base("autoplay", "Play the game until a day is saved or the game is over.")
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "The day to be saved.", DefaultValueFactory = _ => 29 };
        // Left out, this yields the enum's zero value, PlayStyle.Careful.
        var style = new Option<PlayStyle>("--style");
        var device = new Option<string>("--device") { DefaultValueFactory = _ => "mouse" }
            .AcceptOnlyFromAmong([.. Devices.Keys]);
        var reload = new Option<bool>("--reload") { Description = "Restart the program from the save every morning." };
        var keep = new Option<DirectoryInfo>("--keep")
        {
            Description = "Leave the saves in DIR/BlueLedger, where ./play finds them with XDG_DATA_HOME=DIR.",
        };
        var window = new Option<bool>("--window") { Description = "Show the play in a real window, as it goes." };
        var sandbox = new Option<bool>("--sandbox") { Description = "Play free play, unlocked as after the ending." };
        var answer = new Option<string?>("--answer")
        {
            Description = "Say yes, or no, to every offer made in person: the personal propositions and the doctor's.",
        }.AcceptOnlyFromAmong("yes", "no");
        var trace = new Option<bool>("--trace")
        {
            Description = "Write each call's course: when it rang and was answered, who went, how it ended.",
        };
        // An option must be in this list to be recognised on the command line.
        foreach (var option in (Option[])[seed, days, style, device, reload, keep, window, sandbox, answer, trace])
        {
            Options.Add(option);
        }

        SetAction(given =>
        {
            // "yes" becomes true, "no" false, and no --answer null, which leaves offers to the
            // style.
            var plan = new PlayPlan(
                given.GetValue(seed), given.GetValue(days), given.GetValue(style),
                Devices[given.GetRequiredValue(device)], given.GetValue(reload), given.GetValue(window),
                given.GetValue(sandbox), given.GetValue(answer) is { } said ? said == "yes" : null,
                given.GetValue(trace));
            // Creates the folder if need be; without --keep it is null.
            var folder = given.GetValue(keep)?.CreateSubdirectory("BlueLedger").FullName;
            var outcome = Playthrough.Play(plan, Console.Out, folder);
            // The day reached has no say here: only errors and stalls make the command fail.
            return outcome is { Errors: 0, Stalls: 0 } ? 0 : 1;
        });
    }
}
