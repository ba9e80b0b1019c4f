using System.Text.RegularExpressions;
using static System.FormattableString;

namespace BlueLedger.Tools.Sounds;

/// <summary>
/// Weighs the soundfonts against each other for every instrument of the band: how high its spectrum reaches, how much
/// louder and brighter it grows from a soft touch to a hard one. A bank recorded at one touch only grows louder.
/// </summary>
internal static partial class Banks
{
    private static readonly (string Name, string Font, string[] Settings)[] Fonts =
    [
        ("stock", Programs.StockFont, []),
        ("sampled", Programs.SampledFont, []),
    ];

    /// <summary>A kit that is a soundfont of its own: one preset, played on an ordinary channel.</summary>
    private static readonly (string Name, string Font, string[] Settings) Kit = ("recorded kit", Programs.KitFont, []);

    private static readonly int[] Touches = [40, 80, 120];

    /// <summary>The band's drum kits, which play on the drum channel.</summary>
    private static readonly string[] KitNames = ["sticks", "brushes", "drumMachine"];

    /// <summary>Prints the figures of the instruments named, or of all.</summary>
    public static int Run(string scoresFolder, string scratchFolder, string[] names)
    {
        var band = File.ReadAllText(Path.Combine(scoresFolder, "Band.abh"));
        Console.WriteLine("instrument      bank            reach  pp LUFS  ff LUFS  span  pp bright  ff bright");
        foreach (Match instrument in Instrument().Matches(band))
        {
            var (name, program) = (instrument.Groups["name"].Value, instrument.Groups["program"].Value);
            if (names.Length > 0 && !names.Contains(name))
            {
                continue;
            }

            var isKit = KitNames.Contains(name);
            var banks = isKit ? [.. Fonts, Kit] : Fonts;
            foreach (var (bank, font, settings) in banks)
            {
                var heard = Touches.Select(touch =>
                {
                    var abc = Probe(isKit, bank == Kit.Name, program, touch);
                    var wave = Programs.Synthesize(font, Programs.Midi(abc, scratchFolder), settings);
                    return Measurement.Of(wave.ToSamples(), 2, Wave.Rate, loops: false);
                }).ToArray();
                var (soft, hard) = (heard[0], heard[^1]);
                Console.WriteLine(Invariant(
                    $"{name,-16}{bank,-13}{hard.Reach / 1000,7:F1}k{soft.Loudness,9:F1}{hard.Loudness,9:F1}")
                    + Invariant($"{hard.Loudness - soft.Loudness,6:F1}{soft.Brightness,9:F0}Hz")
                    + Invariant($"{hard.Brightness,9:F0}Hz"));
            }
        }

        return 0;
    }

    /// <summary>
    /// Two octaves up and down at one touch or, for a kit, two bars of kick, snare and hats: on the drum channel, or
    /// for a kit of its own on the first, where its one preset answers.
    /// </summary>
    private static string Probe(bool isKit, bool isOwnKit, string program, int touch)
    {
        var head = $"X:1\nM:4/4\nL:1/8\nQ:1/4=100\nK:C\n{(isKit && !isOwnKit ? "%%MIDI channel 10\n" : "")}"
            + $"%%MIDI program {(isOwnKit ? 0 : program)}\n%%MIDI beat {touch} {touch} {touch} 1\n";
        if (isKit)
        {
            // Kick, snare and shut hi-hat by their key numbers, which a drum map would send to the drum channel.
            const string Bar = "[C,,^F,,]^F,, [D,,^F,,]^F,, [C,,^F,,][C,,^F,,] [D,,^F,,]^F,,|";
            return $"{head}{Bar}{Bar}z8|\n";
        }

        // The low instruments play an octave down.
        var low = int.Parse(program) is >= 32 and <= 39 or 42 or 43 or 57 or 58;
        return head + (low ? "C,E,G,C EGce|gec G ECG,E,|C,8|z8|\n" : "CEGc egc'e'|g'e'c'g ecGE|C8|z8|\n");
    }

    [GeneratedRegex(@"^\$(?<name>\w+) = %%MIDI program (?<program>\d+)", RegexOptions.Multiline)]
    private static partial Regex Instrument();
}
