using System.Numerics;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Windows.Navigation;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.EndToEnd;

/// <summary>The dungeon list on main button 6 as a player handles it.</summary>
internal static class DungeonList
{
    /// <summary>Main button 6, which opens the list.</summary>
    public static Toggle MainButton() =>
        Engine.Core.GameObject.Find("MainMenu")!.GetComponent<MainMenu>()!.Toggle(MainMenuSlot.Dungeon)!;

    /// <summary>From the field: main button 6, the list dragged to the mode's entry, and its pop-up opened.</summary>
    public static void OpenPopup(StartUpWorld world, DungeonType kind)
    {
        world.Ui.Click("MainMenu" + MainMenuSlot.Dungeon);
        ScrollTo(world, "DungeonEntry" + kind + "Open");
        world.Ui.Click("DungeonEntry" + kind + "Open");
    }

    /// <summary>Drags the list up, as a finger does, until <paramref name="entry"/> shows clear of the main menu.</summary>
    public static void ScrollTo(StartUpWorld world, string entry)
    {
        var list = world.Ui.Centre("DungeonList");
        for (var drag = 0; drag < 4 && Covered(world, entry); drag++) world.Ui.Drag(list, list + new Vector2(0, 300), 10);
    }

    private static bool Covered(StartUpWorld world, string entry)
    {
        var target = world.Ui.Find(entry).Transform;
        var hit = UiSystem.For(world.Host.World).HitTest(world.Ui.Centre(entry));
        return hit is null || !hit.Transform.IsChildOf(target) && !target.IsChildOf(hit.Transform);
    }
}
