using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Battle.Units;
using Game.Growth.Costumes;
using Game.Platform.UI;

namespace Game.Desktop.Demos;

/// <summary>The hero twice, side by side: in the starting costume and in a second set of costumes.</summary>
internal sealed class CostumeDemoScene : Scene
{
    /// <summary>The demo's name for the <c>--demo</c> flag.</summary>
    public const string DemoName = "costumes";

    protected override void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromBytes(54, 82, 48);
        camera.OrthographicSize = 3.2f;
        DemoStage.Planner();
        var wardrobe = CostumeData.Get();
        Figure("HeroStart", new Vector2(-1.1f, -1.2f), wardrobe.Worn().looks);
        var second = new CostumeData.WornLooks(Look(wardrobe, CostumeData.CostumeType.Boots, 3), Look(wardrobe, CostumeData.CostumeType.Cash, 0),
            Look(wardrobe, CostumeData.CostumeType.Hair, 4), Look(wardrobe, CostumeData.CostumeType.Weapon, 2));
        Figure("HeroDressed", new Vector2(1.0f, -1.2f), second);
        var canvas = UiFactory.Canvas("CostumeCaptions");
        UiKit.Body(canvas, "StartCaption", "기본 의상", new Vector2(400, 80), new Vector2(-260, -560));
        UiKit.Body(canvas, "DressedCaption", "별빛 드레스 · 왕관 · 화염검", new Vector2(460, 80), new Vector2(260, -560));
    }

    private static CostumeData.CostumeLook Look(CostumeData wardrobe, CostumeData.CostumeType type, int index) =>
        wardrobe.Catalogue(type)[index].look;

    // The hero as the field builds it, standing still, drawn in the given costume.
    private static void Figure(string name, Vector2 at, CostumeData.WornLooks looks)
    {
        var hero = UnitTemplates.Hero(name);
        hero.Enabled = false;
        hero.Transform.LocalPosition = new Vector3(at, 0);
        hero.Transform.LocalScale = new Vector3(1.3f);
        hero.GameObject.AddComponent<Dresser>().Looks = looks;
        hero.GameObject.SetActive(true);
    }

    // Dresses its hero once the hero has taken the wardrobe's worn costume on waking, so each shows its own.
    private sealed class Dresser : Component
    {
        public CostumeData.WornLooks Looks { get; set; }

        protected override void Start() => GetComponent<UnitFigure>()!.Wear(Looks);
    }
}
