using System.Numerics;
using Engine.Core;

namespace Game.Platform.UI;

/// <summary>
/// The game's look in one place: colours, sizes and type sizes, in canvas units of the 1080×1920 reference
/// canvas. Every screen takes its values from here, so a change of look is made once.
/// </summary>
public static class UiStyle
{
    /// <summary>The deep night blue behind every screen.</summary>
    public static readonly Color Background = Color.FromBytes(20, 26, 46);

    /// <summary>The face of a window panel.</summary>
    public static readonly Color Panel = Color.FromBytes(33, 42, 72);

    /// <summary>The rim drawn just outside a panel, a shade lighter so the panel stands off the dim.</summary>
    public static readonly Color PanelRim = Color.FromBytes(78, 96, 150);

    /// <summary>An inset area inside a panel (lists, text boxes).</summary>
    public static readonly Color PanelInset = Color.FromBytes(22, 29, 52);

    /// <summary>The title bar across the top of a window.</summary>
    public static readonly Color TitleBar = Color.FromBytes(52, 66, 112);

    /// <summary>The gold of titles.</summary>
    public static readonly Color TitleText = Color.FromBytes(255, 214, 120);

    /// <summary>Body text.</summary>
    public static readonly Color Text = Color.FromBytes(240, 243, 250);

    /// <summary>Secondary text: hints, captions, times.</summary>
    public static readonly Color TextMuted = Color.FromBytes(170, 180, 208);

    /// <summary>The main action: confirm, receive, start.</summary>
    public static readonly Color Primary = Color.FromBytes(242, 140, 40);

    /// <summary>The darker lip under a main-action button that makes it look raised.</summary>
    public static readonly Color PrimaryLip = Color.FromBytes(176, 92, 16);

    /// <summary>A secondary action: cancel, close, back.</summary>
    public static readonly Color Secondary = Color.FromBytes(82, 100, 150);

    /// <summary>The lip under a secondary button.</summary>
    public static readonly Color SecondaryLip = Color.FromBytes(48, 60, 96);

    /// <summary>A destructive or fatal action: quit, withdraw.</summary>
    public static readonly Color Danger = Color.FromBytes(214, 72, 72);

    /// <summary>The lip under a danger button.</summary>
    public static readonly Color DangerLip = Color.FromBytes(140, 36, 40);

    /// <summary>Text on a coloured button.</summary>
    public static readonly Color ButtonText = Color.White;

    /// <summary>The red dot on a button with news behind it.</summary>
    public static readonly Color Badge = Color.FromBytes(255, 59, 48);

    /// <summary>The black that dims the game behind an open window (its opacity is the window's).</summary>
    public static readonly Color Dim = Color.Black;

    /// <summary>The shadow under panels.</summary>
    public static readonly Color Shadow = Color.Black.Fade(0.45f);

    /// <summary>How far a panel's shadow falls below it.</summary>
    public const float ShadowDrop = 18f;

    /// <summary>Corner radius of window panels.</summary>
    public const float PanelRadius = 40f;

    /// <summary>Width of the rim around a panel.</summary>
    public const float RimWidth = 6f;

    /// <summary>Corner radius of buttons.</summary>
    public const float ButtonRadius = 30f;

    /// <summary>How far a button's lip shows below its face; a pressed button sinks by it.</summary>
    public const float ButtonLip = 10f;

    /// <summary>Height of a window's title bar.</summary>
    public const float TitleBarHeight = 130f;

    /// <summary>Space between a panel's edge and its content, and between content blocks.</summary>
    public const float Padding = 48f;

    /// <summary>The size of an ordinary button.</summary>
    public static readonly Vector2 ButtonSize = new(360, 130);

    /// <summary>The size of the round close button in a title bar.</summary>
    public const float CloseButtonSize = 96f;

    /// <summary>Diameter of a red dot.</summary>
    public const float BadgeSize = 44f;

    /// <summary>The width of a popup panel.</summary>
    public const float PopupWidth = 900f;

    /// <summary>Type size of window titles.</summary>
    public const float TitleFontSize = 56f;

    /// <summary>Type size of body text.</summary>
    public const float BodyFontSize = 44f;

    /// <summary>Type size of button labels.</summary>
    public const float ButtonFontSize = 48f;

    /// <summary>Type size of captions and hints.</summary>
    public const float CaptionFontSize = 34f;
}
