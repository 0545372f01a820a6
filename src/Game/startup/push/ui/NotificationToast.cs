using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.StartUp.Push.UI;

/// <summary>
/// The in-game form of a local notification: a banner across the top of the screen with the notification's icon,
/// title and text, shown for a few seconds as each falls due.
/// </summary>
public sealed class NotificationToast : Component
{
    /// <summary>Seconds a notification stays on screen.</summary>
    public const float ShowSeconds = 3f;

    private RectTransform? _banner;
    private Text? _title;
    private Text? _text;
    private double _hideAt;

    /// <summary>The notification shown now, or null.</summary>
    public LocalNotification? Shown { get; private set; }

    /// <summary>Builds the banner under <paramref name="canvas"/>, hidden until a notification falls due.</summary>
    public static NotificationToast Create(Component canvas)
    {
        var root = UiFactory.Node("NotificationToast", canvas, Vector2.Zero);
        root.Stretch();
        var toast = root.GameObject.AddComponent<NotificationToast>();
        var banner = UiFactory.Image("NotificationBanner", root, new Vector2(1000, 200), UiStyle.Panel, default,
            ShapeKind.RoundedRectangle);
        banner.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(1000, 200), new Vector2(0, -150));
        UiFactory.Image("NotificationIcon", banner, new Vector2(130), UiStyle.Primary, new Vector2(-400, 0), ShapeKind.Circle);
        toast._title = UiFactory.Text("NotificationTitle", banner, new Vector2(760, 70), "", UiStyle.BodyFontSize,
            TextAnchor.MiddleLeft, new Vector2(70, 40));
        toast._title.Color = UiStyle.TitleText;
        toast._text = UiKit.Body(banner, "NotificationText", "", new Vector2(760, 80), new Vector2(70, -40), TextAnchor.MiddleLeft);
        toast._banner = banner.RectTransform;
        banner.GameObject.SetActive(false);
        return toast;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var now = Time.RealtimeSinceStartupAsDouble;
        if (Shown is not null && now < _hideAt) return;
        Shown = NotificationCenter.Current.TakeDue();
        _banner?.GameObject.SetActive(Shown is not null);
        if (Shown is null) return;
        _title?.Value = Shown.Title;
        _text?.Value = Shown.Text;
        _hideAt = now + ShowSeconds;
    }
}
