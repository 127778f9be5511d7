namespace Ashvale.Engine;

/// <summary>Mixes weighted clips into the local poses of the nodes below one root.</summary>
/// <remarks>
/// A crowd mixes every body in every frame, so what each body keeps is split by how often it is read: the nodes and
/// the channels they take in every frame, the rest and held poses only when a weight or a channel needs them, and
/// the weighted sums in a scratch row that all bodies share. The poses go to the body's sheet, which its nodes read
/// from when they are next used, rather than into the nodes themselves.
/// </remarks>
internal sealed class PoseMixer(Node root)
{
    private const int Unbound = -1;

    [ThreadStatic]
    private static Sums[]? scratch;

    private readonly Dictionary<string, int> slotByPath = [];
    private readonly PoseSheet sheet = new();
    private Slot[] slots = [];
    private LocalPose[] rests = [];
    private LocalPose[] helds = [];
    private int count;
    private bool isAllOnSheet = true;

    // The runs of a mix that was put off; mixing them later gives the same pose, as long as none has changed since.
    private List<ClipRun>? owed;

    /// <summary>Whether the sheet's latest mix was put off and nothing has asked for it yet.</summary>
    public bool IsOwing => owed is not null;

    /// <summary>Remembers the pose as it stands, so that a fade has something to start from.</summary>
    public void Hold()
    {
        for (int i = 0; i < count; i++)
        {
            helds[i] = LocalPose.Of(slots[i].Node);
        }
    }

    /// <summary>
    /// Moves the sheet on as a mix would, without mixing: the first node of the body that is read or written, or
    /// <see cref="Settle"/>, mixes the runs then. Whoever changes a run's clock or weight must settle first.
    /// </summary>
    /// <param name="mayShowHeld">Whether what only shows the body may read it as the last mix left it.</param>
    /// <returns>False, with nothing put off, when some node is posed directly and so could not ask.</returns>
    public bool PutOff(List<ClipRun> runs, bool mayShowHeld)
    {
        if (!isAllOnSheet)
        {
            return false;
        }

        foreach (ClipRun run in runs)
        {
            // Binding a new clip may find a node posed directly, which must be written in this step.
            if (run.State.Slots is null)
            {
                return false;
            }
        }

        owed = runs;
        sheet.Owing = this;
        sheet.MayShowHeld = mayShowHeld;
        sheet.Version++;
        Node.NoteSheetMixed();
        return true;
    }

    /// <summary>Mixes what was put off, if anything was.</summary>
    public void Settle()
    {
        if (owed is { } runs)
        {
            Mix(runs);
        }
    }

    /// <summary>Poses the nodes. Weight that the runs leave over goes to the held pose.</summary>
    public void Mix(List<ClipRun> runs)
    {
        owed = null;
        sheet.Owing = null;
        float total = 0f;
        foreach (ClipRun run in runs)
        {
            total += run.Weight;
            run.State.Slots ??= Bind(run.State.Clip);
        }

        // Writing a node that another body's sheet poses may have that body mix first, in its own scratch row.
        Sums[] taken = TakeScratch(count);
        Span<Sums> sums = taken.AsSpan(0, count);
        float share = 1f / MathF.Max(total, 1f);
        foreach (ClipRun run in runs)
        {
            if (run.Weight > 0f)
            {
                Accumulate(run, run.Weight * share, sums);
            }
        }

        float clipWeight = total * share;
        PoseSheet.Row[] rows = sheet.Rows;
        for (int i = 0; i < count; i++)
        {
            Write(i, clipWeight, ref sums[i], ref rows[i]);
        }

        scratch = taken;
        sheet.Version++;
        Node.NoteSheetMixed();
    }

    private static Sums[] TakeScratch(int length)
    {
        Sums[] taken = scratch is { } shared && shared.Length >= length ? shared : new Sums[Math.Max(length, 64)];
        scratch = null;
        taken.AsSpan(0, length).Clear();
        return taken;
    }

    private void Accumulate(ClipRun run, float weight, Span<Sums> sums)
    {
        ClipTrack[] tracks = run.State.Clip.Tracks;
        int[] places = run.State.Slots!;
        float fraction = run.Time / run.State.Length;
        for (int i = 0; i < tracks.Length; i++)
        {
            int place = places[i];
            if (place == Unbound)
            {
                continue;
            }

            // The sums are offsets from the rest pose, so a clip that does not key a channel leaves it at rest.
            ClipTrack track = tracks[i];
            ref Sums sum = ref sums[place];
            if (track.Positions is { } positions)
            {
                sum.Position += (ClipTrack.Sample(positions, fraction) - rests[place].Position) * weight;
            }

            if (track.Rotations is { } rotations)
            {
                sum.AddRotation(ClipTrack.Sample(rotations, fraction), weight);
            }

            if (track.Scales is { } scales)
            {
                sum.Scale += (ClipTrack.Sample(scales, fraction) - rests[place].Scale) * weight;
            }
        }
    }

