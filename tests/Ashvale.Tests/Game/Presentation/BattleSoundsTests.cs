/*
 * Takes a veteran's game into a battle, back to the map and into battle again, and checks at each
 * stage which sound clips hold samples, as told by Samples.IsMade. The helpers gather the clips of
 * the flat and the placed sound manager, and those now playing, afresh on each call. The order
 * matters: the samples are made first, the battle's clips must fall silent before the map loads,
 * and the map's own sounds are tried before the next battle starts.
 */
using RProject;

namespace Ashvale.Tests;

public sealed class BattleSoundsTests : FrontEndTest
{
    private static SoundManager Flat => SoundManager.instance;

    private static VRSoundManager Placed => VRSoundManager.instance;

    private static SoundClip[] Effects => [.. Flat.Clips.Concat(Placed.Effects).Distinct()];

    private static SoundClip[] Playing() => [.. Effects.Where(clip => clip.IsPlaying)];

    [Fact]
    public void TheMapHoldsWhatItsMenusPlayAndLetsGoOfTheBattlesSoundsUntilTheNextBattleReadsThemBack()
    {
        using var folder = new TemporaryFolder();
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            LaunchVeteran();
            Game.PlayMap(4);
            AwaitLoad();
            // Reading Value makes the samples of each clip, so one found unmade on the map was let
            // go, not merely never read.
            Parallel.ForEach(Effects, clip => _ = clip.Samples.Value);
            SoundClip[] battle =
            [
                .. Placed.fleshes, .. Placed.results, .. Placed.hp, Placed.guns.OfType<SoundClip>().First(),
                Flat.GetFreeAudioClip(RUtil.GetPathEffByID(EffectID.WindowBroken))!,
                Flat.GetFreeAudioClip(RUtil.GetPathEffByID(EffectID.PlayGame))!,
            ];

            // A sound that still plays as the load begins is held until it has been heard out.
            StepUntil(() => !battle.Any(clip => clip.IsPlaying), what: "the opening sound's end");
            Game.SwitchState(GameState.GAME_STATE_LOADING_MAP);
            AwaitLoad();
            Assert.All(battle, clip => Assert.False(clip.Samples.IsMade, $"{clip} is held on the map."));
            SoundProcssBar slider = Assert.Single(World.FindComponents<SoundProcssBar>(includeInactive: true));
            (string What, Action Play)[] menus =
            [
                ("a button", Placed.playMenuAccept),
                ("the radio", () => Placed.playDialogue(Vector3.Zero)),
                ("the deployment", () => Placed.playEnter(Vector3.Zero)),
                ("a new gun", () => Placed.playGunReceived(Vector3.Zero)),
                ("cash", Flat.DropCash),
                ("a gun equipped", Flat.GunEquipped),
                ("a slider", () =>
                {
                    TopBar.ShowPanelSetting();
                    slider.OnSliderChange();
                }),
            ];
            foreach ((string what, Action play) in menus)
            {
                SoundClip[] before = Playing();
                play();
                SoundClip[] started = [];
                // Only a clip that was silent before the action counts, so an earlier sound that
                // is still playing cannot stand in for it.
                StepUntil(() => (started = [.. Playing().Except(before)]).Length > 0, 1f, what);
                Assert.All(started, clip => Assert.True(clip.Samples.IsMade, $"{clip}, of {what}, was let go."));
            }

            Game.PlayMap(4);
            AwaitLoad();
            StepUntil(() => battle.All(clip => clip.Samples.IsMade), what: "the battle's sounds");
        }
        finally
        {
            // Runs before the folder declared above is disposed of, also when an assertion throws.
            AssetCache.Close();
        }
    }
}
