using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Offers;
using Game.Platform;
using Game.Platform.Ads;
using Game.Platform.UI;
using Game.StartUp.Settings;

namespace Game.Desktop.Demos;

/// <summary>
/// An ad button over a backdrop with the rewarded-ad stand-in and its set-up on the shipped settings; once an ad is
/// loaded the button is pressed and the clip plays, and its end pays the button's reward.
/// </summary>
internal sealed class RewardedAdDemoScene : Scene
{
    /// <summary>The name the demo goes by on the command line.</summary>
    public const string DemoName = "ad";

    protected override void Build()
    {
        DemoStage.Backdrop();
        var shipped = Path.Combine(AppContext.BaseDirectory, "data", RewardedAdSettingsFile.FileName);
        var settings = RewardedAdSettingsFile.Load(shipped, null);
        GameContext.Current.Register<IRewardedAdService>(LocalRewardedAds.Create(settings));
        var ads = new GameObject("AdsInitializer").AddComponent<AdsInitializer>();
        ads._androidGameId = settings.AndroidGameId;
        ads._testMode = settings.TestMode;

        var canvas = UiFactory.Canvas("AdDemoCanvas", 5);
        var rewards = UiKit.Body(canvas, "AdDemoRewards", "받은 보상: 0", new Vector2(900, 80), new Vector2(0, -420));
        var button = UiKit.Button(canvas, "AdDemoButton", "광고 보고 보상 받기", ButtonTone.Primary, new Vector2(0, -600),
            new Vector2(640, 150));
        var count = 0;
        var runner = LoadRewardedAds.Attach(button, () => rewards.Value = "받은 보상: " + ++count);
        canvas.GameObject.AddComponent<AdDemoPresser>().Runner = runner;
    }

    // Presses the ad button once, as soon as an ad is ready.
    private sealed class AdDemoPresser : Component
    {
        public LoadRewardedAds? Runner { get; set; }

        protected override void Update()
        {
            if (Runner is null || !AdsInitializer.isReady) return;
            Runner.LoadAd();
            Runner = null;
        }
    }
}
