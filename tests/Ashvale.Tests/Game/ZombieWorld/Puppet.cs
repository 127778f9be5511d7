/*
 * Drives a state manager and its animation tables without real clips or zombie behaviour, so that
 * tests can read state names and clip events. Under registers the blank clips, installs the
 * manager and starts its entrance; after that each update advances the animation.
 */
using RProject;

namespace Ashvale.Tests;

/// <summary>A zombie with no will of its own, that plays blank clips and notes what happens to it.</summary>
internal sealed class Puppet : ZombieBase, IClipEventReceiver
{
    public const float ClipLength = 2f;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Homeless;

    public List<string> Events { get; } = [];

    public string StateName => animManager!.stateData![animManager.curStateID].name;

    /// <summary>
    /// Each table has a header row, and the third tab-separated column names the clip; rows may
    /// share a clip, hence Distinct.
    /// </summary>
    public static IEnumerable<string> ClipFiles => AnimConst.animCof
        .Where(files => files.animMapFilename != AnimConst.NoTable)
        .SelectMany(files => Resources.LoadText(files.animMapFilename)!.Trim().Split('\n').Skip(1))
        .Select(row => AnimationMapLoader.ClipFolder + row.Split('\t')[2])
        .Distinct();

    public static Puppet Under(Type manager)
    {
        foreach (string path in ClipFiles)
        {
            Resources.Register(path, () => new Clip(path, ClipLength));
        }

        Puppet puppet = new Node("Puppet").Add<Puppet>();
        puppet.attackSpeed = 500;
        // The manager type is known only at run time, so the generic method is closed over it by
        // reflection.
        typeof(Puppet).GetMethod(nameof(ChangeStateManager))!.MakeGenericMethod(manager).Invoke(puppet, null);
        puppet.stateManager!.Appear(puppet.stateManager.appearType);
        return puppet;
    }

    public override void CacheStateManager()
    {
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent) => Events.Add(clipEvent.Name);

    protected override void OnUpdate() => animManager?.Update();

    protected override void OnFixedUpdate()
    {
    }
}
