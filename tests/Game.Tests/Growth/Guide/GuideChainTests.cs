/*
 * Runs the guide quest chain on a small hand-written list, with real events, wallet, content locks
 * and pending save rows around it. Game events raise the current quest's total, GetReward claims
 * it once the goal is met, and the claim pays, opens content or a hot deal, and moves on to the
 * next main or priority quest. The tests follow that path from a new save, from positions past the
 * end of a list, and through the last claim.
 */
using Engine.Core;
using Game.Core.Charts;
using Game.Core.Tracks;
using Game.Core.Wallet;
using Game.Battle.Units;
using Game.Growth.Guide;
using Game.Growth.StatTracks;
using Game.Growth.Unlocks;
using Game.Offers;
using Game.Platform;
using Game.Tests.Fixtures;
using static Game.Growth.Guide.GuideData;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Guide;

public sealed class GuideChainTests : IDisposable
{
    // Three main quests, and two priority quests taken once the main position reaches 1.
    private const string Lists = """
        [
        {"list":"main","questId":"1","prefix":"몬스터 ","suffix":"마리 처치","type":"KillMonster","need":"3","rewardGem":"100","rewardGold":"200","rewardBStar":"0","unlock":"Equipment","hotdealTrigger":"None","priority":"0"},
        {"list":"main","questId":"2","prefix":"공격력 Lv.","suffix":" 달성","type":"GrowPower","need":"2","rewardGem":"0","rewardGold":"300","rewardBStar":"0","unlock":"None","hotdealTrigger":"GemPackage","priority":"0"},
        {"list":"main","questId":"3","prefix":"몬스터 ","suffix":"마리 처치","type":"KillMonster","need":"5","rewardGem":"10","rewardGold":"0","rewardBStar":"0","unlock":"None","hotdealTrigger":"None","priority":"0"},
        {"list":"priority","questId":"P1","prefix":"대시 사용 (","suffix":"회)","type":"InitiateDash","need":"1","rewardGem":"0","rewardGold":"0","rewardBStar":"7","unlock":"None","hotdealTrigger":"None","priority":"1"},
        {"list":"priority","questId":"P2","prefix":"몬스터 ","suffix":"마리 처치","type":"KillMonster","need":"1","rewardGem":"1","rewardGold":"0","rewardBStar":"0","unlock":"None","hotdealTrigger":"None","priority":"1"}
        ]
        """;

    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().WithProgress().Build();
    /// <summary>
    /// Goes through the same reader as the shipped list, so the entries above must satisfy its
    /// checks too.
    /// </summary>
    private readonly GuidequestManager _guide = new() { data = GuideData.Read(ChartRows.Parse(ListName, Lists)) };
    private readonly List<GuideQuestClaimed> _claims = [];

