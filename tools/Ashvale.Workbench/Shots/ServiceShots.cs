/*
 * Pictures the dialogues that a purchase and a rewarded video open. Each picture runs its request
 * against services kept in a temporary folder, over a plain backdrop.
 */
using Ashvale.Desktop.Services;

namespace Ashvale.Workbench.Shots;

/// <summary>The dialogues of the stand-in store and video.</summary>
internal sealed class ServiceShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("service-store", studio => WithServices(studio, () =>
        {
            var store = (IStoreConnection)OnlineServices.Store!;
            store.StartPurchase(new StoreProduct("buy_120_lives", "$4.99", 4.99m, "USD"));
        })),
        new("service-video", studio => WithServices(studio, () =>
        {
            IRewardedVideoService video = OnlineServices.RewardedVideo!;
            video.Start("", 0);
            video.Fetch();
            video.Show();
        })),
    ];

    private static void WithServices(Studio studio, Action open)
    {
        // A new folder for each picture, so nothing kept from an earlier one can change the
        // dialogue.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("ashvale-");
        using (new StandInServices(folder.FullName))
        {
            studio.Backdrop();
            open();
            studio.Step(2.2f);
        }

        // Deleted only after the services are disposed, since they may still use its files until
        // then.
        folder.Delete(recursive: true);
    }
}
