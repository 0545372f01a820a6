/*
 * Declares statics that StaticState.WritableIn must tell apart: only Field, InternalField and
 * AutoProperty may be reported.
 */
namespace Game.Tests.Architecture.Samples;

/// <summary>One static of each kind the static-state rule decides on.</summary>
internal static class StaticSamples
{
    private sealed class Holder
    {
        public int Value;
    }

    private static readonly Holder Run = new();

    public static int Field;
    internal static int InternalField;
    public static int AutoProperty { get; set; }

    public static readonly List<int> KeptList = [];
    public const int Constant = 1;
    public static int PrivatelySet { get; private set; }
    /// <summary>
    /// With no backing field of its own there is nothing for the field search to find; the value
    /// lives in an instance field of Run.
    /// </summary>
    public static int Forwarded { get => Run.Value; set => Run.Value = value; }

    public static void Touch()
    {
        Field++;
        InternalField++;
        PrivatelySet = Field + InternalField + AutoProperty + KeptList.Count + Constant;
    }
}
