using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Platform.UI;

namespace Game.Growth.Collection.UI;

/// <summary>One item row: its picture and name, level, pieces held over pieces needed, bonus and level-up button.</summary>
public sealed class CollectRow : ISubscriber<CollectManager.CollectCount>
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(880, 150);

    private readonly Text _title, _level, _amount, _need, _increase;
    private readonly RectTransform _dot;
    private readonly GameObject _dimm;
    private readonly string _affix;

    /// <summary>The item the row shows.</summary>
    public CollectManager.CollectName Type { get; }

    /// <summary>The level-up button; usable only when the pieces reach the next level.</summary>
    public Button Button { get; }

    /// <summary>The last state told: 0 at the last level, 1 short of pieces, 2 can rise.</summary>
    public int Status { get; private set; }

    /// <summary>Builds the row under <paramref name="list"/>.</summary>
    public CollectRow(Component list, CollectManager.CollectName type)
    {
        Type = type;
        _affix = CollectTexts.Affixes[(int)type];
        var name = "Collect" + type;
        var row = UiFactory.Image(name, list, Size, UiStyle.Panel, default, Engine.Rendering.ShapeKind.RoundedRectangle);
        var line = UiKit.Row(row, name + "Line", Size, 20, new Padding(20, 20, 0, 0), alignment: TextAnchor.MiddleLeft);
        var reward = RewardManager.Get().GetItemReward(type);
        HudParts.Icon(name + "Icon", line, reward?.icon ?? new Battle.UI.Banners.RewardIcon(UiStyle.PanelRim, Engine.Rendering.ShapeKind.Circle, "?"), 100, default);
        var names = UiKit.Column(line, name + "Names", new Vector2(300, 120), 4);
        _title = UiKit.Body(names, name + "Title", reward?.title ?? type.ToString(), new Vector2(300, 60), default, TextAnchor.MiddleLeft);
        _increase = UiKit.Caption(names, name + "Increase", "", new Vector2(300, 50), default, TextAnchor.MiddleLeft);
        var counts = UiKit.Column(line, name + "Counts", new Vector2(200, 120), 4);
        _level = UiKit.Body(counts, name + "Level", "", new Vector2(200, 60), default, TextAnchor.MiddleLeft);
        var pieces = UiKit.Row(counts, name + "Pieces", new Vector2(200, 50), 0, alignment: TextAnchor.MiddleLeft);
        _amount = UiKit.Caption(pieces, name + "Amount", "", new Vector2(90, 50), default, TextAnchor.MiddleRight);
        _need = UiKit.Caption(pieces, name + "Need", "", new Vector2(110, 50), default, TextAnchor.MiddleLeft);
        Button = UiKit.Button(line, name + "Up", "레벨업", ButtonTone.Primary, size: new Vector2(180, 100));
        Button.OnClick.AddListener(() => CollectManager.Get.Collect(type));
        _dimm = CollectWindow.Dimm(Button, name + "UpDimm");
        _dot = UiKit.Badge(Button);
        _dot.GameObject.SetActive(false);
    }

    /// <summary>The item's title as shown.</summary>
    public string Title => _title.Value;

    /// <summary>Shows what the collection says of the item.</summary>
    public void Notify(CollectManager.CollectCount data)
    {
        _level.Value = CollectTexts.Level(data.level);
        _need.Value = CollectTexts.Need(data);
        _amount.Value = CollectTexts.Amount(data.amount);
        _increase.Value = CollectTexts.Increase(data.increase, _affix);
        Status = data.level >= data.max ? 0 : data.amount < data.need ? 1 : 2;
        Button.Interactable = Status == 2;
        _dimm.SetActive(!Button.Interactable);
        Button.GetComponentInChildren<Text>(includeInactive: true)!.Value = Status == 0 ? "MAX" : "레벨업";
        _dot.GameObject.SetActive(Status == 2);
    }
}
