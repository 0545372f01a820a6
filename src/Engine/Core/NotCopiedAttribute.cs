namespace Engine.Core;

/// <summary>Marks a component field that a copy made by Instantiate does not take from the original (runtime state).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute
{
}
