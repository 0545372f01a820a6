using Game.Battle.Stage;
using Game.Growth.Unlocks;
using Game.StartUp.Story;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>A test on a fresh app data folder of its own, removed afterwards.</summary>
public abstract class FreshInstallTest : IDisposable
{
    /// <summary>The app data folder, not created yet.</summary>
    protected string Folder { get; } = StartUpWorld.NewFolder();

    /// <summary>The real game on the folder, played by the auto-start to the field stage.</summary>
    internal StartUpWorld AutoStartedIntoTheField()
    {
        var world = new StartUpWorld(Folder, autoStart: true);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field stage", maxFrames: 2000);
        return world;
    }

    /// <summary>A new player answers the consent and nickname windows, skips the story and starts.</summary>
    internal static void NewPlayerToField(StartUpWorld world, string nickname)
    {
        world.AgreeToTerms();
        world.SendNickname(nickname);
        world.RunUntil(() => !world.IsOpen(BackendWIndows.NickName), "the nickname to be created");
        StoryScene.Skip();
        world.StartGame();
    }

    /// <summary>
    /// A new player on the folder, put past the guide quests that open <paramref name="opened"/> as their rewards do
    /// (the locks saved), who quits.
    /// </summary>
    internal void SaveANewPlayerWith(string nickname, params ContentLocker.Content[] opened)
    {
        using var first = new StartUpWorld(Folder);
        NewPlayerToField(first, nickname);
        foreach (var content in opened) ContentLocker.Get.Unlock(content, true, true);
        first.RunUntil(() => first.Manager.Attendance.isInit, "the back key to be heard");
        first.QuitThroughPanel();
    }

    /// <summary>Opens the dash button and its auto toggle and the auto-skill switch, as the guide quests' rewards do, and saves them.</summary>
    internal static void OpenTheDash()
    {
        ContentLocker.Get.Unlock(ContentLocker.Content.AutoSkill, true, true);
        ContentLocker.Get.Unlock(ContentLocker.Content.DashButton, true, true);
        ContentLocker.Get.Unlock(ContentLocker.Content.AutoDash, true, true);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
