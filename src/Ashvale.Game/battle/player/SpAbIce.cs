namespace RProject;

/// <summary>The ice nova, which freezes everything around a point.</summary>
public sealed class SpAbIce : SpAb
{
    public override void Initialize()
    {
        skilltype = Skill_Type.Ice;
        base.Initialize();
    }

    /// <summary>Strikes at the world's origin, where every scene has the player stand.</summary>
    public override void OnFirstHit() => OnFirstHit(null, Vector3.Zero);

    public override void OnFirstHit(Node? zombie, Vector3 pointHit)
    {
        FindZombies(null, pointHit);
        foreach (var affected in zombiesAffected)
        {
            Afflict(affected.zombie, pointHit, mayRagdoll: true);
        }

        onfinishedUserSpAb?.Invoke();
    }
}
