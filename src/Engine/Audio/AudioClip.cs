namespace Engine.Audio;

/// <summary>A sound the audio door can play, known by id (a file the desktop host loads, or a generated tone).</summary>
public sealed record AudioClip(string Id, float Length);
