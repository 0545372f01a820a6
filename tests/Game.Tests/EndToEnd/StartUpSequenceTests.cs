using Game.Battle;
using Game.Core;
using Game.Data;

namespace Game.Tests.EndToEnd;

public sealed class StartUpSequenceTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void A_new_player_agrees_names_themselves_gets_rows_and_charts_and_reaches_the_field()
    {
        using var world = new StartUpWorld(_folder);

        world.AgreeToTerms();
        world.RunUntil(() => world.IsOpen(BackendWIndows.NickName), "the nickname window");
        Assert.NotNull(Engine.Scenes.SceneManager.GetSceneByName(BackendManager.StorySceneName));
        world.SendNickname("용사하나");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.NickName), "the nickname window to close");
        StoryScene.Skip();
        world.StartGame();

        Assert.Equal("용사하나", Statistics.Get!.Nickname);
        Assert.Equal(1, world.Rows("Remains"));
        Assert.Equal(1, world.Rows("Store"));
        Assert.True(ChartLoaderManager.instance!.isReady);
        Assert.Equal(StagePlanner.FieldScene, world.ActiveScene);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
