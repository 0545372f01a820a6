/*
 * Feeds a player's saved rows through the start-up load and checks what reaches the game systems,
 * what is recorded for saving, and what happens when a row does not read. The constructor starts
 * the environment and dispatches the shipped charts, then a test calls Load, which puts the rows
 * in a fake backend reply, registers a new store and runs UserDataUpdater. The systems are reached
 * through static accessors, so the results are read from them and not from the loader. Values
 * recorded for saving show up in the store's pending columns, while the fake client's write list
 * shows what was actually sent.
 */
using System.Text.Json.Nodes;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Dungeons;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Growth.Abilities;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Growth.Costumes;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.Shop;
using Game.StartUp.Loading;
using Game.Tests.Data;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.StartUp.Loading;

public sealed class UserDataUpdaterTests : IDisposable
{
    private readonly EnvironmentDataFolder _data = new();
    private readonly FakeUserDataClient _client = new();
    /// <summary>
    /// Null until Load has run, so Pending and the save calls work only after it. A second Load in
    /// the same test replaces it with a new store.
    /// </summary>
    private UDsL _store = null!;

    /// <summary>
    /// xUnit builds a new instance for each test, so the environment and the charts are set up
    /// again before each one. The charts come first because the loaded levels are turned into stat
    /// values with their numbers.
    /// </summary>
    public UserDataUpdaterTests()
    {
        _data.Start(_data.Run().WithTitleScene());
        ChartLoaderFixtures.DispatchShipped();
    }

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Parses the file again at each call, so a change one test makes to the tree cannot show up in
    /// another load.
    /// </summary>
    private static JsonObject NewPlayer() => (JsonObject)JsonNode.Parse(File.ReadAllText(ChartLoaderFixtures.NewPlayerRows))!;

    /// <summary>Reads <paramref name="rows"/> (a new player's unless changed) as the start-up read, then loads them.</summary>
    private bool Load(Action<JsonObject>? change = null)
    {
        var rows = NewPlayer();
        // The change runs before the reply is built, so the store sees the edited rows as if the
        // backend had sent them.
        change?.Invoke(rows);
        // Every table in UDsL.TableOrder must be in the file, or the lookup throws here before the
        // loader runs. The clone detaches each row from its parent tree and keeps the store from
        // sharing nodes with it.
        _client.ReadReply = FakeUserDataClient.Rows(
            [.. UDsL.TableOrder.Select(t => new UDsLTables.Row(t, (JsonObject)rows[t.ToString()]!.DeepClone()))]);
        _store = new UDsL(_client, _data.Host, _data.Host);
        // LoadUserData gets only the nickname, so the store has to be registered and filled before
        // it is called. The read's own callback is ignored; tests judge the load by the returned
        // flag, the popups and the logs.
        UDsL.Register(_store);
        _store.CheckInitDatas(_ => { });
        return UserDataUpdater.LoadUserData("테스터");
    }

    private static string Key(StageNumber stage) => stage.ToString();

    /// <summary>
    /// Gives the value waiting to be written for a column, or null when the load recorded nothing
    /// for it.
    /// </summary>
    private JsonNode? Pending(TableName table, string column) => _store.Pending(table)[column];

