namespace Engine.Audio;

/// <summary>A voice the headless audio door is playing.</summary>
public readonly record struct PlayingVoice(int Voice, AudioClip Clip, bool Loop, float Volume, float Pitch);
