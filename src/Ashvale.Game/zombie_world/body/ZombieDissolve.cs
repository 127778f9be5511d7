/*
 * Runs a timed fade on a zombie's renderers. Dissolve swaps the materials and raises isNeedUpdate;
 * OnUpdate then advances the amount each frame until the zombie is despawned.
 */
namespace RProject;

/// <summary>Fades a dead zombie out with the dissolve material, then returns it to the pool.</summary>
public sealed class ZombieDissolve : Component
{
    private const float FullyDissolved = 0.7f;

    public ZombieBase zombieRoot = null!;
    public float m_fDestruktionSpeed = 0.4f;
    public Material[] m_Mat = [];
    public float m_fTime;
    public bool isNeedUpdate;

    public void Dissolve()
    {
        m_Mat = new Material[RSystem.supportedLODs.Count];
        for (int i = 0; i < m_Mat.Length; i++)
        {
            Renderer renderer = zombieRoot.skinnedMesh[i].Require<Renderer>();
            // Without a dissolve material the renderer keeps the one it has, and the timer still
            // runs to the despawn.
            renderer.Material = ZombieModelData.instance._materialDissolve ?? renderer.Material;
            m_Mat[i] = renderer.OwnMaterial();
        }

        isNeedUpdate = true;
    }

    protected override void OnUpdate()
    {
        if (!isNeedUpdate)
        {
            return;
        }

        m_fTime += Time.Delta * m_fDestruktionSpeed;
        // At the default speed of 0.4 the limit is passed after about 1.75 seconds.
        if (m_fTime > FullyDissolved)
        {
            // The timer and flag are cleared before the despawn, so that a reused zombie starts
            // its next fade from zero.
            m_fTime = 0f;
            isNeedUpdate = false;
            zombieRoot.Despawn();
            return;
        }

        foreach (Material material in m_Mat)
        {
            material.Set("_Amount", m_fTime);
        }
    }
}
