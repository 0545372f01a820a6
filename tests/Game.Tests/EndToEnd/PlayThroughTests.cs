using System.Text.Json.Nodes;
using Backend.Client;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.StatTracks;
using Game.Growth.Unlocks;
using Game.Offers;
using Game.Platform;
using Game.StartUp.Settings;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The real game from a fresh install, played unattended on fast-forward: stages and bosses, levels, gold, kills
/// counted for the pass, a skill cast at its bought level, autosaves, the equipment the field drops and an option
/// changed in the settings opened from the slide-in menu; then a quit, a start again, a kill and a start again on
/// the same folder.
/// </summary>
public sealed partial class PlayThroughTests : IDisposable
{
    private const int Seed = 20261226;
    // Ten frames a second: five physics steps a frame, the hero's steps short against its attack reach.
    private const double FrameSeconds = 0.1;
    private static readonly TimeSpan FirstSession = TimeSpan.FromMinutes(20);
    private static readonly StageNumber FirstStage = new(1, 1, 1);
    private const string SoundEffectsToggle = "SetupToggle1";
    private const string GrowthToggle = "MainMenuGrowth";

    private readonly string _folder = StartUpWorld.NewFolder();
    private readonly SimulatedTime _time = new(FrameSeconds);
    private (int Attack, int Health) _basicLevels;

    // The shared server the game plays on over HTTP; null for the embedded one in the game's folder.
    private SharedGameServer? _shared;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_minutes_of_play_are_kept_through_a_quit_and_the_last_autosave_through_a_kill(bool onSharedServer)
    {
        _shared = onSharedServer ? new SharedGameServer(_time) : null;
        var (quit, equipment) = PlayFromFreshInstall();
        AnswerTheInquiry();
        var (autosaved, killed) = RestartPlayAndKill(quit, equipment);
        using var third = Restart();
        AssertTheOpenedAnswerStaysSeen(third);

        var found = PlayerProgress.Now();
        Assert.True(found.Keeps(autosaved), $"the last autosave was lost: saved {autosaved}, found {found}");
        Assert.True(killed.Keeps(found), $"found more than was ever played: played {killed}, found {found}");
        // Played on the shared server: the player is there, so the game's calls went over the network.
        if (_shared is not null) Assert.Single(_shared.Server.ListPlayers());
    }

