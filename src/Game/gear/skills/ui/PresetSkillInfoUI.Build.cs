using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Gear.Skills.UI;

// The slot's object tree: the grade outline under the face, the picture at the top with the grade and the remove
// button in the corners, the name and level under it, the pips along the bottom; the marks of a locked or free
// slot over the middle, and the chooser's hand over everything.
public sealed partial class PresetSkillInfoUI
{
    /// <summary>A slot's size.</summary>
    public static readonly Vector2 Size = new(150, 150);
    private const float Ring = 5;
    private const float PictureSize = 58;

    /// <summary>Builds slot <paramref name="index"/> of the edited preset in <paramref name="row"/>, free.</summary>
    public static PresetSkillInfoUI Build(RectTransform row, int index, SkillScreen screen)
    {
        var id = "SkillEditSlot" + index;
        var face = UiFactory.Image(id, row, Size, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var slot = face.GameObject.AddComponent<PresetSkillInfoUI>();
        slot._outline = UiFactory.Image(id + "Outline", face, Size, Color.Clear, default, ShapeKind.RoundedRectangle);
        slot._outline.RaycastTarget = false;
        UiFactory.Image(id + "Inner", slot._outline, Size - new Vector2(2 * Ring), UiStyle.TitleBar, default, ShapeKind.RoundedRectangle)
            .RaycastTarget = false;
        slot._icon = UiFactory.Image(id + "Icon", face, new Vector2(PictureSize), Color.White, new Vector2(0, 28), ShapeKind.Circle);
        slot._icon.RaycastTarget = false;
        slot._gradeText = UiFactory.Text(id + "Grade", face, new Vector2(70, 26), "", 20, TextAnchor.MiddleLeft, new Vector2(-30, 56));
        slot._nameText = UiKit.Caption(face, id + "Text", "", new Vector2(Size.X - 8, 28), new Vector2(0, -22));
        slot._nameText.FontSize = 21;
        slot._nameText.Color = UiStyle.Text;
        slot._levelText = UiKit.Caption(face, id + "Level", "", new Vector2(Size.X - 8, 26), new Vector2(0, -46));
        slot._levelText.FontSize = 20;
        slot._levelObject = slot._levelText.GameObject;
        var pips = UiKit.Row(face, id + "Awakens", new Vector2(Size.X - 20, UiKit.PipSize), 4, position: new Vector2(0, -Size.Y / 2 + 12));
        for (var i = 0; i < SkillGrowth.Growth.MaxAwakenLevel; i++) slot._awakens.Add(UiKit.Pip(pips, id + "Awaken" + i));
        var empty = UiFactory.Text(id + "Empty", face, Size, "+", 64);
        empty.Color = UiStyle.TextMuted.Fade(0.5f);
        slot._emptyMark = empty.GameObject;
        var fresh = UiFactory.Image(id + "New", face, new Vector2(20), UiStyle.Badge, Size / 2 - new Vector2(18), ShapeKind.Circle);
        fresh.RaycastTarget = false;
        slot._newSlot = fresh.GameObject;
        slot._lockMark = UiKit.Padlock(face, Vector2.Zero).GameObject;
        // In the corner, clear of the picture.
        var remove = UiKit.Button(face, id + "Remove", "X", ButtonTone.Danger, Size / 2 - new Vector2(17), new Vector2(30, 30));
        remove.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = 22;
        remove.OnClick.AddListener(() => screen.RemoveSlot(index));
        slot._removeButton = remove.Transform.Parent!.GameObject;
        slot.ChangeToEmpty();
        return slot;
    }
}
