/*
 * Supplies the clips that jolt the gun rig, each moving the node named by ShakenNode. AddTo fills
 * a ClipPlayer with one tremor for each entry of the table and with the fall of a beaten player.
 * PlayerTemplate puts that player on the view and the shaken node right below it, so the name must
 * stay the same in both places.
 */
namespace Ashvale.Content.Battle;

/// <summary>The jolts of the gun rig at a battle's dramatic moments.</summary>
internal static class CameraShakes
{
    public const string ShakenNode = "Shake";

    private static readonly (string Name, float Seconds, float Strength)[] Tremors =
    [
        ("Z_Boss_0001_Attack_ThowStone_0001", 0.5f, 1.4f),
        ("Z_Boss_0001_Attack_LHand_0001", 0.5f, 1.6f),
        ("Z_Boss_0001_Attack_RHand_0001", 0.5f, -1.6f),
        ("Cam_Z_Boss_0001_Die_0001", 2.5f, 1),
        ("CamThrowGrenade_0001", 0.45f, 1),
        ("Cam_Guns_ManyBullet_Loop_0001", 0.2f, 0.4f),
        ("Cam_ZBoss02_Idle_0002", 1.6f, 0.7f),
        ("Cam_ZBoss02_Attack_0002", 0.6f, 1.6f),
        ("Cam_ZBoss02_Attack_0001", 0.9f, 2.4f),
        ("Cam_XM1014_Shoot_0001", 0.3f, 0.6f),
    ];

    public static void AddTo(ClipPlayer player)
    {
        foreach ((string name, float seconds, float strength) in Tremors)
        {
            player.Add(Tremor(name, seconds, strength));
        }

        // Unlike the tremors, this one does not come back to rest: it ends half a metre lower and
        // tilted.
        player.Add(new ClipBuilder("Cam_PlayerLose_0001", 0.8f, ClipWrap.Clamp)
            .Position(ShakenNode, (0, Vector3.Zero), (0.8f, new Vector3(0, -0.5f, -0.1f)))
            .Euler(ShakenNode, (0, Vector3.Zero), (0.8f, new Vector3(35, 0, 20)))
            .Build());
    }

    /// <summary>
    /// The sine is zero at the start and the fading factor is zero at the end, so the rig begins
    /// and ends at rest. Halfway through, the factor is 0.25. A negative strength mirrors the
    /// motion, which is how the right hand's blow differs from the left's.
    /// </summary>
    private static Clip Tremor(string name, float seconds, float strength)
    {
        // The rates have no common beat, so that the shake does not read as a vibration.
        Vector3 Wobble(float time) =>
            Vector3.Sin(new Vector3(47, 61, 37) * time) * (strength * MathF.Pow(1 - time / seconds, 2));

        return new ClipBuilder(name, seconds)
            .Position(ShakenNode, time => Wobble(time) * 0.012f)
            .Rotation(ShakenNode, time => Quaternion.FromEuler(Wobble(time) * 1.5f))
            .Build();
    }
}
