using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform.UI;

namespace Game.Shop.UI;

/// <summary>The line of a shop page that shows what the player can pay with: gems, mileage and talent.</summary>
public sealed class ShopBalances : Component
{
    /// <summary>The line; {0} the gems, {1} the mileage, {2} the talent, each in the short number form.</summary>
    public const string Format = "젬 {0}   마일리지 {1}   달란트 {2}";

    private Text _text = null!;
    private (ulong, ulong, ulong)? _shown;

    /// <summary>The line as shown.</summary>
    public string Text => _text.Value;

    /// <summary>Builds the line, <paramref name="width"/> wide, under <paramref name="parent"/>.</summary>
    public static ShopBalances Create(Component parent, float width)
    {
        var text = UiKit.Caption(parent, "ShopBalances", "", new Vector2(width, 60));
        text.Color = UiStyle.TitleText;
        var line = text.GameObject.AddComponent<ShopBalances>();
        line._text = text;
        line.Update();
        return line;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var wallet = Remains.Get;
        var now = (wallet.Gem, wallet.Mileage, wallet.StarCoin);
        if (_shown == now) return;
        _shown = now;
        _text.Value = string.Format(CultureInfo.InvariantCulture, Format,
            Stat.UlongToString(now.Gem, 2, true), Stat.UlongToString(now.Mileage, 2, true), Stat.UlongToString(now.StarCoin, 2, true));
    }
}
