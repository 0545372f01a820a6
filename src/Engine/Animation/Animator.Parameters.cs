namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Sets a trigger: it stays set until a transition uses it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, 1);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => Set(name, 0);

    /// <summary>Sets a bool.</summary>
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>Sets a float.</summary>
    public void SetFloat(string name, float value) => Set(name, value);

    /// <summary>Sets an int.</summary>
    public void SetInteger(string name, int value) => Set(name, value);

    /// <summary>Reads a bool or trigger.</summary>
    public bool GetBool(string name) => Get(name) != 0;

    /// <summary>Reads a float.</summary>
    public float GetFloat(string name) => Get(name);

    /// <summary>Reads an int.</summary>
    public int GetInteger(string name) => (int)Get(name);

    /// <summary>Whether the controller has a parameter of this name.</summary>
    public bool HasParameter(string name) => TryFind(name, out _);

    private void Set(string name, float value)
    {
        if (TryFind(name, out var i)) _values[i] = value;
        else if (_controller is not null) Warn($"parameter '{name}'");
    }

    private float Get(string name)
    {
        if (TryFind(name, out var i)) return _values[i];
        if (_controller is not null) Warn($"parameter '{name}'");
        return 0;
    }

    // Parameters are named by constants, the very strings the controller was built with: comparing references finds
    // them without hashing the name, every unit every frame; a string of the same text made elsewhere is looked up.
    private bool TryFind(string name, out int index)
    {
        var names = _names;
        for (var i = 0; i < names.Length; i++)
        {
            if (!ReferenceEquals(names[i], name)) continue;
            index = i;
            return true;
        }
        return _index.TryGetValue(name, out index);
    }
}
