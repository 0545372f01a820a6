namespace Engine.Animation;

/// <summary>
/// A call at a set time of a state (seconds from its start): the method <paramref name="FunctionName"/> of every
/// enabled component on the animator's object that has one, without arguments or with one int, float or text
/// argument (given the matching parameter here).
/// </summary>
public sealed record AnimationEvent(float Time, string FunctionName, int IntParameter = 0, float FloatParameter = 0, string? StringParameter = null);
