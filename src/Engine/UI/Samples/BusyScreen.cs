using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI.Samples;

/// <summary>
/// A deliberately crowded screen for measuring frame cost: a grid of 500 image cells, all on screen, and 200
/// Korean and Latin labels over them, a tenth of which change every frame the way counters and timers do.
/// </summary>
public sealed class BusyScreen : Component
{
    public const int Images = 500;
    public const int Texts = 200;
    private const int ChangingTexts = 20;

    private readonly List<Text> _labels = new();
    private int _frame;

    /// <summary>Builds the screen under a new canvas and returns it.</summary>
    public static BusyScreen Build()
    {
        var canvas = UiFactory.Canvas("BusyCanvas");
        UiFactory.Image("Backdrop", canvas, new Vector2(1080, 1920), new Color(0.1f, 0.12f, 0.18f)).RectTransform.Stretch();
        var cellSize = new Vector2(46, 68);
        var scroll = UiFactory.ScrollGrid("Grid", canvas, new Vector2(1040, 1880), new Color(0.14f, 0.16f, 0.22f), cellSize, 6);
        var screen = canvas.GameObject.AddComponent<BusyScreen>();
        for (var i = 0; i < Images; i++)
        {
            var cell = UiFactory.Image($"Cell{i}", scroll.Content!, cellSize, Hue(i), default,
                i % 3 == 0 ? ShapeKind.RoundedRectangle : ShapeKind.Rectangle);
            if (i % 5 == 0)
            {
                cell.FillMethod = FillMethod.Horizontal;
                cell.FillAmount = i % 100 / 100f;
            }
            if (i < Texts)
                screen._labels.Add(UiFactory.Text($"Label{i}", cell, cellSize, Label(i, 0), 18));
        }
        return screen;
    }

    protected override void Update()
    {
        _frame++;
        for (var k = 0; k < ChangingTexts; k++)
        {
            var i = (_frame * ChangingTexts + k) % _labels.Count;
            _labels[i].Value = Label(i, _frame);
        }
    }

    private static string Label(int i, int frame) => (i % 4) switch
    {
        0 => $"공{(i + frame) % 100}",
        1 => $"Lv{(i + frame) % 100}",
        2 => $"{(i + frame) % 60:00}초",
        _ => $"{(i * 7 + frame) % 100}만",
    };

    private static Color Hue(int i)
    {
        var t = i % 12 / 12f;
        return new Color(0.35f + 0.5f * MathF.Abs(MathF.Sin(t * MathF.PI)), 0.4f + 0.4f * t, 0.85f - 0.5f * t);
    }
}
