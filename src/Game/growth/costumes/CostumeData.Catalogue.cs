using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Game.Core.Charts;

namespace Game.Growth.Costumes;

// The catalogue, shipped as data/authored/CostumeData.json: one entry per item, in list order within its part.
public sealed partial class CostumeData
{
    /// <summary>The name of the authored costume list.</summary>
    public const string ListName = "CostumeData";

    /// <summary>The most items a list holds: ownership is one bit of a 64-bit mask per item.</summary>
    public const int MaxItems = 64;

    private readonly Costume[][] _lists = ReadLists(AuthoredData.Read(ListName));

    /// <summary>How an item is drawn on the hero.</summary>
    /// <param name="colour">The part's colour.</param>
    /// <param name="shape">The part's outline.</param>
    /// <param name="accessory">A small extra on the part: "none", "star", "wing", "flame", "leaf", "spike", "fur", "gem", "band", "horn", "crown".</param>
    public readonly record struct CostumeLook(Color colour, ShapeKind shape, string accessory);

    /// <summary>One catalogue item.</summary>
    public sealed record Costume(string title, double xIncrease, CostumeLook look);

    /// <summary>The accessories a look may carry.</summary>
    public static readonly IReadOnlyList<string> Accessories = ["none", "star", "wing", "flame", "leaf", "spike", "fur", "gem", "band", "horn", "crown"];

    /// <summary>Reads and checks the catalogue: every part's items numbered from 0 in order, at most
    /// <see cref="MaxItems"/> a list, each regular list with its free first item, the paid list in the order of the
    /// shop's five costume products, bonuses 0 or more, looks that can be drawn.</summary>
    /// <exception cref="ChartFormatException">An entry breaks the rules; the message names list, entry and field.</exception>
    public static Costume[][] ReadLists(ChartRows rows)
    {
        var lists = Enumerable.Range(0, 6).Select(_ => new List<Costume>()).ToArray();
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            if (!Enum.TryParse<CostumeType>(row.GetText("part"), out var part) || part == CostumeType.None || !Enum.IsDefined(part))
                throw row.Error("part", $"\"{row.GetText("part")}\" is no costume part");
            var list = lists[(int)part];
            if (row.GetInt("index") != list.Count) throw row.Error("index", $"expected item {list.Count} of {part}");
            if (list.Count == MaxItems) throw row.Error("index", $"a list holds at most {MaxItems} items");
            if (part == CostumeType.Cash && row.GetText("product") != $"Costume_{list.Count + 1}")
                throw row.Error("product", $"the paid list follows the products: expected Costume_{list.Count + 1}");
            var bonus = row.GetDouble("xIncrease");
            if (bonus < 0) throw row.Error("xIncrease", "must be 0 or more");
            list.Add(new Costume(row.GetText("title"), bonus, Look(row)));
        }
        for (var part = 1; part <= 4; part++)
            if (lists[part].Count == 0) throw new ChartFormatException(rows.Chart, null, "part", $"{(CostumeType)part} has no free first item");
        return [.. lists.Select(l => l.ToArray())];
    }

    private static CostumeLook Look(ChartRow row)
    {
        var hex = row.GetText("colour");
        if (hex.Length != 6 || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            throw row.Error("colour", $"expected six hex digits, got \"{hex}\"");
        if (!Enum.TryParse<ShapeKind>(row.GetText("shape"), out var shape) || shape == ShapeKind.Polygon || !Enum.IsDefined(shape))
            throw row.Error("shape", $"\"{row.GetText("shape")}\" is no drawable shape");
        var accessory = row.GetText("accessory");
        if (!Accessories.Contains(accessory)) throw row.Error("accessory", $"\"{accessory}\" is no accessory");
        return new CostumeLook(Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb), shape, accessory);
    }
}
