using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>One day of a board: its title, its reward, and a claim button that takes presses only while the day is claimable.</summary>
public sealed class AttendStamp
{
    /// <summary>The size of a day's cell.</summary>
    public static readonly Vector2 Size = new(180, 250);

    private readonly Image _face;
    private readonly Text _reward;
    private readonly GameObject _cover;

    /// <summary>The claim button.</summary>
    public Button daybtn { get; }

    /// <summary>Builds day <paramref name="day"/> of board <paramref name="board"/>; a press claims it.</summary>
    public AttendStamp(Component parent, int board, int day, Action<int, int> claim)
    {
        var name = $"Attendance{board}Day{day}";
        _face = UiFactory.Image(name + "Face", parent, Size, UiStyle.PanelInset);
        var column = UiKit.Column(_face, name + "Column", Size, 4, new Padding(6, 6, 10, 6));
        UiKit.Caption(column, name + "Title", $"DAY{day + 1}", new Vector2(Size.X - 12, 44)).Color = UiStyle.TitleText;
        _reward = UiKit.Caption(column, name + "Reward", "", new Vector2(Size.X - 12, 110));
        _reward.Overflow = TextOverflow.Wrap;
        daybtn = UiKit.Button(column, name, "받기", ButtonTone.Primary, size: new Vector2(Size.X - 20, 80));
        daybtn.OnClick.AddListener(() => claim(board, day));
        _cover = UiFactory.Image(name + "Cover", _face, Size, UiStyle.Dim.Fade(0.6f)).GameObject;
        var done = UiKit.Caption(_cover.GetComponent<RectTransform>()!, name + "Done", "완료", new Vector2(Size.X, 60));
        done.Color = UiStyle.TitleText;
        ((Image)_cover.GetComponent<Image>()!).RaycastTarget = false;
    }

    /// <summary>
    /// Shows the day in <paramref name="state"/> with the reward "<paramref name="icon"/>|<paramref name="itemcount"/>":
    /// claimed days under their cover, the claim button live only on a claimable day.
    /// </summary>
    public void SetStamp(int state, string itemcount, string icon)
    {
        _reward.Value = icon.Length == 0 ? "" : $"{icon}\nx {itemcount}";
        _cover.SetActive(state == Attendance.Claimed);
        daybtn.Interactable = state == Attendance.Reached;
        // Only a claimable day shows its button, so days to come do not look ready.
        UiKit.Whole(daybtn).GameObject.SetActive(state == Attendance.Reached);
        _face.Color = state == Attendance.Reached ? UiStyle.Secondary : UiStyle.PanelInset;
    }
}
