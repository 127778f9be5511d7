namespace RProject;

/// <summary>The wave of the shock-wave gun, which throws down everything that it sweeps through.</summary>
public sealed class ShockWave : Projectile
{
    public eShockWave currentState;
    public Vector3 move;

    public enum eShockWave
    {
        Init,
        Move,
        Destroy,
    }

    public void Init(Vector3 des, int damage, bool isCrit)
    {
        move = des - Node.Position;
        currentState = eShockWave.Init;
        Arm(damage, isCrit);
        Node.LookAt(des);
    }

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case eShockWave.Init:
                currentState = eShockWave.Move;
                currentTime = 0;
                break;
            case eShockWave.Move:
                Roll();
                break;
            case eShockWave.Destroy:
                EffectPoolManager.instance.DeSpawnEff(Node);
                break;
        }
    }

    protected override void Hit(ZombieBase zombie)
    {
        // This gun's shots leave the battle's count of one shot's kills alone, since a wave kills after the shots
        // that follow it have left; so each wave brings its own count, or the count would run on all battle long.
        Gameplay.instance.CountZBDeadAtOneShot = (ushort)kills;
        var push = (zombie.Node.Position + Vector3.Up - Node.Position) * 2;
        zombie.BeHitSkill(
            ZombiePart.None, AnimSkill.Fire, damage, Node.Position, push, Skill_Type.None, true, this, null);
    }

    private void Roll()
    {
        currentTime += Time.Delta;
        if (currentTime >= lifeTime)
        {
            currentState = eShockWave.Destroy;
            return;
        }

        Node.Position += move * (speed * Time.Delta);
    }
}
