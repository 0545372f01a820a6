namespace Game.Community;

// The inquiry-answer read of the periodic checks. The local backend serves no inquiries yet.
public sealed partial class QuestionManager
{
    /// <summary>Reads the player's inquiries, badges new answers and counts the open ones.</summary>
    public void CheckAnswer()
    {
    }
}
