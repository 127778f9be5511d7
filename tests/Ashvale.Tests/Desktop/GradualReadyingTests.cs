/*
 * Follows two meshes with one material through a run of frames and checks the turn that each is
 * given: Draw, Later or Keep. The order of the calls is the test, since each answer depends on the
 * frames before it.
 */
using Ashvale.Desktop.Rendering;
using static Ashvale.Desktop.Rendering.GradualReadying.Turn;

namespace Ashvale.Tests;

public sealed class GradualReadyingTests
{
    private readonly Mesh wall = new(), door = new();
    private readonly Material paint = new(Shading.Scenery, Blend.Opaque);
    /// <summary>
    /// With no time to spend, a frame still readies one thing, so each step of the sequence is
    /// certain.
    /// </summary>
    private readonly GradualReadying readying = new(TimeSpan.Zero);

    [Fact]
    public void An_unseen_world_is_drawn_a_thing_at_a_time_once_each_and_whole_again_as_soon_as_it_shows()
    {
        readying.BeginFrame(isOn: true);
        Assert.Equal([Draw, Later], Turns());
        readying.EndFrame();
        // Outside a frame both are drawn, yet this does not count as readying: the door still gets
        // Draw, not Keep, in the next frame.
        Assert.Equal([Draw, Draw], Turns());

        readying.BeginFrame(isOn: true);
        Assert.Equal([Keep, Draw], Turns());
        readying.BeginFrame(isOn: true);
        Assert.Equal([Keep, Keep], Turns());

        readying.BeginFrame(isOn: false);
        Assert.Equal([Draw, Draw], Turns());
        // The frame that was off has cleared what was readied, so the wall starts over with Draw.
        readying.BeginFrame(isOn: true);
        Assert.Equal([Draw, Later], Turns());
    }

    private GradualReadying.Turn[] Turns() =>
        [.. new[] { wall, door }.Select(mesh =>
            readying.TurnOf(mesh, 0, paint, null, null, ShaderFeatures.None, inRuns: false))];
}