    private (PlayerProgress Played, string Equipment) PlayFromFreshInstall()
    {
        using var world = new StartUpWorld(_folder, autoStart: true, seed: Seed, time: _time, shared: _shared);
        world.RunUntil(() => world.ActiveScene == StagePlanner.FieldScene && StagePlanner.Get() is { IsChanging: false },
            "the field after the unattended start-up", maxFrames: 600);
        var start = PlayerProgress.Now();
        world.Frames(1);
        AssertNewPlayersLocks(world);
        FreshInstallTest.OpenTheDash();
        world.Ui.Click("AutoDash");
        if (!start.AutoSkill) world.Ui.Click("AutoSkill");
        var lightning = LearnLightning();
        var kills = 0UL;
        using var counting = GameContext.Current.Events.Subscribe((in EnemiesKilled e) => kills += (ulong)e.Count);

        var player = new FieldPlayer(world, _time);
        using var gear = new GearKeeper();
        player.PlayUntil(FirstSession,
            new Milestone("five stages cleared (boss fights won)", () => StagePlanner.Get()!.ClearNumber.Key >= FirstStage.Key + 4),
            new Milestone("a level gained", () => PlayerProgress.Now().Level > start.Level),
            new Milestone("gold earned", () => PlayerProgress.Now().Gold > start.Gold),
            new Milestone("the lightning cast", () => ActiveSkillManager.Get.Info(SkillType.Lightning)!.usedTime > 0));
        // Then the player goes back to the field and stays there, as an idle player does, looking at the gear after
        // each drop: the drop timer runs only while the hero stays on one field stage.
        player.BackToField();
        player.Farming = gear.TendAfterDrops;
        player.PlayUntil(TimeSpan.FromMinutes(20),
            new Milestone($"{FirstSession.TotalMinutes} minutes played", () => _time.Elapsed >= FirstSession),
            new Milestone("two autosaves", () => player.Autosaves >= 2),
            new Milestone("equipment dropped on the field", () => gear.Drops.Count >= 2),
            new Milestone("the combat power raised by the gear after the drops", () => gear.Raised >= 2),
            new Milestone("a collectible dropped", () => CollectedPieces() > 0));
        Assert.All(gear.Drops, drop => Assert.True(EquipmentManager.Get().Level(drop.Type, drop.Name) >= 1, $"{drop} is not owned"));
        AssertStageClearsPosted();
        OpenTheLeaderboard(world);
        CloseTheLeaderboard(world);
        SendAnInquiryAndCreateAGuild(world);
        ChatFromTheField(world);
        _basicLevels = BuyBasicStats(world);
        CountAndCollect(world, start.Kills + kills);
        ReceiveAGift(world);
        ReceiveMailAndRedeemACoupon(world);
        ClaimAFreePassStep(world);
        TrainDressAndClaim(world);
        BuyAHotDealAndClaimALadderTier(world);
        BuyAndTrade(world);
        // A last look at the boss and back, so the quit comes while the hero is being born and earns nothing more.
        player.Farming = null;
        world.Ui.Click(FieldPlayer.ChallengeButton);
        player.BackToField();
        PlayMagicDungeon(world);
        _magic = MagicNow();
        ClearWaveOfEvil(world);
        _wave = WaveNow();
        PlayAbilityDungeon(world);
        _ability = AbilityNow();
        // The dungeons' gems are part of the balances the player quits with.
        _training = TrainingNow();
        _growth = GrowthNow();
        Assert.True(kills > 0 && BattlepassCounter.Get().KillCount == start.Kills + kills,
            $"every kill of the run counted for the pass: {kills} killed, counter from {start.Kills} to {BattlepassCounter.Get().KillCount}");
        // The hero casts with the skill model's value of the bought level, as the shipped power chart gives it.
        Assert.Equal(lightning * 0.01, SkillGrowth.Get().GrowValue(SkillType.Lightning), 9);

        var played = PlayerProgress.Now();
        _afterGift = GiftedBalances();
        Assert.True(played is { AutoDash: true, AutoSkill: true, Continue: true },
            $"auto-dash and auto-skill pressed, continue turned on by the unattended start: {played}");
        // The guide quests teach the three switches, and only a player past them gets them back at the next
        // start; the quests arrive with their own screens, so this player is put past them here.
        GameContext.Current.Registered<IBackendClient>().UpdateMyLatestRow("Remains", new ColumnSet().Set("QIndex", 30));
        var equipment = EquipmentManager.Get().GetEquipmentParams().ToJsonObject().ToJsonString();
        SwitchSoundEffectsOff(world);
        world.QuitThroughPanel();
        return (played, equipment);
    }

