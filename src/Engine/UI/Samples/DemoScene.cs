/*
 * Builds a self-running showcase: a camera, five drifting world sprites with a spark emitter, and
 * a canvas of sample widgets. Build creates the DemoMotion component first, because AddSprites
 * parents the world objects to it and registers each sprite with it. The widgets follow, and the
 * health bar, its label and the dial are handed over at the end. From then on DemoMotion drives
 * the movement every frame, while the button and slider update their labels through listeners
 * attached here.
 */
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI.Samples;

/// <summary>
/// The engine's demo scene, shown until the game has scenes of its own: a few moving sprites behind a canvas
/// of Korean widgets (title, button, slider, toggles, input field, scroll list, bars and a dial).
/// </summary>
public sealed class DemoScene : Scene
{
    /// <summary>The name the demo goes by in a build list.</summary>
    public const string SceneName = "EngineDemo";

    private static readonly Color Panel = new(0.13f, 0.16f, 0.24f, 0.92f);
    private static readonly Color Accent = new(0.95f, 0.55f, 0.2f);

    protected override void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.07f, 0.09f, 0.15f);
        var motion = new GameObject("Sprites").AddComponent<DemoMotion>();
        AddSprites(motion);

        var canvas = UiFactory.Canvas("DemoCanvas");
        var glow = UiFactory.Image("TitleGlow", canvas, new Vector2(1080, 300), new Color(0.35f, 0.45f, 0.9f, 0.35f), new Vector2(0, 810));
        glow.Sprite = new Sprite { TextureId = "gradient-v" };
        glow.RaycastTarget = false;
        UiFactory.Text("Title", canvas, new Vector2(1000, 140), "전투 준비", 110, position: new Vector2(0, 820));
        UiFactory.Text("Subtitle", canvas, new Vector2(1000, 70), "엔진 데모 화면 · 한글 글꼴 확인", 44, position: new Vector2(0, 710))
            .Color = new Color(0.75f, 0.8f, 0.9f);

        UiFactory.Image("HpBack", canvas, new Vector2(860, 56), new Color(0.25f, 0.1f, 0.12f), new Vector2(0, 600), ShapeKind.RoundedRectangle);
        var hp = UiFactory.Image("HpFill", canvas, new Vector2(860, 56), new Color(0.85f, 0.2f, 0.25f), new Vector2(0, 600), ShapeKind.RoundedRectangle);
        // DemoMotion animates this bar through FillAmount, between 0.15 and 0.95, so it needs a
        // fill method.
        hp.FillMethod = FillMethod.Horizontal;
        // This text lasts only until DemoMotion's first update with the bars bound: its remembered
        // percentage starts at -1, which no real value matches, so the label is rewritten at once.
        var hpLabel = UiFactory.Text("HpLabel", canvas, new Vector2(860, 56), "체력", 36, position: new Vector2(0, 600));

        var start = UiFactory.Button("StartButton", canvas, new Vector2(420, 130), "시작", Accent, new Vector2(0, 450), 60);
        var count = UiFactory.Text("StartCount", canvas, new Vector2(900, 60), "시작 버튼을 눌러 보세요", 38, position: new Vector2(0, 345));
        var presses = 0;
        // The lambda captures the local counter, which therefore outlives Build and starts at zero
        // again whenever the scene is built. Counting before formatting makes the first press show
        // 1, and the closing tag returns the rest of the sentence to the label's own colour.
        start.OnClick.AddListener(() => count.Value = $"시작 버튼을 <color=#FFC857>{++presses}</color>번 눌렀습니다");

        var volumeLabel = UiFactory.Text("VolumeLabel", canvas, new Vector2(220, 60), "음량 50", 38, TextAnchor.MiddleLeft, new Vector2(-330, 240));
        var volume = UiFactory.Slider("Volume", canvas, new Vector2(560, 28), 0, 100, 50, new Vector2(110, 240));
        volume.WholeNumbers = true;
        // The listener runs only on later changes, so the label's starting text has to repeat the
        // slider's initial 50 by hand.
        volume.OnValueChanged.AddListener(v => volumeLabel.Value = $"음량 {v:0}");

        UiFactory.Toggle("AutoSkill", canvas, "자동 스킬", true, new Vector2(-230, 130));
        UiFactory.Toggle("AutoDash", canvas, "자동 대시", false, new Vector2(230, 130));
        UiFactory.InputField("Nickname", canvas, new Vector2(760, 100), "닉네임을 입력하세요", 8, new Vector2(0, 10));

        var list = UiFactory.ScrollView("StageList", canvas, new Vector2(760, 520), Panel, new Vector2(-80, -350));
        // Twelve rows of 90 come to at least 1080 units when stacked, more than the 520-unit list,
        // so there is something to scroll; five rows would fit and stay pinned to the top.
        for (var i = 1; i <= 12; i++)
        {
            var row = UiFactory.Image($"Stage{i}", list.Content!, new Vector2(720, 90), new Color(0.2f, 0.25f, 0.36f),
                shape: ShapeKind.RoundedRectangle);
            // Stages 1 to 3 read as cleared, 4 to 12 as open to challenge.
            UiFactory.Text($"Stage{i}Text", row, new Vector2(680, 90), $"스테이지 1-{i}  {(i < 4 ? "클리어" : "도전 가능")}", 38,
                TextAnchor.MiddleLeft);
        }
        UiFactory.Image("DialBack", canvas, new Vector2(160, 160), new Color(0.2f, 0.23f, 0.32f), new Vector2(420, -200), ShapeKind.Circle);
        var dial = UiFactory.Image("Dial", canvas, new Vector2(150, 150), new Color(0.3f, 0.75f, 1f), new Vector2(420, -200), ShapeKind.Circle);
        // DemoMotion sets the fill to a quarter of the elapsed time, modulo 1, so the dial
        // completes a sweep every four seconds.
        dial.FillMethod = FillMethod.Radial360;
        UiFactory.Text("DialLabel", canvas, new Vector2(200, 60), "스킬", 36, position: new Vector2(420, -320));
        UiFactory.Text("Footer", canvas, new Vector2(1000, 60), "가나다라마바사 ABC abc 0123 !?", 40, position: new Vector2(0, -860))
            .Color = new Color(0.6f, 0.65f, 0.75f);

        // DemoMotion skips the bars and dial while any of the three is null, so they are passed
        // together once all exist.
        motion.Bars(hp, hpLabel, dial);
    }

    private static void AddSprites(DemoMotion motion)
    {
        // Order matters: a look's index sets its sprite's speed, phase and spin direction, even
        // ones turning opposite to odd ones.
        Sprite[] looks =
        [
            Sprite.Of(ShapeKind.Circle, new Vector2(0.9f, 0.9f), new Color(0.95f, 0.35f, 0.35f)),
            Sprite.Of(ShapeKind.Rectangle, new Vector2(0.8f, 0.8f), new Color(0.35f, 0.8f, 0.45f)),
            new Sprite { Shape = ShapeKind.RoundedRectangle, Size = new Vector2(1.2f, 0.7f), Color = new Color(0.4f, 0.55f, 0.95f), CornerRadius = 0.2f },
            Sprite.Of(ShapeKind.Capsule, new Vector2(1.4f, 0.5f), new Color(0.95f, 0.8f, 0.3f)),
            new Sprite { Shape = ShapeKind.Polygon, Size = Vector2.One, Color = new Color(0.8f, 0.45f, 0.95f), Points = [new(0, 0.6f), new(-0.5f, -0.4f), new(0.5f, -0.4f)] },
        ];
        // Shares the sprites' parent but is not registered with DemoMotion, so it stays put at the
        // lowest height the sprites reach.
        var sparks = new GameObject("Sparks", motion.Transform).AddComponent<ParticleSystem>();
        sparks.Transform.LocalPosition = new Vector3(0, -3.2f, 0);
        sparks.StartColor = new Color(1f, 0.8f, 0.35f, 0.9f);
        sparks.EndColor = new Color(1f, 0.3f, 0.2f, 0f);
        sparks.StartSize = 0.35f;
        sparks.StartSpeed = 1.6f;
        sparks.StartLifetime = 1.6f;
        sparks.EmissionRate = 30;
        sparks.ShapeRadius = 0.4f;
        sparks.Gravity = new Vector2(0, 0.6f);
        sparks.TextureId = "soft-dot";
        for (var i = 0; i < looks.Length; i++)
        {
            var go = new GameObject($"Sprite{i}", motion.Transform);
            go.AddComponent<SpriteRenderer>().Sprite = looks[i];
            // No starting position is set, since DemoMotion overwrites it each update.
            motion.Add(go.Transform, i);
        }
    }
}
