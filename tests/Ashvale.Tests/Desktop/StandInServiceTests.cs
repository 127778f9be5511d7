/*
 * Plays purchases, rewarded videos and price labels against StandInServices, answering its
 * dialogues by clicking where their buttons stand on screen. The constructor makes the services
 * before it boots the game. Buy asks the shop for a pack, steps until the dialogue is up and has
 * Click press a button. For the kill test, BuyAndDie runs in a second process with FatalDelivery
 * between store and game, and the test then launches twice over the folder that process left.
 */
using System.Text.Json.Nodes;
using Ashvale.Desktop.Services;
using RProject;

namespace Ashvale.Tests;

public sealed class StandInServiceTests : GameTest
{
    private readonly TemporaryFolder folder = new();
    private readonly StandInServices services;

    public StandInServiceTests()
    {
        services = new StandInServices(folder.Path);
        Boot();
    }

    /// <summary>
    /// Looked up at each use, so a test that boots or restarts the game goes on with whichever
    /// manager is current.
    /// </summary>
    private static IAPManager Shop => IAPManager.instance!;

    public override void Dispose()
    {
        // The services and the data folder are closed before the folder they work in is removed.
        services.Dispose();
        DataFolder.Current?.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AConfirmedPackGivesItsLivesOnceAndACancelledOneNone()
    {
        // A recognisable word, taken up by booting again, which the last assertion looks for in
        // the event file.
        Settings.Set("attributionKey", "secret");
        Boot();
        Buy("Cancel");
        Assert.Equal(0, Player.livesPlus);

        // The wait before the dialogue must also pass in a paused battle.
        Time.Scale = 0;
        Buy("Confirm");
        Time.Scale = 1;
        // Booting and confirming once more must grant nothing further: the totals stay at 120
        // lives and one purchase.
        Boot();
        Shop.ConfirmPendingProcessPurchase();
        Assert.Equal((120, 1, 5), (Player.livesPlus, Player.purchaseCount, Game.GetRealCashTotal()));

        // Closed before the event file is read. Dispose closes the services again after the test,
        // so they have to bear a second call.
        services.Dispose();
        string[] lines = File.ReadAllLines(folder.File(StandInServices.EventFileName));
        JsonNode[] events = [.. lines.Select(line => JsonNode.Parse(line)!)];
        Assert.Equal(
            "af_initiated_checkout af_purchase_fail "
                + "af_initiated_checkout transaction af_purchase_first_time af_purchase",
            string.Join(' ', events.Select(sent => sent["event"])));
        // By the order just checked, the last event is the af_purchase of the confirmed pack.
        Assert.Equal("498", (string?)events[^1]["parameters"]?["af_revenue"]);
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    [Fact]
    public void APackDeliveredOfflineIsGrantedWhenItSettles()
    {
        Device.IsOnline = false;
        Buy("Confirm");
        // With no connection the delivered pack stays pending, so this call leaves the lives at 0.
        Shop.ConfirmPendingProcessPurchase();
        Assert.Equal(0, Player.livesPlus);

        Device.IsOnline = true;
        Shop.ConfirmPendingProcessPurchase();
        // The pack is granted once however often this is called, so the total is 120 and not 240.
        Shop.ConfirmPendingProcessPurchase();
        Assert.Equal(120, Player.livesPlus);
    }

    [Fact]
    public void TheStoreSellsAgainAfterARestart()
    {
        Game.RestartGame(0.1f);
        // Gives the restart time to take place before the saved game is loaded.
        StepSeconds(1);
        Game.LoadGameLocal();

        Buy("Confirm");

        Assert.Equal(120, Player.livesPlus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillBetweenPurchaseAndDeliveryGivesTheLivesExactlyOnce(bool afterGranting)
    {
        SecondProcess.FirstLineOf(afterGranting ? DieAfterGranting : DieBeforeGranting, folder.Path);

        // The first launch must finish the delivery, or leave it alone if the lives were granted
        // before the halt; the second shows that nothing is left to grant. The killed process had
        // added 3 lives before it bought, so 3 + 120 = 123 also proves that its save survived.
        for (int launch = 0; launch < 2; launch++)
        {
            // Both are disposed at the end of each pass, the services first, so the second launch
            // opens the folder afresh.
            using var data = DataFolder.Open(folder.Path);
            using var relaunched = new StandInServices(folder.Path);
            Boot();
            Shop.ConfirmPendingProcessPurchase();

            Assert.Equal((123, 1), (Player.livesPlus, Player.purchaseCount));
            Assert.Equal("", Game.GetProductIdIAPCurr());
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AWatchedVideoGivesOneLifeAndASkippedOneNone(bool skip, int lives)
    {
        // Takes the player down to no lives, so that a single life gained shows as 1.
        Game.AddLives(-10);
        StepUntil(() => OnlineServices.RewardedVideo!.IsAvailable, seconds: 4);

        Game.Node.Require<HeyzapManager>().ShowAds();
        // The video is still running at this point, and no life may be given before it ends.
        StepSeconds(4.5f);
        Assert.Equal((true, 0), (Game.isShowAds, Player.lives));
        if (skip)
        {
            Click("Skip");
        }

        StepSeconds(10);
        // Reads the saved number, so the life must have been stored and not merely counted in
        // memory.
        Assert.Equal((false, lives), (Game.isShowAds, Preferences.GetInt(SaveKeys.Lives)));
        Assert.Null(World.FindComponent<ServiceDialogue>());
    }

    [Fact]
    public void TheWorldsVideoButtonShowsOnlyBelowFullLivesAndFirstLeavesTheHeadsetView()
    {
        VRButton.eventBus = Game.EventBus;
        // The manager on the game's node makes way for the one added below, which is given this
        // button.
        Game.Node.Require<HeyzapManager>().Destroy();
        VRButton watch = new Node("Watch").Add<VRButton>();
        new Node("Videos").Add<HeyzapManager>().button_show_ads = watch;
        StepSeconds(3.1f);
        Assert.False(watch.Node.IsActive);

        Game.AddLives(-1);
        Screen.Stereo = true;
        Step();
        watch.OnGazeTrigger();
        // The first trigger only leaves the stereo view; the video has not started.
        Assert.Equal((true, false, false), (watch.Node.IsActive, Screen.Stereo, Game.isShowAds));

        // With the stereo view off, the second trigger starts the video, which gives back the life
        // taken above.
        watch.OnGazeTrigger();
        StepSeconds(5.1f);
        Assert.Equal(RSystem.MaxLives, Player.lives);
    }

    [Fact]
    public void APackButtonShowsItsPriceOnlyWhileItCanBeBought()
    {
        Device.IsOnline = false;
        var pack = new Node("Pack");
        Button button = pack.Add<Button>();
        Label price = pack.Add<Label>(label => label.Text = "Buy");
        pack.Add<IAPBuyPackage>().priceItem = price;
        Step(2);
        Assert.Equal(("Internet connection needed!", false), (price.Text, button.Interactable));

        Device.IsOnline = true;
        // The label need not change at once, but must have noticed the connection within 1.1
        // seconds.
        StepSeconds(1.1f);
        Assert.Equal(("Buy $0.99", true, Colour.White), (price.Text, button.Interactable, price.Colour));
    }

    private static void Buy(string answer)
    {
        Shop.Buy120Lives(null);
        // Steps past the wait before the dialogue, since Click needs its button to exist.
        StepSeconds(0.6f);
        Click(answer);
    }

    private static void Click(string caption)
    {
        // The caption is also the name of the button's node, so it must match exactly. The steps
        // after the tap let the game act on it.
        Input.MoveMouseTo(World.Find($"ServiceDialogue/Card/{caption}")!.Require<Picture>().CentreOnScreen);
        Input.Tap(MouseButton.Left);
        Step(3);
    }

    private static void DieBeforeGranting(string path) => BuyAndDie(path, afterGranting: false);

    private static void DieAfterGranting(string path) => BuyAndDie(path, afterGranting: true);

    private static void BuyAndDie(string path, bool afterGranting)
    {
        using var data = DataFolder.Open(path);
        using var services = new StandInServices(path);
        // Put in place before Boot, so that the game connects through the wrapper.
        OnlineServices.Store = new FatalDelivery(OnlineServices.Store!, afterGranting);
        Boot();
        Game.AddLivesPlus(3);
        Buy("Confirm");
    }

    /// <summary>Stands between the store and the game, and halts the process in the middle of a delivery.</summary>
    private sealed class FatalDelivery(IStoreService store, bool afterGranting) : IStoreService, IStoreListener
    {
        /// <summary>
        /// Passes itself on as the listener, so that deliveries arrive here first; what it lets
        /// through goes to Shop.
        /// </summary>
        public void Connect(IReadOnlyList<string> productIds, IStoreListener listener) =>
            store.Connect(productIds, this);

        public void OnInitialized(IStoreConnection controller, IStoreExtensions extensions) =>
            Shop.OnInitialized(controller, extensions);

        public void OnInitializeFailed(string error) => Assert.Fail(error);

        public void OnPurchaseFailed(StoreProduct product, string failureReason) => Assert.Fail(failureReason);

        public PurchaseAnswer ProcessPurchase(StorePurchase purchase)
        {
            // The halt falls either after the shop has granted the pack or before it has heard of
            // it, and in both cases before the store gets an answer.
            PurchaseAnswer answer = afterGranting ? Shop.ProcessPurchase(purchase) : PurchaseAnswer.Pending;
            SecondProcess.Halt("delivering");
            return answer;
        }
    }
}
