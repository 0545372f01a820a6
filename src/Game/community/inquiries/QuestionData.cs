namespace Game.Community.Inquiries;

/// <summary>One of the player's inquiries as last read.</summary>
public sealed class QuestionData
{
    /// <summary>The backend's creation stamp of the inquiry; its key.</summary>
    public string inDate { get; init; } = "";

    /// <summary>The inquiry type's name as the backend returns it.</summary>
    public string type { get; init; } = "";

    /// <summary>The title.</summary>
    public string title { get; init; } = "";

    /// <summary>The inquiry text.</summary>
    public string content { get; init; } = "";

    /// <summary>The operator's answer; null while unanswered.</summary>
    public string? answer { get; init; }

    /// <summary>When the answer was given; set only for an answered inquiry.</summary>
    public DateTime answerDate { get; init; }

    /// <summary>As returned; kept, never shown.</summary>
    public string flag { get; init; } = "";

    /// <summary>As returned; kept, never shown.</summary>
    public string nickname { get; init; } = "";

    /// <summary>The inquiry is answered and its inDate was not in the seen list at the read.</summary>
    public bool isNew { get; init; }
}
