using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Platform;
using Game.Platform.UI;

namespace Game.Growth.Evolution.UI;

// One try and what the tab shows of the state it leaves.
public sealed partial class EvolutionGrowthUI
{
    // Makes one try, pays it and redraws; false when no try could be made (no step left, too few stones).
    private bool OneTry(out bool won)
    {
        var evolution = EvolutionGrowth.Get();
        var wallet = Remains.Get;
        won = false;
        if (!evolution.Evolvable(wallet.EvolutionStone)) return false;
        won = evolution.TryEvolve(wallet.EvolutionStone, out var consumed, out var level, out var progress);
        if (won) UpdateIcon(level, progress);
        PlaySound(won ? _successSound : _failSound);
        wallet.Consume(Remains.CurrencyType.EvolutionStone, consumed);
        GameContext.Current.Events.Raise(new GuideStepTaken(GuideData.GuideType.GrowEvolution));
        ShowCosts();
        return true;
    }

    /// <summary>Shows the steps for <paramref name="level"/> and <paramref name="progress"/> and the next step's panel.</summary>
    public void UpdateIcon(int level, int progress)
    {
        var evolution = EvolutionGrowth.Get();
        var done = !evolution.HasNextStep;
        _level!.Value = EvolutionLook.LevelText(level);
        for (var i = 1; i < _icons.Length; i++)
        {
            var shown = EvolutionLook.StepLevel(level, progress, i);
            _icons[i]!.ChangeIcon(!done && progress == i - 1, progress >= i, shown,
                EvolutionLook.IconValue(i, evolution.GetIncrease(shown, i)));
        }
        if (done)
        {
            (_title!.Value, _chance!.Value, _current!.Value, _next!.Value) = (EvolutionLook.TrackDone, "", "", "");
            _selectedObject!.SetActive(false);
            return;
        }
        var step = progress + 1;
        var icon = _icons[step]!;
        _title!.Value = icon.GetTitle;
        _current!.Value = EvolutionLook.PanelValue(step, evolution.GetIncrease(level - 1, step));
        _next!.Value = EvolutionLook.PanelValue(step, evolution.GetIncrease(level, step));
        _chance!.Value = icon.GetChance;
        _selectedObject!.SetActive(level - 1 > 0);
        _selectedLevel!.Value = EvolutionLook.LevelText(level - 1);
    }

    // Both try buttons take a press exactly while the stones pay the next step; never once the track is done.
    private void SetButtons(ulong eStone)
    {
        var usable = EvolutionGrowth.Get().Evolvable(eStone);
        _evolve!.Enabled = usable;
        _evolveAll!.Enabled = usable;
    }

    private void ShowCosts()
    {
        var evolution = EvolutionGrowth.Get();
        var text = evolution.HasNextStep ? EvolutionLook.CostText(evolution.GetCost) : "";
        _evolve!.Label.Value = "진화 " + text;
        _evolveAll!.Label.Value = "자동 진화 " + text;
    }

    private void ShowRepeat(bool repeating)
    {
        UiKit.Whole(_abort!).GameObject.SetActive(repeating);
        UiKit.Whole(_evolveAll!.Button).GameObject.SetActive(!repeating);
    }

    private static void PlaySound(int number) => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(number, false);
}
