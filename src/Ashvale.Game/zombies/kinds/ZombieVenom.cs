/*
 * Spits pooled balls and keeps the body's collider in step with its posture. The base class orders
 * a throw, and ThrowDone takes a ball from the pool, sets it at the mouth and launches it.
 * OnCreate must record the standing box before InitKind or the end of an entrance can restore it.
 */
namespace RProject;

/// <summary>Spits balls of venom from a few paces away.</summary>
public sealed class ZombieVenom() : ZombieThrowingBase(throwingDistance: 4)
{
    private static readonly Vector3 CrawlingBox = new(1, 2, 2.5f);

    public Node mouth = null!;
    public Node? venom;
    public int indexStone;

    /// <summary>The path of the pooled ball.</summary>
    public string effectVenom = "";

    private Bounds standingBox;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Venom;

    public override void CacheStateManager() => SetStateManager<ZombieWalkStateManager>();

    public override void ThrowDone()
    {
        // The battle is checked first, so that no ball is taken from the pool once it has stopped.
        if (!IsBattleRunning
            || EffectPoolManager.instance.SpawnEff(effectVenom)?.Get<OBThrowByZombie>() is not { } ball)
        {
            return;
        }

        ball.Create(this, 0);
        ball.Node.Position = mouth.Position;
        // Aims from the body's position, not the mouth's, and at the target when there is no
        // player.
        ball.Node.Rotation = Quaternion.Looking((Game.player?.Node ?? Target.Node).Position - Node.Position);
        Launch(ball);
    }

    public override void RequestAssets() => Resources.RequestAssets(effectVenom);

    protected override void OnCreate() => standingBox = Bounds.Around(mainCollider.Centre, mainCollider.Size);

    protected override void InitKind()
    {
        // An earlier life may have ended crawling, with the larger or smaller box still set.
        RestoreBodyBox();
        if (effectVenom.Length > 0)
        {
            // Unlike an effect, a ball that is left out never returns to the pool by itself.
            EffectPoolManager.instance.DeSpawnEff(EffectPoolManager.instance.SpawnEff(effectVenom));
        }
    }

    protected override void Enter(AppearanceType appType) =>
        Appear(EntranceFor(appType == AppearanceType.Jump_Container ? AppearanceType.Jump_Tube : appType));

    protected override void OrderThrow() => Throw();

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        switch (state.currentState)
        {
            // Only the size changes for crawling; the centre stays until RestoreBodyBox sets both.
            case ZombieState.ChangeState when state.currentStateManager == StateManagerID.Crawl:
                mainCollider.Size = CrawlingBox;
                break;
            case ZombieState.Appear:
                UpdateAppearCollider();
                break;
            // The first idle after an entrance undoes what UpdateAppearCollider did to the box.
            case ZombieState.Idle when state.prevState == ZombieState.Appear:
                RestoreBodyBox();
                break;
            // The base round has no case for throwing, so turning and halting are done here.
            case ZombieState.Throw:
                FacePlayer();
                StopNavigation();
                break;
        }

        // Appear, Idle and the other states still need the base round after the collider is set.
        base.ZombieUpdate(state);
    }

    private void RestoreBodyBox() => (mainCollider.Centre, mainCollider.Size) = (standingBox.Centre, standingBox.Size);
}
