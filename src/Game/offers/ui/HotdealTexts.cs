namespace Game.Offers.UI;

/// <summary>The hot deals' remaining-time texts: a list row's in words, the deal pop-up's always with hours and minutes.</summary>
public static class HotdealTexts
{
    /// <summary>The side button's label.</summary>
    public const string Label = "핫딜";

    /// <summary>A list row's remaining time of <paramref name="hour"/> hours and <paramref name="minute"/> minutes.</summary>
    public static string Row(int hour, int minute) => (hour, minute) switch
    {
        (0, 0) => "1분 이내 남음",
        (0, _) => $"{minute:D2}분 남음",
        (_, 0) => $"{hour}시간 남음",
        _ => $"{hour}시간 {minute:D2}분 남음",
    };

    /// <summary>The deal pop-up's remaining time.</summary>
    public static string Popup(int hour, int minute) => $"{hour}시간 {minute:D2}분 남음";

    /// <summary>The buy button's label: the deal's price in won.</summary>
    public static string Buy(ulong price) => $"{price:N0}원 구매";
}
