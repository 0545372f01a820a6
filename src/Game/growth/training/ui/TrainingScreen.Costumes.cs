/*
 * Lays out the costume page when Build calls BuildCostumes; from then on its components keep it
 * current. BlueStarSubscriber receives the blue-star balance and hands it to the rows collected in
 * its list, while each CostumeRow subscribes to its own costume's status and sets its button from
 * both. A press goes to CostumeRow.Press, and the gem exchange goes through the shared
 * ZelvoGrowthUI.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Growth.Costumes;
using Game.Platform;
using Game.Data;
using Game.Platform.UI;
using static Game.Growth.Costumes.CostumeData;

namespace Game.Growth.Training.UI;

// The costume tab: the blue stars, a row per regular costume by part, and the exchange of gems for a blue star.
public sealed partial class TrainingScreen
{
    private static readonly (CostumeType Type, string Label)[] Parts =
        [(CostumeType.Hair, "머리"), (CostumeType.Cloth, "옷"), (CostumeType.Boots, "신발"), (CostumeType.Weapon, "무기")];

    private static readonly Vector2 CostumeSize = new(Width - 40, 110);

    private static void BuildCostumes(RectTransform page, ZelvoGrowthUI exchanges)
    {
        var blue = page.GameObject.AddComponent<BlueStarSubscriber>();
        blue._currency = StarReadOut(page, "TrainingStarBlue", "파란 별");
        var list = UiKit.ScrollList(page, "TrainingCostumes", Vector2.Zero, out var content, Gap);
        // The bottom inset is 110 + 2 * 16 = 142: the exchange row fills 16 to 126, which leaves
        // one gap below the list.
        list.GetComponent<RectTransform>()!.Stretch(left: 40, right: 40, top: HeadHeight + Gap, bottom: ExchangeSize.Y + Gap * 2);
        var costumes = CostumeData.Get();
        // Null when no saver is registered; the rows then still unlock and wear costumes but
        // schedule no save.
        var updater = GameContext.Current.TryRegistered<GrowthUpdater>();
        foreach (var (type, label) in Parts)
        {
            var title = UiFactory.Text("Costume" + type + "Title", content, new Vector2(CostumeSize.X, 56), label, UiStyle.BodyFontSize, TextAnchor.MiddleLeft);
            title.Color = UiStyle.TitleText;
            for (var i = 0; i < costumes.Count(type); i++) blue._rows.Add(BuildCostume(content, type, i, updater));
        }
        var row = UiKit.Row(page, "TrainingExchangesBlue", new Vector2(Width, ExchangeSize.Y), Gap * 2);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        row.AnchoredPosition = new Vector2(0, Gap);
        // Takes the last exchange by position, so the blue-star entry must stay at the end of
        // StarExchange.All.
        AddExchange(row, StarExchange.All[^1], exchanges);
    }

    private static CostumeRow BuildCostume(RectTransform content, CostumeType type, int index, GrowthUpdater? updater)
    {
        var name = $"Costume{type}{index}";
        var costumes = CostumeData.Get();
        var face = UiFactory.Image(name, content, CostumeSize, UiStyle.TitleBar, default, ShapeKind.RoundedRectangle);
        var text = FormattableString.Invariant($"{costumes.GetTitle(type, index)}  +{costumes.GetIncrease(type, index)}%");
        UiKit.Body(face, name + "Title", text, new Vector2(560, 60), new Vector2(-CostumeSize.X / 2 + 300, 0), TextAnchor.MiddleLeft);
        // The row exists before its button because the button's press is bound to it, and its type
        // and index must be set before Start subscribes with them.
        var row = face.GameObject.AddComponent<CostumeRow>();
        (row._type, row._index, row._updater) = (type, index, updater);
        // The label starts empty; CostumeRow.Refresh fills it from the status.
        row._button = DimmedButton.Create(face, name + "Button", "", ButtonTone.Primary, new Vector2(220, 90), row.Press);
        UiKit.Whole(row._button.Button).AnchoredPosition = new Vector2(CostumeSize.X / 2 - 130, 0);
        return row;
    }
}
