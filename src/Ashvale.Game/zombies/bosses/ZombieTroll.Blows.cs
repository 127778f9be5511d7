/*
 * Settles the hits the Troll takes, the two blows he deals and the wind-up before the stronger
 * one. In the Increase state ZombieUpdate calls Charge, where two counters race: timeIncrease
 * reaching four seconds orders PowHit, while damageAimTake, fed by BeHit from shots at the right
 * arm, orders PowFail on reaching rightAimBoss. The BeHit state sets both back to 0. Clip events
 * switch the wind-up effects, and Charge runs the looping sound.
 */
namespace RProject;

public sealed partial class ZombieTroll
{
    private const float ChargeTime = 4;
    private const float BulletPush = 3000;
    private const float SkillPush = 1500;
    private const float BlastForce = 8000;
    private const float BlastRadius = 100;

    public ParticleSystem? effectIncrease;
    public ParticleSystem? effectIncreaseEnd;

    /// <summary>Damage on the right arm since the armour last broke.</summary>
    public float damageAimTake;

    public float timeIncrease;
    public bool playSoundIncrease;

    private SoundSource? trollIncrease;

    /// <summary>
    /// Bullets and skills are ignored in these three states. Increase and MoveBack are not among
    /// them, so he can be hurt while winding up or retreating.
    /// </summary>
    public override bool isProtected() =>
        stateManager?.currentState is ZombieState.Move or ZombieState.Run or ZombieState.Howl;

    public override void BeHit(
        int damage, ZombiePart beHitPart, Vector3 pointHit, Vector3 dir, bool isCrit, bool byFlameThrower)
    {
        if (isProtected())
        {
            return;
        }

        // What AbsorbBullet returns comes off first, so the arm counts only the rest: 100 with 60
        // absorbed adds 40 to damageAimTake.
        damage -= AbsorbBullet(damage, pointHit);
        TakeBossBullet(damage, beHitPart, pointHit, dir, byFlameThrower);
        if (beHitPart.Group() == ZombieParts.RightArm)
        {
            damageAimTake += damage;
        }
    }

    public override void BeHitSkill(
        ZombiePart part,
        AnimSkill skill,
        int damage,
        Vector3 pointHit,
        Vector3 dir,
        Skill_Type _Skill_Type,
        bool isRagdoll,
        ShockWave? shockWave = null,
        Flame? flame = null)
    {
        if (isProtected())
        {
            return;
        }

        // Without a ragdoll the impulse stays null, and the hit goes on without a push.
        var impulse = isRagdoll ? new RagdollEffect() : null;
        impulse?.SetMixEffect(dir.Normalized() * Softened(SkillPush), pointHit, BlastForce, pointHit, BlastRadius);
        TakeBossSkill(Armor, skill, damage, _Skill_Type, byFlame: flame is not null, impulse);
    }

    public override void OnClipEvent(ClipEvent e)
    {
        base.OnClipEvent(e);
        if (e.Name == nameof(PlayEffectIncrease))
        {
            PlayEffectIncrease();
        }
        else if (e.Name == nameof(StopEffectIncrease))
        {
            StopEffectIncrease();
        }
    }

    public override void AttackDone()
    {
        if (!IsBattleRunning)
        {
            return;
        }

        stateManager?.attackType = AnimAttackType.RightHandUp;
        base.AttackDone();
        ControlEffectObject.instance.BossTrollAttack(positionBossTrollAttack.Position);
        PlaySound(EffectID.TrollAttackFinish);
    }

    public override void PowHitDone()
    {
        if (!Game.player.Exists())
        {
            return;
        }

        stateManager?.attackType = AnimAttackType.RightHandDown;
        // The wound-up blow deals twice the damage field, so 50 costs the player 100.
        HurtPlayer(2 * damage, ZombieModel.None);
        ControlEffectObject.instance.BossTrollPowAttack(positionBossTrollAttack.Position);
        PlaySound(EffectID.TrollPowAttackFinish);
    }

    public void PlayEffectIncrease()
    {
        // A repeated event neither restarts the effect nor cuts off the ending one.
        if (effectIncrease is { IsPlaying: false })
        {
            effectIncrease.Play();
            effectIncreaseEnd?.Stop();
        }
    }

    public void StopEffectIncrease()
    {
        // The ending effect follows only a running wind-up, so the call on death shows nothing if
        // he was not charging.
        if (effectIncrease is { IsPlaying: true })
        {
            effectIncrease.Stop();
            effectIncreaseEnd?.Play();
        }
    }

    protected override RagdollEffect BulletImpulse(Vector3 pointHit, Vector3 direction) =>
        Impulse(direction * Softened(IsShotgunInHand ? GunPush : BulletPush), pointHit);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The sound loops, so it would play on after him if it were not stopped.
        trollIncrease?.Stop();
    }

    private void Charge(ZombieStateManager state)
    {
        StartChargeSound();
        timeIncrease += Time.Delta;
        if (timeIncrease >= ChargeTime)
        {
            // Adding a frame's time to so large a negative number leaves it unchanged, so PowHit
            // is not ordered again until timeIncrease is set back to 0.
            timeIncrease = float.MinValue;
            state.PowHit();
            trollIncrease?.Stop();
        }

        // Tested after the timer, so if both limits are met in one update PowFail is the later
        // order.
        if (damageAimTake >= rightAimBoss)
        {
            PlaySound(EffectID.TrollBehit);
            state.PowFail();
            trollIncrease?.Stop();
        }
    }

    private void StartChargeSound()
    {
        // The flag lets the sound start once; ResetRoute and InitKind clear it. With the sound
        // setting off it stays unset, and the setting is read again on the next update.
        if (playSoundIncrease || !Game.userData.isEnableSoundBG)
        {
            return;
        }

        playSoundIncrease = true;
        trollIncrease ??= SoundManager.instance.PlayAudio2DHaveControl(
            RUtil.GetPathEffByID(EffectID.TrollIncrease), true);
        trollIncrease?.Loop = true;
        if (trollIncrease is { IsPlaying: false })
        {
            trollIncrease.Play();
        }
    }
}
