using System.Numerics;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Battle.Units;

namespace Game.Battle.Stage;

/// <summary>
/// The part of a battle scene's view that the HUD leaves free, in world units from the camera's centre: the
/// portrait view less the top bar (and the boss bar in the boss stage) above and the hero's bars below. The
/// spawners place every enemy inside it, whole.
/// </summary>
public static class FieldView
{
    /// <summary>Room left at the edges for the camera easing on while an enemy is born.</summary>
    public const float FollowSlack = 0.2f;

    private static float UnitsPerCanvas => 2 * FieldStageScene.ViewSize / Canvas.DefaultReference.Y;

    // How far the widest and the tallest field enemy reach from their feet.
    private static readonly Vector2 FieldReach = new(
        UnitLook.Normals.Concat(UnitLook.Epics).Max(UnitFigure.HalfWidth),
        UnitLook.Normals.Concat(UnitLook.Epics).Max(UnitFigure.Height));

    /// <summary>World units from the centre to the view's left and right edges.</summary>
    public static float HalfWidth => FieldStageScene.ViewSize * Canvas.DefaultReference.X / Canvas.DefaultReference.Y;

    /// <summary>World units from the centre up to the HUD; the boss stage's boss bar hangs lower than the top bar.</summary>
    public static float Top(bool bossStage) =>
        FieldStageScene.ViewSize - (bossStage ? FieldHud.BossBarBottom : FieldHud.TopBarHeight) * UnitsPerCanvas;

    /// <summary>World units from the centre down to the hero's bars (negative).</summary>
    public static float Bottom => -FieldStageScene.ViewSize + FieldHud.BottomCover * UnitsPerCanvas;

    /// <summary>
    /// The point nearest to <paramref name="offset"/> (from the view's centre) where any field enemy stands whole
    /// inside the free view of the field.
    /// </summary>
    public static Vector2 KeepInField(Vector2 offset)
    {
        var side = HalfWidth - FollowSlack - FieldReach.X;
        var up = Top(false) - FollowSlack - FieldReach.Y;
        return new Vector2(Math.Clamp(offset.X, -side, side), Math.Clamp(offset.Y, Bottom + FollowSlack, up));
    }

    /// <summary>The radius of the boss stage's spawn rings: the widest boss stands whole at the hero's right.</summary>
    public static float BossRing => HalfWidth - FollowSlack - UnitLook.Bosses.Max(UnitFigure.HalfWidth);
}
