namespace Engine.Core;

/// <summary>Yielded from a routine: resume after this frame was drawn.</summary>
public sealed class WaitForEndOfFrame
{
}
