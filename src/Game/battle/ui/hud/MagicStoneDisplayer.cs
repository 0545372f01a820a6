using Engine.UI;
using Game.Core.Wallet;

namespace Game.Battle.UI.Hud;

/// <summary>The magic-stone read-out.</summary>
public sealed class MagicStoneDisplayer : CurrencyDisplayer
{
    /// <summary>A magic-stone read-out.</summary>
    public MagicStoneDisplayer() => _type = Remains.CurrencyType.MagicStone;

    /// <summary>The magic-stone text.</summary>
    public Text? _text { get => _currency; set => _currency = value; }
}
