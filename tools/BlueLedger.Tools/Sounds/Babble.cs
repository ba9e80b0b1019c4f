namespace BlueLedger.Tools.Sounds;

/// <summary>Speech without words, for radios and crowds: a buzz and a hiss through a moving mouth.</summary>
internal static class Babble
{
    /// <summary>How much of the way to its next position the mouth moves with each sample.</summary>
    private const float Agility = 0.0016f;

    private static readonly Vector3 Bandwidths = new(90, 120, 180);
    private static readonly Vector3 Strengths = new(1, -0.7f, 0.4f);

    /// <summary>The three lowest resonances of some vowels, in hertz.</summary>
    private static readonly Vector3[] Vowels =
    [
        new(730, 1090, 2440), new(660, 1720, 2410), new(530, 1840, 2480), new(390, 1990, 2550),
        new(290, 2250, 2950), new(570, 840, 2410), new(440, 1020, 2240), new(490, 1350, 1690),
    ];

    private static readonly Vector3[] Consonants = [new(250, 900, 2200), new(280, 1700, 2700), new(300, 2100, 3100)];

    public static Wave Speak(float seconds, float pitch, Dice dice)
    {
        List<Vector2> frames = [];
        var length = seconds * Wave.Rate;
        var (mouth, throat) = (Vowels[0], new Vector3(0, 0, pitch));
        var (phase, last, beforeLast) = (0f, Vector3.Zero, Vector3.Zero);

        // The throat is buzz, hiss and pitch.
        void Hold(float duration, Vector3 shape, Vector3 effort)
        {
            for (var i = 0; i < duration * Wave.Rate; i++)
            {
                mouth = Vector3.Lerp(mouth, shape, Agility);
                throat = Vector3.Lerp(throat, effort, new Vector3(2, 4, 0.3f) * Agility);
                phase = (phase + (throat.Z / Wave.Rate)) % 1;
                var breath = (throat.X * ((2 * phase) - 1)) + (throat.Y * dice.Range(-1f, 1));

                var radius = Vector3.One - (Bandwidths * (MathF.PI / Wave.Rate));
                var (sin, cos) = Vector3.SinCos(mouth * (MathF.Tau / Wave.Rate));
                var ringing = (2 * radius * cos * last) - (radius * radius * beforeLast);
                (last, beforeLast) = (ringing + (sin * breath), last);
                frames.Add(new Vector2(Vector3.Dot(last, Strengths)));
            }
        }

        while (frames.Count < length)
        {
            // A sentence sinks towards its end, and about every third syllable is stressed.
            var stress = dice.Value < 0.35f ? 1.2f : dice.Range(0.92f, 1.04f);
            var note = pitch * stress * float.Lerp(1.08f, 0.86f, frames.Count / length);
            var consonant = dice.Value < 0.4f ? new Vector3(0, 0.25f, note) : new Vector3(0.15f, 0, note);
            Hold(dice.Range(0.035f, 0.07f), Consonants[dice.Range(0, Consonants.Length)], consonant);
            Hold(dice.Range(0.06f, 0.13f) * stress, Vowels[dice.Range(0, Vowels.Length)], new(stress, 0.06f, note));
            if (dice.Value < 0.18f || frames.Count >= length)
            {
                Hold(dice.Range(0.06f, 0.16f), mouth, new Vector3(0, 0, note));
            }
        }

        return new Wave([.. frames]);
    }
}
