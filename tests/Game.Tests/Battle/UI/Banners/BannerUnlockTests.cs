/*
 * Opens the one-line banner with a title, looks at it ten frames into its opening, then lets
 * enough time pass for it to close without a further call.
 */
using System.Numerics;
using Game.Battle.UI.Banners;
using Game.Tests.Battle.UI.Hud;

namespace Game.Tests.Battle.UI.Banners;

public sealed class BannerUnlockTests
{
    [Fact]
    public void The_line_banner_opens_with_its_title_and_closes_by_itself()
    {
        var world = new HudWorld();
        var banner = IngameUnlockNotice.Create(world.Canvas, Vector2.Zero);
        world.Host.Step();

        banner.Init("구매 완료");
        world.Host.Step(10);
        Assert.Equal("구매 완료", banner._title!.Value);
        Assert.True(banner._mask!.ActiveSelf);
        // Only a width above zero is asked for, since the background may still be growing.
        Assert.True(banner._bg!.SizeDelta.X > 0);

        world.Host.Advance(2.3);
        Assert.False(banner.GameObject.ActiveSelf);
    }
}
