namespace Game.Community;

// Redemption is not served yet: every code is answered with a plain "not available" message, so the settings
// window's entry says so instead of failing silently.
public sealed partial class CouponManager
{
    /// <summary>The answer while coupons are not served.</summary>
    public const string NotAvailableMessage = "쿠폰 기능은 아직 준비 중입니다.";

    /// <summary>Redeems <paramref name="code"/>; <paramref name="callback"/> hears the service's message.</summary>
    public void ReceiveCoupon(string code, Action<string> callback) => callback(NotAvailableMessage);
}
