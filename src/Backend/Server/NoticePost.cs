namespace Backend.Server;

/// <summary>A notice as an operator posts it.</summary>
/// <param name="Title">The title; required.</param>
/// <param name="Content">The text.</param>
/// <param name="Author">Who posts it.</param>
/// <param name="LinkUrl">An optional http(s) address the notice points to.</param>
/// <param name="LinkButtonName">The label of the link's button.</param>
/// <param name="ImageKey">An optional image key under the image host.</param>
public sealed record NoticePost(string Title, string Content, string Author, string? LinkUrl = null,
    string? LinkButtonName = null, string? ImageKey = null);
