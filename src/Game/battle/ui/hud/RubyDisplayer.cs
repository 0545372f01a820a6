using Engine.UI;
using Game.Core.Wallet;

namespace Game.Battle.UI.Hud;

/// <summary>The gem read-out.</summary>
public sealed class RubyDisplayer : CurrencyDisplayer
{
    /// <summary>A gem read-out.</summary>
    public RubyDisplayer() => _type = Remains.CurrencyType.Gem;

    /// <summary>The gem text.</summary>
    public Text? _text { get => _currency; set => _currency = value; }
}
