using Game.StartUp.Push;

namespace Game.StartUp.SignIn.UI;

// A new player who consents to daytime push is registered right after the consent.
public sealed partial class PrivacyWindow
{
    partial void StartPush() => PushManager.instance.InItPush();
}
