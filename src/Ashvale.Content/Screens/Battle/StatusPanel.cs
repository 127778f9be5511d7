using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The mission's clock and the cash collected so far.</summary>
internal static class StatusPanel
{
    private const float Margin = 24f;

    public static void Build(Node parent, bool inHeadset)
    {
        var node = new Node("HUD", parent);
        Node canvas = Widgets.FlatScreen("Status", node, 1);
        if (inHeadset)
        {
            HangInTheWorld(canvas.Require<Canvas>());
        }

        Node clock = canvas.AddPicture("Clock", Plates.Well, Place.Top(0, Margin, 148, 46), HudArt.Veil).Node;
        clock.AddPicture("Icon", Icons.Clock, Place.Left(14, 0, 24, 24), Theme.Accent);
        Label time = clock.AddLabel("Time", "", Place.Right(8, 0, 100, 40), 28);
        time.Node.Add<Underlay>(under => under.Label = clock.AddLabel("Over", "", Place.Right(8, 0, 100, 40), 17))
            .Placeholder = "KILL THE REST";

        Node purse = canvas.AddPicture("Cash", Plates.Well, Place.TopRight(Margin, Margin, 178, 46), HudArt.Veil).Node;
        purse.AddPicture("Icon", Icons.Cash, Place.Left(12, 0, 28, 28), Theme.Good);
        Place figure = Place.Right(14, 0, 118, 40);
        Label steady = purse.AddLabel("Steady", "", figure, 26, Theme.Bone.WithAlpha(0.7f), TextAlign.Right);
        Label cash = purse.AddLabel("Sum", "", figure, 26, align: TextAlign.Right);
        cash.Shadow = Colour.Clear;
        cash.Node.Add<Underlay>(under => (under.Label, under.Placeholder, under.Repeats) = (steady, "$0", true));

        BossBanner.Build(canvas, inHeadset);

        // Below the boss's banner, so that the two never lie over each other; on a plate, for it lies over the scene.
        Place under = Place.Top(0, BossBanner.Top + BossBanner.Height + 8, 264, 38);
        Node advice = canvas.AddPicture("Advice", Plates.Well, under, HudArt.Veil).Node;
        advice.AddLabel("Text", "AIM FOR THE HEAD", Place.Fill(12, 2), 21, Theme.Accent);
        advice.Add<CanvasGroup>().Alpha = 0;
        advice.Add<HeadHintCaption>();

        node.Add<HUD>(hud => (hud.timeText, hud.ingameCash) = (time, cash));
    }

    // The HUD keeps half a metre before the eyes, which is too near for both of them to agree on.
    private static void HangInTheWorld(Canvas canvas)
    {
        (canvas.InWorld, canvas.Size, canvas.Material) = (true, new Vector2(700f, 860f), HudArt.Over(null));
        canvas.Node.LocalPosition = Vector3.Forward * 2.5f;
        canvas.Node.LocalScale = new Vector3(0.0052f);
        canvas.Node.Add<FitsTheEye>();
    }
}
