/*
 * Finds payment products by several columns: index, typeA and paymentIdx go through indexes built
 * on load, while nIAID is scanned for. The smallest product of a kind is judged by
 * PaymentConfig.ValueIn, so it depends on the current store.
 */
namespace RProject;

/// <summary>The payment catalogue.</summary>
public sealed class ConfigPayment() : KConfigDataTable<PaymentConfig>("ConfigPayment")
{
    public PaymentConfig? GetConfigByIndex(byte index) => FindRecordByIndex(nameof(PaymentConfig.index), index);

    public PaymentConfig? GetConfigByTypeA(byte typeA) => FindRecordByIndex(nameof(PaymentConfig.typeA), typeA);

    /// <summary>
    /// The index is keyed by short, so the argument is narrowed to the same type.
    /// </summary>
    public PaymentConfig? GetConfigByPaymentIdx(int paymentIdx) =>
        FindRecordByIndex(nameof(PaymentConfig.paymentIdx), (short)paymentIdx);

    /// <summary>The smallest product of a kind in the current store.</summary>
    public PaymentConfig? GetMinConfigByID(byte id) =>
        records.Where(row => row.typeA == id).MinBy(row => row.ValueIn(RSystem.instance.paymentStore));

    public PaymentConfig? GetConfigByNIAID(string value) => records.Find(row => row.nIAID == value);

    /// <summary>
    /// The key types here must match those that the lookups above pass in.
    /// </summary>
    protected override void OnDataLoaded()
    {
        RebuildIndexField<byte>(nameof(PaymentConfig.index));
        RebuildIndexField<byte>(nameof(PaymentConfig.typeA));
        RebuildIndexField<short>(nameof(PaymentConfig.paymentIdx));
    }
}
