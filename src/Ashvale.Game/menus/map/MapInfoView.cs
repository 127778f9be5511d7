/*
 * Shows one location at a time, given through setLocation; null hides the board. updateView
 * redraws the skulls on request, while OnUpdate calls ShowName each frame because a cool-down runs
 * on without any event.
 */
namespace RProject;

/// <summary>The board above a location: its name, its cool-down and its three skulls.</summary>
public class MapInfoView : Component
{
    public const int FLAG_NAME = 1;
    public const int FLAG_STARS = 2;
    public const int AllFlags = -1;
    public const string NAME_WITH_COOLDOWN = "{0} ({1})";

    private const float PivotHeight = 3;
    private const float CoolingAlpha = 0.5f;
    private const int EyesMaterial = 2;

    private static readonly Colour Unearned = new(0.2f, 0.2f, 0.2f);

    public TextMesh mapName = null!;
    public MeshRenderer[] stars = [];
    public Node pivot = null!;
    public Colour[] cAlbedo = [];
    public Colour[] cEmis = [];

    /// <summary>
    /// What the name was last written for, so that ShowName builds a new string only when the
    /// location or its cool-down changes.
    /// </summary>
    private (MapZombieLocation? Location, long CoolDown) named;

    public MapZombieLocation? location { get; private set; }

    public void setLocation(MapZombieLocation? loc)
    {
        location = loc;
        updateView(AllFlags);
    }

    public void updateView(int flags)
    {
        // Must come before ShowName, which does nothing while the name's node is inactive.
        Node.SetActive(location.Exists());
        if (!location.Exists())
        {
            return;
        }

        pivot.LocalPosition = Vector3.Up * PivotHeight;
        ShowName();
        int value = RSystem.instance.userData.getBattleValue(location.id);
        for (int i = 0; (flags & FLAG_STARS) != 0 && i < stars.Length; i++)
        {
            stars[i].Node.SetActive(!location.isEndless());
            // Skull i is bit i of the value: 5 lights the first and the third. A locked location
            // is negative and would have high bits set, hence the test for 0 or more.
            PaintSkull(stars[i], earned: value >= 0 && (value & 1 << i) != 0);
        }
    }

    protected override void OnStart()
    {
        RSystem.cAlbedo = cAlbedo;
        RSystem.cEmis = cEmis;
        updateView(AllFlags);
    }

    protected override void OnUpdate() => ShowName();

    private void ShowName()
    {
        if (!location.Exists() || !mapName.Node.IsActive)
        {
            return;
        }

        // A base never shows a cool-down, even if one is stored for it.
        long coolDown = location.isBase() ? 0 : Math.Max(0, RSystem.instance.userData.getBattleCoolDown(location.id));
        if (named == (location, coolDown))
        {
            return;
        }

        named = (location, coolDown);
        mapName.Text = coolDown > 0
            ? string.Format(NAME_WITH_COOLDOWN, location.levelName, RUtil.TimeToStringOp(coolDown))
            : location.levelName;
        RUtil.SetAlphaForTextMesh(mapName, coolDown > 0 ? CoolingAlpha : 1);
    }

    private void PaintSkull(MeshRenderer skull, bool earned)
    {
        skull.OwnMaterial().Colour = earned ? cAlbedo[0] : Unearned;
        skull.OwnMaterial().Emission = earned ? cEmis[0] : Unearned;
        // The same index picks the material and its colour, so cAlbedo needs at least three
        // entries.
        skull.OwnMaterial(EyesMaterial).Colour = earned ? cAlbedo[EyesMaterial] : Colour.Clear;
    }
}
