using System.Runtime.InteropServices;
using RProject;

namespace Ashvale.Content.Creatures;

public sealed partial class ZombieLooks
{
    /// <summary>
    /// Two of a kind nearer than this wear other looks while their kind has one that nobody near them wears.
    /// </summary>
    public const float SideBySide = 2;

    // Twins are parted a little before they stand side by side.
    private const float Neighbourhood = 2.5f;

    // Each looks round for a twin as it comes among the crowd, and then in one frame of so many, in turns, since a look
    // round reads every one about it: walkers close the half metre between the two distances in more frames.
    private const int FramesBetweenLooksRound = 4;

    private static int turns;
    private static long puttingsOn;

    // Kinds by number, so that the crowd is gathered and counted without comparing names.
    private static readonly Dictionary<string, int> KindNumbers = [];

    // For each kind, how many of those in `Worn` wear each of its looks.
    private static readonly List<int[]> WearerCounts = [];

    // Those who wear a look, gathered once a frame into squares as wide as the neighbourhood, by kind: a look round
    // reads only the squares about a place, where it would otherwise read the whole crowd and every node's place.
    private static readonly Dictionary<long, List<Standing>> Squares = [];
    private static readonly List<List<Standing>> FilledSquares = [];
    private static int gatheredFrame = -1;

    private readonly int turn = turns++ % FramesBetweenLooksRound;
    private bool wasAbout;
    private bool isWorn;
    private int kind;

    // Orders those who wear a look as `Worn` does, by when they put it on.
    private long wornSince;

    // Where it was gathered this frame, so that a change of look is seen by those who look round after it.
    private List<Standing>? square;
    private int placeInSquare;
    private int gatheredIn = -1;

    /// <summary>Whether it stands among the crowd: started, and neither dead nor gone.</summary>
    private bool IsAbout =>
        Node.IsActive && (zombie ??= Node.Require<ZombieBase>()) is { isStartedAction: true } body && !body.isDead();

    private static void ForgetCrowd()
    {
        KindNumbers.Clear();
        WearerCounts.Clear();
        Squares.Clear();
        FilledSquares.Clear();
        gatheredFrame = -1;
    }

    private static int KindNumber(string name)
    {
        if (!KindNumbers.TryGetValue(name, out int number))
        {
            KindNumbers.Add(name, number = KindNumbers.Count);
            WearerCounts.Add([]);
        }

        return number;
    }

    /// <summary>How many of a kind wear each of its first so many looks.</summary>
    private static Span<int> WearersOf(int kind, int looks)
    {
        if (WearerCounts[kind].Length < looks)
        {
            int[] counts = WearerCounts[kind];
            Array.Resize(ref counts, looks);
            WearerCounts[kind] = counts;
        }

        return WearerCounts[kind].AsSpan(0, looks);
    }

    private void PutOn()
    {
        kind = KindNumber(Node.Name);
        wornSince = puttingsOn++;
        Worn.Add(this);
        isWorn = true;
        WearersOf(kind, Choice + 1)[Choice]++;
    }

    private void TakeOff()
    {
        if (!isWorn)
        {
            return;
        }

        isWorn = false;
        Worn.Remove(this);
        WearersOf(kind, Choice + 1)[Choice]--;
    }

    private void Wear(int choice)
    {
        if (isWorn)
        {
            WearersOf(kind, Choice + 1)[Choice]--;
            WearersOf(kind, choice + 1)[choice]++;
        }

        if (square is not null && gatheredIn == gatheredFrame && gatheredFrame == Time.Frame)
        {
            CollectionsMarshal.AsSpan(square)[placeInSquare].Choice = choice;
        }

        Choice = choice;
        Look = $"{Node.Name}/{Choice}";
        paintedMeshes = null;
    }

    /// <summary>
    /// Changes to a look that nobody near wears, when a twin stands near and this is the one of the two farther from
    /// the eye, whose change shows least.
    /// </summary>
    private void PartFromTwin()
    {
        bool about = IsAbout, cameAbout = about && !wasAbout;
        wasAbout = about;
        if (!about || Creature is not { Looks.Length: > 1 } creature
            || (!cameAbout && (Time.Frame + turn) % FramesBetweenLooksRound != 0))
        {
            return;
        }

        GatherCrowd();
        Vector3 here = Node.Position;
        ZombieLooks? twin = NearestTwin(here);
        if (twin is null || !YieldsTo(here, twin, out Vector3 there))
        {
            return;
        }

        int choice = FreeLook(here, twin, there, creature.Looks.Length);
        if (choice >= 0)
        {
            Wear(choice);
        }
    }

    /// <summary>The nearest of its kind about in the crowd within the neighbourhood, in its look as gathered.</summary>
    private ZombieLooks? NearestTwin(Vector3 here)
    {
        (ZombieLooks? twin, float apart) = (null, Neighbourhood * Neighbourhood);
        for (int x = SquareOf(here.X - Neighbourhood); x <= SquareOf(here.X + Neighbourhood); x++)
        {
            for (int z = SquareOf(here.Z - Neighbourhood); z <= SquareOf(here.Z + Neighbourhood); z++)
            {
                foreach (ref readonly Standing other in StandingIn(kind, x, z))
                {
                    if (other is { IsAbout: true } && other.GatheredChoice == Choice && other.Wearer != this
                        && Vector3.DistanceSquared(other.At, here) is var distance && distance < apart)
                    {
                        (twin, apart) = (other.Wearer, distance);
                    }
                }
            }
        }

        return twin;
    }

