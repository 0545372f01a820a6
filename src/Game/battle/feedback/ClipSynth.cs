namespace Game.Battle.Feedback;

/// <summary>
/// Makes the game's sounds from nothing: soft tones, filtered noise bursts and short melodies as mono samples
/// in −1..1, so every clip number plays without sound files. Deterministic: the same call gives the same samples.
/// </summary>
public static class ClipSynth
{
    /// <summary>Samples per second of every generated clip.</summary>
    public const int SampleRate = 22050;

    /// <summary>A note: a soft sine with one overtone, a quick attack and an exponential decay.</summary>
    public static float[] Tone(float frequency, float seconds, float volume = 0.5f)
    {
        var samples = new float[Count(seconds)];
        AddNote(samples, 0, samples.Length, frequency, volume);
        return samples;
    }

    /// <summary>Two or more notes one after another (a chime), each <paramref name="noteSeconds"/> long.</summary>
    public static float[] Chime(float[] frequencies, float noteSeconds, float volume = 0.45f)
    {
        var step = Count(noteSeconds);
        // The last note rings on twice as long, so the chime ends softly.
        var samples = new float[step * (frequencies.Length + 1)];
        for (var i = 0; i < frequencies.Length; i++)
        {
            var length = i == frequencies.Length - 1 ? step * 2 : step + step / 2;
            AddNote(samples, i * step, Math.Min(length, samples.Length - i * step), frequencies[i], volume);
        }
        return samples;
    }

    /// <summary>
    /// A hit: a burst of noise, low-passed by <paramref name="brightness"/> (0 dull .. 1 bright), over a falling
    /// thump at <paramref name="thump"/> Hz, with a fast decay.
    /// </summary>
    public static float[] Hit(float seconds, float brightness, float thump, uint seed, float volume = 0.6f)
    {
        var samples = new float[Count(seconds)];
        var state = seed | 1;
        var low = 0f;
        var phase = 0d;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / SampleRate;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var noise = state / (float)uint.MaxValue * 2 - 1;
            low += (noise - low) * (0.05f + 0.9f * brightness);
            phase += 2 * Math.PI * thump * (1 - 0.6 * t / seconds) / SampleRate;
            var envelope = MathF.Exp(-7f * t / seconds) * MathF.Min(1f, t / 0.002f);
            samples[i] = (low * 0.7f + (float)Math.Sin(phase) * 0.5f) * envelope * volume;
        }
        return samples;
    }

    /// <summary>
    /// A looping melody: <paramref name="notes"/> are semitones above <paramref name="root"/> (a negative entry is
    /// a rest), each <paramref name="beatSeconds"/> long, over a soft bass of the bar's first note.
    /// </summary>
    public static float[] Melody(float root, int[] notes, float beatSeconds, float volume = 0.3f)
    {
        var beat = Count(beatSeconds);
        var samples = new float[beat * notes.Length];
        for (var i = 0; i < notes.Length; i++)
        {
            if (notes[i] < 0) continue;
            // Notes ring a little into the next beat, and wrap round so the loop point does not click.
            AddNote(samples, i * beat, beat + beat / 2, Note(root, notes[i]), volume, wrap: true);
            if (i % 4 == 0) AddNote(samples, i * beat, beat * 4, Note(root / 2, notes[i]), volume * 0.5f, wrap: true);
        }
        return samples;
    }

    /// <summary>The frequency <paramref name="semitones"/> above <paramref name="root"/>.</summary>
    public static float Note(float root, int semitones) => root * MathF.Pow(2f, semitones / 12f);

    private static int Count(float seconds) => Math.Max(1, (int)(SampleRate * seconds));

    private static void AddNote(float[] samples, int start, int length, float frequency, float volume, bool wrap = false)
    {
        var seconds = (float)length / SampleRate;
        for (var i = 0; i < length; i++)
        {
            var at = start + i;
            if (at >= samples.Length)
            {
                if (!wrap) return;
                at -= samples.Length;
            }
            var t = (float)i / SampleRate;
            var envelope = MathF.Min(1f, t / 0.008f) * MathF.Exp(-4f * t / seconds);
            var wave = MathF.Sin(2 * MathF.PI * frequency * t) * 0.8f + MathF.Sin(4 * MathF.PI * frequency * t) * 0.2f;
            samples[at] = Math.Clamp(samples[at] + wave * envelope * volume, -1f, 1f);
        }
    }
}
