using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>One row of the leaderboard window: rank (with a medal for the top three), board mark, nickname, extra and score.</summary>
public sealed class RankObject
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(880, 110);

    private const float RankWidth = 150;
    private readonly Image _rankpanlImg;
    private readonly Text _icon_Trophy;
    private readonly Image _medal_Trophy;

    /// <summary>The row's object, switched on while it shows an entry.</summary>
    public GameObject GameObject { get; }

    /// <summary>The rank text.</summary>
    public Text _rank { get; }

    /// <summary>The nickname text.</summary>
    public Text _name { get; }

    /// <summary>The extra column's text.</summary>
    public Text _extraData { get; }

    /// <summary>The score text.</summary>
    public Text _score { get; }

    /// <summary>Whether the medal shows.</summary>
    public bool HasMedal => _medal_Trophy.GameObject.ActiveSelf;

    /// <summary>Builds the row under <paramref name="parent"/>, named "<paramref name="name"/>…".</summary>
    public RankObject(Component parent, string name)
    {
        _rankpanlImg = UiFactory.Image(name, parent, Size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        GameObject = _rankpanlImg.GameObject;
        var line = UiKit.Row(_rankpanlImg, name + "Line", Size, 12, new Padding(16, 16, 0, 0), alignment: TextAnchor.MiddleLeft);
        var rank = UiFactory.Node(name + "RankCell", line, new Vector2(RankWidth, 96));
        _medal_Trophy = UiFactory.Image(name + "Medal", rank, new Vector2(84), Color.White, default, ShapeKind.Circle);
        _medal_Trophy.RaycastTarget = false;
        _medal_Trophy.GameObject.SetActive(false);
        _rank = UiKit.Body(rank, name + "Rank", "", new Vector2(RankWidth, 96));
        var mark = UiFactory.Image(name + "Mark", line, new Vector2(56), UiStyle.PanelRim, default, ShapeKind.Circle);
        _icon_Trophy = UiKit.Caption(mark, name + "MarkText", "", new Vector2(56));
        _icon_Trophy.Color = UiStyle.ButtonText;
        _name = UiKit.Body(line, name + "Name", "", new Vector2(270, 96), default, TextAnchor.MiddleLeft);
        _extraData = UiKit.Caption(line, name + "Extra", "", new Vector2(140, 96));
        _score = UiKit.Body(line, name + "Score", "", new Vector2(180, 96), default, TextAnchor.MiddleRight);
    }

    /// <summary>Sets the four texts and the board mark.</summary>
    public void SetRank(string score, string name, string rank, string extra, string icon)
    {
        _score.Value = score;
        _name.Value = name;
        _rank.Value = rank;
        // The own row's "순위없음" is wider than any rank number.
        if (rank.Length > 3) _rank.FontSize = UiStyle.CaptionFontSize;
        _extraData.Value = extra;
        _icon_Trophy.Value = icon;
    }

    /// <summary>Styles the row: rank colour and size, background, and the medal (none for null).</summary>
    public void SetMedal(Color rankTextColor, float fontsize, Color medalpanal, Color? medal)
    {
        _rank.Color = rankTextColor;
        _rank.FontSize = fontsize;
        _rankpanlImg.Color = medalpanal;
        _medal_Trophy.GameObject.SetActive(medal is not null);
        if (medal is { } colour) _medal_Trophy.Color = colour;
    }
}
