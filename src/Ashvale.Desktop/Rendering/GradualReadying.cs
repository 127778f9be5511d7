using System.Diagnostics;
using Material = Ashvale.Engine.Material;
using Mesh = Ashvale.Engine.Mesh;

namespace Ashvale.Desktop.Rendering;

/// <summary>
/// Readies an unseen world for drawing a little in each frame, under a cover that must keep moving: each thing is
/// drawn once, while the frame's time for it lasts, and what was drawn is then only kept on the card until the world
/// shows. Its first drawing is what costs: sending its vertices and compiling the driver's code for its state.
/// </summary>
/// <param name="timePerFrame">How long a frame may go on drawing new things once it has drawn one.</param>
internal sealed class GradualReadying(TimeSpan timePerFrame)
{
    private readonly HashSet<Thing> drawn = [];
    private long frameStart;
    private int drawnInFrame;

    public GradualReadying()
        : this(TimeSpan.FromMilliseconds(20))
    {
    }

    /// <summary>What to do with one thing in a frame.</summary>
    public enum Turn
    {
        Draw,
        Keep,
        Later,
    }

    /// <summary>Whether this frame readies the world rather than showing it.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Starts a frame; one that shows the world, or readies it all at once, forgets what was drawn.</summary>
    public void BeginFrame(bool isOn)
    {
        IsOn = isOn;
        frameStart = Stopwatch.GetTimestamp();
        drawnInFrame = 0;
        if (!isOn)
        {
            drawn.Clear();
        }
    }

    /// <summary>Ends the frame, so that whatever is drawn next, such as a photograph, is drawn whole.</summary>
    public void EndFrame() => IsOn = false;

    /// <param name="inRuns">Whether a part of each submesh is drawn.</param>
    public Turn TurnOf(
        Mesh mesh, int submesh, Material material, Texture? first, Texture? second, ShaderFeatures features,
        bool inRuns)
    {
        if (!IsOn)
        {
            return Turn.Draw;
        }

        var thing = new Thing(mesh, submesh, material, first, second, features, inRuns);
        if (drawn.Contains(thing))
        {
            return Turn.Keep;
        }

        // One new thing in each frame at least, however slow the frame was before the world's turn came.
        if (drawnInFrame > 0 && Stopwatch.GetElapsedTime(frameStart) >= timePerFrame)
        {
            return Turn.Later;
        }

        drawn.Add(thing);
        drawnInFrame++;
        return Turn.Draw;
    }

    private readonly record struct Thing(
        Mesh Mesh, int Submesh, Material Material, Texture? First, Texture? Second, ShaderFeatures Features,
        bool InRuns);
}
