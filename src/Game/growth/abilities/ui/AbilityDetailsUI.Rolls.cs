using System.Collections;
using Engine.Core;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Growth.Abilities.UI;

// The single and the repeated roll of the selected line, each paid per roll and counted by the guide quest.
public sealed partial class AbilityDetailsUI
{
    /// <summary>Immediate saves of a repeated roll come this many rolls apart.</summary>
    public const int SaveEvery = 15;

    /// <summary>The single roll button; a line at the best quality asks first.</summary>
    public void RollDice() => Ask(until: false);

    /// <summary>The repeated roll button; a line at the best quality asks first.</summary>
    public void RollDiceUntilSRank() => Ask(until: true);

    /// <summary>The question's yes: the roll asked for.</summary>
    public void RollDiceYes()
    {
        _warnPanel!.SetActive(false);
        Roll(_warnedUntil);
    }

    /// <summary>The stop button.</summary>
    public void AbortRollDice() => Abort = true;

    private void Ask(bool until)
    {
        if (SelectedIcon is null || Rolling || AbilityLook.IsLockedRolled(Line(SelectedIcon.Tier))) return;
        if (Line(SelectedIcon.Tier).q == BestQuality)
        {
            _warnedUntil = until;
            _warnPanel!.SetActive(true);
            return;
        }
        Roll(until);
    }

    private void Roll(bool until)
    {
        if (SelectedIcon is null || Rolling || AbilityLook.IsLockedRolled(Line(SelectedIcon.Tier))) return;
        StartCoroutine(until ? RollUntil(SelectedIcon.Tier) : RollOnce(SelectedIcon.Tier));
    }

    private IEnumerator RollOnce(int tier)
    {
        (_one!.Enabled, _until!.Enabled) = (false, false);
        if (RollAndPay(tier, out _))
        {
            _updater?.OnValueChanged(false);
            PlaySound(17, false);
        }
        yield return new WaitForSeconds(_dimmDuration);
        if (SelectedIcon is not null) SetRollButtons();
    }

    private IEnumerator RollUntil(int tier)
    {
        (Rolling, Abort) = (true, false);
        UiKit.Whole(_stop!).GameObject.SetActive(true);
        (_one!.Enabled, _until!.Enabled) = (false, false);
        PlaySound(18, true);
        var count = 0;
        while (!Abort && RollAndPay(tier, out var quality))
        {
            if (++count % SaveEvery == 0) _updater?.OnValueChanged(true);
            if (quality == BestQuality) break;
            yield return new WaitForSeconds(_rollDelay);
        }
        if (AbilityGrowth.Get.SelectedPreset == SelectedPreset) AbilityGrowth.Get.ApplyAbility();
        _updater?.OnValueChanged(false);
        PlaySound(17, false);
        Rolling = false;
        UiKit.Whole(_stop!).GameObject.SetActive(false);
        if (SelectedIcon is not null) SetRollButtons();
    }

    // One roll of the viewed preset's line; on success pays it, redraws the line and counts the guide quest.
    private bool RollAndPay(int tier, out int quality)
    {
        var abilities = AbilityGrowth.Get;
        var wallet = Remains.Get;
        if (!abilities.RollDice(SelectedPreset, tier, wallet.AbilityStone, out var cost, out quality, out _)) return false;
        wallet.Consume(Remains.CurrencyType.AbilityStone, cost);
        EmptyCount = abilities.ToNotify(SelectedPreset, tier);
        if (abilities.SelectedPreset == SelectedPreset) abilities.ApplyAbility();
        if (SelectedIcon?.Tier == tier) ShowLine(tier);
        GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.GrowAbility));
        return true;
    }

    private static void PlaySound(int number, bool loop) => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(number, loop);
}
