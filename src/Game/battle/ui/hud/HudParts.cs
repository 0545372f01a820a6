using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Platform.UI;

namespace Game.Battle.UI.Hud;

/// <summary>The pieces the battle HUD is made of: read-only bars, small icons and number texts.</summary>
public static class HudParts
{
    /// <summary>A bar that shows a share and takes no touches: a slider without its handle.</summary>
    public static Slider Bar(string name, Component parent, Vector2 size, Vector2 position, Color fill)
    {
        var bar = UiFactory.Slider(name, parent, size, 0, 1, 1, position);
        bar.Interactable = false;
        if (bar.HandleRect is { } handle) handle.GameObject.SetActive(false);
        bar.HandleRect = null;
        ((Image)bar.TargetGraphic!).Color = UiStyle.PanelInset;
        ((Image)bar.TargetGraphic!).RaycastTarget = false;
        bar.FillRect!.GetComponent<Image>()!.Color = fill;
        return bar;
    }

    /// <summary>A number text in the HUD's type.</summary>
    public static Text Number(string name, Component parent, Vector2 size, Vector2 position,
        TextAnchor alignment = TextAnchor.MiddleLeft, float fontSize = UiStyle.CaptionFontSize)
    {
        var text = UiFactory.Text(name, parent, size, "", fontSize, alignment, position);
        text.Color = UiStyle.Text;
        return text;
    }

    /// <summary>A small picture with its mark, painted from <paramref name="icon"/>.</summary>
    public static Image Icon(string name, Component parent, RewardIcon icon, float size, Vector2 position)
    {
        var image = UiFactory.Image(name, parent, new Vector2(size), icon.Colour, position, icon.Shape);
        image.RaycastTarget = false;
        var mark = UiFactory.Text(name + "Mark", image, new Vector2(size), icon.Mark, size * 0.55f);
        mark.Color = UiStyle.Background;
        return image;
    }
}