    private void Write(int place, float clipWeight, ref Sums sum, ref PoseSheet.Row row)
    {
        ref readonly Slot slot = ref slots[place];
        float heldWeight = 1f - clipWeight;
        if (slot.DrivesPosition)
        {
            ref readonly LocalPose rest = ref rests[place];
            Vector3 held = helds[place].Position;
            row.Position = rest.Position + sum.Position + ((held - rest.Position) * heldWeight);
        }

        if (slot.DrivesScale)
        {
            ref readonly LocalPose rest = ref rests[place];
            Vector3 held = helds[place].Scale;
            row.Scale = rest.Scale + sum.Scale + ((held - rest.Scale) * heldWeight);
        }

        if (slot.DrivesRotation)
        {
            // A weight of none adds nothing, so the rest and held poses are read only when they count.
            float restWeight = clipWeight - sum.RotationWeight;
            if (restWeight > 0f)
            {
                sum.AddRotation(rests[place].Rotation.AsVector4(), restWeight);
            }

            if (heldWeight > 0f)
            {
                sum.AddRotation(helds[place].Rotation.AsVector4(), heldWeight);
            }

            row.Rotation = Node.Unit(Vector4.Normalize(sum.Rotation).AsQuaternion());
        }

        if (!slot.IsOnSheet)
        {
            // The node was already posed through another body's sheet, so this mixer writes into it.
            PutDriven(slot, row);
        }
    }

    private static void PutDriven(in Slot slot, in PoseSheet.Row row)
    {
        Node node = slot.Node;
        if (slot.DrivesPosition)
        {
            node.LocalPosition = row.Position;
        }

        if (slot.DrivesScale)
        {
            node.LocalScale = row.Scale;
        }

        if (slot.DrivesRotation)
        {
            node.SetLocalUnitRotation(row.Rotation);
        }
    }

    private int[] Bind(Clip clip) => Array.ConvertAll(clip.Tracks, Bind);

    private int Bind(ClipTrack track)
    {
        if (!slotByPath.TryGetValue(track.Path, out int place))
        {
            place = AddSlot(track.Path);
            slotByPath[track.Path] = place;
        }

        if (place != Unbound)
        {
            slots[place].Claim(track);
            sheet.Rows[place].Driven = slots[place].Driven;
        }

        return place;
    }

    private int AddSlot(string path)
    {
        Node? node = root.Find(path);
        if (node is null)
        {
            return Unbound;
        }

        if (count == slots.Length)
        {
            int length = Math.Max(8, count * 2);
            Array.Resize(ref slots, length);
            Array.Resize(ref rests, length);
            Array.Resize(ref helds, length);
            Array.Resize(ref sheet.Rows, length);
        }

        RestPose rest = root.GetOrAdd<RestPose>();
        bool isOnSheet = node.JoinSheet(sheet, count);
        isAllOnSheet &= isOnSheet;
        slots[count] = new Slot { Node = node, IsOnSheet = isOnSheet };
        rests[count] = rest.Of(path, node);
        helds[count] = LocalPose.Of(node);
        return count++;
    }

    /// <summary>One node and the channels of it that clips drive.</summary>
    private struct Slot
    {
        public Node Node;
        public bool DrivesPosition;
        public bool DrivesRotation;
        public bool DrivesScale;
        public bool IsOnSheet;

        public readonly PoseSheet.Channels Driven =>
            (DrivesPosition ? PoseSheet.Channels.Position : PoseSheet.Channels.None)
            | (DrivesRotation ? PoseSheet.Channels.Rotation : PoseSheet.Channels.None)
            | (DrivesScale ? PoseSheet.Channels.Scale : PoseSheet.Channels.None);

        public void Claim(ClipTrack track)
        {
            DrivesPosition |= track.Positions is not null;
            DrivesRotation |= track.Rotations is not null;
            DrivesScale |= track.Scales is not null;
        }
    }

    /// <summary>One node's weighted sums in this frame.</summary>
    private struct Sums
    {
        public Vector3 Position;
        public Vector3 Scale;
        public Vector4 Rotation;
        public float RotationWeight;

        public void AddRotation(Vector4 value, float weight)
        {
            if (weight > 0f)
            {
                Rotation += value * (Vector4.Dot(Rotation, value) < 0f ? -weight : weight);
                RotationWeight += weight;
            }
        }
    }
}
