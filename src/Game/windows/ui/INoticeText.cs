namespace Game.Windows.UI;

/// <summary>A window that shows a title and a text handed to it, such as the maintenance notice.</summary>
public interface INoticeText
{
    /// <summary>Shows <paramref name="title"/> and <paramref name="info"/>.</summary>
    void SetText(string title, string info);
}
