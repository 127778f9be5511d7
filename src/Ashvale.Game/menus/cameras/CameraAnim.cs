/*
 * Plays camera clips for battle moments through the ClipPlayer on the same node, which must be
 * there because it is required at each use. PlayCamAnim goes from moment to key through the shared
 * static table, then from key to clip through the instance's own nameAnim, so a clip exchanged in
 * nameAnim is the one that plays. isPlayingAnim scans that same dictionary, while
 * SimulatePlayCamAnim uses neither.
 */
namespace RProject;

/// <summary>Plays the camera's shakes and moves at the dramatic moments of a battle.</summary>
public class CameraAnim : Component
{
    private const string ShakeClip = "Cam_Guns_ManyBullet_Loop_0001";

    private static readonly Dictionary<PosCamAnim, (string Key, string Clip)> Moments = new()
    {
        [PosCamAnim.BossCenter] = ("RockyCenter", "Z_Boss_0001_Attack_ThowStone_0001"),
        [PosCamAnim.BossLeft] = ("RockyLeft", "Z_Boss_0001_Attack_LHand_0001"),
        [PosCamAnim.BossRight] = ("RockyRight", "Z_Boss_0001_Attack_RHand_0001"),
        [PosCamAnim.BossDead] = ("RockyDead", "Cam_Z_Boss_0001_Die_0001"),
        [PosCamAnim.GrenadesExplosion] = ("GrenadeExplose", "CamThrowGrenade_0001"),
        [PosCamAnim.PlayerLose] = ("PlayerLose", "Cam_PlayerLose_0001"),
        [PosCamAnim.shakeTest] = ("ShakeTest", ShakeClip),
        [PosCamAnim.TrollHowl] = ("TrollHowl", "Cam_ZBoss02_Idle_0002"),
        [PosCamAnim.TrollAttack] = ("TrollAttack", "Cam_ZBoss02_Attack_0002"),
        [PosCamAnim.TrollPowAttack] = ("TrollPowAttack", "Cam_ZBoss02_Attack_0001"),
        [PosCamAnim.ButcherRun] = ("ButcherRun", "Cam_XM1014_Shoot_0001"),
    };

    public enum PosCamAnim
    {
        Center,
        Left,
        Right,
        BossCenter,
        BossLeft,
        BossRight,
        BossDead,
        GrenadesExplosion,
        PlayerLose,
        shakeTest,
        Venom,
        TrollHowl,
        TrollAttack,
        TrollPowAttack,
        ButcherRun,
    }

    /// <summary>
    /// Built per instance from the table's tuples, so two moments with the same key would make
    /// ToDictionary throw.
    /// </summary>
    public Dictionary<string, string> nameAnim { get; } = Moments.Values.ToDictionary();

    private ClipPlayer Clips => Node.Require<ClipPlayer>();

    public void PlayCamAnim(PosCamAnim posBehit)
    {
        if (!RSystem.instance.cameraAnim)
        {
            return;
        }

        Clips.Wrap = ClipWrap.Default;
        // Center, Left, Right and Venom have no entry and start no clip; a key taken out of
        // nameAnim would throw below.
        if (Moments.TryGetValue(posBehit, out (string Key, string) moment))
        {
            Clips.Play(nameAnim[moment.Key]);
        }
    }

    public bool isPlayingAnim()
    {
        foreach (string clip in nameAnim.Values)
        {
            if (Clips.IsPlaying(clip))
            {
                return true;
            }
        }

        return false;
    }

    public void SetAnimationSpeed(float speed) => Clips.SetSpeed(speed);

    /// <summary>
    /// Ignores the cameraAnim setting and leaves the wrap mode as it was last set.
    /// </summary>
    public void SimulatePlayCamAnim() => Clips.Play(ShakeClip);
}
