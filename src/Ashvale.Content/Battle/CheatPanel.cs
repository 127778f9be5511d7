/*
 * Builds a column of developer commands and wires each to the FastPlay component or to a helper
 * here. Command, Field and Row stack the entries from the top left corner in the order in which
 * they are created. The first row stays on the sheet and opens or closes the Functions node, which
 * holds the others. The gun bench takes the place of that list: opening it folds the list away,
 * and the first row removes it again.
 */
using Ashvale.Content.Guns;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The developers' cheat panel at the left edge of the map. It removes itself for players.</summary>
public static class CheatPanel
{
    private const float RowHeight = 28;
    private const float Top = -110;
    private const string BenchName = "Gun bench";

    // Above every screen of the map, the story and the dialogues included, so that a developer can always reach it.
    private const int SheetOrder = 50;

    private static readonly Vector2 RowSize = new(190, RowHeight - 3);
    private static readonly Vector2 TopLeft = new(0, 1);

    public static void Build(Node? parent)
    {
        var root = new Node("FastPlay", parent);
        var sheet = new Node("Cheats", root);
        sheet.Add<Canvas>().SortingOrder = SheetOrder;
        root.Add<FastPlay>(cheats =>
        {
            cheats.goFastPlay = sheet;
            // The bench hangs on the root and not on the list, so folding the list does not remove
            // it. It is destroyed here before the list comes back; when no bench is open, the
            // search finds nothing and only the list changes.
            cheats.lbShowHide = Command(sheet, "", () =>
            {
                root.Find(BenchName)?.Destroy();
                cheats.ShowHide();
            });
            cheats.listCountriesDirectBilling = ["US", "TR", "VN"];

            // The panel starts by flipping this, and so starts closed.
            Node rows = cheats.goFunctions = new Node("Functions", sheet) { LocalPosition = Vector3.Down * RowHeight };
            cheats.lbInput = Field(rows, "1");
            // The lambda reads missionID when the button is pressed, not while the panel is being
            // built.
            Command(rows, "Play that mission", () => Play(cheats.missionID));
            cheats.lbUserType = Field(rows, "0");
            Command(rows, "Restart as that user type", cheats.SetUserType);
            cheats.lbLanguage = Command(rows, "Language", cheats.ChangeLanguage);
            cheats.clickmeType = Command(rows, "Billing country", cheats.NextCountryDirectBilling);
            Command(rows, "Reset offer days", cheats.ResetRecommendDays);
            Command(rows, "Reset spin cost", cheats.ResetCasinoGoldCost);
            Command(rows, "Reset invitations", cheats.ResetFriendInvite);
            Command(rows, "Reset achievements", cheats.ResetAchievement);
            cheats.userABType = Command(rows, "Test types", cheats.ShowUserABType);
            Command(rows, "Gun material", () => OpenGunBench(cheats));
            Command(rows, "Payment history", cheats.ShowPaymentHistory);
            cheats.lbPaymentHistory = Row(rows, "");
            cheats.lbPaymentHistory.Rise = 1;
        });
    }

    private static void Play(int missionId)
    {
        // An unknown number is turned away before anything changes, so the cash multiplier keeps
        // its value.
        if (MapZombieGenerator.instance.FindLevel(missionId) is null)
        {
            Notices.Show($"There is no mission {missionId}.");
            return;
        }

        RSystem.instance.CashMultiplier = 1;
        RSystem.instance.PlayMap(missionId);
    }

    /// <summary>Turns the equipped gun before the eyes, with its material's sliders in place of the cheats.</summary>
    private static void OpenGunBench(FastPlay cheats)
    {
        // The command can be pressed only while the list is open, so this call closes it and
        // clears the view for the gun.
        cheats.ShowHide();
        Node eye = Camera.Main!.Node;
        // The place is taken once, 0.4 in front of the eye, so the gun stays there when the head
        // turns. This needs a main camera and a gun in the first slot; without either the method
        // throws.
        var bench = new Node(BenchName, cheats.Node) { Position = eye.Position + eye.Forward * 0.4f };
        bench.LocalScale = new Vector3(0.4f);

        // The baked map would overrule the shininess.
        int gun = RSystem.instance.GetCurEquipedGun(0)!.idItem;
        GunDisplay.ShowOn(bench, gun).OwnMaterial().Shading = Shading.Lit;
        bench.Add<MyRotation>(spin => spin.rot = Vector3.Up * 40);
        bench.Add<TestGun>(panel => (panel.MainGun, panel.yPosition) = (bench, 170));
    }

    private static Label Command(Node parent, string title, Action action)
    {
        Label label = Row(parent, title);
        // Row makes the label a child of the plate, so the parent exists, and putting the button
        // there makes it belong to the whole plate and not just to the text.
        label.Node.Parent!.Add<Button>(button => button.Clicked = action);
        return label;
    }

    private static Label Field(Node parent, string text)
    {
        Label label = Row(parent, text);
        label.Colour = Colour.Yellow;
        label.Node.Parent!.Add<TextField>(field => field.Label = label);
        return label;
    }

    private static Label Row(Node parent, string text)
    {
        // The new row has already joined its parent when the count is read, so the first row lies
        // at -110 - 28 = -138. The toggle takes that place on the sheet, and the list is shifted
        // down by one row height so that its own first row comes out at -166. Any other child
        // added to the same parent would leave a gap.
        var row =
            new Node("Row", parent) { LocalPosition = new Vector3(8, Top - parent.Children.Count * RowHeight, 0) };
        row.Add<Picture>(plate =>
            (plate.Size, plate.Anchor, plate.Pivot, plate.Colour) =
                (RowSize, TopLeft, TopLeft, new(0.1f, 0.1f, 0.1f, 0.8f)));
        return new Node("Text", row).Add<Label>(label =>
            (label.Text, label.FontSize, label.Size, label.Align) =
                (text, 14, RowSize - new Vector2(12, 0), TextAlign.Left));
    }
}
