using Engine.Audio;
using Engine.Core;

namespace Game.Battle.Feedback;

/// <summary>One group of hit clips; a hit plays one of them at random.</summary>
public sealed class HitSounds
{
    /// <summary>A label for the group.</summary>
    public string skillName = "";

    /// <summary>The clips of the group.</summary>
    public AudioClip[] clips = [];

    /// <summary>One of the clips, drawn by the engine's random (cosmetic); null for an empty group.</summary>
    public AudioClip? GetRandomClip() => clips.Length == 0 ? null : clips[World.Current.Random.Range(0, clips.Length)];
}
