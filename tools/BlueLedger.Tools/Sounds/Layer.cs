/*
 * Turns the words of one recipe layer into sounds placed in time. Place takes the optional times
 * and level off the front, has Source make the wave from what is left, and lets At copy that one
 * wave to every moment asked for. Source either filters a finished wave or has Chain write a SoX
 * command that Synthesize runs together with the effects. Words that fit no form end in an
 * InvalidDataException.
 */
using static System.FormattableString;
using static BlueLedger.Tools.Sounds.Recipe;

namespace BlueLedger.Tools.Sounds;

/// <summary>One layer of a recipe: "@times level source effects", of which only the source is needed.</summary>
internal static class Layer
{
    public static IEnumerable<Wave.Placement> Place(string[] words, Studio studio, Dice dice)
    {
        // The order is fixed: times, then level, then source. A level is known by its minus sign,
        // so a positive one would be taken for the source. Without times the sound starts at 0.
        var rest = new Queue<string>(words);
        var times = rest.Peek().StartsWith('@') ? rest.Dequeue()[1..] : "0";
        var level = rest.Peek().StartsWith('-') ? Number(rest.Dequeue()) : 0;
        // Every source is brought to the same peak first, so that levels mean the same whatever
        // made the sound.
        var sound = new Wave.Placement(Source([.. rest], studio, dice).WithPeak(0), 0, level);
        return [.. times.Split(',').SelectMany(time => At(time, sound, dice))];
    }

    /// <summary>"1.5" is once; "0..2/5" five times at even steps; "0~2/5" five times, scattered and varied.</summary>
    private static IEnumerable<Wave.Placement> At(string time, Wave.Placement sound, Dice dice)
    {
        var numbers = Array.ConvertAll(time.Split(["..", "~", "/"], StringSplitOptions.None), Number);
        if (numbers is not [var from, var to, var count])
        {
            return [sound with { Seconds = Number(time) }];
        }

        // "0..2/5" divides by count - 1 to reach both ends: 0, 0.5, 1, 1.5 and 2. "0~2/5" gives
        // each copy a slot of 0.4 seconds: for i = 1 a roll of 0.5 lands at 0.6.
        return Enumerable.Range(0, (int)count).Select(i => time.Contains('~')
            ? sound with
            {
                Seconds = float.Lerp(from, to, (i + dice.Value) / count),
                Level = sound.Level - dice.Range(0f, 9),
                Speed = dice.Range(0.86f, 1.16f),
                Pan = dice.Range(-0.5f, 0.5f),
            }
            : sound with { Seconds = float.Lerp(from, to, i / (count - 1)) });
    }

    /// <summary>
    /// The last readable form takes any three words, so the named ones must stand before it. "tone
    /// 2 sine", which lacks its pitch, falls through to it and fails in Chain. Quoted notes must
    /// come as a single word, quotes included.
    /// </summary>
    private static Wave Source(string[] words, Studio studio, Dice dice) => words switch
    {
        [['[', .. var name, ']'], .. var effects] => Programs.Filter(studio.Render(name), effects),
        ["voice", var seconds, var pitch, .. var effects] =>
            Programs.Filter(Babble.Speak(Number(seconds), Number(pitch), dice), effects),
        ["lines", var scene, .. var effects] => Programs.Filter(SceneLines.Speak(scene, studio), effects),
        ["notes", var program, ['"', .. var notes, '"'], .. var effects] =>
            Programs.Filter(studio.Play(Phrase(program, notes)), effects),
        ["tone", var seconds, var shape, var pitch, .. var effects] =>
            Synthesize($"{seconds} {shape} {pitch} gain -12 fade t 0.004 {seconds} 0.008", effects),
        [var kind, var seconds, var pitch, .. var effects] => Synthesize(Chain(kind, Number(seconds), pitch), effects),
        _ => throw new InvalidDataException($"cannot read the layer '{string.Join(' ', words)}'"),
    };

    /// <summary>
    /// Each chain starts with its length because Synthesize puts the first "synth" before it: "ring
    /// 1 440,880" begins "1 sine mix 880 synth 1 sine mix 440". Invariant keeps the decimal point
    /// in every locale.
    /// </summary>
    private static string Chain(string kind, float seconds, string pitch) => kind switch
    {
        "burst" => Invariant($"{seconds} whitenoise gain -12 bandpass {pitch} 1q {Decay(seconds)}"),
        "swish" => Invariant($"{Chain("hiss", seconds, pitch)} fade h {seconds * 0.39} {seconds} {seconds * 0.6}"),
        "hiss" => Invariant($"{seconds} pinknoise gain -12 bandpass {pitch} 0.8q"),
        "ring" => Invariant($"{Partials(seconds, pitch.Split(','))} gain -12 {Decay(seconds)}"),
        _ => throw new InvalidDataException($"no source '{kind}'"),
    };

    /// <summary>Each sine is mixed in at half, so the one named first goes in last and is the strongest.</summary>
    private static string Partials(float seconds, string[] pitches) =>
        string.Join(" synth ", pitches.Reverse().Select(pitch => Invariant($"{seconds} sine mix {pitch}")));

    /// <summary>SoX's logarithmic fade falls by 100 dB: stretched, it falls by some 60 in the time given.</summary>
    private static string Decay(float seconds) =>
        Invariant($"pad 0 {seconds * 0.7} fade l 0 {seconds * 1.7} {seconds * 1.69} trim 0 {seconds}");

    /// <summary>
    /// The chain is split at single spaces, so a double one would pass SoX an empty argument.
    /// </summary>
    private static Wave Synthesize(string chain, string[] effects) =>
        Programs.Synthesize(["synth", .. chain.Split(' '), .. effects]);

    /// <summary>
    /// At this tempo a sixteenth lasts 0.125 seconds, so the closing rest leaves the notes two
    /// seconds to ring out.
    /// </summary>
    private static Score Phrase(string program, string notes) =>
        new($"X:1\nM:none\nL:1/16\nQ:1/4=120\nK:C\n%%MIDI program {program}\n{notes} z16\n", Performance.Straight);
}
