using System.Globalization;
using System.Text.Json.Nodes;
using Game.Platform;
using Game.Shop;

namespace Game.StartUp.Analytics;

// The gift box's report.
public sealed partial class Funnel
{
    /// <summary>A package was received from the gift box; reported once the facade is up.</summary>
    public static void OnGiftPackageReceived(in GiftPackageReceived e) =>
        GameContext.Current.TryRegistered<Funnel>()?.ReceiveGiftPackage(e.Package);

    /// <summary>A gift-box package was received: its title and one integer property per gift, by its type's name.</summary>
    public void ReceiveGiftPackage(GiftManager.GiftPackage package)
    {
        if (Ready is not { } events) return;
        var properties = new JsonObject { ["결제 타이틀"] = package._title, ["닉네임"] = NickName };
        foreach (var gift in package._giftList)
            if (int.TryParse(gift._amount, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
                properties[gift._type.ToString()] = amount;
        Track(events, "구매 확정", properties);
        Log("giftbox_paid_confirm", new JsonObject { ["paid_title"] = package._title, ["nickname"] = NickName });
    }
}
