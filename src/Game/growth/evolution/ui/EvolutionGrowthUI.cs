using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform.UI;

namespace Game.Growth.Evolution.UI;

/// <summary>
/// The evolution tab: the nine steps, the next step's panel, and the single, repeated and abort buttons. Every try
/// is paid whether it wins or not; the repeat stops at the first level-up, when the stones run short, or at the
/// first check after the abort. At the end of the track both try buttons stay dimmed.
/// </summary>
public sealed partial class EvolutionGrowthUI : Component, ISubscriber<ulong>
{
    /// <summary>Immediate saves of a repeat come this many tries apart.</summary>
    public const int SaveEvery = 7;

    private int _tries;

    /// <summary>The debounced saver; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; set; }
    /// <summary>The level text and the stone balance text.</summary>
    public Text? _level { get; set; }
    /// <summary>The evolution-stone balance text.</summary>
    public Text? _eStone { get; set; }
    /// <summary>The nine steps by step number; entry 0 unused.</summary>
    public EvolutionIcon?[] _icons { get; } = new EvolutionIcon?[EvolutionGrowth.StepCount + 1];
    /// <summary>The next step's panel texts.</summary>
    public Text? _title { get; set; }
    /// <summary>The next step's chance text.</summary>
    public Text? _chance { get; set; }
    /// <summary>The next step's value now.</summary>
    public Text? _current { get; set; }
    /// <summary>The next step's value once evolved.</summary>
    public Text? _next { get; set; }
    /// <summary>Shows the level the next step is evolved at now; hidden at level 1.</summary>
    public GameObject? _selectedObject { get; set; }
    /// <summary>That level's text.</summary>
    public Text? _selectedLevel { get; set; }
    /// <summary>The single try button with its dim.</summary>
    public DimmedButton? _evolve { get; set; }
    /// <summary>The repeat button with its dim.</summary>
    public DimmedButton? _evolveAll { get; set; }
    /// <summary>The abort button, shown in place of the repeat button while a repeat runs.</summary>
    public Button? _abort { get; set; }
    /// <summary>UI sound of a won try.</summary>
    public int _successSound { get; set; } = 17;
    /// <summary>UI sound of a lost try.</summary>
    public int _failSound { get; set; } = 2;
    /// <summary>Seconds between repeated tries.</summary>
    public float _evolveDelay { get; set; } = 0.5f;
    /// <summary>Set by the abort button; read before each repeated try.</summary>
    public bool _isAborted { get; set; }

    /// <summary>Whether a repeat is running.</summary>
    public bool Repeating { get; private set; }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        _eStone!.Value = Stat.UlongToString(data, 2, true);
        SetButtons(data);
    }

    /// <summary>The single button: one try, paid whatever it gives.</summary>
    public void TryEvolve()
    {
        if (OneTry(out _)) _updater?.OnValueChanged(false);
    }

    /// <summary>The repeat button: tries until a level-up, too few stones or the abort.</summary>
    public void TryEvolveAll()
    {
        if (Repeating || !EvolutionGrowth.Get().Evolvable(Remains.Get.EvolutionStone)) return;
        StartCoroutine(Repeat());
    }

    /// <summary>The abort button: the repeat ends before its next try.</summary>
    public void AbortEvolve() => _isAborted = true;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var evolution = EvolutionGrowth.Get();
        for (var i = 1; i < _icons.Length; i++) _icons[i]!.Init(EvolutionLook.ChanceText(evolution.GetChance(i)));
        UpdateIcon(evolution.Level, evolution.Progress);
        ShowCosts();
        ShowRepeat(false);
        KeepSubscription(Remains.Get.Subscribe(Remains.CurrencyType.EvolutionStone, this));
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        // A repeat stops with its screen; its tries are recorded and the saver still owes their write.
        if (!Repeating) return;
        Repeating = false;
        if (_tries % SaveEvery != 0) _updater?.OnValueChanged(false);
    }

    private IEnumerator Repeat()
    {
        (_isAborted, Repeating, _tries) = (false, true, 0);
        var evolution = EvolutionGrowth.Get();
        var start = evolution.Level;
        ShowRepeat(true);
        _evolve!.Enabled = false;
        while (!_isAborted)
        {
            if (!OneTry(out var won)) break;
            if (won) _updater?.OnValueChanged(true);
            if (++_tries % SaveEvery == 0) _updater?.OnValueChanged(true);
            if (evolution.Level != start || !evolution.Evolvable(Remains.Get.EvolutionStone)) break;
            yield return new WaitForSeconds(_evolveDelay);
        }
        SetButtons(Remains.Get.EvolutionStone);
        if (_tries % SaveEvery != 0) _updater?.OnValueChanged(false);
        Repeating = false;
        yield return null;
        ShowRepeat(false);
    }
}
