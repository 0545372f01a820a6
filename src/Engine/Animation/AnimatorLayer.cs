namespace Engine.Animation;

/// <summary>A state machine of a controller; each layer runs its own state on the shared parameters.</summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();

    internal AnimatorLayer(string name) => Name = name;

    /// <summary>The layer's name.</summary>
    public string Name { get; }

    /// <summary>The states; the first added is the default unless <see cref="DefaultState"/> says otherwise.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state the layer starts in.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Transitions tried from every state, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>Adds a state.</summary>
    public AnimatorState AddState(string name, float length, bool loop = false)
    {
        if (Find(name) is not null) throw new ArgumentException($"The layer '{Name}' already has a state '{name}'.", nameof(name));
        var state = new AnimatorState(name, length, loop);
        _states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition from any state (never back into the state it leads to).</summary>
    public AnimatorLayer AddAnyStateTransition(string to, params AnimatorCondition[] conditions)
    {
        _anyState.Add(new AnimatorTransition(to, conditions));
        return this;
    }

    /// <summary>The state of this name, or null.</summary>
    public AnimatorState? Find(string name)
    {
        // A loop, not a predicate: transitions look states up every time they fire, and a closure would be made each time.
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Name == name) return _states[i];
        return null;
    }
}
