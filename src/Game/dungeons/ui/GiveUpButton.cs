using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Components;
using Game.Battle.UI.Hud;
using Game.Dungeons.Scenes;
using Game.Platform.UI;

namespace Game.Dungeons.UI;

/// <summary>
/// The fighting dungeons' "포기" button, at the right end of the band the field keeps for its main menu, which a
/// dungeon leaves empty under the battle buttons: it gives the run up the way the scene says and leaves for the
/// field as a run's end does. Once pressed it stays pressed.
/// </summary>
public static class GiveUpButton
{
    /// <summary>Over the HUD (10), under the quit panel (15) and the result pop-up (16).</summary>
    public const int SortingOrder = 11;

    /// <summary>The button's name.</summary>
    public const string Name = "DungeonGiveUp";

    private static readonly Vector2 Size = new(200, 100);

    /// <summary>Builds the button; <paramref name="giveUp"/> is the scene's give-up, called once before the way out.</summary>
    public static Button Build(Action giveUp)
    {
        var canvas = UiFactory.Canvas(Name + "Canvas", SortingOrder);
        var safe = UiFactory.Node(Name + "SafeArea", canvas, Vector2.Zero).Stretch();
        safe.GameObject.AddComponent<SafeArea>();
        var button = UiKit.Button(safe, Name, "포기", ButtonTone.Secondary, size: Size);
        UiKit.Whole(button).Place(new Vector2(1, 0), Size, new Vector2(-UiStyle.Padding / 2, (FieldHud.MainMenuHeight - Size.Y) / 2));
        button.OnClick.AddListener(() =>
        {
            if (!button.Interactable) return;
            button.Interactable = false;
            giveUp();
            DungeonRoutes.Leave();
        });
        return button;
    }
}