    /// <summary>
    /// The least worn of the looks that none of its kind within the neighbourhood of it or its twin wears; failing
    /// that, of those that none within <see cref="SideBySide"/> wears; else none.
    /// </summary>
    /// <remarks>
    /// A look that nobody in the wider neighbourhood wears keeps the two from meeting again at once; the other is
    /// taken already on the way in, since the look is weighed only now and then.
    /// </remarks>
    private int FreeLook(Vector3 here, ZombieLooks twin, Vector3 there, int looks)
    {
        Span<bool> wornNear = stackalloc bool[looks];
        Span<bool> wornBeside = stackalloc bool[looks];
        if (twin.isWorn && twin.Choice < looks)
        {
            (wornNear[twin.Choice], wornBeside[twin.Choice]) = (true, true);
        }

        (float near, float beside) = (Neighbourhood * Neighbourhood, SideBySide * SideBySide);
        for (int x = SquareOf(MathF.Min(here.X, there.X) - Neighbourhood);
            x <= SquareOf(MathF.Max(here.X, there.X) + Neighbourhood);
            x++)
        {
            for (int z = SquareOf(MathF.Min(here.Z, there.Z) - Neighbourhood);
                z <= SquareOf(MathF.Max(here.Z, there.Z) + Neighbourhood);
                z++)
            {
                foreach (ref readonly Standing other in StandingIn(kind, x, z))
                {
                    if (other.IsAbout && other.Wearer != this && other.Choice < looks)
                    {
                        float distance = MathF.Min(
                            Vector3.DistanceSquared(other.At, here), Vector3.DistanceSquared(other.At, there));
                        wornNear[other.Choice] |= distance < near;
                        wornBeside[other.Choice] |= distance < beside;
                    }
                }
            }
        }

        // Of the others: it does not count itself.
        Span<int> wearers = stackalloc int[looks];
        WearersOf(kind, looks).CopyTo(wearers);
        if (isWorn && Choice < looks)
        {
            wearers[Choice]--;
        }

        int choice = LeastWornOf(wearers, wornNear);
        return choice >= 0 ? choice : LeastWornOf(wearers, wornBeside);
    }

    private static int LeastWornOf(ReadOnlySpan<int> wearers, ReadOnlySpan<bool> excluded)
    {
        int choice = -1;
        for (int look = 0; look < wearers.Length; look++)
        {
            choice = !excluded[look] && (choice < 0 || wearers[look] < wearers[choice]) ? look : choice;
        }

        return choice;
    }

    private bool YieldsTo(Vector3 here, ZombieLooks twin, out Vector3 there)
    {
        there = twin.Node.Position;
        if (Camera.Main is not { } camera)
        {
            return wornSince > twin.wornSince;
        }

        Vector3 eye = camera.Node.Position;
        float mine = Vector3.DistanceSquared(here, eye);
        float theirs = Vector3.DistanceSquared(there, eye);
        return mine != theirs ? mine > theirs : wornSince > twin.wornSince;
    }

    /// <summary>Gathers everyone who wears a look into the squares, with where each stands, once a frame.</summary>
    private static void GatherCrowd()
    {
        if (gatheredFrame == Time.Frame)
        {
            return;
        }

        gatheredFrame = Time.Frame;
        foreach (List<Standing> filled in FilledSquares)
        {
            filled.Clear();
        }

        FilledSquares.Clear();
        foreach (ZombieLooks wearer in Worn)
        {
            Vector3 at = wearer.Node.Position;
            long key = SquareKey(wearer.kind, SquareOf(at.X), SquareOf(at.Z));
            if (!Squares.TryGetValue(key, out List<Standing>? square))
            {
                Squares.Add(key, square = []);
            }

            if (square.Count == 0)
            {
                FilledSquares.Add(square);
            }

            (wearer.square, wearer.placeInSquare, wearer.gatheredIn) = (square, square.Count, gatheredFrame);
            square.Add(new Standing
            {
                Wearer = wearer,
                At = at,
                GatheredChoice = wearer.Choice,
                Choice = wearer.Choice,
                IsAbout = wearer.IsAbout,
            });
        }
    }

    private static ReadOnlySpan<Standing> StandingIn(int kind, int x, int z) =>
        Squares.TryGetValue(SquareKey(kind, x, z), out List<Standing>? square)
            ? CollectionsMarshal.AsSpan(square)
            : ReadOnlySpan<Standing>.Empty;

    private static int SquareOf(float coordinate) => (int)MathF.Floor(coordinate / Neighbourhood);

    private static long SquareKey(int kind, int x, int z) =>
        ((long)kind << 48) | ((long)(x & 0xFFFFFF) << 24) | (long)(z & 0xFFFFFF);

    /// <summary>One who wears a look, as it stood when the frame's crowd was gathered.</summary>
    private struct Standing
    {
        public ZombieLooks Wearer;
        public Vector3 At;

        // The look it wore as it was gathered, by which a twin is found, and the one it wears now.
        public int GatheredChoice;
        public int Choice;
        public bool IsAbout;
    }
}
