using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Ashvale.Desktop;
using Ashvale.Workbench.Play;
using RProject;

namespace Ashvale.Workbench.Bench;

/// <summary>
/// What each frame of a drawn battle cost, split into its parts, and what happened in it, as a table to read or to
/// compare between runs. It allocates nothing while it records.
/// </summary>
internal sealed class FrameTrace(int capacity)
{
    private const string Header =
        "frame\tms\tstep\tsubmit\tpresent\ttriangles\talive\tspawned\tbullets\thp\tmp\tlookX\tlookY"
        + "\tgen0\tgen1\tgen2\tcompiled\tsent\tordered";

    private readonly Row[] rows = new Row[capacity];
    private int count;
    private TimeSpan step;
    private Counters last;

    private static RSystem Game => RSystem.instance;

    /// <summary>Counts what happens from now on.</summary>
    public void Start(GameHost host) => last = Counters.Now(host);

    /// <summary>Keeps how long a step of the world took that began at <paramref name="start"/>.</summary>
    public void Stepped(long start) => step = Stopwatch.GetElapsedTime(start);

    /// <summary>Writes down the frame just run. Call it after every frame of the fight, outside its timing.</summary>
    public void Note(GameHost host, double milliseconds, int spawned)
    {
        Counters now = Counters.Now(host);
        PlayerController player = Game.player;
        Vector3 look = Driver.Eye.Forward;
        rows[count++] = new Row(
            milliseconds,
            step.TotalMilliseconds,
            host.LastDraw.Submit.TotalMilliseconds,
            host.LastDraw.Present.TotalMilliseconds,
            host.Renderer.TriangleCount,
            Gameplay.instance.currZombieAlive,
            spawned,
            player.gun.curBullet,
            player.curHP,
            player.curMP,
            look.X,
            look.Y,
            now - last);
        last = now;
    }

    public void Save(string path)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine(Header);
        for (int frame = 0; frame < count; frame++)
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frame}\t{rows[frame]}"));
        }
    }

    private readonly record struct Counters(int Gen0, int Gen1, int Gen2, long Compiled, int Sent, int Ordered)
    {
        public static Counters Now(GameHost host) => new(
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            JitInfo.GetCompiledMethodCount(),
            host.Renderer.SendCount,
            Bakery.OrderCount);

        public static Counters operator -(Counters a, Counters b) => new(
            a.Gen0 - b.Gen0,
            a.Gen1 - b.Gen1,
            a.Gen2 - b.Gen2,
            a.Compiled - b.Compiled,
            a.Sent - b.Sent,
            a.Ordered - b.Ordered);

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture, $"{Gen0}\t{Gen1}\t{Gen2}\t{Compiled}\t{Sent}\t{Ordered}");
    }

    private readonly record struct Row(
        double Milliseconds,
        double Step,
        double Submit,
        double Present,
        int Triangles,
        int Alive,
        int Spawned,
        int Bullets,
        int Health,
        int Mana,
        float LookX,
        float LookY,
        Counters Happened)
    {
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Milliseconds:F2}\t{Step:F2}\t{Submit:F2}\t{Present:F2}\t{Triangles}\t{Alive}\t{Spawned}\t{Bullets}"
            + $"\t{Health}\t{Mana}\t{LookX:F4}\t{LookY:F4}\t{Happened}");
    }
}
