using Engine.Core;
using Game.Platform;

namespace Game.Data;

/// <summary>
/// Turns the many small changes of the growth, summon and equipment screens into one save, 1.5 seconds of game
/// time after the last change, or now when asked.
/// </summary>
public sealed class GrowthUpdater : Component
{
    private readonly SaveDebounce _debounce = new(1.5);

    /// <summary>Whether a delayed save is pending.</summary>
    public bool IsPending => _debounce.NeedUpdate;

    /// <summary>A screen reports a change of saved data; <paramref name="updateInstantly"/> saves now.</summary>
    public void OnValueChanged(bool updateInstantly)
    {
        if (_debounce.Request(updateInstantly, Time.TimeAsDouble)) Save();
    }

    // Registered so the screens find the run's one saver.
    /// <inheritdoc/>
    protected override void Awake() => GameContext.Current.Register(this);

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (_debounce.TakeDue(Time.TimeAsDouble)) Save();
    }

    private static void Save() => UDsL.Current.UpdateTransactionSaveData();
}
