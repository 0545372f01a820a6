using Engine.Core;
using Engine.Hosting;
using Game.Battle.Feedback;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp;

namespace Game.Desktop;

/// <summary>The test scenes the window can start in straight away (<c>--scene</c>), for reviewers and CI.</summary>
internal static class TestScenes
{
    /// <summary>Starts the named test scene; false when none was asked for.</summary>
    /// <exception cref="ArgumentException">The name is not a known test scene.</exception>
    public static bool Start(EngineHost host, string? name)
    {
        switch (name)
        {
            case null:
                return false;
            case "field":
                GameRandom.UseSeed(20261226);
                FieldStartup.AddToStageScenes();
                ProgressSubscriptions.Subscribe(GameContext.Current.Events);
                FieldFixture.Install(host.World);
                SoundManager.Create().PlayBgm(SoundManager.FieldTrack, true);
                TouchEffects.Create();
                FieldFixture.LoadField();
                new GameObject("HudPreview").AddComponent<HudPreview>();
                return true;
            default:
                throw new ArgumentException($"Unknown test scene \"{name}\"; known: field.", nameof(name));
        }
    }
}
