/*
 * Supplies the built-in rows for the two lists that GetReward and GetItemReward search.
 * FillDefaults turns equipment enum values into rows through EquipRow, which works out title,
 * colour and tier from the number alone, and copies the Collectibles table into item rows. The
 * tables are static but the lists belong to the instance, so its lookups find these rows only
 * after FillDefaults has run.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Core.Values;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Color = Engine.Core.Color;

namespace Game.Battle.Stage;

// The shipped rows: 44 equipment items of 11 grades in 4 tiers and the 7 collectibles, with pictures drawn
// from shapes in the grade's colour.
public sealed partial class RewardManager
{
    /// <summary>
    /// The order is the contract: GradeTitle indexes by the grade's number and EquipRow by the
    /// item's number divided by 4, so moving an entry changes the titles and colours of existing
    /// items.
    /// </summary>
    private static readonly (string Title, Color Colour)[] Grades =
    [
        ("일반", Color.FromBytes(170, 170, 170)), ("매직", Color.FromBytes(90, 170, 255)),
        ("레어", Color.FromBytes(250, 210, 70)), ("에픽", Color.FromBytes(190, 90, 250)),
        ("유니크", Color.FromBytes(255, 150, 40)), ("전설", Color.FromBytes(80, 220, 130)),
        ("신화", Color.FromBytes(255, 80, 80)), ("고대", Color.FromBytes(160, 120, 70)),
        ("신성", Color.FromBytes(250, 250, 220)), ("악마", Color.FromBytes(150, 20, 60)),
        ("신", Color.FromBytes(90, 250, 250)),
    ];

    /// <summary>
    /// A collectible without an entry here gets no default row, and GetItemReward then returns null
    /// for it.
    /// </summary>
    private static readonly Dictionary<CollectManager.CollectName, (string Title, string Mark, Color Colour)> Collectibles = new()
    {
        [CollectManager.CollectName.Condition] = ("컨디션의 징표", "컨", Color.FromBytes(120, 220, 160)),
        [CollectManager.CollectName.Power] = ("힘의 징표", "힘", Color.FromBytes(240, 110, 90)),
        [CollectManager.CollectName.Damage] = ("파괴의 징표", "파", Color.FromBytes(250, 160, 60)),
        [CollectManager.CollectName.Health] = ("생명의 징표", "생", Color.FromBytes(240, 90, 140)),
        [CollectManager.CollectName.Gold] = ("황금의 징표", "금", Color.FromBytes(250, 210, 70)),
        [CollectManager.CollectName.CritDmg] = ("치명의 징표", "치", Color.FromBytes(200, 90, 250)),
        [CollectManager.CollectName.Exp] = ("지혜의 징표", "지", Color.FromBytes(90, 170, 255)),
    };

    /// <summary>The Korean caption of <paramref name="grade"/> as the shipped rows title it.</summary>
    public static string GradeTitle(Gear.Grade grade) => Grades[(int)grade].Title;

    /// <summary>Fills an empty catalogue with the shipped rows.</summary>
    public void FillDefaults()
    {
        // Each list is checked on its own, and one that already holds any row is left as it is, so
        // a repeated call adds no duplicates.
        if (_equipmentRewardList.Count == 0)
            foreach (var name in Enum.GetValues<EquipmentManager.EquipmentName>())
                if (name != EquipmentManager.EquipmentName.None) _equipmentRewardList.Add(EquipRow(name));
        if (_itemRewardList.Count == 0)
            foreach (var (name, (title, mark, colour)) in Collectibles)
                _itemRewardList.Add(new ItemReward(title, name, new RewardIcon(colour, ShapeKind.Circle, mark)));
    }

    private static EquipReward EquipRow(EquipmentManager.EquipmentName name)
    {
        // Four consecutive enum values share a grade: 0 to 3 give index 0, and 43 gives index 10
        // with tier 4. A value of 44 or more would run past the table and throw.
        var (title, colour) = Grades[(int)name / 4];
        var tier = (int)name % 4 + 1;
        var tierText = tier.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The frame's light factor runs from 0.70 at tier 1 to 1.15 at tier 4; tier 3 gives 1.0,
        // the plain grade colour.
        return new EquipReward($"{title} {tierText}", name,
            new RewardIcon(colour, ShapeKind.RoundedRectangle, "검"),
            new RewardIcon(colour, ShapeKind.RoundedRectangle, "갑"),
            new RewardIcon(colour, ShapeKind.Circle, "반"),
            new RewardIcon(Shade(colour, 0.55f + 0.15f * tier), ShapeKind.RoundedRectangle, tierText));
    }

    // Higher tiers of a grade get a brighter frame.
    private static Color Shade(Color colour, float light) => new(colour.R * light, colour.G * light, colour.B * light, 1);
}
