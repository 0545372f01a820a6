using System.Text.Json.Nodes;
using Backend.Client;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Offers;
using Game.Platform;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The real game from a fresh install, played unattended on fast-forward: stages and bosses, levels, gold, kills
/// counted for the pass, a skill cast at its bought level, and autosaves; then a quit, a start again, a kill and a
/// start again on the same folder.
/// </summary>
public sealed class PlayThroughTests : IDisposable
{
    private const int Seed = 20261226;
    // Ten frames a second: five physics steps a frame, the hero's steps short against its attack reach.
    private const double FrameSeconds = 0.1;
    private static readonly TimeSpan FirstSession = TimeSpan.FromMinutes(20);
    private static readonly StageNumber FirstStage = new(1, 1, 1);

    private readonly string _folder = StartUpWorld.NewFolder();
    private readonly SimulatedTime _time = new(FrameSeconds);

    [Fact]
    public void Twenty_minutes_of_play_are_kept_through_a_quit_and_the_last_autosave_through_a_kill()
    {
        var quit = PlayFromFreshInstall();
        var (autosaved, killed) = RestartPlayAndKill(quit);
        using var third = Restart();

        var found = PlayerProgress.Now();
        Assert.True(found.Keeps(autosaved), $"the last autosave was lost: saved {autosaved}, found {found}");
        Assert.True(killed.Keeps(found), $"found more than was ever played: played {killed}, found {found}");
    }

    private PlayerProgress PlayFromFreshInstall()
    {
        using var world = new StartUpWorld(_folder, autoStart: true, seed: Seed, time: _time);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field after the unattended start-up", maxFrames: 600);
        var start = PlayerProgress.Now();
        world.Ui.Click("AutoDash");
        if (!start.AutoSkill) world.Ui.Click("AutoSkill");
        var lightning = LearnLightning();
        var kills = 0UL;
        using var counting = GameContext.Current.Events.Subscribe((in EnemiesKilled e) => kills += (ulong)e.Count);

        var player = new FieldPlayer(world, _time);
        player.PlayUntil(FirstSession + TimeSpan.FromMinutes(10),
            new Milestone($"{FirstSession.TotalMinutes} minutes played", () => _time.Elapsed >= FirstSession),
            new Milestone("five stages cleared (boss fights won)", () => StagePlanner.Get()!.ClearNumber.Key >= FirstStage.Key + 4),
            new Milestone("a level gained", () => PlayerProgress.Now().Level > start.Level),
            new Milestone("gold earned", () => PlayerProgress.Now().Gold > start.Gold),
            new Milestone("the lightning cast", () => ActiveSkillManager.Get!.Info(SkillType.Lightning)!.usedTime > 0),
            new Milestone("two autosaves", () => player.Autosaves >= 2));
        player.BackToField();
        Assert.True(kills > 0 && BattlepassCounter.Get().KillCount == start.Kills + kills,
            $"every kill of the run counted for the pass: {kills} killed, counter from {start.Kills} to {BattlepassCounter.Get().KillCount}");
        // The hero casts with the skill model's value of the bought level, as the shipped power chart gives it.
        Assert.Equal(lightning * 0.01, SkillGrowth.Get().GrowValue(SkillType.Lightning), 9);

        var played = PlayerProgress.Now();
        Assert.True(played is { AutoDash: true, AutoSkill: true, Continue: true },
            $"auto-dash and auto-skill pressed, continue turned on by the unattended start: {played}");
        // The guide quests teach the three switches, and only a player past them gets them back at the next
        // start; the quests arrive with their own screens, so this player is put past them here.
        InstanceSlot<IBackendClient>.Current!.UpdateMyLatestRow("Remains", new ColumnSet().Set("QIndex", 30));
        world.QuitThroughPanel();
        return played;
    }

    private (PlayerProgress Autosaved, PlayerProgress Killed) RestartPlayAndKill(PlayerProgress quit)
    {
        using var world = Restart();
        Assert.Equal(quit, PlayerProgress.Now());

        var player = new FieldPlayer(world, _time);
        player.PlayUntil(TimeSpan.FromMinutes(12),
            new Milestone("an autosave after the restart", () => player.Autosaves >= 1));
        var autosaved = player.LastAutosave!.Value;
        var savedAt = _time.Elapsed;
        // Played on past the autosave's write, so a kill now loses only what came after it.
        player.PlayUntil(TimeSpan.FromMinutes(5),
            new Milestone("a minute more", () => _time.Elapsed >= savedAt + TimeSpan.FromMinutes(1)),
            new Milestone("gold earned after the autosave", () => PlayerProgress.Now().Gold > autosaved.Gold));
        // The world is dropped without the quit path, as when the app is killed.
        return (autosaved, PlayerProgress.Now());
    }

    // A card and a slot as the content unlocks grant them, and the levels a player buys with the pieces of a few
    // dismantled cards; returns the power the shipped chart gives the level reached.
    private static double LearnLightning()
    {
        var skills = SkillGrowth.Get();
        skills.EarnSkillCard(SkillType.Lightning, 5);
        skills.DismentleAll(SkillType.Lightning);
        Remains.Get.EarnSkillPiece(500);
        skills.Upgradable(SkillType.Lightning, out _, out var levels, out _, out _);
        skills.UpgradeLimit(SkillType.Lightning);
        Assert.Equal(1 + levels, skills.GetLevel(SkillType.Lightning));
        Assert.True(levels >= 3, $"{levels} levels bought");
        var caster = ActiveSkillManager.Get!;
        caster.UnlockSlot(1, needSave: true);
        Assert.Equal(0, caster.FindAndPutSkill(0, SkillType.Lightning));
        var powers = JsonNode.Parse(File.ReadAllText(Path.Combine(StartUpWorld.RepositoryRoot, "data", "charts", "SkillActive.json")))!;
        return double.Parse((string)powers[1 + levels]!["Lightning"]!, System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }

    private StartUpWorld Restart()
    {
        var world = new StartUpWorld(_folder, seed: Seed, time: _time);
        try
        {
            world.StartGame();
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }
}
