/*
 * Drives the equipment screen by clicks while a ContentLocker decides which contents are open. The
 * constructor prepares the model and listens for guide steps and equip events; a test then sets up
 * its copies, and Open builds the screen and wakes the locker with the chosen contents. From there
 * the tests compare button states, visible lists, model amounts and recorded events, and some
 * unlock a content halfway to see the screen follow.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Game.Battle.Stage;
using Game.Core.Wallet;
using Game.Gear;
using Game.Gear.Equipment;
using Game.Gear.Equipment.UI;
using Game.Growth.Guide;
using Game.Growth.Unlocks;
using Game.Tests.Fixtures;
using static Game.Gear.Equipment.EquipmentManager;
using Content = Game.Growth.Unlocks.ContentLocker.Content;

namespace Game.Tests.Gear.Equipment.UI;

/// <summary>
/// The equipment screen under the content locker: upgrades, fusions and the fuses by grade are offered only once
/// their contents are open; the tabs follow their contents; the guide steps and the stones read-out.
/// </summary>
public sealed class EquipmentLockTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().WithCanvas("EquipmentCanvas").Build();
    private readonly EquipmentManager _model;
    /// <summary>
    /// Guide steps in the order they were raised; an extra or repeated step makes the comparison in
    /// the equip test fail.
    /// </summary>
    private readonly List<GuideData.GuideType> _steps = [];
    private readonly List<EquipmentEquipped> _equipped = [];
    private EquipmentScreen _screen = null!;
    private ContentLocker _locker = null!;

    public EquipmentLockTests()
    {
        _model = EquipmentCharts.LoadSmall(EquipmentManager.Get(), 8);
        _model.Init(JsonNode.Parse(EquipmentWorld.NewPlayer));
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        // Subscribed before the screen exists, so events raised while it is built would be
        // recorded too.
        _world.Events.Subscribe((in GuideStepTaken e) => _steps.Add(e.Type));
        _world.Events.Subscribe((in EquipmentEquipped e) => _equipped.Add(e));
    }

    // The locker wakes after the screen is built, as the field wakes it after its screens.
    private void Open(params Content[] open)
    {
        _screen = EquipmentScreen.Build(_world.Canvas);
        var locks = new int[ContentLocker.LockLength];
        // The accessory content has its lock in slot 61 instead of at its enum value; the others
        // use their own number.
        foreach (var content in open) locks[content == Content.Acc ? 61 : (int)content] = 1;
        _locker = new GameObject("ContentLocker").AddComponent<ContentLocker>();
        _locker.Wake(locks, false);
        _world.Host.Step();
    }

    private EquipmentDetails Details => _screen.Details;

    private void Stones(ulong balance)
    {
        // Spends the whole balance before earning, so the result is exactly the given number
        // whatever was held before.
        var level = LevelGrowth.Get;
        level.ConsumeReinforceStone(level.ReinforceStone);
        level.EarnReinforceStone(balance);
    }

    [Fact]
    public void Upgrades_and_fusions_wait_for_their_contents_whatever_the_stones_and_copies()
    {
        // Nine copies and plenty of stones rule out cost as the reason for a disabled button,
        // leaving only the locks.
        _model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal2, 9);
        Stones(100000);
        Open(Content.Weapon);
        _world.Ui.Click("EquipmentWeaponNormal2");

        Assert.False(Details._upgradeNextButton!.Enabled, "improving is locked");
        Assert.False(Details._upgradeLimitButton!.Enabled);
        Assert.False(Details._fusion1Button!.Enabled, "fusing is locked");
        Assert.False(Details._fusionAllButton!.Enabled);
        Assert.All(Details._gradeFusionButtons, b => Assert.False(b.Enabled));
        Assert.False(Details._allGradeFusionButton!.Enabled, "fusing by grade is locked");

        _locker.Unlock(Content.Improve, true, true);
        _locker.Unlock(Content.Fusion, true, true);
        // Gives the periodic check time to run with the new locks.
        _world.Host.Step(40);
        // Goes to another item and back, because a click on the item already shown would close the
        // details.
        _world.Ui.Click("EquipmentWeaponNormal3");
        _world.Ui.Click("EquipmentWeaponNormal2");
        Assert.True(Details._upgradeNextButton.Enabled, "the half-second check offers the level once improving is open");
        Assert.True(Details._fusion1Button.Enabled);
        Assert.False(Details._allGradeFusionButton.Enabled, "fusing by grade is still locked");
    }

    [Fact]
    public void A_grade_fuses_from_its_button_and_only_grades_with_four_spare_copies_are_offered()
    {
        // Armour Normal1 is owned from the start, so all eight copies are spare and make exactly
        // two fusions.
        _model.EarnEquipment(EquipmentType.Armor, EquipmentName.Normal1, 8);
        // Content.Fusion stays shut here: the buttons by grade depend on FusionAll.
        Open(Content.Weapon, Content.Armor, Content.FusionAll);
        _world.Ui.Click("EquipmentTabArmor");
        var normal = Details._gradeFusionButtons[0];
        Assert.True(normal.Enabled);
        Assert.False(Details._gradeFusionButtons[1].Enabled, "no magic armour has spare copies");

        _world.Ui.Click("EquipmentFusion" + Grade.Normal);

        Assert.Equal(0ul, _model.Amount(EquipmentType.Armor, EquipmentName.Normal1));
        Assert.True(_model.Level(EquipmentType.Armor, EquipmentName.Normal2) >= 1);
        // With no four spare copies left in the grade, its button goes off without the item being
        // selected again.
        Assert.False(normal.Enabled);
    }

    [Fact]
    public void Locked_tabs_take_no_press_and_open_with_their_content()
    {
        Open(Content.Weapon);
        _world.Ui.Click("EquipmentTabArmor");
        // The press changes nothing, so the weapon list from the opening stays up.
        Assert.True(_world.Ui.Find("EquipmentList" + EquipmentType.Weapon).ActiveSelf, "the armour tab is locked");
        // The object is kept so that the same padlock can be checked again after the unlock.
        var padlock = _world.Ui.Find("EquipmentTabArmor").Transform.Find("LockShackle")!.GameObject;
        Assert.True(padlock.ActiveSelf);

        _locker.Unlock(Content.Armor, true, true);
        _world.Ui.Click("EquipmentTabArmor");
        Assert.True(_world.Ui.Find("EquipmentList" + EquipmentType.Armor).ActiveSelf);
        Assert.False(padlock.ActiveSelf);
    }

    [Fact]
    public void Equipping_is_reported_once_and_auto_equipping_accessories_is_a_guide_step()
    {
        _model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal2, 1);
        _model.EarnEquipment(EquipmentType.Acc, EquipmentName.Normal2, 1);
        Open(Content.Weapon, Content.Acc);
        _world.Ui.Click("EquipmentWeaponNormal2");
        _world.Ui.Click("EquipmentEquip");
        _world.Ui.Click("EquipmentTabAcc");
        _world.Ui.Click("EquipmentAccNormal2");
        _world.Ui.Click("EquipmentEquip");
        // Pressed on the accessory tab, this is the one action of the test that the screen reports
        // as a guide step; the two single equips before it add none.
        _world.Ui.Click("EquipmentAutoEquip");

        // The equip quest counts the model's event; the screen adds no step of its own, which would count it twice.
        Assert.Equal([GuideData.GuideType.ArmorAutoEquip], _steps);
        Assert.Contains(new EquipmentEquipped(EquipmentType.Weapon, EquipmentName.Normal2), _equipped);
    }

    [Fact]
    public void The_stones_read_out_follows_the_balance_while_the_screen_is_up()
    {
        Open(Content.Weapon);
        Stones(12345);
        // 만 is ten thousand, so 12345 shows as 1.23만, while 900 is below that unit and stays a
        // plain number.
        Assert.Equal("강화석 1.23만", Details._rStone!.Value);
        Assert.Equal("강화석 900", EquipmentTexts.Stones(900));
    }

    [Fact]
    public void An_awakened_item_shows_one_pip_per_awakening_on_its_cell_and_in_the_details()
    {
        _model.EarnEquipment(EquipmentType.Weapon, EquipmentName.Normal3, 1);
        Open(Content.Weapon);
        var cell = _screen.Cell(EquipmentType.Weapon, EquipmentName.Normal3);
        // Tells the cell directly, with level 60 and two awakenings, so the display is tested
        // without buying levels or awakening in the model.
        cell.Notify(new GrowthData(60, 2, 0));

        Assert.Equal(2, cell._awakenLevels.Count(p => p.ActiveSelf));
        _world.Ui.Click("EquipmentWeaponNormal3");
        Assert.Equal(2, Details._awakens.Count(p => p.ActiveSelf));
        // A lower count while the details are open must switch a pip off in both places, so the
        // display follows the value both ways.
        cell.Notify(new GrowthData(60, 1, 0));
        Assert.Equal(1, cell._awakenLevels.Count(p => p.ActiveSelf));
        Assert.Equal(1, Details._awakens.Count(p => p.ActiveSelf));
    }

    /// <summary>
    /// xUnit calls this after each test, which ends the world built for it.
    /// </summary>
    public void Dispose() => _world.Dispose();
}
