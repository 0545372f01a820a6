using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Platform.UI;

/// <summary>
/// Builds the game's widgets in its own look (<see cref="UiStyle"/>): the dim behind windows, rounded window panels
/// with a title bar, raised buttons, body text and the red dot. Positions are canvas units from the parent's centre.
/// </summary>
public static partial class UiKit
{
    /// <summary>A screen-filling black that starts clear; a window fades it in and it takes the touches behind it.</summary>
    public static Image Dim(Component parent)
    {
        var dim = UiFactory.Image("Dim", parent, Vector2.Zero, UiStyle.Dim.Fade(0));
        dim.RectTransform.Stretch();
        return dim;
    }

    /// <summary>A rounded panel with a rim and a title bar carrying <paramref name="title"/>.</summary>
    public static WindowFrame Window(Component parent, string name, Vector2 size, string title, Vector2 position = default)
    {
        var outer = size + new Vector2(UiStyle.RimWidth * 2);
        var panel = UiFactory.Node(name, parent, outer, position);
        // A soft shadow under the panel lifts it off the screen behind.
        var shadow = Rounded(UiFactory.Image(name + "Shadow", panel, outer + new Vector2(12), UiStyle.Shadow,
            new Vector2(0, -UiStyle.ShadowDrop)), UiStyle.PanelRadius + UiStyle.RimWidth + 6);
        shadow.RaycastTarget = false;
        var rim = Rounded(UiFactory.Image(name + "Rim", panel, outer, UiStyle.PanelRim, default), UiStyle.PanelRadius + UiStyle.RimWidth);
        var face = Rounded(UiFactory.Image(name + "Face", rim, size, UiStyle.Panel, default), UiStyle.PanelRadius);

        var barY = (size.Y - UiStyle.TitleBarHeight) / 2;
        // The bar's lower corners are squared off where it meets the panel's face; drawn first, so the bar's own
        // content lies over it.
        UiFactory.Image(name + "TitleBarBase", face, new Vector2(size.X, UiStyle.PanelRadius), UiStyle.TitleBar,
            new Vector2(0, barY - (UiStyle.TitleBarHeight - UiStyle.PanelRadius) / 2));
        var bar = Rounded(UiFactory.Image(name + "TitleBar", face, new Vector2(size.X, UiStyle.TitleBarHeight), UiStyle.TitleBar,
            new Vector2(0, barY)), UiStyle.PanelRadius);
        UiFactory.Image(name + "TitleRule", face, new Vector2(size.X, 4), UiStyle.TitleText.Fade(0.55f),
            new Vector2(0, barY - UiStyle.TitleBarHeight / 2));
        var titleText = UiFactory.Text(name + "Title", bar, new Vector2(size.X - UiStyle.Padding * 2, UiStyle.TitleBarHeight),
            title, UiStyle.TitleFontSize);
        titleText.Color = UiStyle.TitleText;

        var bodyHeight = size.Y - UiStyle.TitleBarHeight - UiStyle.Padding * 2;
        var body = UiFactory.Node(name + "Body", face, new Vector2(size.X - UiStyle.Padding * 2, bodyHeight),
            new Vector2(0, -UiStyle.TitleBarHeight / 2));
        return new WindowFrame(panel, titleText, body);
    }

