namespace RProject;

/// <summary>The currency of a price: coins (pay) or cash (game).</summary>
public enum PriceType
{
    Unknown = -1,
    PriceTypePay = 1,
    PriceTypeGame = 2,
    PriceCanNotBuy = 3,
}
