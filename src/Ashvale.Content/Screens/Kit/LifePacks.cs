using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The three packs of lives, as the map's store and the battle's both offer them.</summary>
public static class LifePacks
{
    public const float Width = 3 * CardWidth + 2 * Gap;
    public const float Height = 190;

    private const float CardWidth = 180;
    private const float Gap = 14;

    private static readonly int[] Packs = [20, 120, 300];

    /// <summary>Adds one child, <see cref="Width"/> by <see cref="Height"/>.</summary>
    /// <param name="screen">The node whose controller hears how the purchase goes.</param>
    public static Node AddLifePacks(this Node parent, Place place, Node screen)
    {
        Node row = parent.AddGroup("Packs", place);
        for (int i = 0; i < Packs.Length; i++)
        {
            AddPack(row, i, screen);
        }

        return row;
    }

    /// <summary>What covers a store while a purchase runs; it starts hidden.</summary>
    public static Node AddPurchaseOverlay(this Node parent)
    {
        Node overlay = parent.AddScrim("ImageLoadingIAP");
        overlay.AddPicture("Spinner", Icons.Spinner, Place.At(0, 0, 72), Theme.Bone).Node.Add<Spin>();
        overlay.SetActive(false);
        return overlay;
    }

    private static void AddPack(Node row, int index, Node screen)
    {
        int lives = Packs[index];
        Place place = Place.At((index - 1) * (CardWidth + Gap), 0, CardWidth, Height);
        Button button = row.AddBlankButton($"ButtonBuy{lives}", place, null);
        Node card = button.Node;
        Label price =
            card.AddLabel("Price", "Buy", Place.Bottom(0, 16, CardWidth - 30, 34), Theme.ButtonSize, Theme.Accent);
        card.AddLabel("Lives", $"{lives}", Place.At(0, -14, CardWidth - 30, 44), 36);
        card.AddPicture("Glow", Plates.Glow, Place.At(0, 46, 110 + 28 * index, 96), Theme.Accent);
        for (int bolt = 0; bolt <= index; bolt++)
        {
            card.AddPicture("Bolt", Icons.Energy, Place.At((bolt - index / 2f) * 30, 46, 58), Theme.Accent);
        }

        IAPBuyPackage pack = card.Add<IAPBuyPackage>();
        (pack.itemType, pack.priceItem) = ((IAPBuyPackage.ItemType)index, price);
        button.Clicked = () => pack.ClickBuy(screen);
    }
}
