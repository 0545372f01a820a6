namespace Engine.Input;

/// <summary>The door input comes in through: the window's mouse, touch and keyboard, or a test's script.</summary>
public interface IInput
{
    /// <summary>Moves every event since the last call into <paramref name="into"/>, oldest first.</summary>
    void Drain(List<InputEvent> into);
}
