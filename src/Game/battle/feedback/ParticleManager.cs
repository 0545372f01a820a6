using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Game.Battle.PowerSave;
using Game.Battle.Skills;
using Game.Platform;

namespace Game.Battle.Feedback;

/// <summary>
/// The hit effects and hit sounds by skill kind: 17 long-lived particle systems share one set of emit settings,
/// so a hit emits into a system instead of spawning an effect object. Created on first use, kept across scenes.
/// </summary>
public sealed partial class ParticleManager : Component
{
    /// <summary>The hit effects by effect index.</summary>
    public List<ParticleSystem?> effects = [];

    /// <summary>The shared settings of every emitted hit particle; only the position changes per hit.</summary>
    public EmitParams emitparams;

    /// <summary>The separate hit effect of the gold dungeon.</summary>
    public ParticleSystem? ps;

    /// <summary>The manager of the running game, made on first use.</summary>
    /// <exception cref="InvalidOperationException">The app is quitting.</exception>
    public static ParticleManager Instance => GameContext.Current.Registered(Create);

    /// <summary>
    /// Plays the hit sound of a skill kind (also in power-saving mode and with skill visuals off), then, unless
    /// those are on, emits its hit effect at <paramref name="pos"/>.
    /// </summary>
    public void Emit(SkillType type, Vector3 pos)
    {
        var (effect, sound) = Effect((int)type);
        if (sound >= 0) GameContext.Current.TryRegistered<SoundManager>()?.PlayHitAudio(sound);
        if (PowerSaverUI.isPowerSaveMode || !SkillRenderOnOff.isSkillVisible) return;
        if (effect < effects.Count && effects[effect] is { } system) system.Emit(emitparams with { Position = pos });
    }

    /// <summary>Plays the gold dungeon's hit effect at <paramref name="pos"/> with hit sound 3.</summary>
    public void GoldDungeonHit(Vector3 pos)
    {
        if (ps is not null)
        {
            ps.Transform.Position = pos;
            ps.Play();
        }
        GameContext.Current.TryRegistered<SoundManager>()?.PlayHitAudio(3);
    }

    /// <summary>Writes a particle effect's message to the debug log.</summary>
    public void ReceiveEffectMessage(string type, string message) => Debug.Log("파티클 타입 : " + type + " :: " + message);

    /// <summary>The effect index and hit sound (−1 for none) of a skill kind, by its number.</summary>
    public static (int effect, int sound) Effect(int type) => type switch
    {
        >= 0 and <= 4 => (0, 0),
        5 => (1, 1),
        6 => (2, -1),
        7 => (3, -1),
        >= 10 and <= 14 => (type - 6, -1),
        18 => (9, -1),
        19 => (10, 5),
        21 => (11, -1),
        >= 27 and <= 31 => (type - 15, -1),
        _ => (0, -1),
    };

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }
}
