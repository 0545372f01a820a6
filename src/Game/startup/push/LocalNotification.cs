namespace Game.StartUp.Push;

/// <summary>A local notification to show.</summary>
/// <param name="Title">The title.</param>
/// <param name="Text">The text.</param>
/// <param name="LargeIcon">The large icon's name.</param>
/// <param name="FireDelay">Seconds from sending to showing.</param>
public sealed record LocalNotification(string Title, string Text, string LargeIcon, float FireDelay);
