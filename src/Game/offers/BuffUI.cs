using Game.Core.Stats;
using Game.Platform;

namespace Game.Offers;

/// <summary>
/// The four ad-watch buffs (0 damage, 1 health, 2 attack speed, 3 moving speed): each has five uses a day, and a
/// use switches it on for an hour of play with a fixed bonus on the stat sheet. With the infinite-buff package the
/// open buffs stay on for good and no use is spent. The buff panel on the field only shows this model.
/// </summary>
public sealed partial class BuffUI
{
    /// <summary>Seconds one use keeps a buff on.</summary>
    public const float BuffSeconds = 3600;

    /// <summary>The remaining time of a buff that is off.</summary>
    public const float Off = -1;

    /// <summary>The time text shown with the infinite-buff package.</summary>
    public const string INFINITY = "[무한]";

    /// <summary>The buffs' names, as the panel shows them.</summary>
    public static IReadOnlyList<string> Names { get; } = ["공격력", "체력", "공격속도", "이동속도"];

    private readonly float[] _remains = [Off, Off, Off, Off];

    /// <summary>The run's buffs, made on first use.</summary>
    public static BuffUI Get() => GameContext.Current.Get<BuffUI>();

    /// <summary>Seconds left of each running buff; <see cref="Off"/> for a buff that is off.</summary>
    public IReadOnlyList<float> RemainTimes => _remains;

    /// <summary>Counts every change the panel shows: uses, times, switches and unlocks.</summary>
    public int Version { get; private set; }

    /// <summary>Whether buff <paramref name="index"/> is on (with the infinite-buff package, without a running time).</summary>
    public bool IsOn(int index) => _on[index];

    /// <summary>Whether a press of buff <paramref name="index"/>'s button can switch it on now.</summary>
    public bool CanUse(int index) => IsOpen(index) && !_on[index] && RemainUses[index] > 0;

    /// <summary>Whether the panel shows buff <paramref name="index"/>'s dim: no use left while it is off.</summary>
    public bool IsDimmed(int index) => !_on[index] && RemainUses[index] <= 0;

    /// <summary>The time text of buff <paramref name="index"/>: "[무한]" with the package, the minutes and seconds left while on.</summary>
    public string TimeText(int index)
    {
        if (_on[index] && Game.Shop.Shop.InfinityBuff) return INFINITY;
        var seconds = (int)Math.Max(0, _remains[index]);
        return $"{seconds / 60}분 {seconds % 60:D2}초";
    }

    /// <summary>The uses left of buff <paramref name="index"/>, as "{0}/5".</summary>
    public string ChangeRemain(int index) => $"{RemainUses[index]}/{DailyUses}";

    private readonly bool[] _on = new bool[4];

    private static void SetInput(int index, double value)
    {
        var sheet = Statistics.Get;
        switch (index)
        {
            case 0: sheet.XDamage_ADS = value; break;
            case 1: sheet.XHp_ADS = value; break;
            case 2: sheet.ExtraAttackSpeed_ADS = value; break;
            default: sheet.ExtraMovingSpeed_ADS = value; break;
        }
    }

    private static readonly double[] Bonuses = [100, 100, 15, 15];

    private void Changed() => Version++;
}
