/*
 * Turns the spinner at each update and, when a hand controller is present, shows an animated hint
 * with its text. OnEnable arms checkHint, and the first update that finds a controller uses it up
 * by calling updateHint, so a controller that appears in mid-load still gets its hint. OnDisable
 * hides spinner, hand and text together.
 */
namespace RProject;

/// <summary>
/// What the player sees during a load: a spinner and, with a hand controller, the next thing to learn.
/// </summary>
public class LoadingView : Component
{
    private const float DegreesPerSecond = -180;
    private const int LastZoneThatTeachesTurning = 3;
    private const int WinsThatEndTheLesson = 3;
    private const int HandSortingOrder = 2;

    public Node image = null!;
    public VRTextMesh text = null!;
    /// <summary>
    /// Indexed by updateHint: 0 for shooting, 1 for turning the map, 2 for recentering, so the
    /// order matters and three entries are needed.
    /// </summary>
    public string[] stringForAnims = ["Tutorial_fire", "Tutorial_rotate_Map", "Tutorial_sync"];
    public ClipPlayer? handHint;
    public SceneID sceneId;
    public string hintForGun = "Hold the remote like a gun\nand click to shoot/select.";
    public string hintForRotate = "Swipe on the touchpad\nto rotate the city map.";
    public string hintForRecenter = "Head and aim forward\nthen hold (O) to recenter.";

    private bool checkHint;

    public void updateHint()
    {
        if (!RSystem.instance.hasHandController)
        {
            return;
        }

        (int clip, string hint) =
            RSystem.instance.userData.getBattleValue(MapZombieLocation.BaseId) <= 0 ? (0, hintForGun)
            : TeachesTurning() ? (1, hintForRotate)
            : (2, hintForRecenter);
        handHint?.Node.SetActive(true);
        handHint?.Play(stringForAnims[clip]);
        text.Node.SetActive(true);
        text.textMesh.Text = hint;
    }

    protected override void OnStart()
    {
        // Inactive children are included because the hand may still be hidden at this point.
        foreach (MeshRenderer renderer in handHint?.Node.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [])
        {
            renderer.SortingOrder = HandSortingOrder;
        }
    }

    protected override void OnEnable()
    {
        checkHint = true;
        image.SetActive(true);
    }

    protected override void OnDisable()
    {
        image.SetActive(false);
        ShowHint(false);
    }

    protected override void OnUpdate()
    {
        bool hasHand = RSystem.instance.hasHandController;
        // Follows a controller that comes or goes; one that returns brings back the last hint
        // without choosing anew.
        if (handHint.Exists() && handHint.Node.ActiveSelf != hasHand)
        {
            ShowHint(hasHand);
        }

        // Half a second turns it by -90 degrees, so a full turn takes two seconds.
        image.Turn(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
        if (hasHand && checkHint)
        {
            checkHint = false;
            updateHint();
        }
    }

    private void ShowHint(bool shown)
    {
        handHint?.Node.SetActive(shown);
        text.Node.SetActive(shown);
    }

    private bool TeachesTurning()
    {
        MapZombieGenerator map = MapZombieGenerator.instance;
        // A count of 3 for the zone still teaches and 4 ends it; the zone's bridge must also exist
        // and have a battle value of at least 0.
        return sceneId is SceneID.Splash or SceneID.Map
            && map.countZoneFinished(LastZoneThatTeachesTurning) <= WinsThatEndTheLesson
            && map.getZone(LastZoneThatTeachesTurning)?.bridge is { } bridge
            && RSystem.instance.userData.getBattleValue(bridge.id) >= 0;
    }
}
