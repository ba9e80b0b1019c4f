using System.Diagnostics;
using System.Text;

namespace BlueLedger.Tools.Sounds;

/// <summary>The outside programs that make the sounds. Players need none of them.</summary>
internal static class Programs
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>Sounds longer than this are packed tighter, to about 350 KB a minute.</summary>
    private const float LongSeconds = 6;

    private static readonly (string Package, string File)[] Needed =
    [
        ("abcmidi", "/usr/bin/abc2midi"),
        ("fluidsynth", "/usr/bin/fluidsynth"),
        ("fluid-soundfont-gm", SoundFont),
        ("sox", "/usr/bin/sox"),
        ("vorbis-tools", "/usr/bin/oggenc"),
    ];

    /// <summary>A tenth of a second: a whole number of frames at every rate that sounds ship at.</summary>
    private const int ResamplingMargin = Wave.Rate / 10;

    private static readonly string[] Raw = ["-t", "f32", "-r", $"{Wave.Rate}", "-c", "2", "-"];

    /// <summary>Installs what is lacking or, without the right to, prints the command that does.</summary>
    public static bool EnsureInstalled()
    {
        string[] lacking = [.. Needed.Where(need => !File.Exists(need.File)).Select(need => need.Package)];
        if (lacking.Length == 0)
        {
            return true;
        }

        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            Console.WriteLine($"Sounds are made on Debian, after: sudo apt-get install {string.Join(' ', lacking)}");
            return false;
        }

        Run("apt-get", ["update"]);
        Run("apt-get", ["install", "--yes", "--no-install-recommends", .. lacking]);
        return true;
    }

    /// <summary>What a chain of SoX effects makes out of nothing. It begins with "synth".</summary>
    public static Wave Synthesize(IEnumerable<string> effects) =>
        Wave.FromBytes(Run("sox", ["-R", "-r", $"{Wave.Rate}", "-c", "1", "-n", .. Raw, .. effects]));

    public static Wave Filter(Wave wave, string[] effects)
    {
        // SoX clips between effects, so they get a quiet signal.
        const float Headroom = -18;
        return effects.Length == 0
            ? wave
            : Wave.FromBytes(Run("sox", ["-R", .. Raw, .. Raw, .. effects], wave.WithPeak(Headroom).ToBytes()));
    }

    /// <summary>Plays an ABC tune on the General MIDI instruments. Any complaint about the score is an error.</summary>
    public static Wave Play(string abc, float swing, string scratchFolder)
    {
        var stem = Path.Combine(scratchFolder, Path.GetRandomFileName());
        File.WriteAllText($"{stem}.abc", abc);
        var report = Encoding.UTF8.GetString(Run("abc2midi", [$"{stem}.abc", "-o", $"{stem}.mid"]));
        var fault = report.Split('\n').FirstOrDefault(line => line.StartsWith("Error") || line.StartsWith("Warning"));
        if (fault is not null)
        {
            throw new InvalidDataException(fault);
        }

        File.WriteAllBytes($"{stem}.mid", Performance.Of(File.ReadAllBytes($"{stem}.mid"), swing));
        Run("fluidsynth",
        [
            "-niq", "-r", $"{Wave.Rate}", "-T", "raw", "-O", "float", "-F", $"{stem}.raw",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.6", "-o", "synth.reverb.damp=0.4",
            SoundFont, $"{stem}.mid",
        ]);
        var wave = Wave.FromBytes(File.ReadAllBytes($"{stem}.raw"));
        File.Delete($"{stem}.raw");
        return wave;
    }

    public static void Encode(Wave wave, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var (rate, packing) = wave.IsLean ? (22050, new[] { "--downmix", "-q", "0" })
            : wave.Seconds > LongSeconds ? (32000, ["-q", "0"]) : (Wave.Rate, ["-q", "2"]);
        var wav = Run(
            "sox", ["-R", .. Raw, "-t", "wav", "-b", "16", "-", .. Resampling(wave, rate)], Padded(wave, rate));

        // A fixed serial number makes the same sound the same file.
        Run("oggenc", ["--quiet", "--ignorelength", "--serial", "1", .. packing, "-o", file, "-"], wav);
    }

    /// <summary>
    /// A resampler that starts cold reads silence before the first sample and leaves it at about a quarter, which a
    /// loop plays as a tick at every wrap. It is given what comes before and after instead: for a loop its own end
    /// and start, for anything else the silence that it really plays in, and that margin is trimmed off again.
    /// </summary>
    private static byte[] Padded(Wave wave, int rate) =>
        rate == Wave.Rate ? wave.ToBytes() : wave.WithMargin(ResamplingMargin, wave.IsLoop).ToBytes();

    private static string[] Resampling(Wave wave, int rate)
    {
        if (rate == Wave.Rate)
        {
            return [];
        }

        var margin = ResamplingMargin * rate / Wave.Rate;
        var length = (long)Math.Round((double)wave.Frames * rate / Wave.Rate);
        return ["rate", "-v", $"{rate}", "trim", $"{margin}s", $"{length}s"];
    }

    private static byte[] Run(string program, IEnumerable<string> arguments, byte[]? input = null)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var feeder = new Thread(() => Feed(process.StandardInput.BaseStream, input ?? []));
        feeder.Start();
        var complaints = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        feeder.Join();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new InvalidDataException($"{program} failed: {complaints.Result.Trim()}");
    }

    private static void Feed(Stream pipe, byte[] input)
    {
        try
        {
            using (pipe)
            {
                pipe.Write(input);
            }
        }
        catch (IOException)
        {
            // The program has stopped reading, as after a trim; its exit code tells whether it failed.
        }
    }
}
