/*
 * Looks up the prices and currencies of store products and converts amounts to minor units for
 * purchase events. The lookups go through m_StoreController, so until the store has connected they
 * give an empty text, the default currency or zero.
 */
namespace RProject;

public partial class IAPManager
{
    private const string DefaultCurrency = "USD";
    private const int UsualDecimals = 2;
    private const int NoMinorUnit = -1;

    /// <summary>The currencies of ISO 4217 that do not have two decimals.</summary>
    private static readonly Dictionary<string, int> localCurrencyMinorUnit = new(
    [
        .. Decimals(NoMinorUnit, "XDR XUA XSU XBA XBB XBC XBD XTS XXX XAU XPD XPT XAG"),
        .. Decimals(0, "XOF BIF XAF CLP KMF DJF XPF GNF ISK JPY KRW PYG RWF UGX UYI VUV VND"),
        .. Decimals(3, "IQD BHD JOD KWD LYD OMR TND"),
        .. Decimals(4, "CLF"),
    ]);

    public static string GetProducePriceFromStore(string id) => m_StoreController?.FindProduct(id)?.PriceText ?? "";

    public static string GetProducePriceTypeFromStore(string id, string typeDefault) =>
        m_StoreController?.FindProduct(id)?.CurrencyCode ?? typeDefault;

    /// <summary>False, with 0 US dollars, when the store does not know the product.</summary>
    public static bool GetCurrencyOfProduct(string productID, out float currencyAmount, out string currencyType)
    {
        StoreProduct? product = m_StoreController?.FindProduct(productID);
        currencyAmount = (float)(product?.Price ?? 0);
        currencyType = product?.CurrencyCode ?? DefaultCurrency;
        return product is not null;
    }

    /// <summary>
    /// The argument is a currency code, matched by exact case. JPY gives 0, KWD gives 3 and an
    /// unlisted code gives 2; the -1 of codes without a minor unit is raised to 0.
    /// </summary>
    public static int GetMinorUnit(string itemId) =>
        Math.Max(0, localCurrencyMinorUnit.GetValueOrDefault(itemId, UsualDecimals));

    /// <summary>
    /// An amount of 2.5 in KWD becomes 2500, and 120 in JPY stays 120.
    /// </summary>
    public static float GetLocalPricingWithMinorUnit(float amount, string currencyType) =>
        MathF.Pow(10, GetMinorUnit(currencyType)) * amount;

    /// <summary>A product's price as events report it: truncated, with its currency in upper case.</summary>
    public static (string Currency, int Amount) PriceInMinorUnits(string productId)
    {
        GetCurrencyOfProduct(productId, out float price, out string currency);
        // The table's keys are in upper case, so "jpy" would miss its entry and be given two
        // decimals.
        currency = currency.ToUpperInvariant();
        return (currency, (int)GetLocalPricingWithMinorUnit(price, currency));
    }

    /// <summary>
    /// Codes must be parted by single spaces and appear once in the whole table, because a repeated
    /// key makes the dictionary's constructor throw.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> Decimals(int count, string codes) =>
        codes.Split(' ').Select(code => KeyValuePair.Create(code, count));
}
