using System.Numerics;
using Engine.UI;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Battle.UI.Hud;

// Each toggle carries its content's lock look: the main-menu slots are the first seven contents.
public sealed partial class MainMenu
{
    private static void AddLock(MainMenuSlot slot, Toggle toggle)
    {
        var face = (Image)toggle.TargetGraphic!;
        var icon = LockIcon(face);
        var label = face.Transform.Find(face.GameObject.Name + "Text")?.GetComponent<Text>();
        ContentLocker.Follow((ContentLocker.Content)(int)slot, MainButtonLocker.Attach(toggle, face, icon.GameObject, label));
    }

    // A padlock in the tile's top right corner.
    private static Image LockIcon(Image face) => UiKit.Padlock(face, new Vector2(ToggleSize.X / 2 - 30, ToggleSize.Y / 2 - 30));
}
