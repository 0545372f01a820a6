/*
 * Checks that the field's auto-skill switch is missing for a new player, appears after its content
 * is unlocked, and turns automatic skills on when clicked.
 */
using Game.Growth.Unlocks;

namespace Game.Tests.EndToEnd;

public sealed class AutoSkillLockTests : FreshInstallTest
{
    [Fact]
    public void A_new_players_field_has_no_auto_skill_switch_until_its_content_opens()
    {
        using var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "자동용사");
        world.Frames(1);

        // Find throws for a missing object, so the exception itself proves the absence.
        Assert.Throws<InvalidOperationException>(() => world.Ui.Find("AutoSkill"));

        ContentLocker.Get.Unlock(ContentLocker.Content.AutoSkill, true, true);
        world.Frames(1);
        world.Ui.Click("AutoSkill");

        Assert.True(Game.Battle.Skills.ActiveSkillManager.Get.AutoActivate);
    }
}
