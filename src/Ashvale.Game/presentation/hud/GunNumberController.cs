/*
 * Draws the clip as a fan of triangles round the aim pointer, one for each bullet. A new player's
 * arrival builds the fan for the equipped clip and hands the pointer over for aiming; gun events
 * and the inherited reload timer then choose which triangles are drawn. Separately, each frame
 * sets the visibility and colours of pointer and fan from the state of the game.
 */
namespace RProject;

/// <summary>The aim pointer, the ring of bullets round it, and the ring that fills as the gaze dwells.</summary>
public sealed class GunNumberController : AmmoGauge
{
    private const float BrightAlpha = 0.75f;

    /// <summary>The player aims through it.</summary>
    public MeshRenderer reticle = null!;

    public VRSprite? lookSpite;
    public float clipAngle = 360f;

    /// <summary>Where the ring starts, in quarters of its span.</summary>
    public float clipBeginAngle;

    /// <summary>The widest gap between two bullets of a full circle, in degrees.</summary>
    public float marginLimit = 2f;

    public Colour normalColor = new(1f, 1f, 1f, 0.25f);
    public Colour redColor = new(0.25f, 0f, 0f, 0.25f);

    protected override int IndicesPerBullet => 3;

    public void OnPlayerEvent(Event e)
    {
        if (e is PlayerEvent { reason: PlayerEvent.Reason.PlayerNew } arrival)
        {
            CreateMesh();
            clip.Enabled = true;
            arrival.player.setRayCastPointer(reticle.Node);
            // Must follow CreateMesh, which resets the drawn range. The ring then stays empty
            // until a gun event brings the real count.
            UpdateBullets(0);
        }
        else if (e is PlayerEvent { reason: PlayerEvent.Reason.PlayerDestroy } && clip.Exists())
        {
            clip.Enabled = false;
        }
    }

    public override void OnGunEvent(Event e)
    {
        base.OnGunEvent(e);
        if (e is GunEvent { state: GunEvent.State.Init } && Gun is { } gun)
        {
            UpdateBullets(gun.curBullet);
        }
    }

    public override void CreateMesh()
    {
        int bullets = EquippedClipSize;
        float span = clipAngle * Maths.DegToRad;
        // The cast keeps the division from rounding down to whole numbers. An empty clip never
        // gets here, as the loop below does not run. With a full span, a clipBeginAngle of 1
        // starts the ring at 90 degrees.
        float AngleAfter(int bullet) => span * (RUtil.SineEaseIn((float)bullet / bullets) + clipBeginAngle / 4f);
        static Vector3 Rim(float angle) => new(MathF.Sin(angle), MathF.Cos(angle), 0f);

        List<Vector3> corners = [];
        for (int i = 0; i < bullets; i++)
        {
            var (from, to) = (AngleAfter(i), AngleAfter(i + 1));
            // The limit shrinks with the span. On a full circle, a bullet 120 degrees wide would
            // get a gap of 2.4 degrees, which is held to 2.
            to -= MathF.Min(bulletMargin * (to - from), span * marginLimit / 360f);
            corners.AddRange(Rim(from), Rim(to), Vector3.Zero);
        }

        // Corners are not shared, so the indices simply count up. One texture covers the whole
        // disc, with its middle at the centre.
        UseMesh(new MeshData
        {
            Positions = [.. corners],
            Uv = [.. corners.Select(corner => (corner.AsVector2() + Vector2.One) / 2f)],
            Submeshes = [[.. Enumerable.Range(0, corners.Count)]],
        });
    }

    /// <summary>
    /// Spent bullets vanish from the start of the ring: with 3 left of 10, pieces 7 to 9 are drawn.
    /// </summary>
    public override void UpdateBullets(int numBullet) => Draw(numBullet, fromEnd: true);

    public override void UpdateInvBullets(int numBullet) => Draw(numBullet, fromEnd: false);

    public void UpdateReticle()
    {
        RSystem game = RSystem.instance;
        reticle.Enabled = game.CursorDisplay;
        if (!game.CursorDisplay)
        {
            clip.Enabled = false;
        }
        else if (!game.CursorControl)
        {
            // Only the pointer changes here; the ring stays shown or hidden as it was.
            reticle.Material.Colour = redColor;
        }
        else if (Gun is not { } gun || game.pauseMenuOpened || game.isGameEnded)
        {
            clip.Enabled = false;
            reticle.Material.Colour = normalColor;
        }
        else
        {
            clip.Enabled = true;
            reticle.Material.Colour = normalColor.WithAlpha(BrightAlpha);
            clip.Material.Colour = gun.curBullet == gun.clipSize ? normalColor.WithAlpha(BrightAlpha) : normalColor;
        }
    }

    protected override void OnCreate()
    {
        if (VRController.instance?.InputType == VRInput.InputType.Occulus)
        {
            Enabled = false;
            return;
        }

        eventBus.register(typeof(PlayerEvent), OnPlayerEvent);
        eventBus.register(typeof(GunEvent), OnGunEvent);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateReticle();
        lookSpite?.fill = Maths.Clamp01(VRButton.timerOver) * 360f;
    }
}
