/*
 * Enabling plays the current clip and starts a volume fade tied to this component, plus a
 * coroutine for the end clip when a delay is set. Disabling stops both and restores the volume,
 * because the fade leaves it lowered. The clip index survives between casts, which is what makes
 * them rotate.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Tweening;

namespace Game.Battle.Skills;

/// <summary>
/// The sound of a skill object: each cast plays the next of its clips at a slightly varied pitch, fading out, and
/// optionally one of its end clips a moment later.
/// </summary>
public sealed class SkillActiveSound : Component
{
    internal AudioSource? audioSource;
    internal AudioClip[] clips = [];
    internal Ease easetype = Ease.Linear;
    internal AudioClip[] endClips = [];
    internal float endclipdelay;
    internal float dieTime = 1;
    private int curclips;
    private float firstvolume = 1;
    private Coroutine? _end;

    /// <inheritdoc />
    protected override void Awake() => firstvolume = audioSource?.Volume ?? 1;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (audioSource is null || clips.Length == 0) return;
        audioSource.Volume = firstvolume;
        audioSource.Clip = clips[curclips];
        audioSource.Pitch = World.Random.Range(0.93f, 1.07f);
        if (!audioSource.Enabled) return;
        audioSource.Play();
        // Moves on only after a real play, so a disabled source skips no clip; three clips run 0,
        // 1, 2, 0.
        curclips = (curclips + 1) % clips.Length;
        var source = audioSource;
        Tweens.To(() => source.Volume, v => source.Volume = v, 0, dieTime, this).SetEase(easetype);
        if (endclipdelay > 0) _end = StartCoroutine(EndClip());
    }

    private System.Collections.IEnumerator EndClip()
    {
        yield return new WaitForSeconds(endclipdelay);
        if (audioSource is null || endClips.Length == 0 || !GameObject.ActiveInHierarchy || !audioSource.IsActiveAndEnabled) yield break;
        // The volume is not reset here: with a linear fade, a delay of 0.5 and a dieTime of 1, the
        // end clip starts at half volume.
        audioSource.Clip = endClips[World.Random.Range(0, endClips.Length)];
        audioSource.Play();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        StopCoroutine(_end);
        Tweens.Kill(this);
        if (audioSource is null || clips.Length == 0) return;
        audioSource.Stop();
        audioSource.Clip = clips[curclips];
        audioSource.Volume = firstvolume;
    }
}
