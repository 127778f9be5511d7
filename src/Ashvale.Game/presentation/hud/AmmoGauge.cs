namespace RProject;

/// <summary>A mesh with one piece for each bullet of the clip, of which only the loaded ones are drawn.</summary>
public abstract class AmmoGauge : Component
{
    public MeshRenderer clip = null!;

    /// <summary>The gap after a bullet, as a share of its width.</summary>
    public float bulletMargin = 0.02f;

    public float timer;
    public float duration;
    public Mesh? mesh;

    /// <summary>The triangles of the full clip.</summary>
    public int[] indices = [];

    protected static EventBus eventBus => RSystem.instance.EventBus;

    protected static int EquippedClipSize => RSystem.instance.GetCurEquipedGun(0)?.clipSize ?? 0;

    protected static GunController? Gun => RSystem.instance.player.Exists() ? RSystem.instance.player.gun : null;

    protected int Capacity => indices.Length / IndicesPerBullet;

    protected abstract int IndicesPerBullet { get; }

    public abstract void CreateMesh();

    /// <summary>Shows the bullets that are left.</summary>
    public abstract void UpdateBullets(int numBullet);

    /// <summary>Shows a reload under way, which fills the gauge from its other end.</summary>
    public abstract void UpdateInvBullets(int numBullet);

    public virtual void OnGunEvent(Event e)
    {
        switch (e)
        {
            case GunEvent { state: GunEvent.State.Shoot } when Gun is { } gun:
                UpdateBullets(gun.curBullet);
                break;
            case GunEvent { state: GunEvent.State.StartReload } reload:
                timer = 0f;
                duration = reload.time;
                break;
            case GunEvent { state: GunEvent.State.Reloaded }:
                // The gun is full a moment before its clip ends, so the refill would stop short.
                duration = 0f;
                UpdateInvBullets(Capacity);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (timer < duration)
        {
            timer = MathF.Min(timer + Time.Delta, duration);
            UpdateInvBullets((int)(Capacity * (timer / duration)));
        }
    }

    protected void UseMesh(MeshData full)
    {
        indices = full.Submeshes[0];
        clip.Mesh = mesh = new Mesh(full);
        clip.Triangles = null;
    }

    /// <summary>Draws a part of the full mesh, which stays as it is, so that a shot sends nothing again.</summary>
    protected void Draw(int bullets, bool fromEnd)
    {
        if (mesh is null)
        {
            return;
        }

        int count = Maths.Clamp(bullets, 0, Capacity);
        int first = fromEnd ? Capacity - count : 0;
        int trianglesPerBullet = IndicesPerBullet / 3;
        clip.Triangles = (first * trianglesPerBullet, count * trianglesPerBullet);
    }
}
