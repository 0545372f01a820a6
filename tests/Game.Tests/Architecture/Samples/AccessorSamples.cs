namespace Game.Tests.Architecture.Samples;

/// <summary>One accessor of each kind the nullable-accessor rule decides on.</summary>
internal sealed class AccessorSamples
{
    public static AccessorSamples? Maybe => null;

    public static AccessorSamples? Get() => null;

    public static AccessorSamples Sure => new();

    public static string? OtherType => null;

    public static AccessorSamples? Load() => null;
}
