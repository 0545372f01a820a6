using Game.Platform;

namespace Game.Tests.Fixtures;

/// <summary>The run's sound, keeping the interface sounds played in order.</summary>
internal sealed class RecordingAudio : IGameAudio
{
    public List<int> UiSounds { get; } = [];
    public void PlayUiAudio(int number, bool loop) => UiSounds.Add(number);
    public void StopBgm() { }
}
