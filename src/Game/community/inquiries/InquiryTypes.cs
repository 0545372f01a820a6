using Backend.Client;

namespace Game.Community.Inquiries;

/// <summary>The Korean labels of the inquiry types, by the names the backend gives them.</summary>
public static class InquiryTypes
{
    /// <summary>The label shown before a type is chosen.</summary>
    public const string Unchosen = "선택해주세요.";

    /// <summary>The type names in number order, 0 to 9.</summary>
    public static IReadOnlyList<string> Names { get; } = Enum.GetNames<InquiryType>();

    /// <summary>Builds the map from a type's name to its label.</summary>
    public static Dictionary<string, string> Labels() => new()
    {
        [nameof(InquiryType.Account)] = "계정", [nameof(InquiryType.Payment)] = "결제", [nameof(InquiryType.Restore)] = "복구",
        [nameof(InquiryType.GameQuestion)] = "게임문의", [nameof(InquiryType.Report)] = "신고",
        [nameof(InquiryType.SetupOrExecute)] = "설치/진행", [nameof(InquiryType.Bug)] = "버그", [nameof(InquiryType.Event)] = "이벤트",
        [nameof(InquiryType.Suggestions)] = "건의사항", [nameof(InquiryType.Etc)] = "기타",
    };
}
