/*
 * Creates the game objects that several demo scenes need while they build: one method sets up
 * stage progress and rewards, the other draws a still battlefield. They keep no state between
 * them, and each call adds new objects, so a scene calls either one once.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Platform.UI;

namespace Game.Desktop.Demos;

/// <summary>What the periphery demos share: a stage planner on the shipped stage chart, the reward catalogue and a backdrop.</summary>
internal static class DemoStage
{
    /// <summary>A planner with the shipped stage chart at current stage 1-4-7 and highest 2-3-5.</summary>
    public static StagePlanner Planner()
    {
        var planner = new GameObject("StagePlanner").AddComponent<StagePlanner>();
        planner.LoadsStartScene = false;
        var chart = Path.Combine(AppContext.BaseDirectory, "data", "charts", "MainStage.json");
        // Without the chart file the planner still gets the episode names and stage data below.
        if (File.Exists(chart))
        {
            // The document is disposed when this block ends, so its root element is usable only
            // until then.
            using var rows = JsonDocument.Parse(File.ReadAllText(chart));
            planner.LoadChart(rows.RootElement);
        }
        // Names and descriptions pair up by index; the blank entry at 0 makes them start at 1.
        planner.SetEpisodes(["", "고요한 초원", "불타는 사막", "얼어붙은 설원"],
            ["", "모험이 시작되는 평화로운 초원", "뜨거운 모래바람이 부는 사막", "끝없는 눈보라의 땅"]);
        // Indices 3 to 5 hold current stage 1-4-7, indices 6 to 8 highest stage 2-3-5.
        planner.Init(new StagePlanner.StageData { data = [2, 3, 4, 1, 4, 7, 2, 3, 5] }, 0);
        new GameObject("RewardManager").AddComponent<RewardManager>().FillDefaults();
        return planner;
    }

    /// <summary>A field-like backdrop for the screens to sit over.</summary>
    public static void Backdrop()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromBytes(54, 82, 48);
        var canvas = UiFactory.Canvas("BackdropCanvas");
        UiFactory.Image("Path", canvas, new Vector2(260, 2000), Color.FromBytes(120, 110, 80));
        // The fixed seed repeats the layout; an extra draw would shift every later bush.
        var random = new EngineRandom(5);
        for (var i = 0; i < 24; i++)
            UiFactory.Image("Bush" + i, canvas, new Vector2(random.Range(60f, 140f)), Color.FromBytes(40, 64, 36),
                new Vector2(random.Range(-520f, 520f), random.Range(-940f, 940f)), ShapeKind.Circle);
        UiFactory.Image("Hero", canvas, new Vector2(90, 150), UiStyle.PanelRim, new Vector2(0, -120), ShapeKind.Capsule);
        // x runs -300, -150, 0, 150, 300, centred above the hero.
        for (var i = 0; i < 5; i++)
            UiFactory.Image("Enemy" + i, canvas, new Vector2(80), Color.FromBytes(170, 60, 60), new Vector2(-300 + 150 * i, 200), ShapeKind.Circle);
    }
}
