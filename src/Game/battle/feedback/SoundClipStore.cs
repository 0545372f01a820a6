using System.Collections.Concurrent;
using Engine.Audio;

namespace Game.Battle.Feedback;

/// <summary>
/// The samples behind the game's generated clips, by clip id, for the audio door to play: a clip made here is an
/// ordinary <see cref="AudioClip"/> whose id the desktop's audio door looks up to build its sound.
/// </summary>
public static class SoundClipStore
{
    // Generated samples are pure data, the same in every run, so one store serves the whole process.
    private static readonly ConcurrentDictionary<string, float[]> Samples = new(StringComparer.Ordinal);

    /// <summary>Prefix of every generated clip's id.</summary>
    public const string Prefix = "gen:";

    /// <summary>The clip <paramref name="id"/> made once by <paramref name="make"/> (mono, <see cref="ClipSynth.SampleRate"/>).</summary>
    public static AudioClip Clip(string id, Func<float[]> make)
    {
        var key = Prefix + id;
        var samples = Samples.GetOrAdd(key, _ => make());
        return new AudioClip(key, samples.Length / (float)ClipSynth.SampleRate);
    }

    /// <summary>The samples of a generated clip; false for a clip this store did not make.</summary>
    public static bool TryGetSamples(string clipId, out float[] samples) => Samples.TryGetValue(clipId, out samples!);
}
