using System.Text.Json.Nodes;

namespace Game.StartUp.Analytics;

// The new player's steps: consent, intro story and nickname.
public sealed partial class Funnel
{
    /// <summary>The consent was confirmed with the privacy, terms, day-push and night-push states.</summary>
    public void AgreeTerms(bool term1, bool term2, bool term3, bool term4)
    {
        if (Ready is not { } events) return;
        Track(events, "New User 정보동의", new JsonObject
        {
            ["게임 정보 처리 방침 동의"] = term1, ["게임 이용 약관 동의"] = term2,
            ["주간 푸시 알림 동의"] = term3, ["야간 푸시 알림 동의"] = term4,
        }, withNickname: false);
        Log("privacy_confirm");
    }

    /// <summary>The intro story ended, skipped or not.</summary>
    public void EndScene(bool skip)
    {
        if (Ready is not { } events) return;
        Track(events, "New User 스토리씬", new JsonObject { ["스토리씬 스킵여부"] = skip }, withNickname: false);
        Log("story_scene");
    }

    /// <summary>The nickname was created; <paramref name="googleToken"/> is a credential and is never sent.</summary>
    public void EndCreateNickname(string nickname, string googleToken)
    {
        if (Ready is not { } events) return;
        SetPeopleProfile(events, nickname, firstConnection: true, alias: false);
        Track(events, "New User 닉네임생성", new JsonObject { ["닉네임"] = nickname });
        SetAppUser(nickname);
        Log("nickname_create");
    }
}
