/*
 * Holds one product with parallel columns for the stores: the plain ones and those prefixed iOS,
 * wp8 and nIA. ValueIn picks the amount for a store, and ConfigPayment compares products of one
 * kind by it.
 */
namespace RProject;

/// <summary>One payment product, with its amount, price and bonus in each store.</summary>
public sealed class PaymentConfig
{
    public byte index;
    public int value;
    [WhenEmpty(0)] public int oldValue;
    public string fakePrice = "";
    /// <summary>
    /// The kind within which GetMinConfigByID looks for the smallest amount.
    /// </summary>
    public byte typeA;
    public float Price;
    public float newPrice;
    public byte priceType;
    public short paymentType;
    [WhenEmpty(0)] public int paymentParam;
    public short paymentIdx;
    public short bonus;
    public string bonusText = "";
    public string icon = "";
    public byte tagIndex;
    [WhenEmpty(0)] public int idText;
    [WhenEmpty(0)] public int iOSValue;
    [WhenEmpty(0)] public float iOSPrice;
    [WhenEmpty(0)] public float iOSNewPrice;
    [WhenEmpty(0)] public short iOSBonus;
    [WhenEmpty(0)] public int wp8Value;
    [WhenEmpty(0)] public float wp8Price;
    [WhenEmpty(0)] public float wp8NewPrice;
    [WhenEmpty(0)] public short wp8Bonus;
    /// <summary>
    /// Compared exactly, case included, by GetConfigByNIAID.
    /// </summary>
    public string nIAID = "";
    [WhenEmpty(0)] public int nIAValue;
    [WhenEmpty(0)] public int nIAPrice;
    [WhenEmpty(0)] public int nIANewPrice;
    [WhenEmpty(0)] public short nIABonus;

    /// <summary>
    /// NaverStore and TStore share the nIA column, while GoogleStore and unlisted values fall
    /// through to the plain one. With value 100 and iOSValue 120, iOSStore gives 120 and
    /// GoogleStore 100.
    /// </summary>
    public int ValueIn(ePaymentStore store) => store switch
    {
        ePaymentStore.iOSStore => iOSValue,
        ePaymentStore.Winphone8Store => wp8Value,
        ePaymentStore.NaverStore or ePaymentStore.TStore => nIAValue,
        _ => value,
    };
}
