using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Gear.Summon.UI;

/// <summary>
/// One result cell: grade text, picture with its mark, outline and the copies drawn. The cells are made with the
/// screen and reused; a cell is hidden, never removed, and pops in after the grades below its own.
/// </summary>
public abstract class SummonCell : Component
{
    /// <summary>Seconds between the pop-ins of two grades.</summary>
    public const float GradeStep = 0.06f;

    /// <summary>Seconds one pop-in lasts.</summary>
    public const float PopTime = 0.18f;

    private Text _gradeText = null!;
    private Text _countText = null!;
    private Image _icon = null!;
    private Text _mark = null!;
    private Image _outline = null!;
    private Tween? _pop;

    /// <summary>Builds a hidden cell of <paramref name="size"/> named <paramref name="name"/>.</summary>
    protected static T Build<T>(Component parent, string name, Vector2 size) where T : SummonCell, new()
    {
        var outline = UiFactory.Image(name, parent, size, Color.White, default, ShapeKind.RoundedRectangle);
        outline.RaycastTarget = false;
        var face = UiFactory.Image(name + "Face", outline, size - new Vector2(8), UiStyle.PanelInset, default, ShapeKind.RoundedRectangle);
        face.RaycastTarget = false;
        var icon = UiFactory.Image(name + "Icon", face, new Vector2(size.X * 0.45f), Color.Clear, new Vector2(0, -6));
        icon.RaycastTarget = false;
        var mark = UiFactory.Text(name + "Mark", icon, new Vector2(size.X * 0.45f), "", 28);
        mark.Color = UiStyle.ButtonText;
        var grade = UiFactory.Text(name + "Grade", face, new Vector2(size.X, 28), "", 20, position: new Vector2(0, size.Y / 2 - 20));
        var count = UiFactory.Text(name + "Count", face, new Vector2(size.X - 12, 28), "", 22, TextAnchor.MiddleRight, new Vector2(0, -size.Y / 2 + 20));
        count.Color = UiStyle.Text;
        var cell = outline.GameObject.AddComponent<T>();
        (cell._gradeText, cell._countText, cell._icon, cell._mark, cell._outline) = (grade, count, icon, mark, outline);
        outline.GameObject.SetActive(false);
        return cell;
    }

    /// <summary>The copies text: "x" and the count, empty at 0.</summary>
    public static string CountText(int count) => count > 0 ? "x" + count.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>What the cell shows now: its count text, or null while hidden.</summary>
    public string? Shown => GameObject.ActiveSelf ? _countText.Value : null;

    /// <summary>Hides the cell.</summary>
    public void Hide()
    {
        _pop?.Kill();
        GameObject.SetActive(false);
    }

    /// <summary>Fills and shows the cell; <paramref name="pop"/> pops it in after the grades below <paramref name="grade"/>.</summary>
    protected void Show(string gradeText, Color colour, Action<Image, Text> paint, int count, Grade grade, bool pop)
    {
        _gradeText.Value = gradeText;
        _gradeText.Color = colour;
        _outline.Color = colour;
        paint(_icon, _mark);
        _countText.Value = CountText(count);
        GameObject.SetActive(true);
        _pop?.Kill();
        if (!pop)
        {
            Transform.LocalScale = Vector3.One;
            return;
        }
        Transform.LocalScale = Vector3.Zero;
        _pop = Transform.TweenScale(1, PopTime).SetDelay(GradeStep * (int)grade).SetEase(Ease.OutBack);
    }
}
