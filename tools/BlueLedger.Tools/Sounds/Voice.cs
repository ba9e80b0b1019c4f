using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Sounds;

/// <summary>
/// One of the cast's voices, speaking a line without its words: the syllables, stresses and pauses of the real text,
/// sung by a throat through five resonances of a mouth. Pitch in hertz, pace in syllables a second, range in
/// semitones, breath and rasp from 0 to 1, size the length of the throat against a grown man's, level in decibels.
/// </summary>
internal sealed partial record Voice(float Pitch, float Pace, float Range, float Breath, float Rasp, float Size,
    float Level)
{
    /// <summary>A grown man's five resonances, for the vowels that a letter or two of the text stand for.</summary>
    private static readonly Dictionary<string, float[]> Vowels = new()
    {
        ["a"] = [730, 1090, 2440],
        ["e"] = [530, 1840, 2480],
        ["i"] = [390, 1990, 2550],
        ["o"] = [570, 840, 2410],
        ["u"] = [440, 1020, 2240],
        ["ee"] = [290, 2250, 2950],
        ["oo"] = [310, 870, 2250],
        ["y"] = [390, 1990, 2550],
    };

    private static readonly float[] Bandwidths = [70, 95, 150, 220, 280];

    private static readonly float[] Upper = [3300, 3750];

    /// <summary>The cast file: "Name, another name = pitch 104, pace 4.2, ..." a line, "#" a remark.</summary>
    public static Dictionary<string, Voice> Cast(string text)
    {
        var cast = new Dictionary<string, Voice>(StringComparer.OrdinalIgnoreCase);
        foreach (Match entry in Entry().Matches(text))
        {
            var figures = entry.Groups["figures"].Value.Split(',', StringSplitOptions.TrimEntries)
                .Select(figure => figure.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .ToDictionary(figure => figure[0], figure => Recipe.Number(figure[1]));
            float Figure(string name) => figures.GetValueOrDefault(name);
            var voice = new Voice(Figure("pitch"), Figure("pace"), Figure("range"), Figure("breath"), Figure("rasp"),
                figures.GetValueOrDefault("size", 1), Figure("level"));
            foreach (var name in entry.Groups["names"].Value.Split(',', StringSplitOptions.TrimEntries))
            {
                cast.Add(name, voice);
            }
        }

        return cast;
    }

    /// <summary>The line, spoken in no more than so many seconds.</summary>
    public Wave Speak(string line, float longest, Dice dice)
    {
        var plan = Plan(line, dice);
        var spoken = plan.Sum(sound => sound.Seconds);
        var hurry = Math.Max(spoken / Math.Max(longest, 0.5f), 1);
        var mouth = new Mouth(this, dice);
        foreach (var sound in plan)
        {
            mouth.Say(sound with { Seconds = sound.Seconds / hurry });
        }

        return mouth.Close(longest);
    }

    /// <summary>The sounds of a line in order: what the mouth does, for how long, and on what note.</summary>
    private List<Sound> Plan(string line, Dice dice)
    {
        List<Sound> plan = [];
        var syllable = 1 / Pace;
        var phrases = Phrase().Matches(line.ToLowerInvariant()).Select(phrase => phrase.Value).ToList();
        foreach (var phrase in phrases)
        {
            var words = Word().Matches(phrase).Select(word => Syllables(word.Value)).ToList();
            var count = Math.Max(words.Sum(word => word.Count), 1);
            var (mark, said) = (phrase.TrimEnd()[^1], 0);
            foreach (var word in words)
            {
                for (var i = 0; i < word.Count; i++, said++)
                {
                    // The voice sinks through a phrase, lifts the first syllable of a long word, and rises to a
                    // question's end.
                    var (onset, nucleus, coda) = word[i];
                    var stressed = i == 0 && (word.Count > 1 || nucleus.Length + coda.Length > 2);
                    var through = (float)said / count;
                    var semitones = (Range * (0.5f - through)) + (stressed ? Range * 0.7f : 0)
                        + (mark == '?' && said == count - 1 ? Range * 1.4f : 0) + dice.Range(-0.3f, 0.3f);
                    var note = Pitch * MathF.Pow(2, semitones / 12);
                    var last = said == count - 1;
                    var vowel = syllable * (stressed ? 0.78f : 0.55f) * (last ? 1.5f : 1) * dice.Range(0.85f, 1.15f);
                    plan.AddRange(Consonants(onset, note, syllable));
                    plan.Add(new Sound(Kind.Vowel, vowel, note, VowelOf(nucleus), stressed ? 1 : 0.8f));
                    plan.AddRange(Consonants(coda, note * 0.97f, syllable));
                }

                plan.Add(new Sound(Kind.Glide, syllable * 0.08f, Pitch, null, 0));
            }

            var rest = mark is '.' or '?' or '!' ? 0.42f : mark is ',' or ';' or ':' or '-' or '—' ? 0.24f : 0.08f;
            plan.Add(new Sound(Kind.Rest, rest * dice.Range(0.8f, 1.2f), Pitch * 0.9f, null, 0));
        }

        return plan;
    }

    /// <summary>Onset, vowels and coda of each syllable of a written word, a silent final "e" left out.</summary>
    private static List<(string Onset, string Nucleus, string Coda)> Syllables(string word)
    {
        var parts = VowelGroup().Matches(word).ToList();
        if (parts.Count > 1 && word.EndsWith('e') && parts[^1].Index == word.Length - 1)
        {
            parts.RemoveAt(parts.Count - 1);
        }

        List<(string, string, string)> syllables = [];
        var from = 0;
        for (var i = 0; i < parts.Count; i++)
        {
            // Consonants between two vowels are shared out, the later half opening the next syllable.
            var end = i + 1 < parts.Count
                ? parts[i + 1].Index - ((parts[i + 1].Index - parts[i].Index - parts[i].Length) / 2)
                : word.Length;
            var onset = word[from..parts[i].Index];
            var coda = word[(parts[i].Index + parts[i].Length)..end];
            syllables.Add((onset, parts[i].Value, coda));
            from = end;
        }

        return syllables.Count > 0 ? syllables : [(word, "u", "")];
    }

    private static float[] VowelOf(string letters) =>
        Vowels.GetValueOrDefault(letters.Length >= 2 ? letters[..2] : letters)
        ?? Vowels.GetValueOrDefault(letters[..1]) ?? Vowels["u"];

    private static IEnumerable<Sound> Consonants(string letters, float note, float syllable) =>
        letters.Where(char.IsLetter).Take(2).Select(letter => letter switch
        {
            'p' or 't' or 'k' or 'c' or 'q' => new Sound(Kind.Stop, syllable * 0.22f, note, [Burst(letter)], 0),
            'b' or 'd' or 'g' or 'j' => new Sound(Kind.Stop, syllable * 0.18f, note, [Burst(letter)], 0.25f),
            's' or 'z' or 'x' => new Sound(Kind.Hiss, syllable * 0.3f, note, [5800, 1800], letter == 'z' ? 0.4f : 0),
            'f' or 'v' or 'h' when letter != 'h' => new Sound(Kind.Hiss, syllable * 0.24f, note, [6500, 5000], 0),
            'h' => new Sound(Kind.Breath, syllable * 0.18f, note, null, 0),
            'm' or 'n' => new Sound(Kind.Hum, syllable * 0.2f, note, [260, letter == 'm' ? 1150 : 1600, 2500], 0.45f),
            'l' => new Sound(Kind.Hum, syllable * 0.16f, note, [360, 1050, 2700], 0.6f),
            'r' => new Sound(Kind.Hum, syllable * 0.16f, note, [420, 1150, 1600], 0.6f),
            'w' => new Sound(Kind.Hum, syllable * 0.14f, note, [320, 720, 2300], 0.55f),
            _ => new Sound(Kind.Hiss, syllable * 0.22f, note, [2900, 1400], 0),
        });

    private static float Burst(char letter) => letter switch
    {
        'p' or 'b' => 900,
        't' or 'd' => 4200,
        _ => 2100,
    };

    [GeneratedRegex(@"^(?<names>[^#=\n]+?) = (?<figures>.+)$", RegexOptions.Multiline)]
    private static partial Regex Entry();

    [GeneratedRegex(@"[^.,;:?!—]+[.,;:?!—]*")]
    private static partial Regex Phrase();

    [GeneratedRegex(@"[a-z']+")]
    private static partial Regex Word();

    [GeneratedRegex("[aeiouy]+")]
    private static partial Regex VowelGroup();

    private enum Kind
    {
        Vowel,
        Hum,
        Stop,
        Hiss,
        Breath,
        Glide,
        Rest,
    }

    /// <summary>What the mouth does for a while: its shape (resonances, or a hiss's centre and width) and voicing.
    /// </summary>
    private readonly record struct Sound(Kind Kind, float Seconds, float Note, float[]? Shape, float Voicing);

    /// <summary>The throat and mouth, sample by sample: a puff of air through five resonances, a hiss beside.</summary>
    private sealed class Mouth(Voice voice, Dice dice)
    {
        private readonly List<float> samples = [];
        private readonly float[] formants = [.. Vowels["u"].Concat(Upper).Select(f => f / voice.Size)];
        private readonly float[] targets = [.. Vowels["u"].Concat(Upper).Select(f => f / voice.Size)];
        private readonly float[] last = new float[5];
        private readonly float[] beforeLast = new float[5];
        private float phase;
        private float note = voice.Pitch;
        private float pulse = 1;
        private float voicing;
        private float hissing;
        private float breathing;
        private float hissCentre = 5000;
        private float hissWidth = 2000;
        private float hissLast;
        private float hissBeforeLast;
        private float glottis;
        private float noiseLast;
        private float noiseBeforeLast;

        public void Say(Sound sound)
        {
            var (voiceTo, hissTo, breathTo) = sound.Kind switch
            {
                Kind.Vowel => (sound.Voicing, 0f, voice.Breath * 0.5f),
                Kind.Hum => (sound.Voicing, 0f, 0f),
                Kind.Hiss => (sound.Voicing, 0.5f, 0f),
                Kind.Breath => (0f, 0f, 0.6f),
                Kind.Stop => (sound.Voicing * 0.3f, 0f, 0f),
                _ => (0f, 0f, 0f),
            };
            if (sound.Shape is { Length: 3 } shape)
            {
                for (var i = 0; i < 3; i++)
                {
                    targets[i] = shape[i] / voice.Size;
                }
            }
            else if (sound.Kind == Kind.Hiss && sound.Shape is [var centre, var width])
            {
                (hissCentre, hissWidth) = (centre, width);
            }

            var length = (int)(sound.Seconds * Wave.Rate);
            for (var i = 0; i < length; i++)
            {
                // A stop shuts the mouth, then bursts open for its last 15 ms.
                var burst = sound.Kind == Kind.Stop && length - i < Wave.Rate * 0.015f;
                if (burst && sound.Shape is [var at])
                {
                    (hissCentre, hissWidth) = (at, at * 0.6f);
                }

                Step(sound.Note, voiceTo, burst ? 0.6f : hissTo, breathTo);
            }
        }

        public Wave Close(float longest)
        {
            Say(new Sound(Kind.Rest, 0.08f, note, null, 0));
            var length = Math.Min(samples.Count, (int)(longest * Wave.Rate));
            var fade = Wave.Rate * 0.03f;
            return new Wave([.. Enumerable.Range(0, length)
                .Select(i => new Vector2(samples[i] * Math.Min((length - i) / fade, 1)))]);
        }

        private void Step(float noteTo, float voiceTo, float hissTo, float breathTo)
        {
            const float Shape = 0.0022f;
            const float Effort = 0.0035f;
            note += (noteTo - note) * 0.0012f;
            voicing += (voiceTo - voicing) * Effort;
            hissing += (hissTo - hissing) * Effort;
            breathing += (breathTo - breathing) * Effort;
            for (var i = 0; i < 3; i++)
            {
                formants[i] += (targets[i] - formants[i]) * Shape;
            }

            // The throat: a rounded puff of air each period, less regular the rougher the voice.
            phase += note * pulse / Wave.Rate;
            if (phase >= 1)
            {
                phase -= 1;
                pulse = 1 + (dice.Range(-1f, 1) * (0.006f + (voice.Rasp * 0.03f)));
            }

            var open = phase < 0.4f ? 0.5f * (1 - MathF.Cos(MathF.PI * phase / 0.4f))
                : phase < 0.56f ? MathF.Cos(MathF.PI * (phase - 0.4f) / 0.32f) : 0;
            var flow = open - glottis;
            glottis = open;
            var roughness = 1 - (voice.Rasp * 0.5f * dice.Value);
            var noise = dice.Range(-1f, 1);
            var air = (flow * 6 * voicing * roughness)
                + (noise * ((breathing * 0.25f) + (voice.Breath * voicing * open * 0.35f)));

            // The mouth: five resonances one after another, each passing the lowest notes unchanged.
            var sample = air;
            for (var i = 0; i < 5; i++)
            {
                var radius = MathF.Exp(-MathF.PI * Bandwidths[i] / Wave.Rate);
                var b = 2 * radius * MathF.Cos(MathF.Tau * formants[i] / Wave.Rate);
                var c = -radius * radius;
                var y = ((1 - b - c) * sample) + (b * last[i]) + (c * beforeLast[i]);
                (beforeLast[i], last[i]) = (last[i], y);
                sample = y;
            }

            // The hiss of teeth and lips, through a resonance of its own.
            var hissRadius = MathF.Exp(-MathF.PI * hissWidth / Wave.Rate);
            var hb = 2 * hissRadius * MathF.Cos(MathF.Tau * hissCentre / Wave.Rate);
            var hc = -hissRadius * hissRadius;
            var hiss = ((1 - (hissRadius * hissRadius)) / 2 * (noise - noiseBeforeLast)) + (hb * hissLast)
                + (hc * hissBeforeLast);
            (hissBeforeLast, hissLast, noiseBeforeLast, noiseLast) = (hissLast, hiss, noiseLast, noise);

            // A little of the air goes straight out past the tongue, and keeps the voice's top.
            samples.Add((sample * 0.5f) + (hiss * hissing * 0.12f) + (flow * voicing * 0.05f));
        }
    }
}
