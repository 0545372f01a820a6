namespace Engine.Animation;

/// <summary>A state of a controller: a clip of a length in seconds, looping or not, with events and transitions.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimationEvent> _events = new();
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, float length, bool loop)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), length, $"The state '{name}' needs a length above 0.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts again at its end (events then fire once per pass).</summary>
    public bool Loop { get; }

    /// <summary>Playback speed of the state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies the speed, or null.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>Calls at set times of the clip, in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>The ways out of this state, tried in order.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Adds a call of <paramref name="functionName"/> at <paramref name="time"/> seconds.</summary>
    public AnimatorState AddEvent(float time, string functionName)
    {
        if (time < 0 || time > Length) throw new ArgumentOutOfRangeException(nameof(time), time, $"An event of '{Name}' lies within 0 and {Length} s.");
        _events.Add(new AnimationEvent(time, functionName));
        _events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Adds a transition to <paramref name="to"/> when the conditions hold (after <paramref name="exitTime"/> if given).</summary>
    public AnimatorState AddTransition(string to, float? exitTime = null, params AnimatorCondition[] conditions)
    {
        _transitions.Add(new AnimatorTransition(to, conditions, exitTime));
        return this;
    }
}
