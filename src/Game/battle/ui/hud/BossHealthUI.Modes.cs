using System.Globalization;
using Game.Core.Values;

namespace Game.Battle.UI.Hud;

// The three modes of the bar and what each shows.
public sealed partial class BossHealthUI
{
    /// <summary>Boss mode: the bar full at <paramref name="maxHealth"/>.</summary>
    public void Init(Stat maxHealth)
    {
        _max = maxHealth;
        _current = maxHealth;
        SetTexts(maxHealth.ToString(2, true), maxHealth.ToString(2, true));
        SetHealth(1);
        Open();
    }

    /// <summary>Shows the boss's current health.</summary>
    public void UpdateHealth(Stat current)
    {
        _current = current;
        if (_currentHealth != null) _currentHealth.Value = current.ToString(2, true);
        SetHealth(Share(current, _max));
    }

    /// <summary>Shows the share of the time limit left; a negative share shows empty.</summary>
    public void UpdateTime(float remain)
    {
        _timeLeft = Math.Max(remain, 0);
        if (_timeSlider != null) _timeSlider.Value = _timeLeft;
    }

    /// <summary>Kill-count mode: 0 of <paramref name="targetCount"/>.</summary>
    public void InitByWave(ulong targetCount)
    {
        _maxCount = targetCount;
        SetTexts(targetCount.ToString(CultureInfo.InvariantCulture), "0");
        SetHealth(0);
        Open();
    }

    /// <summary>Shows the kill count.</summary>
    public void UpdateCount(ulong count)
    {
        if (_currentHealth != null) _currentHealth.Value = count.ToString(CultureInfo.InvariantCulture);
        SetHealth(BarFill.Of(count, _maxCount, count > 0 ? 1 : 0));
    }

    /// <summary>Damage mode: 0 toward <paramref name="targetDamage"/>.</summary>
    public void InitByDungeon(Stat targetDamage)
    {
        _max = targetDamage;
        _current = new Stat(0d, 1);
        SetTexts(targetDamage.ToString(2, true), "0");
        SetHealth(0);
        Open();
    }

    /// <summary>Shows the damage dealt toward the target at the level.</summary>
    public void UpdateTargetDamage(Stat targetDamage, Stat currentDamage, int level)
    {
        if (_levelText != null) _levelText.Value = level.ToString(CultureInfo.InvariantCulture);
        _max = targetDamage;
        _current = currentDamage;
        SetTexts(targetDamage.ToString(2, true), currentDamage.ToString(2, true));
        SetHealth(Share(currentDamage, targetDamage));
    }

    /// <summary>Shows the level panel with <paramref name="level"/>.</summary>
    public void Init(int level)
    {
        if (_levelText != null) _levelText.Value = level.ToString(CultureInfo.InvariantCulture);
        _levelPanel?.SetActive(true);
    }

    /// <summary>Hides the bar.</summary>
    public void DeadBoss() => _panel?.SetActive(false);

    // Both are compared in the target's unit, so a target in a higher unit still fills in proportion. A zero
    // target is met by anything above zero.
    private static float Share(Stat current, Stat max)
    {
        if (current._value == 0) return 0;
        var scaled = current;
        scaled.ScaleTo(max._unit);
        return BarFill.Of(scaled._value, max._value, current._value > 0 ? 1 : 0);
    }

    private void SetTexts(string max, string current)
    {
        if (_maxHealth != null) _maxHealth.Value = max;
        if (_currentHealth != null) _currentHealth.Value = current;
    }

    private void SetHealth(float share)
    {
        if (_healthSlider != null) _healthSlider.Value = share;
    }

    private void Open()
    {
        UpdateTime(1);
        _panel?.SetActive(true);
    }
}
