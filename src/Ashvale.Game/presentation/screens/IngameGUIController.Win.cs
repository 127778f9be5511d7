/*
 * Fills the win panel with a battle's skulls and cash, and sells the missing skulls for lives.
 * OpenWinPanel draws the skulls through ShowSkull, counts those still missing and has OfferSkulls
 * set totalPriceGetMissingSkull, which BuyLivesInIGM later reads, so the panel has to be opened
 * before a purchase. With enough lives PayForSkulls takes the price; otherwise the store panel
 * opens, and a purchase there ends in PurchaseFromIGMSuccess.
 */
namespace RProject;

public sealed partial class IngameGUIController
{
    /// <summary>In lives, for each skull.</summary>
    public const int priceGetMissingSkull = 10;

    private const int SkullCount = 3;
    private const float OldSkullAlpha = 200f / 255f;

    // The children of the win panel. The skulls' pictures have the same places under their own node.
    private const int CashChild = 2;
    private const int FirstSkullChild = 3;
    /// <summary>
    /// This is also the third skull's row, 3 + 2, so OpenWinPanel sets the label's text and
    /// ShowSkull its colour.
    /// </summary>
    private const int CashTargetChild = 5;
    private const int SkullRowChild = 6;
    private const int RetryChild = 8;
    private const int OfferChild = 9;

    public int totalPriceGetMissingSkull;
    public Colour colorTextFullSkull = new(0.75f, 0.9215687f, 0.9803922f);
    public Colour colorTextMissingSkull = new(0.75f, 0f, 0f);

    /// <summary>Buys the missing skulls with lives, or opens the store when there are too few.</summary>
    public void BuyLivesInIGM()
    {
        if (TotalLives < totalPriceGetMissingSkull)
        {
            panelGetLivesIGM.SetActive(true);
            HideFakeLoadIAPPurchase();
        }
        else
        {
            PayForSkulls(totalPriceGetMissingSkull);
            PauseGame(pauseFromWinGame);
        }

        VRSoundManager.instance.playMenuAccept();
    }

    public void CancelBuyLive()
    {
        HideFakeLoadIAPPurchase();
        panelGetLivesIGM.SetActive(false);
        VRSoundManager.instance.playMenuAccept();
    }

    public void HideDialogueReceiveLives() => panelReceiveLives.SetActive(false);

    public void ShowFakeLoadIAPPurchase() => panelGetLivesIGM.Require("ImageLoadingIAP").SetActive(true);

    public void HideFakeLoadIAPPurchase() => panelGetLivesIGM.Require("ImageLoadingIAP").SetActive(false);

    /// <summary>
    /// The number of lives goes only into the message; the method adds nothing to the balance
    /// itself.
    /// </summary>
    public void PurchaseFromIGMSuccess(int lives)
    {
        PauseGame(pauseFromWinGame);
        CancelBuyLive();
        panelReceiveLives.SetActive(true);
        textLivesReceive.Text = $"{defaultTextLivesReceive} {lives} Energies!";
    }

    private static void PayForSkulls(int price)
    {
        Game.flagAchievement = AchievementFlag.All;
        // Read before the first call below changes it. With 7 regular lives and a price of 20, the
        // second call takes 13 plus lives; with 25, it adds the 5 left over as plus lives.
        int regular = Game.userData.lives;

        // The last argument reports the spending, which must happen once.
        Game.AddLives(-RSystem.MaxLives, regular >= price ? price : 0);
        Game.AddLivesPlus(regular - price, false, regular >= price ? 0 : price);
    }

    private void OpenWinPanel()
    {
        Open(panelWinGame);
        bool awardsSkulls = BattleTexts.LocationName.Length > 0;
        for (int child = FirstSkullChild; child <= SkullRowChild; child++)
        {
            panelWinGame.Children[child].SetActive(awardsSkulls);
        }

        // Count calls ShowSkull for each of the three, which also draws them; a test that stopped
        // at the first missing skull would leave the rest undrawn.
        int missing = Enumerable.Range(0, SkullCount).Count(skull => !ShowSkull(skull));
        panelWinGame.Children[RetryChild].SetActive(missing > 0);
        panelWinGame.Children[OfferChild].SetActive(missing > 0 && awardsSkulls);
        if (missing > 0)
        {
            OfferRetry(panelWinGame, LivesToRetryAfterTheEnd);
            OfferSkulls(panelWinGame.Children[OfferChild], missing);
        }

        LabelOf(panelWinGame, CashTargetChild).Text = BattleTexts.CashTarget;
        LabelOf(panelWinGame, CashChild).Text = BattleTexts.CashEarned;
    }

    /// <summary>Answers whether the skull has been earned, in this battle or before.</summary>
    private bool ShowSkull(int skull)
    {
        // One bit stands for each skull: a flag of 5 has bits 0 and 2 set, so the first and third
        // are new.
        bool isNew = (Game.flagAchievement & (1 << skull)) != 0;
        bool isEarned = isNew || (Game.flagAchievementOld & (1 << skull)) != 0;
        Node picture = panelSkull.Children[FirstSkullChild + skull];
        picture.SetActive(isEarned);
        picture.Require<Picture>().Colour = Colour.White.WithAlpha(isNew ? 1f : OldSkullAlpha);
        if (!isNew && picture.Get<Tweener>() is { } arrival)
        {
            // A skull won in an earlier battle stands there already; only those won now arrive.
            arrival.Enabled = false;
            picture.LocalScale = Vector3.One;
        }

        LabelOf(panelWinGame, FirstSkullChild + skull).Colour = isEarned ? Colour.White : Colour.Grey;
        return isEarned;
    }

    private void OfferSkulls(Node row, int missing)
    {
        // With two missing, the price is 20: a player with 15 lives sees 20/15 in the missing
        // colour, and one with exactly 20 can buy.
        totalPriceGetMissingSkull = priceGetMissingSkull * missing;
        Label counter = LabelOf(row, 3);
        counter.Text = $"{totalPriceGetMissingSkull}/{TotalLives}";
        counter.Colour = TotalLives >= totalPriceGetMissingSkull ? colorTextFullSkull : colorTextMissingSkull;
        LabelOf(row, 1).Colour = counter.Colour;
    }
}
