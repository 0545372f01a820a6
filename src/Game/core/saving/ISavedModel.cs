namespace Game.Core.Saving;

/// <summary>
/// A model that owns its saved columns whole: it reads them with <see cref="ISavedRowReader.Load"/> and records
/// them all, as they are now, with <see cref="Write"/>; both go by the same column keys, declared once on the model.
/// </summary>
public interface ISavedModel : ISavedRowReader
{
    /// <summary>Records every saved column of the model with its current value.</summary>
    void Write(IPlayerDataRecorder recorder);
}
