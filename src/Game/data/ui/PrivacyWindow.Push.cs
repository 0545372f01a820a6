namespace Game.Data.UI;

// A new player who consents to daytime push is registered right after the consent.
public sealed partial class PrivacyWindow
{
    partial void StartPush() => PushManager.instance?.InItPush();
}