    /// <summary>
    /// A raised button: a darker lip shows under its face, and the face darkens while pressed. The face is the
    /// button; its label is named "<paramref name="name"/>Text".
    /// </summary>
    public static Button Button(Component parent, string name, string label, ButtonTone tone, Vector2 position = default,
        Vector2? size = null)
    {
        var (face, lip) = Colours(tone);
        var whole = size ?? UiStyle.ButtonSize;
        var root = UiFactory.Node(name + "Root", parent, whole, position);
        var faceSize = whole - new Vector2(0, UiStyle.ButtonLip);
        var under = Rounded(UiFactory.Image(name + "Lip", root, faceSize, lip, new Vector2(0, -UiStyle.ButtonLip / 2)), UiStyle.ButtonRadius);
        under.RaycastTarget = false;
        var button = UiFactory.Button(name, root, faceSize, label, face, new Vector2(0, UiStyle.ButtonLip / 2), UiStyle.ButtonFontSize);
        var image = Rounded((Image)button.TargetGraphic!, UiStyle.ButtonRadius);
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f);
        button.GetComponentInChildren<Text>(includeInactive: true)!.Color = UiStyle.ButtonText;
        // A soft sheen across the upper half of the face gives it its rounded, pressable look.
        var sheen = Rounded(UiFactory.Image(name + "Sheen", image, new Vector2(faceSize.X - 16, faceSize.Y / 2 - 8),
            Color.White.Fade(0.12f), new Vector2(0, faceSize.Y / 4)), UiStyle.ButtonRadius - 8);
        sheen.RaycastTarget = false;
        sheen.RectTransform.Transform.SetAsFirstSibling();
        return button;
    }

    /// <summary>
    /// The round close button at the right end of a window's title bar, named "<paramref name="name"/>"; the
    /// window binds it to its close.
    /// </summary>
    public static Button CloseButton(WindowFrame frame, string name)
    {
        var bar = frame.Title.RectTransform.Parent!;
        var x = bar.SizeDelta.X / 2 - UiStyle.Padding / 2 - UiStyle.CloseButtonSize / 2;
        var button = UiFactory.Button(name, bar, new Vector2(UiStyle.CloseButtonSize), "×", UiStyle.SecondaryLip,
            new Vector2(x, 0), UiStyle.TitleFontSize);
        var image = (Image)button.TargetGraphic!;
        image.Sprite = new Sprite { Shape = ShapeKind.Circle };
        button.PressedColor = new Color(0.8f, 0.8f, 0.8f);
        return button;
    }

    /// <summary>The size of a message window's panel.</summary>
    public static readonly Vector2 MessageSize = new(UiStyle.PopupWidth, 640);

    /// <summary>
    /// A message window over a dim: a panel with a title, a text and one button at the bottom, filling
    /// <paramref name="root"/> (the window's own stretched rect).
    /// </summary>
    public static MessageParts Message(Component root, string name, string title, string text, string buttonLabel,
        ButtonTone tone)
    {
        var dim = Dim(root);
        var frame = Window(root, name + "Panel", MessageSize, title);
        var info = MessageText(frame, name + "Info", text);
        var button = Button(ButtonRow(frame, name + "Buttons"), name + "Button", buttonLabel, tone);
        return new MessageParts(dim, frame, info, button);
    }

    /// <summary>A body text filling the upper part of a window's body, above a row of buttons.</summary>
    public static Text MessageText(WindowFrame frame, string name, string text)
    {
        var body = frame.Body.SizeDelta;
        var height = body.Y - UiStyle.ButtonSize.Y - UiStyle.Padding;
        return Body(frame.Body, name, text, new Vector2(body.X, height), new Vector2(0, (body.Y - height) / 2));
    }

    /// <summary>
    /// Sets a message text anew and steps it down from the body size towards the caption size until every line fits
    /// its box; a text that fits at no size keeps every line, running past the box, rather than drop the end of what
    /// the player must read.
    /// </summary>
    public static void FitMessage(Text text, string value, ITextMeasurer measurer)
    {
        text.Value = value;
        var box = text.RectTransform.Size.Y;
        text.Overflow = TextOverflow.Wrap;
        text.FontSize = UiStyle.BodyFontSize;
        while (text.FontSize > UiStyle.CaptionFontSize && text.PreferredHeight(measurer) > box) text.FontSize -= 2;
        if (text.PreferredHeight(measurer) > box) text.Overflow = TextOverflow.WrapOverflow;
    }

    /// <summary>
    /// The row of a window's buttons along the bottom of its body, <paramref name="spacing"/> apart and centred; the
    /// buttons are added to it.
    /// </summary>
    public static RectTransform ButtonRow(WindowFrame frame, string name, float spacing = UiStyle.Padding)
    {
        var body = frame.Body.SizeDelta;
        return Row(frame.Body, name, new Vector2(body.X, UiStyle.ButtonSize.Y), spacing,
            position: new Vector2(0, -(body.Y - UiStyle.ButtonSize.Y) / 2));
    }

    /// <summary>Body text in the game's type, centred unless told otherwise.</summary>
    public static Text Body(Component parent, string name, string text, Vector2 size, Vector2 position = default,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var body = UiFactory.Text(name, parent, size, text, UiStyle.BodyFontSize, alignment, position);
        body.Color = UiStyle.Text;
        body.LineSpacing = 1.25f;
        return body;
    }

    /// <summary>A smaller, quieter line: hints, captions, times and version labels.</summary>
    public static Text Caption(Component parent, string name, string text, Vector2 size, Vector2 position = default,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var caption = UiFactory.Text(name, parent, size, text, UiStyle.CaptionFontSize, alignment, position);
        caption.Color = UiStyle.TextMuted;
        return caption;
    }

    /// <summary>A red dot with a white ring, anchored to its parent's upper-right corner.</summary>
    public static RectTransform Badge(Component parent)
    {
        var ring = UiFactory.Image("RedDot", parent, new Vector2(UiStyle.BadgeSize), Color.White, default, ShapeKind.Circle);
        ring.RaycastTarget = false;
        var dot = UiFactory.Image("RedDotFill", ring, new Vector2(UiStyle.BadgeSize - 10), UiStyle.Badge, default, ShapeKind.Circle);
        dot.RaycastTarget = false;
        var rect = ring.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        return rect;
    }

    // A rounded rectangle of the given corner radius, in canvas units.
    private static Image Rounded(Image image, float radius)
    {
        image.Sprite = new Sprite { Shape = ShapeKind.RoundedRectangle, CornerRadius = radius };
        return image;
    }

    private static (Color Face, Color Lip) Colours(ButtonTone tone) => tone switch
    {
        ButtonTone.Primary => (UiStyle.Primary, UiStyle.PrimaryLip),
        ButtonTone.Danger => (UiStyle.Danger, UiStyle.DangerLip),
        _ => (UiStyle.Secondary, UiStyle.SecondaryLip),
    };
}
