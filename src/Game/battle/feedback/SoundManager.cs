using Engine.Audio;
using Engine.Core;
using Game.Platform;

namespace Game.Battle.Feedback;

/// <summary>
/// The one place through which the game plays music, interface sounds and hit sounds and switches sound on and
/// off. Every clip is chosen by a number. A component of the first scene, kept across scene loads; it is also the
/// run's <see cref="IGameAudio"/>, through which the service windows and the fatal handler reach it.
/// </summary>
public sealed partial class SoundManager : Component, IGameAudio
{
    /// <summary>Interface sounds.</summary>
    public AudioSource? uiAudio;
    /// <summary>Held for skill sounds.</summary>
    public AudioSource? skillAudio;
    /// <summary>Music.</summary>
    public AudioSource? bgmAudio;
    /// <summary>Hit sounds (one-shots).</summary>
    public AudioSource? hitfxAudio;
    /// <summary>The one interface sound played as a one-shot (number 20).</summary>
    public AudioSource? extraAudio;
    /// <summary>Interface sounds by number.</summary>
    public AudioClip[] uiclips = [];
    /// <summary>Hit-sound groups by number.</summary>
    public List<HitSounds> hitClips = [];
    /// <summary>Music tracks by number.</summary>
    public AudioClip[] bgmclips = [];
    /// <summary>The mixer with the levels "FX" and "MBGM" and the snapshots "Intro", "Stage" and "Dungeon".</summary>
    public AudioMixer? mainAudioMixer;
    /// <summary>The last listener volume (0 or 1).</summary>
    public float audioListnerVolume = 1;
    /// <summary>The last music level in dB.</summary>
    public float BGMvolume;
    /// <summary>The last effects level in dB.</summary>
    public float sFXvolume;
    /// <summary>Time left in the current hit window.</summary>
    public float hitSoundingSec = 0.1f;
    /// <summary>Volume of the next hit sound inside the window.</summary>
    public float cursound = 1;
    /// <summary>The hit clip played last.</summary>
    public AudioClip? currentHitclip;
    /// <summary>Music cross-fade time in seconds.</summary>
    public float fadeTime = 1.2f;

    /// <summary>The sound manager of the running game, which the first scene makes.</summary>
    /// <exception cref="InvalidOperationException">None is registered: a run without sound reads it with <see cref="GameContext.TryRegistered{T}"/>.</exception>
    public static SoundManager instance => GameContext.Current.Registered<SoundManager>();

    /// <inheritdoc />
    protected override void Awake()
    {
        var run = GameContext.Current;
        if (!run.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        run.Register<IGameAudio>(this);
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void Start() => World.Audio.OutputChanged += OnAudioConfigurationChanged;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        World.Audio.OutputChanged -= OnAudioConfigurationChanged;
        GameContext.Current.Unregister(this);
        GameContext.Current.Unregister<IGameAudio>(this);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (hitSoundingSec > 0) hitSoundingSec -= Time.DeltaTime;
    }
}
