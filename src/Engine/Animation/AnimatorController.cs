namespace Engine.Animation;

/// <summary>
/// An animator's data: its parameters and its layers of states. Shared by every animator that uses it (copies of a
/// template share it too); each animator keeps its own parameter values and current states.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorLayer> _layers = new();
    private string[] _names = [];
    private Dictionary<string, int> _index = new(StringComparer.Ordinal);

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

    /// <summary>
    /// The parameters' names by index, and the index of each name, as one snapshot that a later parameter replaces
    /// rather than changes: every animator of the controller reads the same ones (a crowd's animators look their
    /// parameters up in a shared array, not each in its own), and one set up before the change keeps its own.
    /// </summary>
    internal (string[] Names, Dictionary<string, int> Index) Lookup => (_names, _index);

    /// <summary>The first layer.</summary>
    public AnimatorLayer BaseLayer => _layers[0];

    /// <summary>Adds a parameter.</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        if (_parameters.Exists(p => p.Name == name)) throw new ArgumentException($"The controller '{Name}' already has a parameter '{name}'.", nameof(name));
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        _names = [.. _names, name];
        _index = new Dictionary<string, int>(_index, StringComparer.Ordinal) { [name] = _names.Length - 1 };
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
