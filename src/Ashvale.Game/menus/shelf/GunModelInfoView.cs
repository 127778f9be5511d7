/*
 * Moves and colours one gun by three separate timers: its flight to the slot, its turn and its
 * glow. OnBought, startRotate and SetAlpha each store the starting values and set their timer to
 * 0; OnUpdate advances the timers until they reach their duration, which is also the idle state
 * they begin in. Highlight and ColourIcon write to the same renderer overrides. ColourIcon runs
 * last, so the icon's colours win for a gun that isn't owned.
 */
namespace RProject;

/// <summary>One slot of the shelf. Its gun floats above the city until it is collected, and then flies here.</summary>
public class GunModelInfoView : Component
{
    public const float AlphaDuration = 1;
    public const float kFlyTime = 0.5f;
    public const float rotateDuration = 0.5f;

    /// <summary>The value of a gun's renderer that holds the colour of its icon on the map.</summary>
    public const string IconColour = "_SpecColor";

    /// <summary>
    /// Local to the slot, like the rotation below; together they are the pose in which the flight
    /// ends.
    /// </summary>
    public static readonly Vector3 ShelfPosition = new(0, 0, 2);
    public static readonly Quaternion defaultFlyQuat = Quaternion.FromEuler(-60, -90, 0);

    public Node model = null!;
    public int gunId;
    public Node? effect;

    private MeshRenderer gunRenderer = null!;
    private Material originMaterial = null!;
    private VRButton btn = null!;
    private float alphaTimer = AlphaDuration;
    private float curAlpha = 1;
    private float prevAlpha;
    private float tarAlpha;
    private Vector3 prevFlyPostion;
    private Quaternion prevFlyRotation;
    private Vector3 prevFlyScale;
    private float flyTimer = kFlyTime;
    private float rotateTimer = rotateDuration;
    private Quaternion prevRotate;
    private Quaternion targetRotate;

    public VRButton Button() => btn;

    /// <summary>
    /// Starts from the present value, so a change of direction halfway doesn't jump.
    /// </summary>
    public void SetAlpha(float alpha) => (alphaTimer, prevAlpha, tarAlpha) = (0, curAlpha, alpha);

    public void startRotate(Quaternion rotation, bool instant)
    {
        (prevRotate, targetRotate) = (Node.LocalRotation, rotation);
        // An instant turn leaves the timer at its end, so OnUpdate doesn't blend over the rotation
        // set below.
        rotateTimer = instant ? rotateDuration : 0;
        if (instant)
        {
            Node.LocalRotation = rotation;
        }
    }

    public void OnBought()
    {
        flyTimer = 0;
        effect?.SetActive(false);
        // Has to come before the pose is read: the flight blends values local to the slot, and
        // those read under the former parent would be measured from elsewhere.
        model.SetParent(Node);
        (prevFlyPostion, prevFlyRotation, prevFlyScale) = (model.LocalPosition, model.LocalRotation, model.LocalScale);
    }

    protected override void OnCreate()
    {
        gunRenderer = Node.GetInChildren<MeshRenderer>()!;
        // Kept so that ColourIcon can tell when another material is in use and put this one back.
        originMaterial = gunRenderer.Material;
        btn = Node.GetInChildren<VRButton>(includeInactive: true)!;
        // GunCraftController reads this tag to learn which gun's icon was pressed.
        btn.iTag = gunId;
    }

    protected override void OnUpdate()
    {
        if (Advance(ref flyTimer, kFlyTime) is { } flown)
        {
            model.SetLocal(
                Vector3.Blend(prevFlyPostion, ShelfPosition, flown),
                Quaternion.Blend(prevFlyRotation, defaultFlyQuat, flown),
                Vector3.Blend(prevFlyScale, Vector3.One, flown));
        }

        if (Advance(ref rotateTimer, rotateDuration) is { } turned)
        {
            Node.LocalRotation = Quaternion.Blend(prevRotate, targetRotate, turned);
        }

        if (Advance(ref alphaTimer, AlphaDuration) is { } faded)
        {
            curAlpha = Maths.Lerp(prevAlpha, tarAlpha, faded);
            Highlight();
        }

        ColourIcon();
    }

    /// <summary>Moves a timer on and gives its eased progress; nothing once it has run out.</summary>
    private static float? Advance(ref float timer, float duration)
    {
        if (timer >= duration)
        {
            return null;
        }

        // Capped at the duration, so the last result is 1 and the motion ends on its target; the
        // next call gives null. Halfway, at 0.25 of 0.5 seconds, the eased progress is already
        // 0.875.
        timer = Math.Min(timer + Time.Delta, duration);
        return Ease.easeOutCubic(timer, 0, 1, duration);
    }

    private void Highlight()
    {
        // The alpha doesn't make the gun transparent: 0 gives a grey glow and 1 a white one.
        Colour glow = Colour.Lerp(Colour.Grey, Colour.White, curAlpha);
        MaterialValues block = gunRenderer.Overrides;
        // Clears the icon's values too, so everything the shelf look needs is set again below.
        block.Clear();
        block.Set(MaterialNames.Colour, Colour.White);
        block.Set(IconColour, glow);
        block.Set(MaterialNames.Highlight, glow);
        block.Set(MaterialNames.Gloss, 0.5f);
    }

    private void ColourIcon()
    {
        if (RSystem.instance.HasGun(gunId))
        {
            // Acts just when the material differs. Clearing in every frame would wipe out what
            // Highlight has set for an owned gun.
            if (gunRenderer.Material != originMaterial)
            {
                gunRenderer.Material = originMaterial;
                gunRenderer.Overrides.Clear();
            }
        }
        else if (MapZombieGenerator.instance.FindGunLocation(gunId) is { } location)
        {
            CityMapView map = CityMapView.instance;
            Colour lit = btn.mouse_over ? map.highlightEmission : map.finishedEmission;
            // At 0 the blend below stays at lockedEmission, so an icon whose location isn't won
            // keeps still and doesn't react to pointing. A won one swings towards the lit colour
            // with Pulse.
            float pulse = RSystem.instance.userData.getBattleValue(location.id) > 0 ? CityMapView.Pulse : 0;
            gunRenderer.Overrides.Clear();
            gunRenderer.Overrides.Set(IconColour, Colour.Lerp(map.lockedEmission, lit, pulse));
        }
    }
}