    [Fact]
    public void A_new_players_rows_apply_to_every_built_system()
    {
        // The popup texts serve as the failure message, so a refused row shows up in the test
        // output.
        Assert.True(Load(rows =>
        {
            // One equipment entry of five cells. Its last cell, 5, is the amount that comes back
            // below for the weapon Normal1.
            rows["Equipment"]!["EInfos"] = JsonNode.Parse("[[0, 0, 1, 0, 5]]");
            // One skill entry of four cells. The second cell, 3, is the level, which the Lightning
            // power check below relies on.
            rows["SkillData"]!["SInfos"] = JsonNode.Parse("[[6, 3, 0, 1]]");
        }), string.Join("; ", _data.Host.Popups));

        Assert.Empty(_data.Host.Popups);
        Assert.Equal((1, 0UL), (LevelGrowth.Get!.Level, LevelGrowth.Get!.Exp));
        var planner = StagePlanner.Get()!;
        Assert.Equal(("1-1-0", "1-1-1", "1-1-1"), (Key(planner.ClearNumber), Key(planner.CurrentNumber), Key(planner.MaxNumber)));
        // The stage column holds three stage numbers of three parts each, the cleared one first:
        // 1,1,0 for 1-1-0, then 1,1,1 twice for the current and the highest.
        Assert.Equal("[1,1,0,1,1,1,1,1,1]", Pending(TableName.Remains, "stage")!.ToJsonString());
        Assert.Equal((false, 0), (GuidequestManager.instance!.Saved.isPriority, GuidequestManager.instance.CurrentIndex));
        Assert.Equal(0, BasicStatGrowth.Get()!.Attack.Level);
        Assert.Equal(0, DashGrowth.Get()!.SoulMax.Level);
        Assert.Equal(0UL, Remains.Get!.Gem);
        Assert.Equal("테스터", Statistics.Get!.Nickname);
        Assert.Equal(1, EnvironmentData.Get()!.BasicScale);
        Assert.Equal(5UL, EquipmentManager.Get()!.Amount(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1));
        var summons = SommonManager.Get();
        Assert.Equal((1, 1, 1, 1, 3), (summons.WeaponLevel, summons.ArmorLevel, summons.AccLevel, summons.SkillLevel, summons.RemainAccAdsCount));
        // S13 to S15 are not in a new player's row, so the loader fills in 1, 0 and 3 and records
        // them for saving. The 1 and the 3 are the accessory level and remaining ad count checked
        // just above.
        Assert.Equal(("1", "0", "3"), (Pending(TableName.Growth, "S13")!.ToJsonString(), Pending(TableName.Growth, "S14")!.ToJsonString(), Pending(TableName.Growth, "S15")!.ToJsonString()));
        // The expected power is read from the shipped chart, whose entry 3 belongs to level 3, so
        // new balance numbers in the chart do not break the test.
        var lightningAtLevel3 = double.Parse((string)JsonNode.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, "SkillActive.json")))![3]!["Lightning"]!);
        Assert.Equal(lightningAtLevel3, SkillGrowth.Get()!.GetPower(SkillType.Lightning));
        Assert.All(ActiveSkillManager.Get!.GetSkills(0), slot => Assert.Equal(SkillType.Locked, slot));
        Assert.Equal(0, ActiveSkillManager.Get!.EquipCount);
        Assert.Equal(new AbilityGrowth.AbilitySet(-1, 0, 0), AbilityGrowth.Get!.FindAbility(0, 0));
        Assert.NotNull(DungeonInfoManager.Get()!.DungeonData);
        Assert.NotNull(ArchiveGrowth.Get!.SavedRow);
        Assert.Equal(0UL, CollectManager.Get!.Count(CollectManager.CollectName.Gold));
        Assert.Equal(CostumeData.CostumeStatus.Equipped, CostumeData.Get().Status(CostumeData.CostumeType.Boots, 0));
        // The fake backend's gift-box read brings no row: the box stays unloaded and reads it again later.
        Assert.False(GiftManager.Get().IsLoaded);
        Assert.Contains(GiftManager.RetrySeconds, _data.Host.TimerDelays);
    }

    [Fact]
    public void Saved_levels_reach_their_tracks_and_the_tracks_values_reach_the_stat_sheet()
    {
        Assert.True(Load(rows =>
        {
            // The values mix JSON numbers with text: M5 is saved as "4" and still has to arrive as
            // level 4.
            rows["Growth"]!["B1"] = 10;
            rows["Growth"]!["M5"] = "4";
            rows["Growth2"]!["E1"] = 7;
            rows["Growth"]!["D2"] = 3;
        }));

        var basic = BasicStatGrowth.Get()!;
        Assert.Equal(10, basic.Attack.Level);
        // Compared with the track's own GrowValue, not a typed number, so the check covers the
        // step from track to stat sheet whatever the chart says.
        Assert.Equal(basic.Attack.GrowValue, Statistics.Get!.AddAp_Stat1);
        Assert.Equal(4, SpecialStatGrowth.Get()!.AttackSpeed.Level);
        Assert.Equal(SpecialStatGrowth.Get()!.AttackSpeed.GrowValue, Statistics.Get!.AddAttackSpeed_Sp);
        Assert.Equal(ExtendStatGrowth.Get()!.Health.GrowValue, Statistics.Get!.XHp_Stat2);
        Assert.Equal(3UL, Statistics.Get!.ExtraCount_Dash);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("", true)]
    public void Only_the_text_0_makes_the_guide_quest_a_main_one(string isP, bool priority)
    {
        // The column is compared as text and not parsed, so an empty text or "true" counts as a
        // main quest and does not stop the load.
        Assert.True(Load(rows => rows["Remains"]!["isP"] = isP));

        Assert.Equal(priority, GuidequestManager.instance!.Saved.isPriority);
    }

    [Fact]
    public void A_saved_payTotal_is_taken_as_it_is()
    {
        Assert.True(Load(rows => rows["Remains"]!["payTotal"] = "700"));

        Assert.Equal(700UL, Remains.Get!.PayTotal);
        // Nothing is pending because a total that was saved already does not need to be written
        // back.
        Assert.Null(Pending(TableName.Remains, "payTotal"));
    }

    /// <summary>
    /// The first case shows that a backend total of 0 counts as known: it is recorded as "0" at
    /// load and is not mistaken for a total still to come.
    /// </summary>
    [Theory]
    [InlineData(true, 0UL)]
    [InlineData(true, 500UL)]
    [InlineData(false, 500UL)]
    public void A_missing_payTotal_takes_the_backends_total_waiting_for_it_when_it_is_late(bool knownAtLoad, ulong total)
    {
        // Set before the load, so the loader finds the total at once. In the last case it is set
        // after the load instead, and has to reach Remains by itself.
        if (knownAtLoad) PaidCurrencyTotal.Get()!.Set(total);

        Assert.True(Load());

        if (!knownAtLoad)
        {
            // Until the backend's total arrives the player's total reads 0 and nothing is
            // recorded, so that temporary 0 cannot be saved as the real one.
            Assert.Equal(0UL, Remains.Get!.PayTotal);
            Assert.Null(Pending(TableName.Remains, "payTotal"));
            PaidCurrencyTotal.Get()!.Set(total);
        }
        Assert.Equal(total, Remains.Get!.PayTotal);
        // The cast to string only works on a JSON text, so this also checks that the total is
        // recorded as "500" and not as the number 500.
        Assert.Equal(total.ToString(), (string?)Pending(TableName.Remains, "payTotal"));
    }

    /// <summary>
    /// In the expected messages, quotes around the received value mark a text that could not be
    /// parsed, as with "abc" for Lv. A value without quotes was parsed but lies outside its range,
    /// as with -1 for E4 or 0 for ELv.
    /// </summary>
    [Theory]
    [InlineData("Remains", "Lv", "abc", "Remains column \"Lv\": expected an integer, got \"abc\"")]
    [InlineData("Remains", "Gem", "-3", "Remains column \"Gem\": expected an unsigned integer, got \"-3\"")]
    [InlineData("Growth", "B3", null, "Growth column \"B3\": missing")]
    [InlineData("Growth2", "E4", "-1", "Growth2 column \"E4\": expected 0 or more, got -1")]
    [InlineData("Remains", "stage", "[1,1,0]", "Remains column \"stage\": expected 9 numbers, got 3")]
    [InlineData("Equipment", "EInfos", "[[0,1]]", "Equipment column \"EInfos\": expected 5 cells")]
    [InlineData("Growth", "S1", null, "Growth column \"S1\": missing")]
    [InlineData("Growth", "S7", "abc", "Growth column \"S7\": expected an integer, got \"abc\"")]
    [InlineData("Growth", "S11", null, "Growth column \"S11\": missing")]
    [InlineData("SkillData", "SInfos", "[[6,1]]", "SkillData column \"SInfos\": entry 0: expected 4 cells")]
    [InlineData("Remains", "kC", null, "Remains column \"kC\": missing")]
    [InlineData("Remains", "QIndex", "abc", "Remains column \"QIndex\": expected an integer, got \"abc\"")]
    [InlineData("Remains", "PIndex", "-2", "Remains column \"PIndex\": expected 0 or more, got -2")]
    [InlineData("Growth2", "IR4", null, "Growth2 column \"IR4\": missing")]
    [InlineData("Growth2", "ELv", "0", "Growth2 column \"ELv\": expected a level from 1 to 100, got 0")]
    [InlineData("Ability", "A1", "[[1,9,0]]", "Ability column \"A1\": line 0: expected [quality -1 to 5, ability 1 to 8, lock 0 or 1], got [1,9,0]")]
    [InlineData("Dungeon", "AbSLv", null, "Dungeon column \"AbSLv\": missing")]
    [InlineData("Dungeon", "MScore", "x1", "Dungeon column \"MScore\": expected a Stat text, got \"x1\"")]
    public void A_saved_row_that_does_not_read_stops_the_load_with_a_popup_logs_why_and_blocks_saving(string table, string key, string? value, string message)
    {
        Assert.False(Load(rows =>
        {
            // A null value removes the column, a text opening with a bracket becomes a real array,
            // and anything else stays a text. So -1 for E4 arrives as "-1" and is refused for its
            // range, not for its type.
            if (value == null) ((JsonObject)rows[table]!).Remove(key);
            else rows[table]![key] = value.StartsWith('[') ? JsonNode.Parse(value) : value;
        }));

        // The player sees one general popup; the table, column and reason appear only in the log.
        Assert.Equal(("데이터로드에러", "저장된 데이터를 읽지 못했습니다", 2), Assert.Single(_data.Host.Popups));
        Assert.Contains(_data.Host.Logs, line => line.Contains(message, StringComparison.Ordinal));
        Assert.True(_data.Host.IsError);
    }

    [Fact]
    public void An_equipment_row_that_does_not_read_is_never_written_back_over()
    {
        // The first entry reads and the second fails on "x", so the load stops when part of the
        // row has already been gone through.
        Assert.False(Load(rows => rows["Equipment"]!["EInfos"] = JsonNode.Parse("[[0,0,12,0,3],[0,1,\"x\",0,0]]")));
        var equipment = EquipmentManager.Get();

        // The steps up to Save do all that a normal equipment save needs: change an amount, mark
        // the table as ready and hand over its row. Only the refused load keeps it from being
        // written.
        equipment.EarnEquipment(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1, 4);
        _store.ReadyToSave_Equipment(true);
        _data.Host.EquipmentRow = equipment.GetEquipmentParams();
        _store.Save();

        // An empty parameter set shows that the equipment manager itself hands out nothing after a
        // refused row, apart from the store sending no writes.
        Assert.Equal(0, _data.Host.EquipmentRow.Count);
        Assert.Empty(_client.Writes);
        Assert.Contains(_data.Host.Logs, line => line.Contains("Equipment column \"EInfos\": expected an unsigned integer, got \"x\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_growth_row_refused_after_the_missing_accessory_keys_records_none_of_their_defaults()
    {
        // S12 has no default, so its absence refuses the row. The defaults for S13 to S15, which a
        // good load records as 1, 0 and 3, must then not stay behind as pending values.
        Assert.False(Load(rows => ((JsonObject)rows["Growth"]!).Remove("S12")));

        Assert.Contains(_data.Host.Logs, line => line.Contains("Growth column \"S12\": missing", StringComparison.Ordinal));
        Assert.Null(Pending(TableName.Growth, "S13"));
        Assert.Null(Pending(TableName.Growth, "S15"));
        Assert.True(_data.Host.IsError);
        // The synchronous save is blocked by the error as well, so the saved row stays as it was.
        _store.SyncSave();
        Assert.Empty(_client.Writes);
    }

    /// <summary>
    /// The full length is 62. With 61 entries the last one is added as 0 at guide index 299 and as
    /// 1 from 300, so these two cases sit on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(61, 299, 0)]
    [InlineData(61, 300, 1)]
    public void A_lock_array_one_short_gains_the_accessory_entry_by_guide_progress(int length, int guide, int added)
    {
        Assert.True(Load(rows =>
        {
            rows["ContentLock"]!["lock"] = new JsonArray([.. Enumerable.Range(0, length).Select(_ => (JsonNode?)JsonValue.Create(1))]);
            rows["Remains"]!["QIndex"] = guide;
        }));

        var locks = UserDataUpdater.LoadContentLockStatus(out var needSave);

        // The array was lengthened, so the caller is told to save it.
        Assert.True(needSave);
        Assert.Equal(62, locks.Length);
        Assert.Equal(added, locks[^1]);
    }

    [Fact]
    public void A_full_lock_array_is_kept_and_a_missing_one_becomes_the_recorded_default()
    {
        // All zeros differ from the default, which holds some ones, so a full array replaced by
        // the default would be noticed.
        Assert.True(Load(rows => rows["ContentLock"]!["lock"] = new JsonArray([.. Enumerable.Range(0, 62).Select(_ => (JsonNode?)JsonValue.Create(0))])));
        Assert.Equal(new int[62], UserDataUpdater.LoadContentLockStatus(out var needSave));
        Assert.False(needSave);

        Assert.True(Load());
        var fresh = UserDataUpdater.LoadContentLockStatus(out needSave);
        // No extra save is asked for, because the default has already been recorded as pending;
        // its 62 entries are checked below.
        Assert.False(needSave);
        // The default opens these six indexes and leaves the others at 0.
        Assert.Equal([0, 4, 7, 20, 22, 30], Enumerable.Range(0, 62).Where(i => fresh[i] == 1));
        Assert.Equal(62, Pending(TableName.ContentLock, "lock")!.AsArray().Count);
    }

    [Fact]
    public void The_backends_new_player_rows_hold_every_column_the_loaders_read_without_a_default()
    {
        // Both ends are included: Range("B", 1, 7) gives B1 to B7.
        string[] Range(string prefix, int from, int to) => [.. Enumerable.Range(from, to - from + 1).Select(i => prefix + i)];
        // Lists columns whose absence would stop a new player's load. S13 to S15 are left out of
        // Growth because the loader has defaults for them. A column newly read without a default
        // should be added here.
        var required = new Dictionary<string, string[]>
        {
            ["Remains"] = ["Lv", "Exp", "Gold", "Rstone", "isP", "QIndex", "PIndex", "Total", "kC", "sC", .. UserDataUpdater.BalanceKeys],
            ["Growth"] = [.. Range("B", 1, 7), .. Range("M", 1, 6), .. Range("D", 1, 6), .. Range("S", 1, 7), .. Range("S", 10, 12)],
            ["Growth2"] = ["ELv", "EPg", .. Range("E", 1, 7), .. Range("IR", 1, 7), .. Range("IV", 1, 5), .. Range("ID", 1, 5)],
            ["SkillData"] = ["Selected", "Unlock", .. Enumerable.Range(1, 5).SelectMany(p => Range($"P{p}S", 1, 6))],
            ["Equipment"] = ["EWeapon", "EArmor", "EAcc", "EInfos"],
            ["Ability"] = Range("A", 1, 6),
            ["Dungeon"] = ["MLv", "MScore", "MRecord", "MTicket", "MADS", "WLv", "WScore", "WRecord", "GLv", "RLv", "ELv", "ALv", "AbSLv", "TLv"],
            ["Store"] = ["Pad", "Pbuff", "Pedall", "Pele", "Pemy", "Pegall"],
            ["BattlePass"] = [.. Range("S", 1, 5), .. Range("L", 1, 5), .. Range("K", 1, 5), .. Range("GC", 1, 5), "hot"],
        };
        var rows = NewPlayer();

        // An absent table, an absent column and a JSON null all count as missing. The gaps are
        // collected as names such as Growth.B3, so a failure shows them together.
        var missing = required.SelectMany(t => t.Value.Where(c => rows[t.Key]?[c] is null).Select(c => $"{t.Key}.{c}"));

        Assert.Empty(missing);
    }
}
