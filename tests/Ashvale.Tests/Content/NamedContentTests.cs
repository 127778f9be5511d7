/*
 * Checks that models, clips and sounds named by the tables or reached by counting can be loaded.
 * The gun test loads them through GunLoader while listening to the log, so a complaint fails it
 * even if nothing is null. Both tests look up sounds through AssertSound, which turns an id into a
 * path and loads it.
 */
using RProject;
using static Ashvale.Tests.TestTables;

namespace Ashvale.Tests;

/// <summary>What the tables and the battle name by id or by path must be there to be loaded.</summary>
public sealed class NamedContentTests : GameTest
{
    private const int ZombieAttackSounds = 7;
    private const int PlayerHitSounds = 6;

    [Fact]
    public void EveryGunHasItsModelItsClipsAndItsSounds()
    {
        var complaints = new List<string>();
        void Complain(LogLevel level, string message, string trace)
        {
            if (level != LogLevel.Info)
            {
                complaints.Add(message);
            }
        }

        // The handler outlives the test unless it is removed, hence the finally.
        Log.Written += Complain;
        try
        {
            foreach (ItemConfig gun in Tables.configItem)
            {
                var loader = new GunLoader(gun.idItem, isUsedIncreaseFireSpeed30Boost: false);
                GunConfigRecord row = loader.configAnim!;
                int[] sounds = [row.soundShootStart, row.soundShoot, row.soundShootEnd, row.soundReload];
                Assert.True(loader.gunModel is not null, gun.picName);
                Assert.All(
                    loader.handAnim.Concat(loader.gunAnim).Concat(loader.camAnim),
                    clip => Assert.True(clip.Value.clip is not null, $"{gun.picName} {clip.Key}"));
                // Ids below zero are passed over as having no sound.
                Assert.All(sounds.Where(id => id >= 0), id => AssertSound(id, gun.picName));
                // Destroyed before the next gun, so that models do not pile up in the world.
                loader.gunModel!.DestroyNow();
            }
        }
        finally
        {
            Log.Written -= Complain;
        }

        Assert.Empty(complaints);
    }

    [Fact]
    public void EverySoundThatTheBattleCountsItsWayToExists()
    {
        IEnumerable<EffectID> counted =
        [
            .. Enumerable.Range(0, ZombieAttackSounds).Select(n => EffectID.s_zb_attack01 + n),
            .. Enumerable.Range(0, PlayerHitSounds).Select(n => EffectID.s_player_hit01 + n),
            .. Tables.configCombo.GetAll().Select(combo => combo.eSound),
        ];

        Assert.All(counted, id => AssertSound((int)id, $"{id}"));
    }

    private static void AssertSound(int id, string whose)
    {
        string path = Tables.configEff.GetPathByName(id);
        // The length is tested first, so an empty path is not loaded.
        Assert.True(path.Length > 0 && Resources.Load<SoundClip>(path) is not null, $"{whose}: sound {id} ({path})");
    }
}
