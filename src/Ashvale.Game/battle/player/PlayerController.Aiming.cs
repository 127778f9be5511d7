/*
 * Decides each frame whether the gun shoots, and works out the line it is aimed along.
 * UpdateTrigger, called from OnUpdate, takes the pull from the controller button or from
 * GazeRestsOnTarget, fires the first shot of a pull and leaves repeats to UpdateFire. Both go
 * through FireBtnOnClick, which asks the gun and then calls Fire. isPushingGun carries the pull
 * from frame to frame, and a waiting grenade throw holds back shots on either path.
 */
namespace RProject;

public sealed partial class PlayerController
{
    private const float AimLength = 100;
    private const float PointBlank = 2;
    private const int LazerPoints = 100;

    private static readonly int GazeMask =
        Layers.Mask((int)RLayer.Zombie, (int)RLayer.Equipment, (int)RLayer.Bip, (int)RLayer.ZombiePart);

    private readonly Vector3[] rayLine = new Vector3[2];
    private readonly Vector3[] lines = new Vector3[LazerPoints];
    private readonly List<RayHit> gazeColliders = [];
    private readonly List<BulletHit> gazeHits = [];

    /// <summary>The reticle that the aim ray goes through.</summary>
    public Node? raycastPointer;
    public LineRenderer? lazerLine;
    public Node? targetPoint;
    public float adjustLazer = 2;
    public float scalePointSize = 1;
    public float scaleRatio = 1;

    /// <summary>The fastest turn, in degrees per second, at which the gaze fires at a head.</summary>
    public float aimingSpeedHead = 90;
    public float aimingSpeedBody;

    private Vector3[] lazerSeg = new Vector3[2];
    /// <summary>
    /// Holds the aim direction of the last gaze test, not a position; GazeRestsOnTarget measures
    /// the turn from it.
    /// </summary>
    private Vector3 lastPointerPos;
    private Action? resolveShot;

    /// <summary>The trigger steps since it was pulled; 0 while it is released.</summary>
    private int isPushingGun = 5;

    /// <summary>Whether the player points the gun itself, with a tracked hand.</summary>
    public static bool AimsFromMuzzle => VRController.instance.InputType == VRInput.InputType.Occulus;

    private bool IsTriggerReady => gun.countFireRateState == GunController.eCountFireRate.End;

    public void setRayCastPointer(Node t) => raycastPointer = t;

    /// <summary>The start and end of the aim line, in an array that the next call overwrites.</summary>
    public Vector3[] getRaycastLine()
    {
        var origin = AimsFromMuzzle ? gun.obFire : mainCamera.Node;
        var direction = !AimsFromMuzzle && raycastPointer.Exists()
            ? (raycastPointer.Position - origin.Position).Normalized()
            : origin.Forward;
        // Starting behind the origin lets the line cross a target that touches the muzzle or
        // camera. The whole line is 100.5 units long from the muzzle and 101 from the camera.
        rayLine[0] = origin.Position - direction * (AimsFromMuzzle ? 0.5f : 1);
        rayLine[1] = origin.Position + direction * AimLength;
        return rayLine;
    }

    /// <summary>Asks the gun for a shot; false when it cannot give one.</summary>
    public bool FireBtnOnClick(bool isFirstTime)
    {
        if (Game.isGameFinished() || !Game.CursorControl)
        {
            gun.StopShotting();
            return false;
        }

        if (gun.GunCanFire())
        {
            // Until the state reads End again, IsTriggerReady is false, which holds back both a
            // new pull and a repeat.
            gun.countFireRateState = GunController.eCountFireRate.Counting;
            gun.countFireRate = 0;
            Fire(isFirstTime, resolveShot ??= Game.mainUIEvent.FireDoneEvent);
            return true;
        }

        if (Game.GetCurBulletGun(gun.gunID) > 0)
        {
            gun.CheckAndReload();
        }
        else if (gun.handStatus == TwoHandStatus.Idle)
        {
            SoundManager.instance.GunBulletEmpty(gun);
        }

        return false;
    }

    public void Fire(bool isFirstTime, Action? callbackEvent)
    {
        if (!AlreadyDead())
        {
            gun.Fire(isFirstTime, callbackEvent);
        }

        DailyQuestManager.ShootBeforeRage |= !pow;
        DailyQuestManager.ShootWhileRage |= pow;
    }

