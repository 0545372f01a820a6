using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Banners;
using Color = Engine.Core.Color;

namespace Game.Battle.UI.Hud;

/// <summary>The titles and pictures of what a banner can list besides items: gold, stones, the wallet and tickets.</summary>
public static class CurrencyIcons
{
    /// <summary>Index of the magic-dungeon ticket after the wallet's currencies.</summary>
    public const int MagicTicket = 19;

    /// <summary>Gold.</summary>
    public static readonly (string Title, RewardIcon Icon) Gold = ("골드", Coin(250, 200, 60, "G"));

    /// <summary>Reinforce stones.</summary>
    public static readonly (string Title, RewardIcon Icon) ReinforceStone = ("강화석", Gem(120, 200, 255, "강"));

    /// <summary>The background of currency and collectible rows.</summary>
    public static readonly RewardIcon CurrencyBackground = new(Color.FromBytes(52, 66, 112), ShapeKind.RoundedRectangle, "");

    /// <summary>The wallet's currencies by <see cref="Remains.CurrencyType"/> 0 to 18, then the magic-dungeon ticket.</summary>
    public static readonly IReadOnlyList<(string Title, RewardIcon Icon)> Currencies =
    [
        ("보석", Gem(255, 80, 120, "보")), ("마법석", Gem(150, 110, 255, "마")), ("능력석", Gem(90, 220, 180, "능")),
        ("진화석", Gem(255, 160, 60, "진")), ("스타 코인", Coin(255, 230, 120, "★")), ("초록 별", Coin(90, 210, 110, "★")),
        ("빨간 별", Coin(240, 80, 80, "★")), ("보라 별", Coin(180, 100, 240, "★")), ("파란 별", Coin(80, 150, 250, "★")),
        ("스킬 조각", Gem(120, 180, 255, "조")), ("마일리지", Coin(200, 200, 210, "M")),
        ("악의 물결 입장권", Ticket(200, 70, 90)), ("강화 던전 입장권", Ticket(90, 160, 250)),
        ("진화 던전 입장권", Ticket(250, 150, 60)), ("능력 던전 입장권", Ticket(90, 210, 170)),
        ("골드 던전 입장권", Ticket(250, 200, 60)), ("심연 던전 입장권", Ticket(120, 90, 200)),
        ("장비 소환권", Ticket(170, 170, 190)), ("스킬 소환권", Ticket(120, 180, 255)), ("마법 던전 입장권", Ticket(150, 110, 255)),
    ];

    private static RewardIcon Coin(byte r, byte g, byte b, string mark) => new(Color.FromBytes(r, g, b), ShapeKind.Circle, mark);

    private static RewardIcon Gem(byte r, byte g, byte b, string mark) =>
        new(Color.FromBytes(r, g, b), ShapeKind.RoundedRectangle, mark);

    private static RewardIcon Ticket(byte r, byte g, byte b) => new(Color.FromBytes(r, g, b), ShapeKind.Rectangle, "권");
}
