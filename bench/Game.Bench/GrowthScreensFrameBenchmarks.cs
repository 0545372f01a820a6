using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Core.Saving;
using Game.Growth.Abilities;
using Game.Growth.Achievements.UI;
using Game.Growth.Training.UI;
using Game.Growth.UI;
using Game.StartUp;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;
using static Game.Platform.BackendVQConstants;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with one of the second growth screens open over it, over the shipped charts:
/// the ability and evolution tabs of the growth screen, the rap and costume tabs of training, and the achievements.
/// </summary>
[MemoryDiagnoser]
public class GrowthScreensFrameBenchmarks
{
    private HeadlessHost _host = null!;

    /// <summary>The screens measured.</summary>
    public enum Screen
    {
        /// <summary>Growth tab 4.</summary>
        Ability,
        /// <summary>Growth tab 5.</summary>
        Evolution,
        /// <summary>Training's rap tab.</summary>
        Training,
        /// <summary>Training's costume tab.</summary>
        Costumes,
        /// <summary>The achievement window's daily tab.</summary>
        Achievements,
    }

    /// <summary>The screen open.</summary>
    [Params(Screen.Ability, Screen.Evolution, Screen.Training, Screen.Costumes, Screen.Achievements)]
    public Screen Open { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        BenchPaths.DispatchShipped(26, 27, 28, 47, 48, 49, 50);
        // A saved row with the first tier rolled and the second open, so nothing asks the store for a write.
        AbilityGrowth.Get.Load(new SavedRow(TableName.Ability, JsonNode.Parse("{\"A1\":[[3,2,0],[0,0,0]],\"A2\":[[3,2,0],[0,0,0]],\"A3\":[[3,2,0],[0,0,0]],\"A4\":[[3,2,0],[0,0,0]],\"A5\":[[3,2,0],[0,0,0]],\"A6\":0}")));
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), ArchiveWindow.Create(canvas)]);
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        GrowthScreen.Register();
        TrainingScreen.Register();
        FieldBenchWorld.LoadField(_host);
        var menu = GameObject.Find("MainMenu")!.GetComponent<MainMenu>()!;
        switch (Open)
        {
            case Screen.Ability or Screen.Evolution:
                menu.Toggle(MainMenuSlot.Growth)!.IsOn = true;
                GameObject.Find("GrowthTab" + (Open == Screen.Ability ? 4 : 5))!.GetComponent<Toggle>()!.IsOn = true;
                break;
            case Screen.Training or Screen.Costumes:
                menu.Toggle(MainMenuSlot.Training)!.IsOn = true;
                if (Open == Screen.Costumes) GameObject.Find("TrainingTab3")!.GetComponent<Toggle>()!.IsOn = true;
                break;
            default:
                windows.GetWindow(BackendWIndows.Archive);
                break;
        }
        _host.Step(600);
        var page = Open switch
        {
            Screen.Ability => "GrowthPageAbility",
            Screen.Evolution => "GrowthPageEvolution",
            Screen.Training => "TrainingPage0",
            Screen.Costumes => "TrainingPage3",
            _ => "ArchivePage0",
        };
        if (GameObject.Find(page) is not { ActiveInHierarchy: true }) throw new InvalidOperationException($"{page} is not shown");
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();
}
