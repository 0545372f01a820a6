namespace Backend.Server;

/// <summary>An event as an operator posts it.</summary>
/// <param name="Title">The title; required.</param>
/// <param name="Content">The text.</param>
/// <param name="Author">Who posts it.</param>
/// <param name="StartDate">When the event begins.</param>
/// <param name="EndDate">When it ends; not before <paramref name="StartDate"/>.</param>
/// <param name="LinkUrl">An optional http(s) address the event points to.</param>
/// <param name="LinkButtonName">The label of the link's button.</param>
/// <param name="ContentImageKey">An optional image key of the content picture under the image host.</param>
/// <param name="PopUpImageKey">An optional image key of the pop-up picture under the image host.</param>
public sealed record EventPost(string Title, string Content, string Author, DateTimeOffset StartDate, DateTimeOffset EndDate,
    string? LinkUrl = null, string? LinkButtonName = null, string? ContentImageKey = null, string? PopUpImageKey = null);
