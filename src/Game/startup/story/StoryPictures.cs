/*
 * Draws the story's pages and sets how each picture enters. A page's Paint lays its still
 * backdrop, while its element method is a lazy iterator that builds shapes only as it is read and
 * yields each StoryLogic in showing order. StoryOrder activates its elements one at a time and
 * waits for each to settle. Shapes that aren't yielded have no animation of their own and move
 * only with an animated parent.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Platform.UI;

namespace Game.StartUp.Story;

/// <summary>
/// The intro story's pages, drawn from plain shapes: a kingdom at peace under the moon, the dark army, the last
/// hero and the start of the player's journey.
/// </summary>
public static class StoryPictures
{
    private static readonly Color NightSky = Color.FromBytes(18, 24, 58);
    private static readonly Color DuskSky = Color.FromBytes(70, 22, 40);
    private static readonly Color Stone = Color.FromBytes(58, 66, 104);
    private static readonly Color Moon = Color.FromBytes(250, 240, 200);
    private static readonly Color Ember = Color.FromBytes(255, 96, 64);

    /// <summary>The pages in order.</summary>
    public static readonly IReadOnlyList<StoryPage> Pages =
    [
        new(root => Sky(root, NightSky, stars: true), Kingdom),
        new(root => Sky(root, DuskSky, stars: false), DarkArmy),
        new(root => Sky(root, NightSky, stars: false), Hero),
        new(root => Sky(root, UiStyle.Background, stars: true), Journey),
    ];

    private static IEnumerable<StoryLogic> Kingdom(RectTransform root)
    {
        // With the default firstSize of 0.5 the 300-unit moon appears 150 wide and grows to full
        // size in 0.6 seconds, OutBack carrying it a little past that before it rests.
        yield return Scaled(Animated(Shape(root, "Moon", new Vector2(300), Moon, new Vector2(260, 560), ShapeKind.Circle)), Ease.OutBack);
        var castle = UiFactory.Node("Castle", root, new Vector2(700, 600), new Vector2(0, -60));
        Shape(castle, "Keep", new Vector2(300, 420), Stone, new Vector2(0, -90));
        Shape(castle, "TowerLeft", new Vector2(140, 520), Stone, new Vector2(-250, -40));
        Shape(castle, "TowerRight", new Vector2(140, 520), Stone, new Vector2(250, -40));
        Shape(castle, "Gate", new Vector2(110, 160), NightSky, new Vector2(0, -220), ShapeKind.Capsule);
        var windows = UiKit.Row(castle, "Windows", new Vector2(196, 56), 44, position: new Vector2(0, 40));
        for (var i = 0; i < 3; i++) Shape(windows, "Window" + i, new Vector2(36, 56), Moon.Fade(0.8f), default);
        yield return Slid(Animated(castle), new Vector2(0, 1));
        yield return Slid(Caption(root, "먼 옛날, 달빛 아래 평화로운 왕국이 있었습니다."), new Vector2(-1, 0));
    }

    private static IEnumerable<StoryLogic> DarkArmy(RectTransform root)
    {
        var cloud = Animated(Shape(root, "DarkCloud", new Vector2(1200, 520), Color.Black.Fade(0.85f), new Vector2(0, 420), ShapeKind.Capsule));
        yield return Slid(cloud, new Vector2(0, -1));
        var eyes = UiFactory.Node("Eyes", root, new Vector2(500, 120), new Vector2(0, 400));
        Shape(eyes, "EyeLeft", new Vector2(120, 60), Ember, new Vector2(-130, 0), ShapeKind.Capsule);
        Shape(eyes, "EyeRight", new Vector2(120, 60), Ember, new Vector2(130, 0), ShapeKind.Capsule);
        var glare = Animated(eyes);
        // Scaling and shaking together select the punch in StoryLogic.Start: _shakeDuration and
        // _shakePower drive it, _duration and _type go unread, and the scale is set to one when it
        // completes.
        glare.isSize = true;
        glare.isShake = true;
        glare._shakeDuration = 0.6f;
        glare._shakePower = 8;
        yield return glare;
        // The ranks stand on one line, of three heights by turns.
        var ranks = UiKit.Row(root, "Soldiers", new Vector2(990, 280), 60, position: new Vector2(0, -260));
        // Seven soldiers of 90 and six gaps of 60 fill the row's 990. The heights run 220, 250,
        // 280 and start over, so the tallest just fits the row. They aren't yielded, so they stand
        // there without waiting for a turn.
        for (var i = 0; i < 7; i++) Shape(ranks, "Soldier" + i, new Vector2(90, 220 + 30 * (i % 3)), Color.Black, default, ShapeKind.Capsule);
        var caption = Slid(Caption(root, "어느 날, 어둠의 군대가 몰려와 모든 것을 삼켜버렸습니다."), new Vector2(1, 0));
        // A sliding element reports itself settled on arrival and shakes afterwards, so the page's
        // wait doesn't include the shake.
        caption.isShake = true;
        yield return caption;
    }

    private static IEnumerable<StoryLogic> Hero(RectTransform root)
    {
        var hero = UiFactory.Node("HeroFigure", root, new Vector2(400, 700), new Vector2(-40, 0));
        Shape(hero, "Shadow", new Vector2(320, 60), Color.Black.Fade(0.4f), new Vector2(0, -330), ShapeKind.Circle);
        Shape(hero, "Cape", new Vector2(240, 440), Ember.Fade(0.9f), new Vector2(0, -60), ShapeKind.Capsule);
        Shape(hero, "LegLeft", new Vector2(60, 160), Stone, new Vector2(-40, -250), ShapeKind.Capsule);
        Shape(hero, "LegRight", new Vector2(60, 160), Stone, new Vector2(40, -250), ShapeKind.Capsule);
        Shape(hero, "Body", new Vector2(170, 330), UiStyle.PanelRim, new Vector2(0, -40), ShapeKind.Capsule);
        Shape(hero, "Belt", new Vector2(170, 26), UiStyle.TitleText, new Vector2(0, -110));
        Shape(hero, "Head", new Vector2(140), Color.FromBytes(240, 210, 180), new Vector2(0, 200), ShapeKind.Circle);
        Shape(hero, "Hair", new Vector2(150, 70), Color.FromBytes(60, 40, 30), new Vector2(0, 250), ShapeKind.Capsule);
        yield return Slid(Animated(hero), new Vector2(1, 0));
        // The sword hangs under the root, not under the hero, so its punch scales the sword alone
        // once the hero has slid in.
        var sword = UiFactory.Node("Sword", root, new Vector2(160, 640), new Vector2(170, 120));
        Shape(sword, "SwordGlow", new Vector2(160, 560), Moon.Fade(0.25f), new Vector2(0, 60), ShapeKind.Capsule);
        Shape(sword, "Blade", new Vector2(40, 460), Color.FromBytes(220, 230, 250), new Vector2(0, 80), ShapeKind.Capsule);
        Shape(sword, "Guard", new Vector2(130, 26), UiStyle.TitleText, new Vector2(0, -160), ShapeKind.Capsule);
        Shape(sword, "Grip", new Vector2(30, 90), Color.FromBytes(90, 60, 40), new Vector2(0, -215));
        var swordLogic = Animated(sword);
        swordLogic.isSize = true;
        swordLogic.isShake = true;
        yield return swordLogic;
        yield return Slid(Caption(root, "마지막 남은 용사가 빛나는 검을 들었습니다."), new Vector2(-1, 0));
    }

    private static IEnumerable<StoryLogic> Journey(RectTransform root)
    {
        var glow = Animated(Shape(root, "Dawn", new Vector2(900), UiStyle.TitleText.Fade(0.25f), new Vector2(0, 200), ShapeKind.Circle));
        glow.isSize = true;
        // The glow grows from 90 to 900 units over one second.
        glow.firstSize = 0.1f;
        glow._duration = 1f;
        yield return glow;
        var title = UiFactory.Text("JourneyTitle", root, new Vector2(1000, 200), "이제, 당신의 모험이 시작됩니다.", UiStyle.TitleFontSize,
            position: new Vector2(0, 200));
        title.Color = UiStyle.TitleText;
        var logic = Animated(title);
        logic.isSize = true;
        logic._type = Ease.OutBack;
        yield return logic;
    }

    private static void Sky(RectTransform root, Color colour, bool stars)
    {
        Shape(root, "Sky", Vector2.Zero, colour, default).RectTransform.Stretch();
        UiFactory.Image("Ground", root, new Vector2(1200, 560), colour * new Color(0.55f, 0.55f, 0.6f), new Vector2(0, -700));
        if (!stars) return;
        // The generator restarts from the same constant on every call, so both starry pages show
        // the same 30 stars. Each star draws size, opacity, x and y in that order; adding or
        // reordering a draw changes the stars after it.
        var random = new EngineRandom(11);
        for (var i = 0; i < 30; i++)
            UiFactory.Image("Star" + i, root, new Vector2(random.Range(5f, 12f)), Color.White.Fade(random.Range(0.3f, 0.8f)),
                new Vector2(random.Range(-520f, 520f), random.Range(0f, 920f)), ShapeKind.Circle).RaycastTarget = false;
    }

    private static Image Shape(Component parent, string name, Vector2 size, Color colour, Vector2 at,
        ShapeKind shape = ShapeKind.Rectangle)
    {
        var image = UiFactory.Image(name, parent, size, colour, at, shape);
        // Pictures must not take the presses meant for the page's buttons.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// An element needs isSize or a direction before its Awake, which reads them to set the
    /// starting pose. With neither, Start runs no tween, nothing reports it settled, and the page
    /// waits until a button moves it on.
    /// </summary>
    private static StoryLogic Animated(Component picture) => picture.GameObject.AddComponent<StoryLogic>();

    private static StoryLogic Caption(RectTransform root, string text)
    {
        var caption = UiKit.Body(root, "Caption", text, new Vector2(960, 200), new Vector2(0, -560));
        return Animated(caption);
    }

    private static StoryLogic Scaled(StoryLogic element, Ease ease)
    {
        element.isSize = true;
        element._type = ease;
        return element;
    }

    /// <summary>
    /// The vector points the way the element travels, as Awake starts it at its resting position
    /// minus the vector times the canvas size. On a canvas 2000 high, the castle resting at (0,
    /// -60) with (0, 1) starts at (0, -2060) and rises; (-1, 0) starts off to the right and moves
    /// left.
    /// </summary>
    private static StoryLogic Slid(StoryLogic element, Vector2 from)
    {
        element.direction = from;
        return element;
    }
}
