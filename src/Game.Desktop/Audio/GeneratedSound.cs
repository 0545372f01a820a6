using Raylib_cs;

namespace Game.Desktop.Audio;

/// <summary>Turns the game's generated mono samples (−1..1) into a Raylib sound.</summary>
internal static unsafe class GeneratedSound
{
    /// <summary>A loaded sound of <paramref name="samples"/> at <paramref name="sampleRate"/>; the caller unloads it.</summary>
    public static Sound Load(float[] samples, int sampleRate)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            // The sound copies the samples, so the managed buffer can go once it is loaded.
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)sampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
