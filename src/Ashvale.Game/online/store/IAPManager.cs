/*
 * Connects to the store, starts purchases and turns delivered ones into lives. Buy shows a busy
 * overlay, waits half a second and asks the store to begin; the store answers through
 * ProcessPurchase or OnPurchaseFailed. ProcessPurchase grants at once or puts the purchase in
 * pending, which ConfirmPendingProcessPurchase empties when granting is possible. The last granted
 * transaction id, kept in Preferences, stops a repeated delivery from paying twice. The connection
 * is static, while pending and the current product belong to the instance.
 */
namespace RProject;

/// <summary>The store's client: it starts purchases of lives and grants each delivered one exactly once.</summary>
public partial class IAPManager : Component, IStoreListener
{
    public const string product_Live20 = "vodezu.vudariru.ash.vale.buy_20_lives";
    public const string product_Live120 = "vodezu.vudariru.ash.vale.buy_120_lives";
    public const string product_Live300 = "vodezu.vudariru.ash.vale.buy_300_lives";

    private const float RetrySeconds = 15;
    private const float SecondsBeforePurchase = 0.5f;

    /// <summary>
    /// The keys are the products requested from the store, and the values are what Grant pays and
    /// records. Dollars is a fixed amount, separate from the store's local price.
    /// </summary>
    private static readonly OrderedDictionary<string, (int Lives, int Dollars)> Packs = new()
    {
        [product_Live20] = (20, 1),
        [product_Live120] = (120, 5),
        [product_Live300] = (300, 10),
    };

    private static IStoreConnection? m_StoreController;
    private static IStoreExtensions? m_StoreExtensionProvider;

    /// <summary>The screen that started the last purchase: the top bar or the in-battle screen.</summary>
    public Node? gameObjectControl;

    /// <summary>The product whose purchase this run has started.</summary>
    public string productIDCurrent = "";

    /// <summary>
    /// Purchases answered with Pending and not yet granted, in the order in which they will be. The
    /// list is held in memory only.
    /// </summary>
    private readonly List<StorePurchase> pending = [];

    static IAPManager() => World.OnReset(Forget);

    public static IAPManager? instance { get; private set; }

    public bool processPurchasePending => pending.Count > 0;

    /// <summary>
    /// This view and BattleScreen are looked up on each use, because the screen may be gone by the
    /// time the store answers. Calls then reach whichever view is still there.
    /// </summary>
    private BasePanelView? TopBar => gameObjectControl.Exists() ? gameObjectControl.Get<BasePanelView>() : null;

    private IngameGUIController? BattleScreen =>
        gameObjectControl.Exists() ? gameObjectControl.Get<IngameGUIController>() : null;

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void Buy20Lives(Node? obj) => Buy(product_Live20, obj);

    public void Buy120Lives(Node? obj) => Buy(product_Live120, obj);

    public void Buy300Lives(Node? obj) => Buy(product_Live300, obj);

    public void Buy(string productId, Node? screen)
    {
        // Kept for later, since the store's callbacks do not say which screen began the purchase.
        gameObjectControl = screen;
        StartRoutine(BuyProductIDCall(productId));
    }

    public IEnumerator<Wait> BuyProductIDCall(string product)
    {
        TopBar?.ShowFakeLoadIAPPurchase();
        BattleScreen?.ShowFakeLoadIAPPurchase();

        // In real time, because lives are also sold while a battle is paused.
        yield return Wait.RealSeconds(SecondsBeforePurchase);
        BuyProductID(product);
    }

    public void BuyProductID(string productId)
    {
        if (IsInitialized())
        {
            Attribute("af_initiated_checkout", productId);
        }

        // With no store, or an unknown or unavailable product, nothing has been recorded yet, so
        // only the overlay needs to be undone.
        if (m_StoreController?.FindProduct(productId) is not { IsAvailable: true } product)
        {
            HideBusyOverlay();
            return;
        }

        // Recorded before the store is asked, so that an answer arriving during StartPurchase is
        // not taken for a purchase from an earlier run.
        SetProductInPurchase(productId);
        m_StoreController.StartPurchase(product);
    }

    /// <summary>Grants the purchases that were held back when they were delivered.</summary>
    public void ConfirmPendingProcessPurchase()
    {
        if (!processPurchasePending || m_StoreController is not { } store || !CanGrant())
        {
            return;
        }

        // Each purchase is confirmed before the next one is granted, because only the last
        // transaction id is saved. If the game dies between the two steps, a repeated delivery
        // still matches that id and is not paid again.
        while (pending is [StorePurchase purchase, ..])
        {
            pending.RemoveAt(0);
            Grant(purchase);
            store.Confirm(purchase);
        }

        EndPurchase();
    }

    public void RestorePurchases()
    {
        if (Device.Platform != DevicePlatform.IPhone || m_StoreExtensionProvider is null)
        {
            CDebug.Log("Purchases cannot be restored on this platform.");
            return;
        }

        m_StoreExtensionProvider.Restore(restored => CDebug.Log($"Purchases restored: {restored}"));
    }

