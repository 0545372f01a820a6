using System.Globalization;
using System.Text.Json.Nodes;

namespace Game.StartUp.Analytics;

// Chart loading, the start button, failed saves and the in-game milestones.
public sealed partial class Funnel
{
    /// <summary>The spending-ladder labels by tier index.</summary>
    private static readonly string[] PayBackLabels =
    [
        "2,200원 보상", "5,000원 보상", "10,000원 보상", "15,000원 보상", "20,000원 보상", "30,000원 보상",
        "50,000원 보상", "75,000원 보상", "100,000원 보상", "150,000원 보상", "200,000원 보상", "250,000원 보상",
        "300,000원 보상", "350,000원 보상", "400,000원 보상", "450,000원 보상", "500,000원 보상", "600,000원 보상",
        "700,000원 보상", "850,000원 보상", "1,000,000원 보상", "1,200,000원 보상", "1,400,000원 보상",
        "1,600,000원 보상", "1,800,000원 보상", "2,000,000원 보상", "2,200,000원 보상", "2,500,000원 보상",
        "2,700,000원 보상", "3,000,000원 보상",
    ];

    /// <summary>The start-up reached chart loading.</summary>
    public void OnStartLoadChart() => Send("차트 로드 시작", "chartload_start");

    /// <summary>The start button was pressed: the identity is set again, with its alias.</summary>
    public void TouchToStart()
    {
        if (Ready is not { } events) return;
        SetPeopleProfile(events, NickName, firstConnection: false, alias: true);
        Track(events, "터치 투 스타트", new JsonObject());
        SetAppUser(NickName);
        Log("touchtostart_click");
    }

    /// <summary>A save transaction failed.</summary>
    public void OnFailSave(string errorCode, string message)
    {
        var maintenance = message.Contains("maintenance", StringComparison.Ordinal);
        Send(maintenance ? "점검중 저장 문제" : "세이브 오류", maintenance ? "maintenance_save_problem" : "save_error",
            new JsonObject { ["에러 코드"] = errorCode, ["에러 메세지"] = message });
    }

    /// <summary>A product was granted and saved; <paramref name="items"/> is a flat list of name, count pairs.</summary>
    public void SuccessPurchase(string title, string nickname, string[] items)
    {
        if (Ready is not { } events) return;
        var properties = new JsonObject { ["결제 타이틀"] = title, ["닉네임"] = nickname };
        AddRewardPairs(properties, items);
        Track(events, "서버 결제 성공", properties);
        Log("paid_success", new JsonObject { ["paid_title"] = title, ["nickname"] = nickname });
    }

    /// <summary>A spending-ladder tier was claimed.</summary>
    public void PayBackRewardGet(int paybackIdx)
    {
        if (Ready is not { } events) return;
        var label = PayBackLabel(paybackIdx);
        Track(events, "페이백 보상젬 획득", new JsonObject { ["보상 금액 구간"] = label });
        Log("payBack_reward_get", new JsonObject { ["paid_reward_gem"] = label, ["nickname"] = NickName });
    }

    /// <summary>A guide quest was claimed.</summary>
    public void GuideQuestGetReward(int num)
    {
        if (Ready is not { } events) return;
        Track(events, "가이드퀘스트 달성", new JsonObject { ["가이드퀘스트 단계"] = num });
        Log("guideQuest", new JsonObject { ["guideQuest_step"] = num });
    }

    /// <summary>A priority guide quest was claimed.</summary>
    public void GuideQuestPriorityGetReward(int num)
    {
        if (Ready is not { } events) return;
        Track(events, "우선 가이드퀘스트 달성", new JsonObject { ["우선 가이드퀘스트 단계"] = num });
        Log("guideQuest_p", new JsonObject { ["guideQuest_p_step"] = num });
    }

    /// <summary>The label of a spending-ladder tier; "페이백 오류" outside 0 to 29.</summary>
    public static string PayBackLabel(int paybackIdx) =>
        paybackIdx >= 0 && paybackIdx < PayBackLabels.Length ? PayBackLabels[paybackIdx] : "페이백 오류";

    // A count that is not a 32-bit whole number is left out rather than reported as a wrong number.
    private static void AddRewardPairs(JsonObject properties, string[] items)
    {
        for (var i = 0; i + 1 < items.Length; i += 2)
        {
            if (int.TryParse(items[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
                properties[items[i]] = count;
        }
    }
}
