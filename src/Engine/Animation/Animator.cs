using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: keeps its parameter values and, per layer, the current state and
/// time; each frame (after routines, before LateUpdate) it takes the first transition whose conditions hold, moves
/// the time on and fires the animation events the time passed, once per pass of the clip. Switched off, it goes back
/// to the default states and parameter values.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    [NotCopied] private float[] _values = [];
    // The first layer's run lies in the animator itself (most controllers have only that one): a crowd's animators
    // are advanced and read every frame without a visit to a separate array each.
    [NotCopied] private LayerRun _baseRun;
    [NotCopied] private LayerRun[] _upperRuns = [];
    [NotCopied] private int _layerCount;
    [NotCopied] private Dictionary<string, int> _index = NoIndex;
    [NotCopied] private string[] _names = [];
    [NotCopied] private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <summary>The controller; setting it starts its default states with default parameter values.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            Reset();
        }
    }

    /// <summary>Playback speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on unscaled time (on while the game is paused) instead of scaled time.</summary>
    public bool UseUnscaledTime { get; set; }

    internal override bool ReceivesUpdates => false;

    internal override void OnCopied() => Reset();

    /// <summary>The state and time of layer <paramref name="layer"/>.</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        if (layer < 0 || layer >= _layerCount) return default;
        ref var run = ref Run(layer);
        if (run.State is not { } s) return default;
        return new AnimatorStateInfo(s.Name, (float)(run.Time / s.Length), s.Length, s.Loop);
    }

    /// <summary>
    /// Starts state <paramref name="stateName"/> from <paramref name="normalizedTime"/> (0: its start), also when it
    /// already plays. Layer −1 takes the first layer that has the state.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0)
    {
        if (_controller is null) return;
        for (var i = 0; i < _layerCount; i++)
        {
            if (layer >= 0 && i != layer) continue;
            if (_controller.Layers[i].Find(stateName) is not { } state) continue;
            Enter(ref Run(i), state, normalizedTime * state.Length);
            return;
        }
        Warn($"state '{stateName}'");
    }

    /// <inheritdoc />
    protected override void OnEnable() => World.Animators.Add(this);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        World.Animators.Remove(this);
        Reset();
    }

    private static readonly Dictionary<string, int> NoIndex = new(StringComparer.Ordinal);

    private void Reset()
    {
        if (_controller is null)
        {
            _values = [];
            (_baseRun, _upperRuns, _layerCount) = (default, [], 0);
            (_names, _index) = ([], NoIndex);
            return;
        }
        var parameters = _controller.Parameters;
        (_names, _index) = _controller.Lookup;
        _values = new float[_names.Length];
        for (var i = 0; i < _values.Length; i++) _values[i] = parameters[i].Default;
        _layerCount = _controller.Layers.Count;
        _baseRun = default;
        _upperRuns = _layerCount > 1 ? new LayerRun[_layerCount - 1] : [];
        for (var i = 0; i < _layerCount; i++)
            if (_controller.Layers[i].DefaultState is { } s) Enter(ref Run(i), s, 0);
    }

    private ref LayerRun Run(int layer) => ref layer == 0 ? ref _baseRun : ref _upperRuns[layer - 1];

    private static void Enter(ref LayerRun run, AnimatorState state, double time)
    {
        run.State = state;
        run.Time = time;
        run.JustEntered = true;
        run.Version++;
    }

    private void Warn(string what)
    {
        if (_warned.Add(what)) World.Log(LogLevel.Warning, $"The animator of '{Name}' ({_controller?.Name}) has no {what}.");
    }

    private struct LayerRun
    {
        public AnimatorState? State;
        public double Time;
        public bool JustEntered;
        public int Version;
    }
}
