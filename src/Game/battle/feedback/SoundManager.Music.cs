using System.Collections;
using Engine.Core;

namespace Game.Battle.Feedback;

// Music by track number; the field and dungeon tracks cross-fade through the mixer's snapshots.
public sealed partial class SoundManager
{
    /// <summary>Music track number of the title.</summary>
    public const int TitleTrack = 0;
    /// <summary>Music track number of the field stage.</summary>
    public const int FieldTrack = 2;
    /// <summary>Music track number of every dungeon.</summary>
    public const int DungeonTrack = 3;

    /// <summary>
    /// Plays music track <paramref name="number"/>; nothing when it is the music's clip already. The field and
    /// dungeon tracks fade the old one out through the "Intro" snapshot and fade in through "Stage" or "Dungeon".
    /// </summary>
    public void PlayBgm(int number, bool loop)
    {
        if (bgmAudio is null || (uint)number >= (uint)bgmclips.Length) return;
        if (bgmAudio.Clip == bgmclips[number]) return;
        bgmAudio.Loop = loop;
        if (number is FieldTrack or DungeonTrack)
        {
            StartCoroutine(CrossFade(number));
            return;
        }
        bgmAudio.Clip = bgmclips[number];
        bgmAudio.Play();
    }

    /// <summary>Stops the music.</summary>
    public void StopBgm() => bgmAudio?.Stop();

    private IEnumerator CrossFade(int number)
    {
        mainAudioMixer?.FindSnapshot("Intro")?.TransitionTo(fadeTime);
        // The old track keeps playing while it fades out.
        yield return new WaitForSecondsRealtime(fadeTime);
        bgmAudio!.Clip = bgmclips[number];
        bgmAudio.Play();
        mainAudioMixer?.FindSnapshot(number == FieldTrack ? "Stage" : "Dungeon")?.TransitionTo(fadeTime);
    }
}
