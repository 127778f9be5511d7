/*
 * Moves the smoke's node along a tween and gives it back to the gun after a fixed life. Init
 * starts the flight, while OnUpdate counts the lifetime separately and despawns the node when it
 * runs out.
 */
namespace RProject;

/// <summary>The smoke that a shotgun's pellet draws, on past what it hits.</summary>
public sealed class SmokeTrail : Component
{
    private const float Overshoot = 5;
    private const float Seconds = 5;

    public GunController? gunController;
    public float speed;
    public float duration;
    public eState currentState;
    public float lifeTime;

    private Tween? flight;

    public enum eState
    {
        Start = 0,
        Moving = 1,
        TimeOut = 2,
        None = 3,
    }

    public void Init(GunController gun, Vector3 des)
    {
        // A reused node may still have its former tween, which would pull it along the old route.
        flight?.Kill();
        currentState = eState.Start;
        gunController = gun;
        // A target 10 away gives a route of 50, which at speed 100 takes 0.5 seconds.
        Vector3 route = (des - Node.Position) * Overshoot;
        duration = route.Length() / speed;
        flight = Tween.Move(Node, Node.Position + route, duration).Eased(Easing.OutSine);
    }

    public void FinishMove()
    {
        if (gunController.Exists())
        {
            gunController.Despawn(Node);
        }
    }

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case eState.Start:
                (currentState, lifeTime) = (eState.Moving, 0);
                break;
            case eState.Moving when (lifeTime += Time.Delta) >= Seconds:
                currentState = eState.TimeOut;
                break;
            case eState.TimeOut:
                FinishMove();
                // Leaving TimeOut makes sure that the node is despawned once, until Init starts it
                // again.
                currentState = eState.None;
                break;
        }
    }
}
