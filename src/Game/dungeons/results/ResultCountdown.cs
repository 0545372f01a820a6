using System.Globalization;

namespace Game.Dungeons.Results;

/// <summary>
/// The few seconds a dungeon's result pop-up waits before it goes on by itself, and where it goes: to the next
/// level only after a win with continue on (and, where the kind needs one, a ticket left), otherwise to the field.
/// </summary>
public sealed class ResultCountdown
{
    /// <summary>The line under both panels, with the whole seconds left.</summary>
    public const string Format = "{0}초 후 자동으로 이동...";

    /// <summary>Seconds left; below zero the countdown has run out.</summary>
    public float PassTime { get; private set; }

    /// <summary>Starts again from <paramref name="offTime"/> seconds.</summary>
    public void Start(float offTime) => PassTime = offTime;

    /// <summary>Takes a frame's scaled time off; true in the frame in which the time runs out.</summary>
    public bool Tick(float deltaTime)
    {
        PassTime -= deltaTime;
        return PassTime < 0;
    }

    /// <summary>The line shown: the smallest whole number of seconds not below the time left.</summary>
    public string Text => string.Format(CultureInfo.InvariantCulture, Format, (int)MathF.Ceiling(PassTime));

    /// <summary>
    /// Whether the run goes on to the next level when the time runs out: the second toggle on, a win, and for the
    /// kinds with tickets the next button enabled (a ticket left).
    /// </summary>
    public static bool GoesOn(bool continueToggle, bool isClear, bool nextEnabled, bool needsTicket) =>
        continueToggle && isClear && (!needsTicket || nextEnabled);
}
