/*
 * Builds small node trees on demand and files their builders in Resources under the constant paths
 * below. Register hands over the methods rather than finished nodes, so a builder needs no state
 * but the static Tips. A builder makes a root, hangs plates, labels or pictures on it, connects
 * the component that drives them, and returns the root for the caller to place. The flat widgets
 * use panels and labels, while RadialWipe and ProgressBar are made of world pictures and mesh
 * renderers.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// The small widgets, ready to be placed. Flat ones go under a canvas; the others stand in the world.
/// </summary>
public static class WidgetTemplates
{
    public const string FlippingText = "Prefab/UI/FlippingText";
    public const string Typewriter = "Prefab/UI/Typewriter";
    public const string CheckBox = "Prefab/UI/CheckBox";
    public const string LoadingTips = "Prefab/UI/LoadingTips";
    public const string RadialWipe = "Prefab/UI/RadialWipe";
    public const string ProgressBar = "Prefab/UI/ProgressBar";

    /// <summary>
    /// One tip node is built per entry, in this order. A text has to fit the 320 by 56 box that
    /// BuildLoadingTips gives it.
    /// </summary>
    private static readonly (Sprite Icon, string Text)[] Tips =
    [
        (Icons.Crosshair, "Head shots in a row pay best."),
        (Icons.Bullets, "Reload while it is quiet."),
        (Icons.Skull, "Skulls unlock a gun's higher levels."),
    ];

    public static void Register()
    {
        Resources.RegisterTemplate(FlippingText, BuildFlippingText);
        Resources.RegisterTemplate(Typewriter, BuildTypewriter);
        Resources.RegisterTemplate(CheckBox, BuildCheckBox);
        Resources.RegisterTemplate(LoadingTips, BuildLoadingTips);
        Resources.RegisterTemplate(RadialWipe, BuildRadialWipe);
        Resources.RegisterTemplate(ProgressBar, BuildProgressBar);
        // The gun panel's templates are registered from here too, so one call to Register covers
        // both classes.
        GunPanelTemplate.Register();
    }

    private static Node BuildFlippingText()
    {
        var root = new Node("FlippingText");
        Node plate = root.AddPanel("Plate", Place.At(0, 0, 220, 56), Plates.Strip);
        Label label = plate.AddLabel("Text", "", Place.Fill(14, 0), 26);
        root.Add<TextChangeEffect>(flip => (flip.targetOB, flip.lb) = (plate, label));
        return root;
    }

    private static Node BuildTypewriter()
    {
        var root = new Node("Typewriter");
        Label label = root.AddPanel("Plate", Place.At(0, 0, 380, 130))
            .AddText("Text", "", Place.Fill(36, 28), align: TextAlign.Left);
        label.Rise = 1;
        // The typer is handed no label, so sitting on the label's own node is what ties the two
        // together. Look for it on Text, not on the root.
        label.Node.Add<TextTyper>();
        return root;
    }

    private static Node BuildCheckBox()
    {
        var root = new Node("CheckBox");
        Node box = root.AddBlankButton("Box", Place.At(0, 0, 48), null).Node;
        // C# evaluates the left side first, so the check box component is added before the tick
        // exists and gets it only afterwards.
        box.Add<UICheckBox>().CheckSprite = box.AddPicture("Tick", Icons.Check, Place.At(0, 0, 28), Theme.Accent);
        return root;
    }

    private static Node BuildLoadingTips()
    {
        var root = new Node("LoadingTips");
        LoadingTipCotroller holder = root.Add<LoadingTipCotroller>();
        foreach ((Sprite icon, string text) in Tips)
        {
            Node tip = root.AddPanel("Tip", Place.At(0, 0, 400, 64), Plates.Strip);
            tip.AddPicture("Icon", icon, Place.Left(16, 0, 36, 36), Theme.Accent);
            tip.AddText("Text", text, Place.Left(66, 0, 320, 56), align: TextAlign.Left);
            // The tips lie on top of one another at the same place, so they start hidden, and the
            // holder's list is the way to reach them.
            tip.SetActive(false);
            holder.tip.Add(tip);
        }

        return root;
    }

    private static Node BuildRadialWipe()
    {
        var root = new Node("RadialWipe");
        root.AddWorldPicture("Plate", WorldWidgets.Showing(Icons.Spinner), default, 1)
            .Overrides.Set(MaterialNames.Colour, Theme.Muted.WithAlpha(0.25f));
        MeshRenderer dial = root.AddWorldPicture("Dial", WorldWidgets.Showing(Icons.Spinner), default, 1);
        dial.Material.Colour = Theme.Accent;
        // Plate and dial share a position and a size of 1, so the dial goes one step up to be
        // drawn over the faint plate.
        dial.SortingOrder++;
        dial.Node.Add<QuadRadianAnim>(wipe => wipe.length = wipe.height = 0.5f);
        dial.Node.Add<SortingLayerName>()._Name = "Par";
        return root;
    }

    private static Node BuildProgressBar()
    {
        var root = new Node("ProgressBar");
        root.Add<MyProgressBar>(bar =>
        {
            bar.back = AddStrip(root, "Back", Plates.Well, Colour.White, height: 0.1f, order: 0);
            // Both strips are centred on the same height, so 0.06 inside 0.1 leaves a rim of 0.02
            // above and below. The higher order keeps the fill in front of its well.
            bar.fore = AddStrip(root, "Fore", Plates.Rounded, Theme.Accent, height: 0.06f, order: 1);
            bar.thumb = root.AddWorldPicture("Thumb", WorldWidgets.Showing(Icons.Skull), default, 0.18f);
        });
        return root;
    }

    /// <summary>A strip from its node to one unit on the right.</summary>
    private static MeshRenderer AddStrip(Node parent, string name, Sprite plate, Colour colour, float height, int order)
    {
        var node = new Node(name, parent);
        node.Add<VRSprite>(strip =>
        {
            (strip.sprite, strip.color, strip.sortingOrder) = (plate, colour, order);
            (strip.drawType, strip.size, strip.pivot) = (VRSprite.DrawType.NineScale, new(1, height), new(0, 0.5f));
        });
        // The material is made from the same plate as the strip's sprite. Change both together, or
        // the mesh will show the wrong picture.
        return node.Add<MeshRenderer>(shown => shown.Material = WorldWidgets.Showing(plate));
    }
}
