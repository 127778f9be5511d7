/*
 * Restarts the bolt of the first list entry, between the local positions of its two ends, whenever
 * more than speed seconds have passed.
 */
namespace RProject;

/// <summary>Keeps the first bolt of the sound-breaker gun crackling.</summary>
public sealed class EF_GunSoundBreakerLighting_01 : Component
{
    /// <summary>Seconds between bolts.</summary>
    public float speed = 0.1f;
    public float tempTime;
    public List<EfForSoundBreakerGun> efLigtingList = [];

    protected override void OnUpdate()
    {
        tempTime += Time.Delta;
        // With an empty list the timer keeps growing, so a bolt added later fires at once.
        if (tempTime > speed && efLigtingList is [var bolt, ..])
        {
            tempTime = 0;
            bolt.mainLightingObj.Require<LighttingEffect>()
                .StartAction(bolt.StartPos.LocalPosition, bolt.EndPos.LocalPosition);
        }
    }
}
