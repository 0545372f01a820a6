using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Platform;

namespace Game.Tests.EndToEnd;

/// <summary>
/// Plays the running game as an unattended player would: the hero fights on its own, and after a while in the
/// field the player challenges the stage boss (after a won boss the continue option takes the hero straight on).
/// It keeps count of boss fights and autosaves, and fails with the milestones still missing.
/// </summary>
internal sealed class FieldPlayer(StartUpWorld world, SimulatedTime time)
{
    /// <summary>The stage panel's challenge-boss button.</summary>
    public const string ChallengeButton = "StageChallenge";

    /// <summary>The boss stage's button back to the field.</summary>
    public const string RetreatButton = "StageRetreat";

    /// <summary>What the autosave writes in the log each time it runs.</summary>
    public const string AutosaveLog = "자동저장 실행";

    /// <summary>How long the hero gathers experience and gold in the field before the boss is challenged.</summary>
    private static readonly TimeSpan Grind = TimeSpan.FromSeconds(40);

    private TimeSpan _enteredField = time.Elapsed;
    private int _scene = world.ActiveScene;
    private int _logsRead = world.Logs.Count;

    /// <summary>Boss scenes entered.</summary>
    public int BossFights { get; private set; }

    /// <summary>Autosaves run.</summary>
    public int Autosaves { get; private set; }

    /// <summary>The progress as it was just before the last autosave ran (what it saved at least).</summary>
    public PlayerProgress? LastAutosave { get; private set; }

    /// <summary>While set, the player stays on the field instead of challenging the boss, and does this every frame there.</summary>
    public Action? Farming { get; set; }

    /// <summary>Plays until every milestone is reached; fails after <paramref name="limit"/> of game time with those missing.</summary>
    public void PlayUntil(TimeSpan limit, params Milestone[] milestones)
    {
        var end = time.Elapsed + limit;
        var before = PlayerProgress.Now();
        while (milestones.Any(m => !m.Reached()))
        {
            if (time.Elapsed >= end)
                throw new TimeoutException($"Gave up after {limit.TotalMinutes:0.#} minutes of play ({time.Elapsed:hh\\:mm\\:ss} in all); not reached: " +
                                           string.Join("; ", milestones.Where(m => !m.Reached()).Select(m => m.Name)) +
                                           $"\n{BossFights} boss fights, {Autosaves} autosaves\n{world.Situation()}");
            world.Frame();
            Observe(before);
            before = PlayerProgress.Now();
            ChallengeWhenReady();
        }
    }

    /// <summary>Retreats from a boss fight, if one runs, and waits for the field.</summary>
    public void BackToField()
    {
        world.RunUntil(() => StagePlanner.Get() is { IsChanging: false }, "the scene change to end", maxFrames: 100);
        if (world.ActiveScene == StagePlanner.BossScene) world.Ui.Click(RetreatButton);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field after the retreat", maxFrames: 100);
        _scene = world.ActiveScene;
    }

    private void Observe(PlayerProgress before)
    {
        for (; _logsRead < world.Logs.Count; _logsRead++)
        {
            if (!world.Logs[_logsRead].Contains(AutosaveLog)) continue;
            Autosaves++;
            LastAutosave = before;
        }
        if (world.ActiveScene == _scene) return;
        _scene = world.ActiveScene;
        if (_scene == StagePlanner.BossScene) BossFights++;
        if (_scene == StagePlanner.FieldScene) _enteredField = time.Elapsed;
    }

    private void ChallengeWhenReady()
    {
        if (_scene != StagePlanner.FieldScene || StagePlanner.Get() is not { IsChanging: false }) return;
        if (Farming is { } farm)
        {
            farm();
            return;
        }
        if (GameContext.Current.TryRegistered<UnitUpdater>()?.Player is null || time.Elapsed - _enteredField < Grind) return;
        world.Ui.Click(ChallengeButton);
        _enteredField = time.Elapsed;
    }
}

/// <summary>A goal of a play-through, named for the failure message.</summary>
internal sealed record Milestone(string Name, Func<bool> Reached);
