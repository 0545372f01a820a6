using Game.StartUp.Connection;

namespace Game.StartUp.Settings.UI;

// Coupon entry: the typed code goes to the coupon service, whose message shows under the input.
public sealed partial class SetupMenu
{
    /// <summary>What a successful redemption's message starts with.</summary>
    public const string SuccessWord = "Success";

    /// <summary>Redeems the typed code and clears the input.</summary>
    public void GetCouponText()
    {
        errorText?.Value = "";
        var code = couponInputfield?.Value ?? "";
        BackendManager.instance.Coupon.ReceiveCoupon(code, SetErrorText);
        couponInputfield?.SetTextWithoutNotify("");
    }

    /// <summary>Shows a coupon result: its first sentence, "Success" in words the player reads.</summary>
    public void SetErrorText(string message)
    {
        var dot = message.IndexOf('.', StringComparison.Ordinal);
        var first = dot < 0 ? message : message[..dot];
        if (first == SuccessWord) first = "성공적으로 받았습니다";
        errorText?.Value = first + ".";
    }
}
