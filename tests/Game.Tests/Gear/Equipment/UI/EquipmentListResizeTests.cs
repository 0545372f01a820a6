/*
 * Measures the weapon list on a built equipment screen with the details closed, open and closed
 * again, to prove that the two do not overlap while an item is shown.
 */
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Gear.Equipment;
using Game.Gear.Equipment.UI;
using Game.Tests.Fixtures;

namespace Game.Tests.Gear.Equipment.UI;

public sealed class EquipmentListResizeTests
{
    [Fact]
    public void The_list_shrinks_clear_of_the_details_while_an_item_is_shown_and_takes_the_room_back_after()
    {
        var world = TestWorld.Create().WithProgress().WithFakeBackend().WithCanvas("EquipmentCanvas").Build();
        EquipmentCharts.LoadSmall(EquipmentManager.Get(), 8).Init(JsonNode.Parse(EquipmentWorld.NewPlayer));
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        EquipmentScreen.Build(world.Canvas);
        world.Host.Step();
        // Looks the rectangle up afresh on each call, so it gives the layout of that moment.
        Rect Of(string name) => world.Ui.Find(name).GetComponent<RectTransform>()!.WorldRect;
        var closed = Of("EquipmentListWeapon");

        world.Ui.Click("EquipmentWeaponNormal1");
        // Lets the resize run its course before anything is measured.
        world.Host.Advance(0.4);

        var details = Of("EquipmentDetails");
        Assert.False(Of("EquipmentListWeapon").Overlaps(details), "the open details cover the list");
        // Without this the check above could pass simply because the two areas never met.
        Assert.True(closed.Overlaps(details), "closed, the list reached down where the details stand");

        // A second click on the shown item closes the details.
        world.Ui.Click("EquipmentWeaponNormal1");
        world.Host.Advance(0.4);

        Assert.Equal(closed, Of("EquipmentListWeapon"));
    }
}
