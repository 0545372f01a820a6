namespace Game.Battle.Feedback;

// Interface sounds by number and hit sounds by group; hits piling up within a tenth of a second get ever quieter.
public sealed partial class SoundManager
{
    /// <summary>The interface sound played as a one-shot over the others (the guide-quest completion).</summary>
    public const int OneShotUiSound = 20;

    private const float HitWindow = 0.1f;

    /// <summary>
    /// Plays interface sound <paramref name="number"/>, cutting the previous one; number 20 sounds as a one-shot
    /// over it instead and never loops.
    /// </summary>
    public void PlayUiAudio(int number, bool loop)
    {
        if ((uint)number >= (uint)uiclips.Length) return;
        if (number == OneShotUiSound)
        {
            extraAudio?.PlayOneShot(uiclips[number]);
            return;
        }
        if (uiAudio is null) return;
        uiAudio.Stop();
        uiAudio.Clip = uiclips[number];
        uiAudio.Loop = loop;
        uiAudio.Play();
    }

    /// <summary>
    /// Plays a random clip of hit group <paramref name="number"/>. Within one window of 0.1 s each further hit is
    /// half as loud as the one before, down to about a tenth; the window is not extended by later hits.
    /// </summary>
    public void PlayHitAudio(int number)
    {
        if ((uint)number >= (uint)hitClips.Count || hitClips[number].GetRandomClip() is not { } clip) return;
        if (hitSoundingSec > 0)
        {
            if (cursound > 0.1f) cursound *= 0.5f;
        }
        else
        {
            hitSoundingSec = HitWindow;
            cursound = 1;
        }
        hitfxAudio?.PlayOneShot(clip, cursound);
        currentHitclip = clip;
    }
}
