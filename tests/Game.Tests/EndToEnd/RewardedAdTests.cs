using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Offers;
using Game.Platform.UI;
using Game.StartUp.Settings;

namespace Game.Tests.EndToEnd;

/// <summary>An ad button put in the real game's field, with the rewarded-ad stand-in the boot sets up.</summary>
public sealed class RewardedAdTests : FreshInstallTest
{
    private const string Button = "FieldAdButton";
    private const string Panel = "RewardedAdPanel";

    private int _rewards;

    [Fact]
    public void A_press_plays_the_ad_over_the_field_pays_at_its_end_and_the_next_press_plays_a_new_ad()
    {
        using var world = IntoTheField();
        world.RunUntil(() => AdsInitializer.isReady, "an ad loaded by the set-up", maxFrames: 60);
        PutAdButton();

        world.Ui.Click(Button);
        Assert.Equal("보상까지 5초", world.Ui.Text("RewardedAdCountdown"));
        var covered = Assert.Throws<InvalidOperationException>(() => world.Ui.Click(Button));
        Assert.Contains("covered", covered.Message, StringComparison.Ordinal);
        world.RunUntil(() => GameObject.Find(Panel) is null, "the end of the ad", maxFrames: 400);
        // The end is reported, and the next ad loaded, in the frames after.
        world.Frames(2);

        Assert.Equal(1, _rewards);
        Assert.Contains("Rewarded ad completed: " + AdsInitializer.AndroidAdUnitId, world.Logs);
        world.Ui.Click(Button);
        Assert.NotNull(GameObject.Find(Panel));
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void With_loads_switched_off_in_the_data_folder_a_press_pays_at_once_without_an_ad()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, RewardedAdSettingsFile.FileName), """{ "failLoads": true }""");
        using var world = IntoTheField();
        PutAdButton();

        world.Ui.Click(Button);

        Assert.Equal(1, _rewards);
        Assert.Null(GameObject.Find(Panel));
        Assert.False(AdsInitializer.isReady);
    }

    // A player who stays on the field: the unattended start would challenge the boss, and the scene change take
    // the button away.
    private StartUpWorld IntoTheField()
    {
        var world = new StartUpWorld(Folder);
        NewPlayerToField(world, "광고시청자");
        return world;
    }

    // Over the field's screens, under the quit panel, as a feature's ad button would sit.
    private void PutAdButton()
    {
        var canvas = UiFactory.Canvas("FieldAdCanvas", 14);
        var button = UiKit.Button(canvas, Button, "광고 보고 받기", ButtonTone.Primary, new Vector2(0, 200));
        LoadRewardedAds.Attach(button, () => _rewards++);
    }
}
