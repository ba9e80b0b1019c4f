using System.Diagnostics;
using System.Text;

namespace BlueLedger.Tools.Sounds;

/// <summary>The outside programs that make the sounds. Players need none of them.</summary>
internal static class Programs
{
    /// <summary>The General MIDI bank that every score was first rendered on.</summary>
    public const string StockFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>Instruments sampled at every touch, and kits with brushes: for scores marked "% sampled".</summary>
    public const string SampledFont = "/usr/share/sounds/sf3/MuseScore_General_Full.sf3";

    /// <summary>A drum kit recorded close and in depth, weighed against the sampled kits by "--banks".</summary>
    public const string KitFont = "/usr/share/sounds/sf2/Black_Pearl_4_LV2.sf2";

    /// <summary>The room that the sampled band plays in: a small club with soft walls, the band up front.</summary>
    private static readonly string[] Room = ["pad", "0", "3", "reverb", "35", "55", "60", "80", "14"];

    /// <summary>Sounds longer than this are packed tighter, to about 350 KB a minute.</summary>
    private const float LongSeconds = 6;

    private static readonly (string Package, string File)[] Needed =
    [
        ("abcmidi", "/usr/bin/abc2midi"),
        ("fluidsynth", "/usr/bin/fluidsynth"),
        ("fluid-soundfont-gm", StockFont),
        ("musescore-general-soundfont", SampledFont),
        ("avldrums.lv2-soundfont", KitFont),
        ("sox", "/usr/bin/sox"),
        ("vorbis-tools", "/usr/bin/oggenc"),
    ];

    /// <summary>A fifth of a second: a whole number of frames at every rate that sounds ship at.</summary>
    private const int LoopMargin = Wave.Rate / 5;

    /// <summary>What a loop's encoder reads past the end, in samples: at least one of its longest blocks.</summary>
    private const int LoopRunOn = 2048;

    /// <summary>If a packet would run on past the page that ends the loop, a longer run-on moves the pages.</summary>
    private const int LoopRunOnStep = 256;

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
    public static Wave Play(Score score, string scratchFolder)
    {
        var file = Midi(score.Abc, scratchFolder);
        var midi = File.ReadAllBytes(file);
        if (score.IsSampled)
        {
            File.WriteAllBytes(file, Performance.Humanised(midi, score.Swing));
            return Filter(Synthesize(SampledFont, file, ["-o", "synth.reverb.active=0"]), Room);
        }

        File.WriteAllBytes(file, Performance.Of(midi, score.Swing));
        return Synthesize(StockFont, file, ["-o", "synth.reverb.room-size=0.6", "-o", "synth.reverb.damp=0.4"]);
    }

    /// <summary>The MIDI file of an ABC tune, as a file in the scratch folder. Any complaint is an error.</summary>
    public static string Midi(string abc, string scratchFolder)
    {
        var stem = Path.Combine(scratchFolder, Path.GetRandomFileName());
        File.WriteAllText($"{stem}.abc", abc);
        var report = Encoding.UTF8.GetString(Run("abc2midi", [$"{stem}.abc", "-o", $"{stem}.mid"]));
        var fault = report.Split('\n').FirstOrDefault(line => line.StartsWith("Error") || line.StartsWith("Warning"));
        return fault is null ? $"{stem}.mid" : throw new InvalidDataException(fault);
    }

    /// <summary>What fluidsynth makes of a MIDI file on a soundfont.</summary>
    public static Wave Synthesize(string soundFont, string midi, string[] settings)
    {
        var raw = Path.ChangeExtension(midi, ".raw");
        Run("fluidsynth",
        [
            "-niq", "-r", $"{Wave.Rate}", "-T", "raw", "-O", "float", "-F", raw,
            "-o", "synth.dynamic-sample-loading=1", .. settings, soundFont, midi,
        ]);
        var wave = Wave.FromBytes(File.ReadAllBytes(raw));
        File.Delete(raw);
        return wave;
    }

    public static void Encode(Wave wave, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string[] packing = wave.IsClear ? ["--downmix", "-q", "4"]
            : wave.IsFull ? ["-q", "4"]
            : wave.IsLean ? ["--downmix", "--resample", "22050", "-q", "0"]
            : wave.Seconds > LongSeconds ? ["--resample", "32000", "-q", "0"] : ["-q", "2"];
        string[] toWav = ["-R", .. Raw, "-t", "wav", "-b", "16", "-"];
        if (!wave.IsLoop)
        {
            // A fixed serial number makes the same sound the same file.
            Run("oggenc", ["--quiet", "--ignorelength", "--serial", "1", .. packing, "-o", file, "-"],
                Run("sox", toWav, wave.ToBytes()));
            return;
        }

        var resampling = Array.IndexOf(packing, "--resample");
        var rate = resampling < 0 ? Wave.Rate : int.Parse(packing[resampling + 1]);
        packing = resampling < 0 ? packing : [.. packing[..resampling], .. packing[(resampling + 2)..]];
        for (var run = LoopRunOn; run <= LoopMargin * rate / Wave.Rate; run += LoopRunOnStep)
        {
            var wav = Run("sox", [.. toWav, .. Wrapping(wave, rate, run)], wave.WithMargin(LoopMargin).ToBytes());
            var ogg = Run("oggenc", ["--quiet", "--ignorelength", "--serial", "1", .. packing, "-o", "-", "-"], wav);
            if (OggPages.EndAt(ogg, (long)Math.Round((double)wave.Frames * rate / Wave.Rate)) is { } cut)
            {
                File.WriteAllBytes(file, cut);
                return;
            }
        }

        throw new InvalidDataException("every run-on of the loop leaves a packet across its last page");
    }

    /// <summary>
    /// A loop at the rate that it ships at, with so many samples of its start again after its end. Resampling cold,
    /// the encoder would read silence before the first sample and leave that at about a quarter of itself, and encoding
    /// an end, it would make up what follows: either one ticks at every wrap. It is resampled here instead, with its
    /// own end before it, and given its own start to run on into, which the file's last page then leaves out again.
    /// </summary>
    private static string[] Wrapping(Wave wave, int rate, int runOn)
    {
        var margin = LoopMargin * rate / Wave.Rate;
        var length = (long)Math.Round((double)wave.Frames * rate / Wave.Rate);
        string[] resampling = rate == Wave.Rate ? [] : ["rate", "-v", $"{rate}"];
        return [.. resampling, "trim", $"{margin}s", $"{length + runOn}s"];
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
