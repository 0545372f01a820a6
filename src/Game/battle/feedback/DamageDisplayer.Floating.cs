using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Battle.Feedback;

// The floating texts: taken from a pool, placed over the hit, risen and faded over their life, then put back.
public sealed partial class DamageDisplayer
{
    private const float Life = 0.8f;
    private const float Rise = 90;

    private readonly List<FloatingNumber> _live = [];
    private readonly Stack<FloatingNumber> _pool = new();

    /// <summary>The texts showing now, oldest first (for tests and the screenshot check).</summary>
    public IEnumerable<string> ShownTexts => _live.Select(n => n.Text.Value);

    private void Spawn(Vector3 world, string text, Color color, float size)
    {
        var number = _pool.Count > 0 ? _pool.Pop() : NewNumber();
        number.Start = CanvasPoint(world);
        // Hits on one spot spread a little sideways, so stacked numbers stay readable (cosmetic random).
        number.Start += new Vector2(World.Random.Range(-70f, 70f), World.Random.Range(-20f, 30f));
        number.Age = 0;
        number.Color = color;
        number.Text.Value = number.Shadow.Value = text;
        number.Text.FontSize = number.Shadow.FontSize = size;
        number.Place(0);
        number.Root.GameObject.SetActive(true);
        _live.Add(number);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var number = _live[i];
            number.Age += Time.DeltaTime;
            if (number.Age < Life)
            {
                number.Place(number.Age / Life);
                continue;
            }
            number.Root.GameObject.SetActive(false);
            _live.RemoveAt(i);
            _pool.Push(number);
        }
    }

    private FloatingNumber NewNumber()
    {
        var root = UiFactory.Node("Number", this, new Vector2(420, 100));
        var shadow = UiFactory.Text("Shadow", root, new Vector2(420, 100), "", position: new Vector2(3, -3));
        var text = UiFactory.Text("Text", root, new Vector2(420, 100), "");
        return new FloatingNumber(root, text, shadow);
    }

    private sealed class FloatingNumber(RectTransform root, Text text, Text shadow)
    {
        public RectTransform Root { get; } = root;
        public Text Text { get; } = text;
        public Text Shadow { get; } = shadow;
        public Vector2 Start;
        public float Age;
        public Color Color;

        // t from 0 to 1 over the life: an eased rise, fully visible for the first half, then fading out.
        public void Place(float t)
        {
            var rise = 1 - (1 - t) * (1 - t);
            Root.Place(Vector2.Zero, Root.SizeDelta, Start + new Vector2(0, Rise * rise), new Vector2(0.5f, 0.5f));
            var alpha = t < 0.5f ? 1 : 1 - (t - 0.5f) * 2;
            Text.Color = Color.WithAlpha(alpha);
            Shadow.Color = new Color(0, 0, 0, 0.7f * alpha);
        }
    }
}
