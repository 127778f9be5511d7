/*
 * Lays out the top bar and its dialogues on two flat screens, both worked by one BasePanelView,
 * which Build returns. The view is made first, since the counters are stored in it and the buttons
 * and dialogues bind its methods. The map menu later finds both screens, and the button that gets
 * lives, by name, so those names must stay as they are.
 */
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// The player's cash, skulls and lives along the top of the map, with the dialogues that open from there.
/// </summary>
public static partial class TopBar
{
    /// <summary>
    /// The story's screen has order 30, between these two, so the dialogues rank above it and the
    /// bar below.
    /// </summary>
    private const int BarOrder = 20;
    private const int DialogueOrder = 40;
    private const float Height = 50;
    private const float TopGap = 12;

    public static BasePanelView Build(Node menu, HeyzapManager videos)
    {
        Node screen = Widgets.FlatScreen("TopBar", menu, BarOrder);
        BasePanelView view = screen.Add<BasePanelView>();
        view.heyzapManager = videos;

        Node bar = view.objPanleTopHud = screen.AddGroup("Bar", Place.Fill());
        view.cash = AddCounter(bar, "Cash", Icons.Cash, Theme.Good, Theme.Margin, 190);
        view.skull = AddCounter(bar, "Skulls", Icons.Skull, Theme.Bone, 212, 116);
        Label lives = AddCounter(bar, "Lives", Icons.Energy, Theme.Accent, 334, 136);
        // Sits on the view's own node, where the map menu looks for it.
        screen.Add<LifeController>().textLive = lives;
        AddPoolNames(lives);
        bar.AddIconButton(
            "ButtonGetLives", Icons.Plus, Place.TopLeft(470, TopGap, Height, Height),
            () => view.ShowDialogueGetHeart(BasePanelView.StoreHeader), primary: true);
        Place corner = Place.TopRight(Theme.Margin, TopGap, Height, Height);
        // A child of the screen and not of the bar's group, so hiding the group leaves it in
        // place.
        view.objBtnSetting = screen.AddIconButton("ButtonSetting", Icons.Gear, corner, view.ShowPanelSetting).Node;

        Node dialogues = Widgets.FlatScreen("Dialogues", menu, DialogueOrder);
        AddStore(dialogues, view);
        AddReceipt(dialogues, view);
        AddSettings(dialogues, view);
        AddResetQuestion(dialogues, view);
        AddRating(dialogues, view);
        AddExitQuestion(dialogues, view);
        return view;
    }

    /// <summary>Names the two pools under a count of lives that shows both, which would read as a sum.</summary>
    private static void AddPoolNames(Label count)
    {
        // The count's parent is its plate, so the names keep to the count's right edge and width.
        Label names = count.Node.Parent!.AddLabel(
            "Pools", "bought + hourly", Place.Right(16, -15, count.Size.X, 16), 14, Theme.Muted, TextAlign.Right);
        count.Node.Add<EnergyPools>(pools => pools.Names = names);
    }

    private static Label AddCounter(Node bar, string name, Sprite icon, Colour colour, float x, float width)
    {
        Node plate = bar.AddPanel(name, Place.TopLeft(x, TopGap, width, Height), Plates.Strip);
        plate.AddPicture("Icon", icon, Place.Left(13, 0, 30, 30), colour);
        // The icon ends at 13 + 30 = 43, and the count begins at width - 16 - (width - 66) = 50,
        // so 7 stay free between them at any width.
        return plate.AddLabel("Count", "", Place.Right(16, 0, width - 66, Height), 24, align: TextAlign.Right);
    }
}