    private (PlayerProgress Autosaved, PlayerProgress Killed) RestartPlayAndKill(PlayerProgress quit, string equipment)
    {
        using var world = Restart();
        Assert.Equal(quit, PlayerProgress.Now());
        // The dungeons and the magic dungeon with what opening it brings, the ability dungeon, the auto-skill switch, the
        // dash button and its auto switch, and the training contents.
        Assert.Equal([.. NewPlayersOpenContents.Concat([6, 38, 40, 42, 44, 48, 49, 50]).Union(TrainingContents.Select(c => (int)c)).Order()], OpenContents(ContentLocker.Get.Locked));
        Assert.Equal(_magic, MagicNow());
        Assert.Equal(_wave, WaveNow());
        Assert.Equal(_ability, AbilityNow());
        Assert.Equal(equipment, EquipmentManager.Get().GetEquipmentParams().ToJsonObject().ToJsonString());
        Assert.False(SoundEffectsInTheSettings(world), "the sound effects switched off before the quit are off after the restart");
        Assert.Equal(_basicLevels, BasicLevels());
        Assert.Equal(_growth, GrowthNow());
        AssertTheBoardShowsTheRank(world);
        AssertGiftKept(world);
        Assert.Equal(_training, TrainingNow());
        AssertTheAnswerAndTheGuildReadBack(world);
        Assert.Equal(_passMasks, PassMasksNow());
        AssertTheChatTakesThePlayerBackUnderTheSameName(world);
        AssertShopKept(world);
        AssertMailAndCouponStayUsed();
        AssertHotDealAndLadderKept();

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

    // The player opens the settings from the slide-in menu, switches the sound effects off and closes the window,
    // which writes the settings file.
    private static void SwitchSoundEffectsOff(StartUpWorld world)
    {
        world.OpenFromMenu(BackendWIndows.Setup);
        world.Ui.Click(SoundEffectsToggle);
        CloseSettingsAndMenu(world);
        Assert.False(SetUpSettingManager.LoadKey("sfx"));
    }

    private static readonly int[] NewPlayersOpenContents = [0, 4, 7, 20, 22, 30];

    private static int[] OpenContents(IEnumerable<int> locks) =>
        [.. locks.Select((flag, slot) => (flag, slot)).Where(s => s.flag == 1).Select(s => s.slot)];

    // A new player's lock array is the first one, recorded at once, and the dash button waits for its content.
    private static void AssertNewPlayersLocks(StartUpWorld world)
    {
        Assert.Equal(NewPlayersOpenContents, OpenContents(ContentLocker.Get.Locked));
        var dash = world.Host.World.AllObjects.Single(o => o.GetComponent<DashCoolUI>() is not null);
        Assert.False(dash.ActiveInHierarchy, "the dash button shows while its content is locked");
    }

    private static bool SoundEffectsInTheSettings(StartUpWorld world)
    {
        world.OpenFromMenu(BackendWIndows.Setup);
        var on = world.Ui.Find(SoundEffectsToggle).GetComponent<Toggle>()!.IsOn;
        CloseSettingsAndMenu(world);
        return on;
    }

    private static void CloseSettingsAndMenu(StartUpWorld world)
    {
        world.Ui.Click("SetupClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Setup), "the settings to close", maxFrames: 20);
        world.Ui.Click("MenuClose");
        world.RunUntil(() => !world.IsOpen(BackendWIndows.Menu), "the slide-in menu to slide out", maxFrames: 20);
    }

    // The player opens the growth screen from the field and spends gold on attack and health, a few presses each
    // while the gold lasts, then closes it again.
    private static (int Attack, int Health) BuyBasicStats(StartUpWorld world)
    {
        var gold = LevelGrowth.Get.Gold._value;
        world.Ui.Click(GrowthToggle);
        foreach (var buy in new[] { "GrowthBasicStat_addAPBuy", "GrowthBasicStat_addHPBuy" })
            for (var press = 0; press < 5 && world.Ui.Find(buy).GetComponent<Button>()!.Interactable; press++) world.Ui.Click(buy);
        world.Ui.Click(GrowthToggle);
        var bought = BasicLevels();
        Assert.True(bought is { Attack: > 0, Health: > 0 } && LevelGrowth.Get.Gold._value < gold,
            $"attack and health bought with the gold of the run: {bought}, gold from {gold} to {LevelGrowth.Get.Gold._value}");
        return bought;
    }

    private static (int Attack, int Health) BasicLevels() => (BasicStatGrowth.Get().Power, BasicStatGrowth.Get().Condition);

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
        var caster = ActiveSkillManager.Get;
        caster.UnlockSlot(1, needSave: true);
        Assert.Equal(0, caster.FindAndPutSkill(0, SkillType.Lightning));
        var powers = JsonNode.Parse(File.ReadAllText(Path.Combine(StartUpWorld.RepositoryRoot, "data", "charts", "SkillActive.json")))!;
        return double.Parse((string)powers[1 + levels]!["Lightning"]!, System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        _shared?.Dispose();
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
        var world = new StartUpWorld(_folder, seed: Seed, time: _time, shared: _shared);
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
