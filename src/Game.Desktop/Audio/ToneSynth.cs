using Raylib_cs;

namespace Game.Desktop.Audio;

/// <summary>
/// Makes short generated tones to stand in for the game's clips until it has recorded sounds: clip i is a
/// pleasant note of the pentatonic scale with a soft attack and decay, so every index is audible and distinct.
/// </summary>
internal static unsafe class ToneSynth
{
    public const int SampleRate = 44100;
    private static readonly float[] Pentatonic = [0, 2, 4, 7, 9];

    /// <summary>Frequency of clip <paramref name="index"/>: A3 upwards through the pentatonic scale.</summary>
    public static float Frequency(int index)
    {
        index = Math.Abs(index);
        var semitones = 12 * (index / Pentatonic.Length) % 36 + Pentatonic[index % Pentatonic.Length];
        return 220f * MathF.Pow(2f, semitones / 12f);
    }

    /// <summary>A loaded sound of <paramref name="seconds"/> at <paramref name="frequency"/>; the caller unloads it.</summary>
    public static Sound Make(float frequency, float seconds)
    {
        var count = Math.Max(1, (int)(SampleRate * seconds));
        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;
            var attack = MathF.Min(1f, t / 0.01f);
            var decay = MathF.Exp(-4f * t / seconds);
            var wave = MathF.Sin(2 * MathF.PI * frequency * t) * 0.8f + MathF.Sin(4 * MathF.PI * frequency * t) * 0.2f;
            samples[i] = (short)(wave * attack * decay * 0.35f * short.MaxValue);
        }
        fixed (short* data = samples)
        {
            // The sound copies the samples, so the managed buffer can go once it is loaded.
            var wave = new Wave { SampleCount = (uint)count, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