    /// <summary>Repeats the shot while the trigger is held.</summary>
    public void UpdateFire()
    {
        // After the first shot of a pull the count is 1. Once the gun is ready again UpdateTrigger
        // raises it to 2, and the repeat goes out in that same frame if the gun has isShoot3Steps
        // or canHoldFire set.
        if (isPushingGun >= 2
            && !throwAwaited
            && gun.handStatus != TwoHandStatus.Reloading
            && IsTriggerReady
            && (gun.isShoot3Steps || gun.canHoldFire))
        {
            FireBtnOnClick(!gun.isShoot3Steps);
        }
    }

    public void SimulateFire() => gun.SimulateFire();

    public void setLazerSegments(Vector3[] seg)
    {
        if (!lazerLine.Exists())
        {
            return;
        }

        for (int i = 0; i < LazerPoints; i++)
        {
            lines[i] = Vector3.Lerp(seg[0], seg[1], (float)i / LazerPoints);
        }

        // The loop's last step lies at 99/100 of the way, so the final point is set to the exact
        // end.
        lines[^1] = seg[1];
        lazerLine.Points.Clear();
        lazerLine.Points.AddRange(lines);
    }

    public void setTargetPoint(Vector3 point)
    {
        if (targetPoint.Exists())
        {
            targetPoint.Position = point;
            targetPoint.LocalScale =
                new Vector3(scalePointSize * (Vector3.Distance(Node.Position, point) / scaleRatio + 1));
        }
    }

    private void UpdateTrigger()
    {
        bool isByHand = Game.hasHandController && Game.isManualGun;
        bool isPulled = isByHand ? VRInput.ClickButton : GazeRestsOnTarget();
        if (Game.delayGunShoot > 0)
        {
            Game.delayGunShoot -= Time.Delta;
        }

        // The increment comes last so that it counts only frames in which all the other conditions
        // hold. A first shot needs a count of 0, so the field's starting 5 acts as a pull already
        // under way until a frame without one resets it.
        if (isPulled && !throwAwaited && IsTriggerReady && Game.delayGunShoot <= 0 && isPushingGun++ == 0)
        {
            FireBtnOnClick(true);
            PlayTriggerSound(isByHand, 0);
        }
        else if (!isPulled && isPushingGun >= 1)
        {
            gun.StopShotting();
            isPushingGun = 0;
            PlayTriggerSound(isByHand, 1);
        }

        UpdateFire();
    }

    private void PlayTriggerSound(bool isByHand, int state)
    {
        if (isByHand)
        {
            VRSoundManager.instance.playGun(gun.gunID, state, gun.Node.Position);
        }
    }

    private bool GazeRestsOnTarget()
    {
        lazerSeg = getRaycastLine();
        var (start, end) = (lazerSeg[0], lazerSeg[1]);
        var direction = end - start;
        // A zero frame time counts as no turn. Turning 1.5 degrees in 0.02 s gives 75 degrees per
        // second, which passes the default head limit of 90 but not the default body limit of 0.
        float turnRate = Time.UnscaledDelta > 0 ? Vector3.Angle(lastPointerPos, direction) / Time.UnscaledDelta : 0;
        lastPointerPos = direction;
        if (turnRate > aimingSpeedHead
            || !RUtil.GetZombieColForGun(start, end, 0, gazeColliders)
            || !RUtil.GetZombiePartColForGun(start, end, gazeColliders, 0, 1, false, gazeHits)
            || gazeHits is not [{ hitObject: var target }, ..]
            || !Layers.Contains(GazeMask, target.Layer))
        {
            return false;
        }

        bool hasHeadAssist = gun.gunID is 5 or 7 or 9;
        // A head, shield or hat is accepted at any rate that got this far; other parts need the
        // slower body rate, one of the listed guns, or a target nearer than 2 units.
        return target.Get<ZombiePartDetectOnHit>()?.part is ZombiePart.Head or ZombiePart.Shield or ZombiePart.Hat
            || turnRate <= aimingSpeedBody
            || hasHeadAssist
            || Vector3.Distance(mainCamera.Node.Position, target.Position) < PointBlank;
    }
}
