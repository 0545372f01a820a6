using System.Numerics;
using Engine.Core;

namespace Engine.UI.Samples;

/// <summary>Keeps the demo alive: sprites drift and spin, the health bar breathes and the dial sweeps.</summary>
public sealed class DemoMotion : Component
{
    private readonly List<(Transform Sprite, int Index)> _sprites = new();
    private Image? _hp;
    private Text? _hpLabel;
    private Image? _dial;
    private int _shownPercent = -1;

    internal void Add(Transform sprite, int index) => _sprites.Add((sprite, index));

    internal void Bars(Image hp, Text hpLabel, Image dial) => (_hp, _hpLabel, _dial) = (hp, hpLabel, dial);

    protected override void Update()
    {
        var t = Time.Now;
        foreach (var (sprite, i) in _sprites)
        {
            var phase = t * (0.5f + 0.15f * i) + i * 1.3f;
            sprite.LocalPosition = new Vector3(1.9f * MathF.Sin(phase), 3.2f * MathF.Sin(phase * 0.7f + i), 0);
            sprite.LocalRotation = t * 40f * (i % 2 == 0 ? 1 : -1);
        }
        if (_hp is null || _hpLabel is null || _dial is null) return;
        _hp.FillAmount = 0.55f + 0.4f * MathF.Sin(t * 0.8f);
        // The label is re-formatted only when the shown number changes.
        var percent = (int)MathF.Round(_hp.FillAmount * 100);
        if (percent != _shownPercent) _hpLabel.Value = $"체력 {percent}%";
        _shownPercent = percent;
        _dial.FillAmount = t * 0.25f % 1f;
    }
}
