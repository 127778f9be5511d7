/*
 * Builds a bar with one quad for each bullet of the equipped clip, and a frame round it. Creation
 * registers for gun events and makes both meshes; from then on the inherited event and reload code
 * calls the two update methods, which only pick the run of quads to draw and tint it.
 */
namespace RProject;

/// <summary>An ammunition gauge in the form of a framed bar, one unit long.</summary>
public sealed class GunNumCounter : AmmoGauge
{
    private const float WidestGap = 0.01f;

    public MeshRenderer bg = null!;
    public float height = 0.05f;
    public Colour bulletColor = Colour.White;
    public float border = 0.02f;
    public float gap = 0.02f;

    protected override int IndicesPerBullet => 6;

    public override void CreateMesh()
    {
        int bullets = EquippedClipSize;
        List<Vector3> corners = [];
        List<int> triangles = [];
        for (int i = 0; i < bullets; i++)
        {
            float left = Ease.easeOutQuad(i, 0f, 1f, bullets);
            float right = Ease.easeOutQuad(i + 1, 0f, 1f, bullets);
            // The gap is cut from the bullet's own right edge, so the next bullet keeps its place.
            // In a clip of one, 2% of the full length would be 0.02, which is held to 0.01.
            right -= Maths.Clamp((right - left) * bulletMargin, 0f, WidestGap);
            int first = corners.Count;
            corners.AddRange(new(left, 0f, 0f), new(right, 0f, 0f), new(left, height, 0f), new(right, height, 0f));
            triangles.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }

        UseMesh(new MeshData { Positions = [.. corners], Submeshes = [[.. triangles]] });
        bg.Mesh = new Mesh(Frame());
    }

    public override void UpdateBullets(int numBullet)
    {
        Draw(numBullet, fromEnd: false);
        clip.OwnMaterial().Colour = bulletColor.WithAlpha(0.5f);
    }

    public override void UpdateInvBullets(int numBullet)
    {
        Draw(numBullet, fromEnd: true);
        clip.OwnMaterial().Colour = numBullet == Capacity ? bulletColor.WithAlpha(1f) : bulletColor;
    }

    protected override void OnCreate()
    {
        eventBus.register(typeof(GunEvent), OnGunEvent);
        CreateMesh();
    }

    /// <summary>
    /// RSystem may be gone by now, which the inherited eventBus does not allow for.
    /// </summary>
    protected override void OnDestroy() => RSystem.instance?.EventBus.unregister(typeof(GunEvent), OnGunEvent);

    protected override void OnUpdate()
    {
        // Comes before the early return, so that a refill goes on without a gun or camera.
        base.OnUpdate();
        if (Gun is null || Camera.Main is not { } camera)
        {
            return;
        }

        if (camera.Node.Forward.Y >= 1f)
        {
            Node.LocalRotation = Quaternion.Identity;
        }
        else
        {
            Node.Forward = camera.Node.Forward.Flat();
        }
    }

    private MeshData Frame()
    {
        float outer = border + gap;
        // By default these heights are -0.04, -0.02, 0.07 and 0.09. Corners 0 to 7 are the rows'
        // outer ends, and 8 to 11 the inner ends of the middle two.
        float[] rows = [-outer, -gap, height + gap, height + outer];
        return new MeshData
        {
            Positions =
            [
                .. rows.SelectMany(y => new Vector3[] { new(-outer, y, 0f), new(1f + outer, y, 0f) }),
                .. rows[1..3].SelectMany(y => new Vector3[] { new(-gap, y, 0f), new(1f + gap, y, 0f) }),
            ],
            Submeshes = [[0, 1, 2, 2, 1, 3, 4, 5, 6, 6, 5, 7, 2, 8, 4, 4, 8, 10, 9, 3, 11, 11, 3, 5]],
        };
    }
}
