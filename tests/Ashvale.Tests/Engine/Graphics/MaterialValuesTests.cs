/*
 * Runs each kind of change from Fills against a MaterialValues set, to check that Clear truly
 * empties it, that Version moves with a change, and that a MaterialWatch counts the changes of the
 * sets it watches.
 */
namespace Ashvale.Tests;

public sealed class MaterialValuesTests : WorldTest
{
    // Every way to put something into a set, each of them a change to one that holds a white tint.
    private static Action<MaterialValues>[] Fills()
    {
        // Holds a value that the white-tinted set lacks, so copying from it is a real change.
        var source = new MaterialValues();
        source.Set("_Glow", 1f);
        return
        [
            values => values.Set("_Glow", 2f),
            values => values.Set("_Tint", Colour.Red),
            values => values.Set("_Map", new Texture(new TextureData(1, 1))),
            values => values.CopyFrom(source),
        ];
    }
    [Fact]
    public void AClearEmptiesASetHoweverItWasFilledAndHoweverOftenItWasClearedBefore()
    {
        // One set serves all the rounds, so each fill meets a set that has been cleared before.
        var values = new MaterialValues();
        foreach (Action<MaterialValues> fill in Fills())
        {
            values.Clear();
            int version = values.Version;
            fill(values);
            Assert.NotEqual(version, values.Version);
            values.Clear();
            Assert.True(values.IsEmpty);
        }

        // Here the values arrive by copying a node and not through a call on the set itself.
        var lit = new Node("lit");
        lit.Add<MeshRenderer>(renderer => renderer.Overrides.Set("_Glow", 1f));
        MaterialValues copied = lit.Instantiate().Require<MeshRenderer>().Overrides;
        Assert.False(copied.IsEmpty);
        copied.Clear();
        Assert.True(copied.IsEmpty);
    }

    [Fact]
    public void AWatchCountsEveryChangeOfItsSetsAndTheLossOfOne()
    {
        // Setting a map to null must count even though the set has none, and so must handing the
        // set over to another watch.
        Action<MaterialValues>[] changes =
        [
            .. Fills(),
            values => values.Set("_Map", null),
            values => values.Clear(),
            values => values.Watch(new MaterialWatch()),
        ];
        foreach (Action<MaterialValues> change in changes)
        {
            var (watch, values, other) = (new MaterialWatch(), new MaterialValues(), new MaterialValues());
            values.Set("_Tint", Colour.White);
            values.Watch(watch);
            other.Watch(watch);
            // Watching again with the same watch, after it has taken on a second set, must not
            // break the link.
            values.Watch(watch);
            int seen = watch.Changes;

            change(values);

            Assert.True(watch.Changes > seen);
            values.Clear();
            int cleared = watch.Changes;
            // Clearing a set that is already empty is no change.
            values.Clear();
            Assert.Equal(cleared, watch.Changes);
        }
    }
}
