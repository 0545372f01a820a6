namespace Game.Data;

/// <summary>
/// Where a changed setting takes effect: music and effect volumes, skill effects, damage numbers, push consents,
/// automatic power saving and the frame rate. The systems that own those implement it.
/// </summary>
public interface ISetupEffects
{
    /// <summary>Applies setting <paramref name="key"/> (one of the eight setting keys) switched to <paramref name="on"/>.</summary>
    void Apply(string key, bool on);
}
