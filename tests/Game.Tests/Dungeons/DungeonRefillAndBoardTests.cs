/*
 * Follows a day's turn and the scores that runs send to the leaderboard. Apply and Earn set what
 * is left, Open decides which dungeons are unlocked, and RefillAll plays the part of the new day.
 * Posts are read from the fake client's Scores list in sending order, and saved values through
 * Recorded.
 */
using Engine.Core;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Unlocks;
using static Game.Core.Wallet.Remains;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Tests.Dungeons;

/// <summary>The daily refill of the open dungeons, and the leaderboard posts as the fake client receives them.</summary>
public sealed class DungeonRefillAndBoardTests : IDisposable
{
    private readonly DungeonWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Builds the lock table the refill goes by: 1 for each content named, 0 for the rest. With no
    /// arguments everything stays locked.
    /// </summary>
    private static void Open(params ContentLocker.Content[] open)
    {
        var locks = new int[ContentLocker.LockLength];
        foreach (var content in open) locks[(int)content] = 1;
        new GameObject("ContentLocker").AddComponent<ContentLocker>().Wake(locks, false);
    }

    [Fact]
    public void The_daily_refill_adds_the_open_dungeons_tickets_to_what_is_left_and_resets_the_ad_tries()
    {
        _w.Apply("""{"MTicket":1,"MADS":0}""");
        Remains.Get.Earn(CurrencyType.WaveOfEvilTicket, 1);
        Remains.Get.Earn(CurrencyType.GoldDTicket, 1);
        Open(ContentLocker.Content.MagicDungeon, ContentLocker.Content.WaveOfEvil, ContentLocker.Content.EvolutionDungeon);

        _w.Model.RefillAll();

        // The refill adds 2 to the magic tries left, 1 + 2 = 3, but sets the ad tries back to 1.
        Assert.Equal((3, 1), (_w.Model.MagicRemain, _w.Model.MagicRemainAD));
        Assert.Equal(("3", "1"), (_w.Recorded(MagicTicketColumn)!.ToJsonString(), _w.Recorded(MagicAdsColumn)!.ToJsonString()));
        // Wave goes from 1 to 3 and evolution from 0 to 2. Gold keeps its 1 and abyss its 0,
        // because neither was opened.
        Assert.Equal((3UL, 2UL, 1UL, 0UL), (Remains.Get.Balance(CurrencyType.WaveOfEvilTicket), Remains.Get.Balance(CurrencyType.EvolutionDTicket),
            Remains.Get.Balance(CurrencyType.GoldDTicket), Remains.Get.Balance(CurrencyType.AbyssDTicket)));
    }

    [Fact]
    public void A_wave_score_above_the_days_record_is_posted_with_the_tie_break_and_the_next_day_posts_it_again()
    {
        Open();
        _w.Apply("""{"WLv":3}""");
        _w.Model.ClearWave(57, out _, out _, out _);
        // Ten kills at level 3 score 300010, below the day's 300057, so this run must not post.
        _w.Model.FailWave(10);

        var post = Assert.Single(_w.World.Client.Scores);
        Assert.Equal("Dungeon", post.Table);
        var sent = post.Columns[WaveRecordColumn]!.GetValue<double>();
        // The tie-break is a fraction added to the whole score, so the post lies above 300057 but
        // within 1 of it, while the saved score stays whole.
        Assert.InRange(sent, 300057, 300058);
        Assert.NotEqual(300057, sent);
        Assert.Equal("300057", _w.Recorded(WaveScoreColumn)!.ToJsonString());

        _w.Model.RefillAll();
        _w.Model.FailWave(10);

        Assert.Equal(2, _w.World.Client.Scores.Count);
        // The last row is held: the next run plays level 3 again.
        Assert.InRange(_w.World.Client.Scores[1].Columns[WaveRecordColumn]!.GetValue<double>(), 300010, 300011);
    }

    [Fact]
    public void A_magic_run_posts_its_contracted_score_with_level_and_score_text_and_an_equal_one_is_not_posted()
    {
        _w.Model.EarnMagicDungeonTicket(2);
        var score = new Stat(250);

        _w.Model.UpdateMagicScore(3, score);
        _w.Model.UpdateMagicScore(3, score);

        var post = Assert.Single(_w.World.Client.Scores);
        Assert.InRange(post.Columns[MagicRecordColumn]!.GetValue<double>(), score.Contraction(), score.Contraction() + 1);
        Assert.Equal($"3||{score}", post.Columns[MagicExtraColumn]!.GetValue<string>());
        // The equal score isn't posted, yet its run still spends the second ticket.
        Assert.Equal(0, _w.Model.MagicRemain);
    }

    [Fact]
    public void A_magic_run_spends_the_try_then_the_ad_try_then_pays_nothing()
    {
        _w.Apply("""{"MTicket":1,"MADS":1}""");

        for (var run = 0; run < 3; run++) _w.Model.UpdateMagicScore(2, new Stat(150));

        Assert.Equal((0, 0), (_w.Model.MagicRemain, _w.Model.MagicRemainAD));
        // Row 2 pays 20, so the two paid runs make 40 and the third adds nothing.
        Assert.Equal(40UL, Remains.Get.Balance(CurrencyType.MagicStone));
    }
}
