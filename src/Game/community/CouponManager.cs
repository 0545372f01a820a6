using System.Text.Json.Nodes;
using Backend.Client;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// Redeems a typed coupon code with the backend: its rewards are granted by name first and the player's changed rows
/// go with the redemption in one transaction, so they are written the moment the coupon counts as used.
/// </summary>
public sealed class CouponManager
{
    /// <summary>The answer to a code the backend does not know or that was used.</summary>
    public const string RefusedMessage = "이미 사용되었거나, 틀린 쿠폰입니다.";

    /// <summary>The answer when the backend could not be reached: the code may be right, so it is not called wrong.</summary>
    public const string NetworkMessage = "네트워크가 불안정 합니다. 잠시 후 다시 시도해 주세요.";

    /// <summary>
    /// Redeems <paramref name="CouponText"/> as typed and grants its rewards; <paramref name="str"/> hears one result
    /// text: the last reward as "name:count 개 받았습니다!", the backend's message for a coupon without rewards, or why
    /// it failed.
    /// </summary>
    public void ReceiveCoupon(string CouponText, Action<string> str)
    {
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client)
        {
            str(NetworkMessage);
            return;
        }
        var check = client.CheckCoupon(CouponText);
        if (!check.IsSuccess)
        {
            DevLog.Write("쿠폰 받기 실패 : " + check.Message);
            str(check.StatusCode is "404" or "409" ? RefusedMessage : NetworkMessage);
            return;
        }
        var grant = new RewardGrant();
        if (grant.Grant(RewardGrant.Read(check.Json?["itemObject"] as JsonArray ?? []), totals: false) is not { } rows)
        {
            str(grant.Refusal ?? RefusedMessage);
            return;
        }
        var result = client.RedeemCoupon(CouponText, rows);
        RewardGrant.After(result);
        if (!result.IsSuccess)
        {
            DevLog.Write("쿠폰 받기 실패 : " + result.Message);
            str(NetworkMessage);
            return;
        }
        var text = result.Message;
        foreach (var (name, count) in grant.Granted) text = name + ":" + count + " 개 받았습니다!";
        str(text);
    }
}
