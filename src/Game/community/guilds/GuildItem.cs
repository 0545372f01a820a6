using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Game.Community.Guilds;

/// <summary>One guild as the backend listed it.</summary>
public sealed class GuildItem
{
    /// <summary>The guild's name.</summary>
    public string guildName { get; init; } = "";

    /// <summary>The master's nickname.</summary>
    public string masterNickname { get; init; } = "";

    /// <summary>The master's player id.</summary>
    public string masterInDate { get; init; } = "";

    /// <summary>The guild's key, passed when joining.</summary>
    public string inDate { get; init; } = "";

    /// <summary>How many players belong to it.</summary>
    public int memberCount { get; init; }

    /// <summary>How many kinds of guild goods it holds.</summary>
    public int goodsCount { get; init; }

    /// <summary>Whether a player who applies joins at once.</summary>
    public bool _immediateRegistration { get; init; }

    /// <summary>The guild's country; null when the backend gives none.</summary>
    public string? _countryCode { get; init; }

    /// <summary>The vice masters: nickname by player id.</summary>
    public Dictionary<string, string> viceMasterList { get; init; } = [];

    /// <summary>
    /// Reads a flattened reply row; <paramref name="trueText"/> is the text of a set immediate-registration flag, which
    /// the list and the own-guild read spell differently. A missing or malformed count reads as 0.
    /// </summary>
    public static GuildItem Read(JsonNode? row, string trueText)
    {
        string Field(string name) => ReplyText.Of(row?[name]);
        var vices = new Dictionary<string, string>();
        if (row?["viceMasterList"] is JsonArray list)
            foreach (var vice in list) vices[ReplyText.Of(vice?["inDate"])] = ReplyText.Of(vice?["nickname"]);
        return new GuildItem
        {
            guildName = Field("guildName"), masterNickname = Field("masterNickname"), masterInDate = Field("masterInDate"),
            inDate = Field("inDate"), memberCount = Count(Field("memberCount")), goodsCount = Count(Field("goodsCount")),
            _immediateRegistration = Field("_immediateRegistration") == trueText,
            _countryCode = row?["_countryCode"] is null ? null : Field("_countryCode"), viceMasterList = vices,
        };
    }

    /// <summary>The record's text form for the debug log.</summary>
    public override string ToString()
    {
        var text = new StringBuilder()
            .AppendFormat(CultureInfo.InvariantCulture, "memberCount : {0}\n", memberCount)
            .Append("masterNickname : ").Append(masterNickname).Append("\ninDate : ").Append(inDate)
            .Append("\nguildName : ").Append(guildName).Append('\n')
            .AppendFormat(CultureInfo.InvariantCulture, "goodsCount : {0}\n", goodsCount)
            .AppendFormat(CultureInfo.InvariantCulture, "_immediateRegistration : {0}\n", _immediateRegistration ? "True" : "False")
            .Append("_countryCode : ").Append(_countryCode).Append("\nmasterInDate : ").Append(masterInDate).Append('\n')
            .AppendFormat(CultureInfo.InvariantCulture, "memberCount : {0}\n", memberCount);
        foreach (var (inDate, nickname) in viceMasterList) text.Append("부길드마스터 : ").Append(nickname).Append('(').Append(inDate).Append(")\n");
        return text.ToString();
    }

    private static int Count(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
