using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.CityMap;

/// <summary>
/// Says by a symbol what a location's ring says by its colour, and stands up in a glow while the location is the
/// chosen one, and part of the way while the pointer is on it. A locked location has none.
/// </summary>
public sealed class LocationBadge : Component
{
    /// <summary>How far the chosen badge rises, in metres, a fifth of a landmark's height.</summary>
    private const float Rise = 0.012f;
    private const float Swell = 0.5f;
    private const float RiseSeconds = 0.18f;
    private const float GlowsPerSecond = 0.8f;

    /// <summary>How far a badge under the pointer stands up, as a share of the chosen one's rise.</summary>
    private const float HoveredRise = 0.6f;

    private Vector3 restingPosition;
    private Vector3 restingScale;

    public string Location { get; set; } = "";

    public Picture Symbol { get; set; } = null!;

    public Picture Glow { get; set; } = null!;

    /// <summary>The dark disc that the symbol stands on, the whole of the badge at rest.</summary>
    public Picture Disc { get; set; } = null!;

    /// <summary>From 0 at rest to 1 standing up as the chosen one; part of the way under the pointer.</summary>
    public float Raised { get; private set; }

    public override void RequestAssets()
    {
        foreach (Sprite symbol in (ReadOnlySpan<Sprite>)[Icons.Clock, Icons.Skull, Icons.Check])
        {
            symbol.Texture.Request();
        }
    }

    protected override void OnStart() => (restingPosition, restingScale) = (Node.LocalPosition, Node.LocalScale);

    protected override void OnLateUpdate()
    {
        CityMapView map = CityMapView.instance;
        if (map.getModel(Location) is not { } location)
        {
            return;
        }

        // The shelter, once won, is never played again: a cool-down there counts down to nothing.
        Node.Require<Canvas>().Enabled = location.BattleValue >= 0;
        (Symbol.Sprite, Symbol.Colour) = location.CoolDown > 0 && !location.loc.isBase()
            ? (Icons.Clock, map.kooldownNormal)
            : location.HasAllSkulls ? (Icons.Skull, map.finishedEmission)
            : location.BattleValue > 0 ? (Icons.Check, Theme.Bone)
            : (Icons.Crosshair, map.openColor);
        VRMapMenuController? menu = VRMapMenuController.instance;
        StandUp(menu?.locationModel == location ? 1f : menu?.selectedTarget == location ? HoveredRise : 0f);
    }

    private void StandUp(float height)
    {
        Raised = Maths.MoveTowards(Raised, height, Time.UnscaledDelta / RiseSeconds);
        float eased = Ease.easeOutQuad(Raised, 0f, 1f, 1f);
        Node.LocalPosition = restingPosition + Vector3.Up * (Rise * eased);
        Node.LocalScale = restingScale * (1f + Swell * eased);
        float breath = 0.5f + 0.5f * MathF.Sin(Time.UnscaledNow * MathF.Tau * GlowsPerSecond);
        Glow.Colour = Theme.Accent.WithAlpha(eased * (0.7f + 0.3f * breath));
    }
}
