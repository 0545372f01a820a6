using System.Collections;
using Game.Core.Wallet;
using Game.Growth.Guide;
using Game.Platform;

namespace Game.Gear.Summon.UI;

// The routines. A gem run goes on only while more gems than its threshold remain after a batch, a ticket run while
// more tickets than the batch size remain; both wait for the batch's result and the delay between batches.
public sealed partial class SummonRun
{
    /// <summary>Starts a run of batches of <paramref name="count"/> paid with gems, ending the run before.</summary>
    public void SummonWithGems(int count) => Start(Run(count, tickets: false));

    /// <summary>Starts a run of batches of <paramref name="count"/> paid with tickets, ending the run before.</summary>
    public void SummonWithTickets(int count) => Start(Run(count, tickets: true));

    /// <summary>The ad's reward: opens the panel in ad mode and summons one batch of 11, ending the run before.</summary>
    public void SummonWithAd()
    {
        Mode = SummonMode.Ads;
        Auto = false;
        _view.HideGrids();
        Start(AdRun());
    }

    /// <summary>Claims the rewards waiting and shows them in the totals panel; ends a run in progress.</summary>
    public void Claim()
    {
        EndRoutine();
        IsSommoning = true;
        Array.Clear(_counts);
        Track.Claim();
        _view.ShowTotals(_counts);
        Array.Clear(_counts);
        Array.Clear(_totals);
        IsSommoning = false;
        _received = false;
        // The claimed items, and the batches of a run the claim cut short, go out with the delayed save.
        Save(false);
    }

    /// <summary>
    /// Ends a run whose tab was hidden: the engine stops a hidden object's routines, and a run left half-way would keep
    /// the buttons locked for good. Its batches get the delayed save its end would have asked.
    /// </summary>
    public void Interrupt()
    {
        if (_routine is null) return;
        EndRoutine();
        Save(false);
        Finish();
    }

    /// <summary>The stop threshold of a gem run of batches of <paramref name="count"/>: 10000, 30000, 300000, else 0.</summary>
    public static ulong GemThreshold(int count) => count switch { 11 => 10000, 35 => 30000, 360 => 300000, _ => 0 };

    private void Start(IEnumerator routine)
    {
        EndRoutine();
        _routine = _host.StartCoroutine(routine);
    }

    private void EndRoutine()
    {
        if (_routine is null) return;
        _host.StopCoroutine(_routine);
        _routine = null;
    }

    private IEnumerator Run(int count, bool tickets)
    {
        Begin();
        Draw(count, tickets);
        _waitTime = Now + Track.Delay;
        var threshold = tickets ? (ulong)count : GemThreshold(count);
        Batches = 1;
        yield return _wait;
        yield return null;
        while (Auto)
        {
            if (!_received) { yield return null; continue; }
            if (!tickets && Remains.Get.Gem <= threshold) break;
            if (Now < _waitTime) { yield return null; continue; }
            if (tickets && Track.Tickets <= threshold) break;
            Array.Clear(_counts);
            _view.ShowBatch(_counts);
            Draw(count, tickets);
            if (++Batches % 4 == 0) Save(true);
            yield return null;
        }
        if (Batches >= 2) _view.ShowTotals(_totals);
        if (Batches % 4 != 0) Save(false);
        Finish();
    }

    private IEnumerator AdRun()
    {
        Begin();
        Batches = 1;
        Track.DrawWithAd();
        Shown();
        Save(false);
        _waitTime = Now + Track.Delay;
        yield return _wait;
        Finish();
    }

    private void Begin()
    {
        IsSommoning = true;
        _received = false;
        Array.Clear(_counts);
        Array.Clear(_totals);
    }

    // A refused draw shows nothing: the grid keeps the batch before, and the run waits for a result that never comes.
    private void Draw(int count, bool tickets)
    {
        _received = false;
        if (tickets ? Track.DrawWithTickets(count) : Track.DrawWithGems(count)) Shown();
    }

    // The guide quests count what the player saw drawn, batch by batch.
    private void Shown()
    {
        _view.ShowBatch(_counts);
        var drawn = _counts.Sum();
        foreach (var quest in Track.Quests) GameContext.Current.Events.Raise(new GuideStepTaken(quest, drawn));
        _received = true;
        _waitTime = Now + Track.Delay;
        _view.PlaySummonSound();
    }

    private void Finish()
    {
        Array.Clear(_counts);
        Array.Clear(_totals);
        IsSommoning = false;
        _routine = null;
    }
}
