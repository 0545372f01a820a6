namespace Game.Battle.UI.Hud;

/// <summary>The fill of a bar: a share between 0 and 1 that is never NaN, whatever the maximum is.</summary>
public static class BarFill
{
    /// <summary>
    /// <paramref name="current"/> over <paramref name="max"/>, clamped to 0..1. Without a maximum (the top level's
    /// experience, a target of nothing) a division means nothing, and the bar shows <paramref name="whenNoMax"/>.
    /// </summary>
    public static float Of(double current, double max, float whenNoMax = 1)
    {
        if (double.IsNaN(current)) return 0;
        if (!(max > 0)) return whenNoMax;
        return (float)Math.Clamp(current / max, 0, 1);
    }
}