    public void OnInitializeFailed(string error) => CDebug.Log("The store could not start: " + error);

    public void OnInitialized(IStoreConnection controller, IStoreExtensions extensions)
    {
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
    }

    public PurchaseAnswer ProcessPurchase(StorePurchase purchase)
    {
        // The game may have died between granting a purchase and telling the store so.
        if (purchase.TransactionId != Preferences.GetString(SaveKeys.LastGrantedTransaction))
        {
            // productIDCurrent is empty at the start of a run, so an id that RSystem still holds
            // points to a purchase begun before. Such a purchase waits for
            // ConfirmPendingProcessPurchase even when granting is possible.
            bool isFromEarlierRun = productIDCurrent == "" && RSystem.instance.GetProductIdIAPCurr() != "";
            if (isFromEarlierRun || !CanGrant())
            {
                // Removing it first keeps a purchase that is delivered again from being listed,
                // and later granted, twice.
                pending.Remove(purchase);
                pending.Add(purchase);
                return PurchaseAnswer.Pending;
            }

            Grant(purchase);
        }

        // A transaction that was already granted also arrives here, so it is completed without a
        // second payment.
        pending.Remove(purchase);
        EndPurchase();
        return PurchaseAnswer.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, string failureReason)
    {
        Attribute("af_purchase_fail", product.Id);
        EndPurchase();
        CDebug.Log($"The purchase of {product.Id} failed: {failureReason}");
    }

    protected override void OnCreate()
    {
        // The first manager stays. A later duplicate does not become the instance, so it neither
        // connects in OnStart nor clears the shared state when destroyed.
        if (!instance.Exists())
        {
            instance = this;
            Node.KeepAcrossScenes();
        }
    }

    protected override void OnStart()
    {
        if (instance == this)
        {
            // Tries at once and then every 15 seconds; after the store has connected, the repeated
            // calls do nothing.
            CallRepeating(0, RetrySeconds, InitializePurchasing);
        }
    }

    // After a restart the successor must connect afresh, or the store would go on answering to this one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            Forget();
        }
    }

    private static void Forget() => (instance, m_StoreController, m_StoreExtensionProvider) = (null, null, null);

    // Lives added before the save is loaded would be written over the saved ones.
    private static bool CanGrant() => RSystem.instance.HasInternetStatus() && RSystem.instance.HasLoadedSave;

    private static void Attribute(string eventName, string productId) =>
        AppsFlyerManager.instance.TrackAppsFlyer(eventName, new() { ["af_content_id"] = productId });

    private void InitializePurchasing()
    {
        if (!IsInitialized())
        {
            OnlineServices.Store?.Connect([.. Packs.Keys], this);
        }
    }

    private void Grant(StorePurchase purchase)
    {
        // A product outside Packs changes nothing here, not even the saved transaction id.
        if (!Packs.TryGetValue(purchase.ProductId, out (int Lives, int Dollars) pack))
        {
            return;
        }

        // The transaction reaches the disk in the same flush as its lives.
        RSystem game = RSystem.instance;
        Preferences.SetString(SaveKeys.LastGrantedTransaction, purchase.TransactionId);
        game.AddLivesPlus(pack.Lives, false, 0);
        game.AddRealCashPurchase(pack.Dollars, false);
        game.deltaDNATrackingManager.Transaction_GetEnergy(pack.Lives, pack.Dollars, purchase.ProductId);
        VRTrackingSystem.instance.LogLives_IAP_Buy_Package(pack.Lives);
        TopBar?.PurchaseFromMainMenuSuccess(pack.Lives);
        BattleScreen?.PurchaseFromIGMSuccess(pack.Lives);
        game.CountPurchase();
        // Read after CountPurchase, so a count of 1 means that this purchase is the first.
        if (game.userData.purchaseCount == 1)
        {
            Attribute("af_purchase_first_time", purchase.ProductId);
        }

        AppsFlyerManager.instance.TrackAppsFlyer("af_purchase", new()
        {
            ["af_content_id"] = purchase.ProductId,
            ["af_revenue"] = $"{PriceInMinorUnits(purchase.ProductId).Amount}",
            ["af_currency"] = GetProducePriceTypeFromStore(purchase.ProductId, DefaultCurrency),
        });
    }

    /// <summary>
    /// Both copies of the id must change together, since ProcessPurchase tells an earlier run's
    /// purchase by the difference between them.
    /// </summary>
    private void SetProductInPurchase(string productId)
    {
        productIDCurrent = productId;
        RSystem.instance.SetProductIdIAPCurr(productId);
    }

    /// <summary>
    /// Shared by success, failure and the release of held purchases, so that no ending leaves the
    /// product id set or the overlay showing.
    /// </summary>
    private void EndPurchase()
    {
        SetProductInPurchase("");
        HideBusyOverlay();
    }

    private void HideBusyOverlay()
    {
        TopBar?.HideFakeLoadIAPPurchase();
        BattleScreen?.HideFakeLoadIAPPurchase();
    }
}
