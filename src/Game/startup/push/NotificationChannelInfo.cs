namespace Game.StartUp.Push;

/// <summary>A local notification channel.</summary>
/// <param name="Id">The channel's id, named by each notification sent on it.</param>
/// <param name="Name">The name the player sees in the phone's settings.</param>
/// <param name="Description">The channel's description.</param>
/// <param name="Importance">How prominently its notifications show.</param>
public sealed record NotificationChannelInfo(string Id, string Name, string Description, NotificationImportance Importance);