    /// <summary>
    /// The locker and the subscription are in place before a test calls Init, so the first claim
    /// already has content to open and a listener that records it.
    /// </summary>
    public GuideChainTests()
    {
        GameContext.Current.Provide(_guide);
        new GameObject("ContentLocker").AddComponent<ContentLocker>().Wake(new int[ContentLocker.LockLength], false);
        GameContext.Current.Events.Subscribe<GuideQuestClaimed>((in GuideQuestClaimed e) => _claims.Add(e));
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reports all kills in a single event, which lets one call overshoot a goal.
    /// </summary>
    private void Kill(int count) => GameContext.Current.Events.Raise(new EnemiesKilled(count, count, 0, 0));

    /// <summary>
    /// Reads the row waiting to be saved, as text, so numbers are compared as strings; a column
    /// without a pending value gives null.
    /// </summary>
    private object? Saved(string column) => _world.Store.Pending(TableName.Remains)[column]?.ToString();

    [Fact]
    public void The_chain_runs_on_real_kills_and_buys_pays_its_claims_opens_content_and_slots_the_priority_quests_in()
    {
        _guide.Init(new GuidequestManager.SaveData());
        Kill(2);
        // Asked at 2 of 3 kills, so nothing is claimed and the index stays at 0.
        _guide.GetReward();
        Assert.Equal((0, 2), (_guide.CurrentIndex, _guide.Total));

        // 2 + 5 would be 7, but the total stops at the goal of 3.
        Kill(5);
        Assert.Equal((true, 3, "<color=#23DEFF>3</color>/3"), (_guide.IsCompleted, _guide.Total, _guide.Panel!.Value.Progress));
        _guide.GetReward();
        Assert.Equal(100UL, Remains.Get.Gem);
        Assert.True(ContentLocker.Get.Unlocked(ContentLocker.Content.Equipment));

        // Main quest 1 is reached, so both priority quests come first, in list order.
        Assert.Equal(("P1", true), (_guide.CurrentQuest!.questId, _guide.IsPriority));
        GameContext.Current.Events.Raise(new GuideStepTaken(GuideType.InitiateDash));
        _guide.GetReward();
        Assert.Equal(7UL, Remains.Get.Balance(Remains.CurrencyType.BlueStar));
        Assert.Equal("P2", _guide.CurrentQuest!.questId);
        Kill(1);
        _guide.GetReward();

        Assert.Equal("2", _guide.CurrentQuest!.questId);
        // The event's 2 meets the need of 2 at once, so a single purchase completes the quest.
        GameContext.Current.Events.Raise(new StatTrackBought(GrowthType.BasicStat_addAP, 2, 1));
        _guide.GetReward();
        Assert.Contains(HotdealManager.HotDealType.GemPackage, HotdealManager.Get().Opened);
        // Numbers count from 1 within each list and the flag marks the priority list, which gives
        // main 1, priority 1 and 2, then main 2.
        Assert.Equal([new(false, 1), new(true, 1), new(true, 2), new(false, 2)], _claims);
        // Saved indexes count from 0, so QIndex 2 is quest "3"; PIndex 2 equals the length of the
        // priority list, meaning it is used up. The total is back at 0 for the new quest.
        Assert.Equal(("3", "2", "2", "0"), (_guide.CurrentQuest!.questId, Saved("QIndex"), Saved("PIndex"), Saved("Total")));
    }

    [Fact]
    public void A_reward_asked_for_an_open_quest_pays_nothing_and_keeps_the_quest()
    {
        _guide.Init(new GuidequestManager.SaveData());
        Kill(1);

        _guide.GetReward();

        Assert.Equal((0UL, "1", 1), (Remains.Get.Gem, _guide.CurrentQuest!.questId, _guide.Total));
        Assert.Empty(_claims);
    }

    /// <summary>
    /// Indexes are resolved on load: a list whose index is at or past its length is skipped in
    /// favour of the other, and with both used up there is no current quest. The saved isPriority
    /// flag therefore does not decide alone.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0, "P1")]   // main list used up: the priority quest at the saved index
    [InlineData(true, 1, 2, "2")]     // priority list used up: the main quest at the saved index, not an earlier one
    [InlineData(false, 3, 2, null)]   // both used up: the chain is finished
    [InlineData(true, 9, 9, null)]
    public void A_saved_position_past_a_list_resolves_as_the_move_on_does_and_never_goes_back(bool priority, int qIndex, int pIndex, string? current)
    {
        _guide.Init(new GuidequestManager.SaveData { isPriority = priority, qIndex = qIndex, pIndex = pIndex, total = 1 });

        Assert.Equal(current, _guide.CurrentQuest?.questId);
        Assert.Equal(current is null, _guide.Panel is null);
        _guide.GetReward();
        Assert.Equal(0UL, Remains.Get.Gem);
    }

    [Fact]
    public void Claiming_the_last_quest_finishes_the_chain_and_a_restart_keeps_it_finished()
    {
        // Index 2 is the last main quest, with a need of 5, so a saved total of 5 makes it
        // claimable straight after loading.
        _guide.Init(new GuidequestManager.SaveData { qIndex = 2, pIndex = 2, total = 5 });
        Assert.True(_guide.IsCompleted);

        _guide.GetReward();

        Assert.Null(_guide.CurrentQuest);
        Assert.Equal(("3", "2"), (Saved("QIndex"), Saved("PIndex")));
        // Feeds the manager its own saved state, as a restart would. Kills and another claim must
        // then add nothing, which leaves the gems at the 10 paid by quest "3".
        _guide.Init(_guide.Saved);
        Assert.Null(_guide.Panel);
        Kill(10);
        _guide.GetReward();
        Assert.Equal(10UL, Remains.Get.Gem);
    }

    /// <summary>
    /// Kill(7) against a need of 3 stores 3, and the extra kill does not carry over to the next
    /// quest or raise the total.
    /// </summary>
    [Fact]
    public void An_overshoot_is_clamped_to_the_goal_and_later_reports_are_ignored_until_the_claim()
    {
        _guide.Init(new GuidequestManager.SaveData());
        Kill(7);
        Assert.Equal(3, _guide.Total);
        Kill(1);
        Assert.Equal(3, _guide.Total);
    }
}
