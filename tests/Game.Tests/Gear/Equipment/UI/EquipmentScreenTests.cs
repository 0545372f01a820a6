/*
 * Drives the equipment screen as a player would, by clicking named objects on a canvas, and checks
 * the model and the visible cells and panel after it. The constructor loads eight items a kind,
 * starts a new player, builds the screen and steps one frame, so a test begins with a live screen.
 * Tests then change the model or the stones directly, click, and read back through Details and
 * Cell. The last two tests skip the screen and check the text helpers alone.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Game.Battle.Stage;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Equipment.UI;
using Game.Tests.Fixtures;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Tests.Gear.Equipment.UI;

/// <summary>The equipment screen pressed through on the small charts of eight items a kind.</summary>
public sealed class EquipmentScreenTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithProgress().WithFakeBackend().WithCanvas("EquipmentCanvas").Build();
    private readonly EquipmentManager _model;
    private readonly EquipmentScreen _screen;

    /// <summary>
    /// Field initializers run first, so the test world is in place before EquipmentManager.Get is
    /// called here. The charts are loaded before the player's data is read, and the screen is built
    /// on the filled model.
    /// </summary>
    public EquipmentScreenTests()
    {
        _model = EquipmentCharts.LoadSmall(EquipmentManager.Get(), 8);
        _model.Init(JsonNode.Parse(EquipmentWorld.NewPlayer));
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        _screen = EquipmentScreen.Build(_world.Canvas);
        _world.Host.Step();
    }

    private EquipmentDetails Details => _screen.Details;

    /// <summary>
    /// Sets the stone balance to an exact figure whatever it was: the whole present balance is
    /// consumed, then the wanted amount is earned.
    /// </summary>
    private void Stones(ulong balance)
    {
        var level = LevelGrowth.Get;
        level.ConsumeReinforceStone(level.ReinforceStone);
        level.EarnReinforceStone(balance);
    }

    [Fact]
    public void An_owned_weapon_is_equipped_and_upgraded_and_its_upgrade_is_refused_without_stones()
    {
        _model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal2, 1);
        Stones(0);
        _world.Ui.Click("EquipmentWeaponNormal2");
        Assert.Same(_screen.Cell(EquipmentType.Weapon, EquipmentName.Normal2), Details.Shown);
        Assert.False(Details._upgradeNextButton!.Enabled);
        Assert.Equal(EquipmentTexts.NoUpgrade, Details._upgradeNextButton.Label.Value);

        _world.Ui.Click("EquipmentEquip");
        Assert.True(_model.Equipped(EquipmentType.Weapon, EquipmentName.Normal2));
        Assert.False(_screen.Cell(EquipmentType.Weapon, EquipmentName.Normal1).Equipped);
        Assert.False(Details._equipButton!.Enabled, "the equipped item is not equipped again");

        Stones(1000);
        // Earning stones does not click or refresh anything here; the button follows a timed
        // check, so the host has to run for enough frames for that check to come round.
        _world.Host.Step(40);
        Assert.True(Details._upgradeNextButton.Enabled, "the half-second check sees the stones");
        _world.Ui.Click("EquipmentUpgradeNext");
        Assert.Equal(2, _model.Level(EquipmentType.Weapon, EquipmentName.Normal2));
        Assert.Equal("2", _screen.Cell(EquipmentType.Weapon, EquipmentName.Normal2)._levelText!.Value);
    }

    [Fact]
    public void Spare_copies_fuse_from_the_panel_and_the_whole_kind_fuse_is_dimmed_with_nothing_to_fuse()
    {
        _model.EarnEquipment(EquipmentType.Armor, EquipmentName.Normal1, 7);
        _world.Ui.Click("EquipmentTabArmor");
        _world.Ui.Click("EquipmentArmorNormal1");
        Assert.Equal("7/4", _screen.Cell(EquipmentType.Armor, EquipmentName.Normal1)._amountText!.Value);
        Assert.Equal(EquipmentTexts.FusionCount(1), Details._fusionAllButton!.Label.Value);
        Assert.True(Details._allGradeFusionButton!.Enabled);

        // One fusion takes four copies, so seven allow just one and leave 7 - 4 = 3, which is too
        // few for another. That is why both fusion buttons go dark afterwards.
        _world.Ui.Click("EquipmentFusion");

        Assert.Equal(3ul, _model.Amount(EquipmentType.Armor, EquipmentName.Normal1));
        Assert.True(_model.Level(EquipmentType.Armor, EquipmentName.Normal2) >= 1);
        Assert.False(Details._fusion1Button!.Enabled);
        Assert.False(Details._allGradeFusionButton.Enabled, "no grade has four spare copies left");
        Assert.True(Details._allGradeFusionButton.Dim.ActiveSelf);
    }

    [Fact]
    public void A_cell_whose_item_the_chart_lacks_stays_an_empty_frame_and_the_log_names_it()
    {
        var cell = _screen.Cell(EquipmentType.Acc, EquipmentName.Rare1);

        Assert.False(cell.Known);
        Assert.Equal("", cell._levelText!.Value);
        Assert.Contains(_world.Logs, line => line.Contains("Acc Rare1"));
    }

    /// <summary>
    /// A level count of -1 turns all three texts into the refusal, even though prices are passed
    /// in. Large prices are cut, not rounded, to two decimals of 만 (10,000): 123456 is 12.3456,
    /// shown as 12.34 where rounding would give 12.35.
    /// </summary>
    [Theory]
    [InlineData(-1, 110ul, 360ul, "강화 불가", "강화 불가", "강화 불가")]
    [InlineData(3, 110ul, 360ul, "-110", "-360", "+3 강화")]
    [InlineData(2, 12345ul, 123456ul, "-1.23만", "-12.34만", "+2 강화")]
    public void The_upgrade_texts(int levels, ulong next, ulong limit, string nextText, string limitText, string levelsText) =>
        Assert.Equal((nextText, limitText, levelsText), EquipmentTexts.Upgrade(levels, next, limit));

    [Fact]
    public void The_cell_texts()
    {
        // Level 0 shows no text, and the bar is the plain ratio 7 / 4 = 1.75, not capped at 1.
        Assert.Equal(("", "7/4", 1.75f), (EquipmentTexts.Level(0), EquipmentTexts.Amount(7), EquipmentTexts.Bar(7)));
        Assert.Equal("1회 합성", EquipmentTexts.FusionCount(1));
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this tears down the world
    /// after every one.
    /// </summary>
    public void Dispose() => _world.Dispose();
}
