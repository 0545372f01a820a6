/*
 * Checks the lines that tell what an awakening gives, first as text and then on the details panel.
 * The model supplies the number of awakenings and the limit after each, EquipmentTexts.AwakenLines
 * turns these into at most two lines, and the panel colours each line by whether that awakening
 * has been taken.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Gear.Equipment;
using Game.Gear.Equipment.UI;
using Game.Platform.UI;
using Game.Tests.Fixtures;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.Gear.Equipment.UI;

public sealed class EquipmentAwakenLineTests
{
    [Theory]
    [InlineData(new[] { 500, 1000, 1500 }, new[] { "1각성: 보유 효과 3배 · 최대 Lv.1000", "2각성: 보유 효과 6배 · 최대 Lv.1500" })]
    // The last awakening keeps the last row's limit.
    [InlineData(new[] { 500 }, new[] { "1각성: 보유 효과 3배 · 최대 Lv.500" })]
    public void The_first_two_awakenings_name_the_hold_factor_and_the_limit_they_open(int[] limits, string[] lines)
    {
        // Limits are indexed by awakenings taken: with 500, 1000, 1500 the first awakening opens
        // 1000. With the single row 500 there is no second entry, so the limit stays 500.
        var model = new EquipmentWorld(limits: limits).Model;
        Assert.Equal(lines, EquipmentTexts.AwakenLines(model.MaxAwakenLevel(EquipmentType.Armor, EquipmentName.Magic1),
            n => model.LimitAt(EquipmentType.Armor, EquipmentName.Magic1, n)));
    }

    [Fact]
    public void An_item_the_tables_lack_has_no_awakenings_to_show()
    {
        var model = new EquipmentWorld().Model;
        // The small charts stop after eight items, so God4 is unknown to the model and both
        // answers are 0 instead of an exception.
        Assert.Equal((0, 0), (model.MaxAwakenLevel(EquipmentType.Weapon, EquipmentName.God4), model.LimitAt(EquipmentType.Weapon, EquipmentName.God4, 1)));
        Assert.Empty(EquipmentTexts.AwakenLines(0, _ => 0));
    }

    [Fact]
    public void The_details_show_the_lines_and_light_the_awakenings_taken()
    {
        var world = TestWorld.Create().WithProgress().WithFakeBackend().WithCanvas("EquipmentCanvas").Build();
        var model = EquipmentCharts.LoadSmall(EquipmentManager.Get(), 8);
        // Weapon Normal2 has taken one awakening, so the first line should be lit and the second
        // muted.
        model.Init(JsonNode.Parse("""{"EWeapon":0,"EArmor":0,"EAcc":0,"EInfos":[[0,1,500,1,0]]}"""));
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        EquipmentScreen.Build(world.Canvas);
        world.Host.Step();

        world.Ui.Click("EquipmentWeaponNormal2");

        var lines = new[] { "EquipmentDetailsAwakenLine0", "EquipmentDetailsAwakenLine1" }.Select(n => world.Ui.Find(n).GetComponent<Text>()!).ToArray();
        Assert.Equal(["1각성: 보유 효과 3배 · 최대 Lv.1000", "2각성: 보유 효과 6배 · 최대 Lv.1500"], lines.Select(l => l.Value));
        Assert.Equal([UiStyle.TitleText, UiStyle.TextMuted], lines.Select(l => l.Color));
    }
}
