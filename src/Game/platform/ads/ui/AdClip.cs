/*
 * Builds a short cartoon scene out of plain UI shapes and moves it by time. Create makes each
 * shape once inside a masked frame and keeps hold of the moving ones; Animate then places those
 * from the seconds it is given. The object has no clock of its own, so nothing moves unless the
 * caller keeps calling Animate with a growing time. Clouds, slimes and coins repeat through Wrap
 * and Fraction, while the sun just keeps drifting right.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Platform.Ads.UI;

/// <summary>
/// The stand-in's few seconds of ad, drawn from shapes: a hero on a green hill under a passing sun, slimes hopping
/// towards it and coins rising from it, with the game's slogan, all inside a masked frame.
/// </summary>
internal sealed class AdClip
{
    private const string Slogan = "끝없는 모험, 지금 바로!";
    private static readonly Color Sky = Color.FromBytes(118, 178, 236);
    private static readonly Color Gold = Color.FromBytes(255, 204, 64);
    // The clip's units run from its centre; the hero and the slimes stand on the ground's upper edge.
    private const float GroundTop = -200;
    private const float SlimeSize = 84;
    /// <summary>
    /// 70 is half the hero's height of 140, so its feet rest on the ground: the centre is at -200 +
    /// 70 = -130.
    /// </summary>
    private static readonly Vector2 HeroAt = new(-170, GroundTop + 70);

    private readonly RectTransform _sun;
    private readonly RectTransform[] _clouds;
    private readonly RectTransform _hero;
    private readonly RectTransform[] _slimes;
    /// <summary>
    /// Held as images because Animate fades their colour as well as moving them.
    /// </summary>
    private readonly Image[] _coins;
    private readonly float _width;

    private AdClip(RectTransform sun, RectTransform[] clouds, RectTransform hero, RectTransform[] slimes, Image[] coins, float width)
    {
        (_sun, _clouds, _hero, _slimes, _coins, _width) = (sun, clouds, hero, slimes, coins, width);
    }

    /// <summary>Builds the clip's shapes in a frame of <paramref name="size"/> under <paramref name="parent"/>.</summary>
    public static AdClip Create(Component parent, Vector2 size)
    {
        var frame = UiFactory.Image("AdClip", parent, size, Sky, default, ShapeKind.RoundedRectangle);
        frame.GameObject.AddComponent<RectMask>();
        var sun = Shape("AdSun", frame, 230, Color.FromBytes(255, 244, 190).Fade(0.35f), ShapeKind.Circle);
        Shape("AdSunDisc", sun, 150, Color.FromBytes(255, 236, 140), ShapeKind.Circle);
        // Only the heights given here last: Animate(0) below replaces both x values, which puts
        // the second cloud at -20.
        RectTransform[] clouds =
        [
            Shape("AdCloud0", frame, new Vector2(240, 74), Color.White.Fade(0.9f), ShapeKind.Capsule, new Vector2(180, 250)),
            Shape("AdCloud1", frame, new Vector2(180, 60), Color.White.Fade(0.8f), ShapeKind.Capsule, new Vector2(-200, 170)),
        ];
        // Each hill is the cap of a large circle: radius 450 with its centre 350 below the
        // ground's edge leaves 100 units showing.
        Shape("AdFarHill", frame, 900, Color.FromBytes(96, 170, 92), ShapeKind.Circle, new Vector2(-260, GroundTop - 350));
        Shape("AdNearHill", frame, 1000, Color.FromBytes(76, 150, 80), ShapeKind.Circle, new Vector2(330, GroundTop - 430));
        // The ground fills the frame from GroundTop to the lower edge: a frame 900 high gives 450
        // - 200 = 250, centred at -325. The frame must be taller than 400 for this to be positive.
        var ground = size.Y / 2 + GroundTop;
        Shape("AdGround", frame, new Vector2(size.X, ground), Color.FromBytes(58, 118, 62), ShapeKind.Rectangle,
            new Vector2(0, GroundTop - ground / 2));

        // The head and sword are the hero's children, so they hop with it.
        var hero = Shape("AdHero", frame, new Vector2(84, 140), UiStyle.PanelRim, ShapeKind.Capsule, HeroAt);
        Shape("AdHeroHead", hero, 70, Color.FromBytes(255, 220, 190), ShapeKind.Circle, new Vector2(0, 96));
        Shape("AdHeroSword", hero, new Vector2(16, 120), Color.FromBytes(225, 230, 240), ShapeKind.Rectangle, new Vector2(58, 30));
        var slimes = new RectTransform[3];
        for (var i = 0; i < slimes.Length; i++)
            slimes[i] = Shape("AdSlime" + i, frame, SlimeSize, Color.FromBytes(206, 74, 84), ShapeKind.Circle);
        var coins = new Image[4];
        for (var i = 0; i < coins.Length; i++)
            coins[i] = Shape("AdCoin" + i, frame, 44, Gold, ShapeKind.Circle).GetComponent<Image>()!;

        var slogan = UiFactory.Text("AdSlogan", frame, new Vector2(size.X - 60, 90), Slogan, UiStyle.TitleFontSize,
            TextAnchor.MiddleCenter, new Vector2(0, (GroundTop - size.Y / 2) / 2));
        slogan.Color = Color.White;
        var clip = new AdClip(sun, clouds, hero, slimes, coins, size.X);
        // Slimes and coins are created without a position, so they need this first placing.
        clip.Animate(0);
        return clip;
    }

    /// <summary>Puts every shape where it is <paramref name="seconds"/> into the clip.</summary>
    public void Animate(float seconds)
    {
        _sun.AnchoredPosition = new Vector2(-300 + 60 * seconds, 230 + 12 * MathF.Sin(seconds));
        for (var i = 0; i < _clouds.Length; i++)
        {
            var p = _clouds[i].AnchoredPosition;
            _clouds[i].AnchoredPosition = new Vector2(Wrap(180 - 200 * i - 36 * seconds * (i + 1)), p.Y);
        }
        _hero.AnchoredPosition = HeroAt + new Vector2(0, 18 * MathF.Abs(MathF.Sin(seconds * 5)));
        for (var i = 0; i < _slimes.Length; i++)
        {
            // Each slime hops in from the right and drops back at the edge once it reaches the hero.
            var run = Fraction(seconds / 2.4f + i / (float)_slimes.Length);
            // Six hops to a crossing, with the sine at zero at both ends, so a slime starts and
            // finishes on the ground.
            var hop = MathF.Abs(MathF.Sin(run * MathF.PI * 6));
            // x runs from 40 beyond the right edge to HeroAt.X + 90 = -80, just short of the hero.
            _slimes[i].AnchoredPosition = new Vector2(_width / 2 + 40 - run * (_width / 2 + 40 - HeroAt.X - 90),
                GroundTop + SlimeSize / 2 + 60 * hop);
        }
        for (var i = 0; i < _coins.Length; i++)
        {
            // A rise lasts 1.2 seconds and the four coins are 0.3 seconds apart.
            var rise = Fraction(seconds / 1.2f + i / (float)_coins.Length);
            _coins[i].RectTransform.AnchoredPosition = HeroAt + new Vector2(60 * MathF.Sin((rise + i) * 4), 120 + 260 * rise);
            // The coin has faded out by the top, which hides its jump back down.
            _coins[i].Color = Gold.Fade(1 - rise);
        }
    }

    /// <summary>
    /// Brings x into a span 150 wider than the frame on each side, so a cloud jumps across while
    /// masked. With a width of 700, -520 becomes 480.
    /// </summary>
    private float Wrap(float x)
    {
        var span = _width + 300;
        return Fraction((x + span / 2) / span) * span - span / 2;
    }

    /// <summary>
    /// Floor keeps the result from 0 up to 1 for negative input too: -0.02 gives 0.98, where a
    /// remainder would stay negative.
    /// </summary>
    private static float Fraction(float x) => x - MathF.Floor(x);

    private static RectTransform Shape(string name, Component parent, float diameter, Color colour, ShapeKind shape,
        Vector2 position = default) => Shape(name, parent, new Vector2(diameter), colour, shape, position);

    private static RectTransform Shape(string name, Component parent, Vector2 size, Color colour, ShapeKind shape,
        Vector2 position = default)
    {
        var image = UiFactory.Image(name, parent, size, colour, position, shape);
        // The shapes are decoration and must not catch presses.
        image.RaycastTarget = false;
        return image.RectTransform;
    }
}
