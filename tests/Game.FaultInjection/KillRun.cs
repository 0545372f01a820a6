namespace Game.FaultInjection;

/// <summary>
/// Kills the headless game at random moments and starts it again on the same folder: some kills land inside a
/// first start (on a fresh folder), some right after a save began, the rest anywhere in play. After each kill the
/// database must pass its integrity check and keep at least what was committed before; the next start must
/// sign the same player in without the new-player path and reach the field.
/// </summary>
public sealed class KillRun(string root, int seed)
{
    private const string SaveLine = "저장실행";
    private const string NewPlayerEvent = "New User 닉네임생성";
    private const int CheckFrames = 1500;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Random _random = new(seed);
    private readonly KillReport _report = new();

    /// <summary>Makes <paramref name="kills"/> kills; one in <paramref name="firstStartEvery"/> lands in a first start.</summary>
    public KillReport Run(int kills, int firstStartEvery = 5, Action<string>? progress = null)
    {
        string? folder = null;
        for (var i = 0; i < kills; i++)
        {
            var firstStart = folder is null || i % firstStartEvery == 0;
            if (firstStart)
            {
                if (folder is not null) CheckStart(folder, "before a fresh folder");
                folder = Path.Combine(root, $"folder{i:000}");
                Directory.CreateDirectory(folder);
            }
            KillOnce(folder!, firstStart);
            progress?.Invoke(_report.Summary());
        }
        if (folder is not null) CheckStart(folder, "at the end");
        return _report;
    }

    private void KillOnce(string folder, bool firstStart)
    {
        var hadPlayer = SavedState.Read(folder, whileRunning: false)?.Player is not null;
        var newPlayersBefore = NewPlayerEvents(folder);
        using var game = HeadlessGame.Start(folder, seed);
        var inSave = !firstStart && _random.Next(2) == 0;
        if (inSave)
        {
            if (!game.WaitForLine(SaveLine, Patience)) Fail(Failure.Stuck, folder, "no save within a minute", game);
            else game.WaitForExit(TimeSpan.FromMilliseconds(_random.Next(0, 30)));
        }
        else
        {
            // A first start is over in about two seconds, a play stretch runs on past several saves.
            var ms = firstStart ? _random.Next(150, 2500) : _random.Next(500, 8000);
            if (game.WaitForExit(TimeSpan.FromMilliseconds(ms)) is { } exit)
                Fail(Failure.Stuck, folder, $"ended by itself with status {exit}", game);
        }
        var committed = SavedState.Read(folder, whileRunning: true);
        game.Kill();
        _report.Kills++;
        if (firstStart) _report.InFirstStart++;
        if (inSave) _report.InSave++;

        if (SavedState.IntegrityCheck(folder) is var check && check != "ok") Fail(Failure.Damaged, folder, "integrity check: " + check, game);
        var after = SavedState.Read(folder, whileRunning: false);
        if (committed is not null && (after is null || !after.Keeps(committed)))
            Fail(Failure.Lost, folder, $"committed {committed}, found {after}", game);
        if (hadPlayer && NewPlayerEvents(folder) > newPlayersBefore)
            Fail(Failure.NewPlayer, folder, "the start went down the new-player path", game);
    }

    /// <summary>A start that runs to its end: it must sign the same player in, reach the field and save on the way out.</summary>
    private void CheckStart(string folder, string when)
    {
        var before = SavedState.Read(folder, whileRunning: false);
        var newPlayersBefore = NewPlayerEvents(folder);
        using var game = HeadlessGame.Start(folder, seed, CheckFrames);
        var exit = game.WaitForExit(Patience);
        var after = SavedState.Read(folder, whileRunning: false);
        if (exit != 0 || !game.Lines.Any(l => l.Contains(SaveLine, StringComparison.Ordinal)) || after?.Player is null)
            Fail(Failure.Stuck, folder, $"the start {when} did not play (status {exit?.ToString() ?? "still running"}, {after})", game);
        else if (before?.Player is { } player && (after.Player != player || NewPlayerEvents(folder) > newPlayersBefore))
            Fail(Failure.NewPlayer, folder, $"the start {when} signed in {after.Player} instead of {player}", game);
        else if (before is not null && !after.Keeps(before))
            Fail(Failure.Lost, folder, $"the start {when} found {after}, before it {before}", game);
    }

    private void Fail(Failure kind, string folder, string what, HeadlessGame game)
    {
        var errors = game.Errors;
        _report.Add(kind, $"{Path.GetFileName(folder)}: {what}" + (errors.Length == 0 ? "" : " — " + errors.Split('\n')[0]));
    }

    private static int NewPlayerEvents(string folder)
    {
        var path = Path.Combine(folder, "analytics-events.jsonl");
        return File.Exists(path) ? File.ReadLines(path).Count(l => l.Contains(NewPlayerEvent, StringComparison.Ordinal)) : 0;
    }
}
