using Game.Core.Saving;
using Game.Data;
using Game.Platform;

namespace Game.Offers;

// Switching a buff on (its buttons' reward, or a restore) and off (its expiry, or start-up).
public sealed partial class BuffUI
{
    /// <summary>Switches the damage buff on (its buttons' reward) or off.</summary>
    public void OnDamageBuff(bool isOn) => Switch(0, isOn);

    /// <summary>Switches the health buff on or off.</summary>
    public void OnHealthBuff(bool isOn) => Switch(1, isOn);

    /// <summary>Switches the attack-speed buff on or off.</summary>
    public void OnAttackSpeedBuff(bool isOn) => Switch(2, isOn);

    /// <summary>Switches the moving-speed buff on or off.</summary>
    public void OnMovingSpeedBuff(bool isOn) => Switch(3, isOn);

    /// <summary>
    /// Switches buff <paramref name="index"/> on or off. On sets its bonus and, without the infinite-buff package,
    /// spends a use and starts an hour unless it runs already (a running buff keeps its time and uses); every
    /// switch-on counts for its guide quest. Off clears the bonus and the time.
    /// </summary>
    public void Switch(int index, bool isOn)
    {
        if (index is < 0 or > 3) return;
        if (isOn)
        {
            SetInput(index, Bonuses[index]);
            if (!Game.Shop.Shop.InfinityBuff && _remains[index] < 0)
            {
                RemainUses[index]--;
                _remains[index] = BuffSeconds;
            }
            _on[index] = true;
            EnvironmentData.Get().WatchBuff(index);
            GameContext.Current.Events.Raise(new BuffSwitchedOn(index));
        }
        else
        {
            SetInput(index, 0);
            _remains[index] = Off;
            _on[index] = false;
        }
        Record();
    }

    /// <summary>
    /// After the infinite-buff package was bought: the buffs start-up would switch on (those whose guide-quest
    /// threshold the chain has reached) switch on at once, for good and without a use; a locked buff stays locked.
    /// </summary>
    public void OnInfinityBuff()
    {
        Array.Fill(_remains, Off);
        for (var i = 0; i < 4 && IsRestored(i); i++) Switch(i, true);
    }

    private void Record()
    {
        var recorder = IPlayerDataRecorder.Current;
        recorder.AddParamData(ContentLockRow.Table, BUFF, RemainUses);
        recorder.AddParamData(ContentLockRow.Table, BUFFTIME, _remains);
        Changed();
    }
}
