namespace Game.Shop.UI;

/// <summary>One offer's button in the shop: what its cell says, its button and what the button does.</summary>
/// <param name="Name">The button's object name.</param>
/// <param name="Caption">The cell's text, for an offer without a counter cell of its own; empty for the others.</param>
/// <param name="ButtonLabel">The button's label: a price, a cost or what it asks for.</param>
/// <param name="Press">What a press (or an ad watched to its end) does.</param>
/// <param name="IsOpen">Whether it can be pressed now; its dim covers it otherwise.</param>
/// <param name="ByAd">Whether the press runs through a rewarded ad.</param>
/// <param name="CostumeIndex">For a paid costume, its position in the paid list: its cell is a costume cell.</param>
public sealed record ShopItem(string Name, string Caption, string ButtonLabel, Action Press, Func<bool> IsOpen, bool ByAd = false,
    int CostumeIndex = -1);
