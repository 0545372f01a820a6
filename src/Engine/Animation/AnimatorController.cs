namespace Engine.Animation;

/// <summary>
/// An animator's data: its parameters and its layers of states. Shared by every animator that uses it (copies of a
/// template share it too); each animator keeps its own parameter values and current states.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorLayer> _layers = new();

    /// <summary>Creates a controller with one layer, "Base Layer".</summary>
    public AnimatorController(string name)
    {
        Name = name;
        _layers.Add(new AnimatorLayer("Base Layer"));
    }

    /// <summary>The controller's name.</summary>
    public string Name { get; }

    /// <summary>The parameters.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>The layers, the base layer first.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>The first layer.</summary>
    public AnimatorLayer BaseLayer => _layers[0];

    /// <summary>Adds a parameter.</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        if (_parameters.Exists(p => p.Name == name)) throw new ArgumentException($"The controller '{Name}' already has a parameter '{name}'.", nameof(name));
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>Adds a layer.</summary>
    public AnimatorLayer AddLayer(string name)
    {
        var layer = new AnimatorLayer(name);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to the base layer.</summary>
    public AnimatorState AddState(string name, float length, bool loop = false) => BaseLayer.AddState(name, length, loop);
}
