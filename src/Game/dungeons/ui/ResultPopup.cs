using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Battle.Feedback;
using Game.Dungeons.Results;
using Game.Dungeons.Scenes;
using Game.Platform;

namespace Game.Dungeons.UI;

/// <summary>
/// What every dungeon's result pop-up does alike: the win or loss panel, the countdown under it and the way back to
/// the field, which makes the main menu's dungeon button selectable again. The pop-up starts hidden in its scene.
/// </summary>
public abstract class ResultPopup : Component
{
    /// <summary>The win panel (scene).</summary>
    public GameObject? _successPanel;
    /// <summary>The loss panel (scene).</summary>
    public GameObject? _failPanel;
    /// <summary>The countdown on the win panel.</summary>
    public Text? _remainText;
    /// <summary>The countdown on the loss panel.</summary>
    public Text? _remainText2;
    /// <summary>The cause of a loss.</summary>
    public Text? _failText;
    /// <summary>Seconds of the countdown.</summary>
    public float _offTime = 5;
    /// <summary>UI sounds of a press, a win and a loss.</summary>
    public int _clickSoundIndex = 2, _clearSoundIndex = 0, _failSoundIndex = 16;

    /// <summary>Whether the outcome shown is a win.</summary>
    protected bool _isClear;

    /// <summary>The countdown.</summary>
    public ResultCountdown Countdown { get; } = new();

    /// <summary>Whether the outcome shown is a win.</summary>
    public bool IsClear => _isClear;

    /// <summary>Whether this pop-up plays its sounds; some kinds keep quiet.</summary>
    protected virtual bool HasSounds => true;

    /// <summary>Shows the loss panel with <paramref name="cause"/>.</summary>
    public void Fail(string cause)
    {
        Play(_failSoundIndex);
        _failText?.Value = cause;
        _remainText2?.Value = Seconds(_offTime);
        Show(_failPanel, false);
    }

    /// <summary>Back to the field: the pop-up hides and the dungeon button is selectable again.</summary>
    public void MoveToField()
    {
        Play(_clickSoundIndex);
        GameObject.SetActive(false);
        DungeonRoutes.Leave();
    }

    /// <summary>Shows <paramref name="panel"/> and the pop-up, counting from the start.</summary>
    protected void Show(GameObject? panel, bool isClear)
    {
        panel?.SetActive(true);
        GameObject.SetActive(true);
        _isClear = isClear;
    }

    /// <summary>Plays a UI sound when the pop-up has sounds and the scene has a sound manager.</summary>
    protected void Play(int number)
    {
        if (HasSounds) GameContext.Current.TryRegistered<SoundManager>()?.PlayUiAudio(number, false);
    }

    /// <summary>Where the countdown ends: the field unless the kind goes on.</summary>
    protected virtual void CountdownEnded() => MoveToField();

    /// <summary>The countdown's length as plain number text, shown until the first frame replaces it.</summary>
    protected static string Seconds(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    protected override void OnEnable() => Countdown.Start(_offTime);

    /// <inheritdoc />
    protected override void Update()
    {
        var ended = Countdown.Tick(Time.DeltaTime);
        var text = Countdown.Text;
        _remainText?.Value = text;
        _remainText2?.Value = text;
        if (!ended) return;
        CountdownEnded();
        GameObject.SetActive(false);
    }
}
