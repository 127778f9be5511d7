/*
 * Builds the generic "transaction" event for store purchases and for trades inside the game. The
 * two store methods and Trade all end in Transaction, fixing the server, the type and the
 * validation flag; selling and buying go through Trade. A store purchase may also be kept in
 * purchaseInfos until Transaction_EndIAPMonitor reports and clears it. Arguments that do not apply
 * are passed as null, and Record leaves them out.
 */
namespace RProject;

// The generic transaction and those built on it. The product lists are not part of its event.
public partial class DeltaDNATrackingMng
{
    /// <summary>
    /// The purchase waiting to be reported. It must be set before Transaction_EndIAPMonitor is
    /// called, which otherwise sends nothing.
    /// </summary>
    public DNATransactionPurcahseInfos? purchaseInfos;

    /// <summary>
    /// Joins four random file names with their dot removed. Each has 11 characters left of 12, so
    /// an ID is 4 × 11 plus 3 dashes, 47 characters long.
    /// </summary>
    public static string GenerateDNATransactionID() =>
        string.Join('-', Enumerable.Range(0, 4).Select(_ => Path.GetRandomFileName().Replace(".", "")));

    /// <summary>
    /// A server of NONE becomes null and is not sent, while the validation flag is always sent, as
    /// 1 or 0. Only the type and the level are sure to have a value; null texts vanish from the
    /// event.
    /// </summary>
    public void Transaction(
        string? amazonPurchaseToken, string? amazonUserID, int userLevel, string? productID, string? transactionID,
        string? transactionName, string? transactionReceipt, string? transactionReceiptSignature,
        DNATransactionServer transactionServer, DNATransactionType transactionType,
        List<DNAPackageReward>? productsReceived, List<DNAPackageReward>? productsSpent,
        bool requestValidatePurchase) => Record("transaction", new()
        {
            ["userLevel"] = userLevel,
            ["amazonPurchaseToken"] = amazonPurchaseToken,
            ["amazonUserID"] = amazonUserID,
            ["productID"] = productID,
            ["transactionID"] = transactionID,
            ["transactionName"] = transactionName,
            ["transactionReceipt"] = transactionReceipt,
            ["transactionReceiptSignature"] = transactionReceiptSignature,
            ["transactionServer"] = transactionServer == DNATransactionServer.NONE ? null : $"{transactionServer}",
            ["transactionType"] = transactionType.ToString(),
            ["revenueValidated"] = requestValidatePurchase ? 1 : 0,
        });

    /// <summary>
    /// The Amazon token and user ID are null, so a Google purchase carries neither parameter.
    /// </summary>
    public void Transaction_DoPurchaseGoogle(
        int userLevel, string? productID, string? transactionID, string? transactionName, string? transactionReceipt,
        string? transactionReceiptSignature, List<DNAPackageReward>? productsReceived,
        List<DNAPackageReward>? productsSpent) => Transaction(
            null, null, userLevel, productID, transactionID, transactionName, transactionReceipt,
            transactionReceiptSignature, DNATransactionServer.GOOGLE, DNATransactionType.PURCHASE, productsReceived,
            productsSpent, requestValidatePurchase: true);

    public void Transaction_DoPurchaseAmazon(
        string? amazonPurchaseToken, string? amazonUserID, int userLevel, string? productID, string? transactionID,
        string? transactionName, string? transactionReceipt, string? transactionReceiptSignature,
        List<DNAPackageReward>? productsReceived, List<DNAPackageReward>? productsSpent) => Transaction(
            amazonPurchaseToken, amazonUserID, userLevel, productID, transactionID, transactionName, transactionReceipt,
            transactionReceiptSignature, DNATransactionServer.AMAZON, DNATransactionType.PURCHASE, productsReceived,
            productsSpent, requestValidatePurchase: true);

    public void Transaction_EndIAPMonitor(
        List<DNAPackageReward>? productsReceived, List<DNAPackageReward>? productsSpent)
    {
        // Only Android reports the purchase here, as a Google one. An ID of 42 gives the
        // transaction name Trans_42.
        if (purchaseInfos is { } purchase && Device.Platform == DevicePlatform.Android)
        {
            Transaction_DoPurchaseGoogle(
                RSystem.instance.level, purchase.productId, purchase.transactionId, $"Trans_{purchase.transactionId}",
                purchase.receipt, purchase.signature, productsReceived, productsSpent);
        }

        // Cleared on each platform, whether or not an event was sent, so a second call cannot
        // report the same purchase again.
        purchaseInfos = null;
    }

    public void Transaction_SellSomethings(
        int userLevel, string? productID, List<DNAPackageReward>? productsReceived,
        List<DNAPackageReward>? productsSpent) =>
        Trade(userLevel, "SELLING", productID, productsReceived, productsSpent);

    /// <summary>
    /// Turns the kind of purchase into a name and a product. For a WEAPON, itemID must be a whole
    /// number, as int.Parse throws on other text; for grenades and aid kits it is ignored. Kinds
    /// without a case of their own use their enum name, so a new member is reported without a
    /// change here.
    /// </summary>
    public void Transaction_BuySomethings(
        DNATransactionBuy action, int userLevel, string itemID, List<DNAPackageReward>? productsReceived,
        List<DNAPackageReward>? productsSpent)
    {
        (string? name, string product) = action switch
        {
            DNATransactionBuy.NONE or DNATransactionBuy.SPECIAL_OFFER => (null, itemID),
            DNATransactionBuy.WEAPON => ("WEAPON", RSystem.instance.GetGunPicName(int.Parse(itemID))),
            DNATransactionBuy.ITEMS_GRENADES => ("ITEMS", "GRENADES"),
            DNATransactionBuy.ITEMS_AIDKIT => ("ITEMS", "AIDKIT"),
            DNATransactionBuy.BOOST => ("BOOSTS", itemID),
            DNATransactionBuy.BATTLE_REBORN => ("BATTLE_REVIVE", itemID),
            DNATransactionBuy.MISSION => ("QUEST_AUTOCOMPLETE", itemID),
            _ => (action.ToString(), itemID),
        };
        // A null name stands for NONE and SPECIAL_OFFER, which send no event. BATTLE_REBORN, for
        // instance, is sent as BUYING_BATTLE_REVIVE.
        if (name is not null)
        {
            Trade(userLevel, $"BUYING_{name}", product, productsReceived, productsSpent);
        }
    }

    /// <summary>
    /// Each trade gets a fresh random ID, as no store supplies one. It has no receipt and no
    /// server, and is marked as not validated.
    /// </summary>
    private void Trade(
        int userLevel, string name, string? product, List<DNAPackageReward>? received, List<DNAPackageReward>? spent) =>
        Transaction(
            null, null, userLevel, product, GenerateDNATransactionID(), name, null, null, DNATransactionServer.NONE,
            DNATransactionType.TRADE, received, spent, requestValidatePurchase: false);
}
