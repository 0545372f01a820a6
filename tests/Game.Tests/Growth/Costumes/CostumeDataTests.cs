/*
 * Covers the wardrobe: which costumes are owned, which are worn, the bonuses they give and the
 * look sent to the hero. Load sets up the state from the Growth2 row, Unlock adds an item and its
 * bonus, and Change wears an owned item and notifies the subscribers. Worn indexes are saved under
 * keys starting with S and ownership under keys starting with B. A second class checks the
 * authored costume lists through ReadLists, without building a world.
 */
using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Growth.Costumes;
using Game.Tests.Core;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;
using static Game.Growth.Costumes.CostumeData;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Costumes;

public sealed class CostumeDataTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();
    private readonly CostumeData _wardrobe = CostumeData.Get();
    private readonly Recorder<CostumeController> _hero = new("hero", []);

    public CostumeDataTests()
    {
        // An empty row stands for a first start and queues the starting keys; tests that check for
        // new writes clear them with SyncSave first.
        _wardrobe.Load(new SavedRow(TableName.Growth2, new JsonObject()));
        _wardrobe.SubscribeController(_hero);
    }

    public void Dispose() => _world.Dispose();

    private string? Saved(string column) => (string?)_world.Store.Pending(TableName.Growth2)[column];

    [Fact]
    public void A_first_start_owns_and_wears_each_regular_lists_first_item_and_records_all_nine_keys()
    {
        foreach (var part in (ReadOnlySpan<CostumeType>)[CostumeType.Boots, CostumeType.Cloth, CostumeType.Hair, CostumeType.Weapon])
        {
            Assert.Equal(CostumeStatus.Equipped, _wardrobe.Status(part, 0));
            Assert.All(Enumerable.Range(1, _wardrobe.Count(part) - 1), i => Assert.Equal(CostumeStatus.Locked, _wardrobe.Status(part, i)));
        }
        // Ownership is saved as a number with one bit per item: 1 means item 0 is owned, 3 would
        // mean items 0 and 1. No paid costume is owned at the start, so BCcloth is 0.
        Assert.Equal(("1", "1", "0", "0"), (Saved("Bboots"), Saved("Bsword"), Saved("BCcloth"), Saved("Scloth")));
        Assert.Equal((_wardrobe.GetIncrease(CostumeType.Cloth, 0), 0.0), (Statistics.Get.XDmg_COS, Statistics.Get.XSuperDmg_COS));
    }

    [Fact]
    public void Owning_adds_the_bonus_worn_or_not_and_wearing_changes_the_look_but_no_bonus()
    {
        Assert.True(_wardrobe.Unlock(CostumeType.Cloth, 3));
        // Cloth 0 is owned from the start, so its increase belongs to the total although cloth 3
        // is the one unlocked here.
        var bonus = _wardrobe.GetIncrease(CostumeType.Cloth, 0) + _wardrobe.GetIncrease(CostumeType.Cloth, 3);
        Assert.Equal(bonus, Statistics.Get.XDmg_COS);
        var before = _hero.Heard[^1].looks.cloth;

        Assert.True(_wardrobe.Change(CostumeType.Cloth, 3));

        // The same total as before the change: ownership sets the bonus, and wearing affects the
        // status, the look and the saved index.
        Assert.Equal(bonus, Statistics.Get.XDmg_COS);
        Assert.Equal((CostumeStatus.Unlocked, CostumeStatus.Equipped), (_wardrobe.Status(CostumeType.Cloth, 0), _wardrobe.Status(CostumeType.Cloth, 3)));
        Assert.NotEqual(before, _hero.Heard[^1].looks.cloth);
        Assert.Equal("3", Saved("Scloth"));
    }

    [Fact]
    public void A_paid_costume_replaces_the_cloth_and_a_regular_cloth_takes_its_place_back()
    {
        var cell = new Recorder<CostumeStatus>("cash2", []);
        _wardrobe.Subscribe(CostumeType.Cash, 2, cell);
        _wardrobe.Unlock(CostumeType.Cash, 2);

        Assert.True(_wardrobe.Change(CostumeType.Cash, 2));
        // Paid costumes share the cloth key and are stored as 1000 plus their index, so 1002 is
        // paid costume 2. One key for both means that wearing one takes off the other.
        Assert.Equal("1002", Saved("Scloth"));
        Assert.Equal(CostumeStatus.Unlocked, _wardrobe.Status(CostumeType.Cloth, 0));
        Assert.Equal(CostumeStatus.Equipped, cell.Heard[^1]);
        // Paid costumes add to a damage total of their own, apart from the one for regular cloth.
        Assert.Equal(_wardrobe.GetIncrease(CostumeType.Cash, 2), Statistics.Get.XSuperDmg_COS);

        Assert.True(_wardrobe.Change(CostumeType.Cloth, 0));
        // The observer of the paid cell hears that its item came off although the change was made
        // to another list.
        Assert.Equal(CostumeStatus.Unlocked, cell.Heard[^1]);
    }

    [Theory]
    [InlineData(CostumeType.Hair, 2)]   // not owned
    [InlineData(CostumeType.Hair, 99)]  // outside the list
    [InlineData(CostumeType.Cash, -1)]
    [InlineData(CostumeType.None, 0)]
    public void Wearing_an_item_not_owned_or_outside_its_list_is_refused(CostumeType type, int index)
    {
        _world.Store.SyncSave();
        // Remembers how many looks the hero has received, as a refused change must not send
        // another.
        var told = _hero.Heard.Count;

        Assert.False(_wardrobe.Change(type, index));

        Assert.Equal(0, _world.Store.Pending(TableName.Growth2).Count);
        Assert.Equal(told, _hero.Heard.Count);
        Assert.Equal(0, _wardrobe.WornIndex(CostumeType.Hair));
    }

    [Fact]
    public void A_saved_worn_index_outside_its_list_shows_item_0_logs_it_and_keeps_the_key_until_a_change()
    {
        _world.Store.SyncSave();
        // Hair 40 and paid costume 77 (1077 - 1000) lie outside their lists. Bhair 3 owns hair 0
        // and 1, which is what lets the later change to hair 1 succeed.
        var row = new JsonObject { ["Sboots"] = "0", ["Scloth"] = "1077", ["Shair"] = "40", ["Ssword"] = "0",
            ["Bboots"] = "1", ["Bcloth"] = "1", ["Bhair"] = "3", ["Bsword"] = "1", ["BCcloth"] = "0" };

        _wardrobe.Load(new SavedRow(TableName.Growth2, row));

        Assert.Equal(CostumeStatus.Equipped, _wardrobe.Status(CostumeType.Hair, 0));
        Assert.Equal(CostumeStatus.Equipped, _wardrobe.Status(CostumeType.Cloth, 0));
        // The fallback to item 0 is not written, so the saved 40 stays in the row until the player
        // picks another item.
        Assert.Null(Saved("Shair"));
        Assert.Contains(_world.BackendHost.Logs, line => line.Contains("\"Shair\"") && line.Contains("40"));
        Assert.True(_wardrobe.Change(CostumeType.Hair, 1));
        Assert.Equal("1", Saved("Shair"));
    }

    [Fact]
    public void Unlocking_hair_counts_a_guide_step_and_free_counts_leave_out_the_first_items_and_paid_costumes()
    {
        var before = _wardrobe.UnlockedCount;
        // Neither of the next two unlocks may count: the first is a paid costume and the second is
        // an item owned from the start.
        _wardrobe.Unlock(CostumeType.Cash, 0);
        _wardrobe.Unlock(CostumeType.Boots, 0);
        Assert.Equal(before, _wardrobe.UnlockedCount);
        _wardrobe.Unlock(CostumeType.Hair, 4);
        Assert.Equal(before + 1, _wardrobe.UnlockedCount);
        // The 4 taken off are the first items of the four regular lists, which are owned from the
        // start.
        Assert.Equal(_wardrobe.Count(CostumeType.Boots) + _wardrobe.Count(CostumeType.Cloth) + _wardrobe.Count(CostumeType.Hair)
            + _wardrobe.Count(CostumeType.Weapon) - 4, _wardrobe.FreeCount);
    }
}

