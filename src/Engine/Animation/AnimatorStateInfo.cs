namespace Engine.Animation;

/// <summary>Where a layer of an animator is: its state and how much of it has played (1 = one full length).</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    /// <summary>Whether the state is <paramref name="name"/>.</summary>
    public bool IsName(string name) => Name == name;
}
