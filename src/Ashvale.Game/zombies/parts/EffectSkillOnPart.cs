/*
 * Attaches a pooled particle effect to this bone for each kind of skill and scales it to fit.
 * PlayEffect gets the node from EffectFor, which reuses the one kept in dicGOEff or spawns
 * another, then Resize sets its strength and the whole branch is switched on. StopEffect moves the
 * node far away and switches it off but keeps it for the next play. The unscaled values are shared
 * by all bones through the static effectInfo, which is emptied when the world resets.
 */
namespace RProject;

/// <summary>Shows an ability's particles on one bone, sized for that bone and its zombie.</summary>
public sealed class EffectSkillOnPart : Component
{
    private const float SmallShape = 0.1f;
    private const float SmallRate = 0.2f;
    private static readonly Vector3 ParkingPlace = new(99999);
    private static readonly Dictionary<Skill_Type, ParticleEffectInfo> effectInfo = [];

    /// <summary>Whether fire and ice show here; other effects show on every bone.</summary>
    public bool isCanEffIce;

    private readonly Dictionary<Skill_Type, Node> dicGOEff = [];

    static EffectSkillOnPart() => World.OnReset(effectInfo.Clear);

    public bool isBigFire() => Node.Name is "Bip001 Spine1" or "Bip001 Spine" or "Bip002 Spine2" or "ZM_Eff_Fly"
        or "Boomer_FastCollider" or "ToadHead_FastCollider";

    public bool isSmallFire() => Node.Name is "Bip001 L Calf" or "Bip001 R Calf" or "Bip001 L Thigh"
        or "Bip001 R Thigh" or "Desmodus_FastCollider";

    public void PlayEffect(Skill_Type skillType, float size)
    {
        var isFireOrIce = skillType is Skill_Type.Fire or Skill_Type.Ice or Skill_Type.FireEnvir
            or Skill_Type.FireMiniGrenade;
        // The bone is checked first, so a refused fire or ice effect is not even taken from the
        // pool.
        if ((isFireOrIce && !isCanEffIce) || EffectFor(skillType) is not { } effect)
        {
            return;
        }

        effect.SetParent(Node);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalScale = Vector3.One;
        if (effect.Get<ParticleSystem>() is { } particles)
        {
            Resize(particles, skillType, size);
        }

        foreach (var node in effect.SelfAndDescendants())
        {
            node.SetActive(true);
        }
    }

    /// <summary>
    /// A skill that has not played here gives null, which Park ignores. A parked node stays in the
    /// dictionary and can be played again.
    /// </summary>
    public void StopEffect(Skill_Type skillType) => Park(dicGOEff.GetValueOrDefault(skillType));

    public void StopEffect()
    {
        foreach (var effect in dicGOEff.Values)
        {
            Park(effect);
        }
    }

    /// <summary>
    /// The bone's name can switch the flag on but not off, so a value set beforehand survives.
    /// </summary>
    protected override void OnStart() => isCanEffIce |= isBigFire() || isSmallFire();

    private static void Park(Node? effect)
    {
        if (effect.Exists())
        {
            effect.Position = ParkingPlace;
            effect.SetActive(false);
        }
    }

    private Node? EffectFor(Skill_Type skillType)
    {
        // A kept node may have been destroyed meanwhile, in which case a new one takes its entry.
        // An empty path or a failed spawn gives null, and PlayEffect then shows nothing.
        if (dicGOEff.TryGetValue(skillType, out var kept) && kept.Exists())
        {
            return kept;
        }

        var path = ConfigManager.instance.configSkillSpAbEff.GetSkillSpAbEff(skillType, StepSkill.Step4);
        return path.Length > 0 && EffectPoolManager.instance.SpawnEff(path) is { } effect
            ? dicGOEff[skillType] = effect
            : null;
    }

    private void Resize(ParticleSystem particles, Skill_Type skillType, float size)
    {
        // The values must be read before the lines below overwrite them. Later plays scale from
        // this record, not from the current state, so playing twice at size 2 gives double, not
        // fourfold.
        if (!effectInfo.TryGetValue(skillType, out var info))
        {
            effectInfo[skillType] = info = new(particles.Shape.Extents, particles.StartSize, particles.EmissionRate);
        }

        particles.StartSize = info.size * size;
        // Any bone outside the big list gets a tenth of the extents and a fifth of the rate. At
        // size 1.5 that means 0.15 times the extents and 0.3 times the rate, while the particles
        // themselves still grow by 1.5.
        particles.Shape = particles.Shape with { Extents = info.scale * size * (isBigFire() ? 1 : SmallShape) };
        particles.EmissionRate = info.rate * size * (isBigFire() ? 1 : SmallRate);
    }

    /// <summary>The values of an effect as it was authored, before any bone has scaled them.</summary>
    private readonly record struct ParticleEffectInfo(Vector3 scale, Spread size, float rate);
}