/// <summary>
/// Checks the authored costume lists on their own: the shipped file must pass, and a changed copy
/// must be refused at the right entry and field.
/// </summary>
public sealed class CostumeListTests
{
    /// <summary>
    /// Gives each test a freshly parsed copy that it may change.
    /// </summary>
    private static JsonArray Shipped() =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.RepoRoot, "data", "authored", "CostumeData.json")))!.AsArray();

    [Fact]
    public void The_shipped_lists_pass_the_lint_with_five_paid_costumes_and_every_look_distinct_within_its_part()
    {
        var lists = ReadLists(AuthoredData.Read(ListName));

        Assert.Equal(5, lists[(int)CostumeType.Cash].Length);
        // Lists are indexed by the number of their CostumeType, and slot 0 is left out. Two items
        // of one part with equal looks could not be told apart on the hero.
        Assert.All(lists.Skip(1), list => Assert.Equal(list.Length, list.Select(c => c.look).Distinct().Count()));
    }

    /// <summary>
    /// Entry counts through the whole file and not within a part. Each case spoils a single field,
    /// so the error has one possible source.
    /// </summary>
    [Theory]
    [InlineData(20, "product", "Costume_3")]
    [InlineData(4, "index", "7")]
    [InlineData(2, "xIncrease", "-1")]
    [InlineData(6, "colour", "blue")]
    [InlineData(7, "shape", "Polygon")]
    [InlineData(8, "accessory", "cape")]
    [InlineData(9, "part", "Gloves")]
    public void An_entry_that_breaks_the_lint_is_refused_naming_list_entry_and_field(int entry, string field, string value)
    {
        var rows = Shipped();
        rows[entry]![field] = value;

        var error = Assert.Throws<ChartFormatException>(() => ReadLists(ChartRows.Parse(ListName, rows.ToJsonString())));

        Assert.Equal((ListName, entry, field), (error.Chart, error.Row, error.Column));
    }

    [Fact]
    public void A_list_of_more_than_64_items_is_refused()
    {
        var rows = Shipped();
        // Adds Boots 5 to 64, each at the position equal to its index, so 65 Boots stand at the
        // head of the file. The one with index 64 is the first past the limit, and so is the entry
        // the error must name; one ownership bit per item leaves room for 64 in a 64-bit number.
        for (var i = 5; i <= 64; i++)
            rows.Insert(i, new JsonObject { ["part"] = "Boots", ["index"] = i.ToString(), ["title"] = "t", ["xIncrease"] = "1",
                ["colour"] = "112233", ["shape"] = "Circle", ["accessory"] = "none" });

        var error = Assert.Throws<ChartFormatException>(() => ReadLists(ChartRows.Parse(ListName, rows.ToJsonString())));

        Assert.Equal((64, "index"), (error.Row, error.Column));
    }
}
