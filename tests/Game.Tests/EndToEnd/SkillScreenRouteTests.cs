/*
 * Walks the skill screen through one long play-through, then checks its number texts on their own.
 * The play-through depends on its order: contents are locked at first, then opened, spare cards
 * become pieces, pieces buy levels, and the skill is equipped and removed. Each step compares the
 * screen's texts or buttons with what SkillGrowth, the wallet or ActiveSkillManager holds. The
 * text tests need no world.
 */
using Engine.UI;
using Game.Battle.Skills;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Gear.Skills.UI;
using Game.Growth.Unlocks;
using Game.Platform;
using Game.Windows.Navigation;
using Content = Game.Growth.Unlocks.ContentLocker.Content;

namespace Game.Tests.EndToEnd;

/// <summary>The skill screen of the real game on the shipped charts, reached from the field by the main menu's third toggle.</summary>
public sealed class SkillScreenRouteTests : FreshInstallTest
{
    [Fact]
    public void A_player_dismantles_only_once_the_contents_open_buys_levels_as_far_as_the_pieces_reach_equips_and_removes()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "스킬용사");
        // Collects the count carried by each equip event, so the list shows both how many events
        // came and what they said: [1] after equipping, [1, 0] after removing.
        var equipped = new List<int>();
        GameContext.Current.Events.Subscribe((in SkillsEquipped e) => equipped.Add(e.Count));
        // The guide quests open the screen, with its first slot and card; this player has spare cards too.
        ContentLocker.Get.Unlock(Content.Skill, true, true);
        var skills = SkillGrowth.Get();
        // These six are the spare cards the test uses up: dismantling one leaves 5, and the bulk
        // dismantling takes the rest to 0.
        skills.EarnSkillCard(SkillType.Lightning, 6);
        world.Frames(5);

        // Searches the components of all objects instead of clicking through the interface, since
        // the switch is expected to be inactive here.
        var presetSwitch = world.Host.World.AllObjects.Select(o => o.GetComponent<PresetSwitchUI>()).First(c => c is not null)!;
        Assert.False(presetSwitch.GameObject.ActiveSelf, "battle casts from the first preset until the presets open");

        world.Ui.Click("MainMenu" + MainMenuSlot.Skill);
        Assert.False(world.Ui.Find("SkillPreset1").GetComponent<Toggle>()!.Interactable, "and the screen edits only that one");
        world.Ui.Click("SkillLightning");
        var details = world.Ui.Find("SkillScreen").GetComponent<SkillScreen>()!.Details;
        Assert.Equal(SkillTexts.Cooltime(5), world.Ui.Text("SkillDetailsCooltime"));
        Assert.Equal(SkillTexts.Description(SkillType.Lightning, skills.GetPower(SkillType.Lightning)), world.Ui.Text("SkillDetailsDesc"));
        Assert.False(details._dismentleOnceButton!.Enabled, "dismantling is locked");
        Assert.False(details._activeBulk[0].Enabled, "bulk dismantling is locked");
        Assert.False(details._limitButton!.Enabled, "no pieces yet");

        ContentLocker.Get.Unlock(Content.Dismentle, true, true);
        ContentLocker.Get.Unlock(Content.DismentleAll, true, true);
        // Leaves the tab, comes back and picks the skill again after the unlocks, so that the
        // details are shown afresh with dismantling open before its button is clicked.
        world.Ui.Click("SkillTab1");
        world.Ui.Click("SkillTab0");
        world.Ui.Click("SkillLightning");
        world.Ui.Click("SkillDismantleOnce");
        Assert.Equal(5ul, Spare(skills));
        Assert.True(Remains.Get.SkillPiece > 0, "the card paid pieces");
        Assert.Equal(SkillTexts.Pieces(Remains.Get.SkillPiece), world.Ui.Text("SkillPieces"));

        world.Ui.Click("SkillBulkActive" + global::Game.Gear.Grade.Magic);
        Assert.Equal(0ul, Spare(skills));
        Assert.False(details._activeBulk[3].Enabled, "nothing of the three grades is left to dismantle");

        // The number of affordable levels is read before the click, because the upgrade spends the
        // pieces it is worked out from. The check needs more than one level, or buying up to the
        // limit would look the same as a single upgrade.
        skills.Upgradable(SkillType.Lightning, out _, out var levels, out _, out _);
        Assert.True(details._limitButton.Enabled && levels > 1, $"the pieces of six cards buy {levels} levels");
        world.Ui.Click("SkillUpgradeLimit");
        Assert.Equal(1 + levels, skills.GetLevel(SkillType.Lightning));

        world.Ui.Click("SkillEquip");
        Assert.Equal(SkillType.Lightning, ActiveSkillManager.Get.GetSkills(0)[0]);
        Assert.Equal([1], equipped);
        Assert.StartsWith("라이트닝", world.Ui.Text("SkillEditSlot0Text"));

        world.Ui.Click("SkillEditSlot0Remove");
        Assert.Equal(SkillType.None, ActiveSkillManager.Get.GetSkills(0)[0]);
        Assert.Equal([1, 0], equipped);
        Assert.True(details._equipButton!.Button.Transform.Parent!.GameObject.ActiveSelf, "the skill can be equipped again");
    }

    /// <summary>
    /// The number of Lightning cards that can still be dismantled, taken from the second out value
    /// of Dismentlable; the others are ignored.
    /// </summary>
    private static ulong Spare(SkillGrowth skills)
    {
        skills.Dismentlable(SkillType.Lightning, out _, out var count, out _);
        return count;
    }

    /// <summary>
    /// The count and the pay are formatted separately, and zero is written out as "0개 분해" and "+0"
    /// rather than left blank.
    /// </summary>
    [Theory]
    [InlineData(0ul, 0ul, "0개 분해", "+0")]
    [InlineData(7ul, 35ul, "7개 분해", "+35")]
    public void The_dismantle_texts(ulong count, ulong pay, string countText, string payText) =>
        Assert.Equal((countText, payText), (SkillTexts.DismantleCount(count), SkillTexts.Pay(pay)));

    [Fact]
    public void The_price_and_figure_texts()
    {
        // 12345 / 10000 is 1.2345, shown with two decimals as "-1.23만"; 360 stays below 만 and is
        // shown whole.
        Assert.Equal(("-1.23만", "+3 강화", "- 360"), (SkillTexts.NextCost(12345), SkillTexts.LimitLevels(3), SkillTexts.LimitCost(360)));
        // Seven cards against a need of four read "7/4", and the bar value is 7 / 4 = 1.75: it is
        // not capped at 1.
        Assert.Equal(("재사용 7.5초", "마나 20", "7/4", 1.75f), (SkillTexts.Cooltime(7.5), SkillTexts.Mana(20), SkillTexts.Amount(7), SkillTexts.Bar(7)));
        Assert.Equal("번개를 내려 공격력의 123.45 % 피해를 줍니다", SkillTexts.Description(SkillType.Lightning, 123.45));
    }
}
