namespace Ashvale.Engine;

/// <summary>Mixes weighted clips into the local poses of the nodes below one root.</summary>
internal sealed class PoseMixer(Node root)
{
    private const int Unbound = -1;

    private readonly Dictionary<string, int> slotByPath = [];
    private Slot[] slots = [];
    private int count;

    /// <summary>Remembers the pose as it stands, so that a fade has something to start from.</summary>
    public void Hold()
    {
        foreach (ref Slot slot in slots.AsSpan(0, count))
        {
            slot.Held = LocalPose.Of(slot.Node);
        }
    }

    /// <summary>Poses the nodes. Weight that the runs leave over goes to the held pose.</summary>
    public void Mix(List<ClipRun> runs)
    {
        float total = 0f;
        foreach (ClipRun run in runs)
        {
            total += run.Weight;
            run.State.Slots ??= Bind(run.State.Clip);
        }

        float share = 1f / MathF.Max(total, 1f);
        foreach (ClipRun run in runs)
        {
            if (run.Weight > 0f)
            {
                Accumulate(run, run.Weight * share);
            }
        }

        foreach (ref Slot slot in slots.AsSpan(0, count))
        {
            slot.Write(total * share);
        }
    }

    private void Accumulate(ClipRun run, float weight)
    {
        ClipTrack[] tracks = run.State.Clip.Tracks;
        int[] places = run.State.Slots!;
        float fraction = run.Time / run.State.Length;
        for (int i = 0; i < tracks.Length; i++)
        {
            if (places[i] != Unbound)
            {
                slots[places[i]].Add(tracks[i], fraction, weight);
            }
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
            Array.Resize(ref slots, Math.Max(8, count * 2));
        }

        RestPose rest = root.GetOrAdd<RestPose>();
        slots[count] = new Slot { Node = node, Rest = rest.Of(path, node), Held = LocalPose.Of(node) };
        return count++;
    }

    /// <summary>One node, the channels of it that clips drive, and this frame's weighted sums.</summary>
    private struct Slot
    {
        public Node Node;
        public LocalPose Rest;
        public LocalPose Held;

        private bool drivesPosition;
        private bool drivesRotation;
        private bool drivesScale;

        // The sums are offsets from the rest pose, so a clip that does not key a channel leaves it at rest.
        private Vector3 position;
        private Vector3 scale;
        private Vector4 rotation;
        private float rotationWeight;

        public void Claim(ClipTrack track)
        {
            drivesPosition |= track.Positions is not null;
            drivesRotation |= track.Rotations is not null;
            drivesScale |= track.Scales is not null;
        }

        public void Add(ClipTrack track, float fraction, float weight)
        {
            if (track.Positions is { } positions)
            {
                position += (ClipTrack.Sample(positions, fraction) - Rest.Position) * weight;
            }

            if (track.Rotations is { } rotations)
            {
                AddRotation(ClipTrack.Sample(rotations, fraction), weight);
            }

            if (track.Scales is { } scales)
            {
                scale += (ClipTrack.Sample(scales, fraction) - Rest.Scale) * weight;
            }
        }

        public void Write(float clipWeight)
        {
            float heldWeight = 1f - clipWeight;
            if (drivesPosition)
            {
                Node.LocalPosition = Rest.Position + position + (Held.Position - Rest.Position) * heldWeight;
                position = default;
            }

            if (drivesScale)
            {
                Node.LocalScale = Rest.Scale + scale + (Held.Scale - Rest.Scale) * heldWeight;
                scale = default;
            }

            if (drivesRotation)
            {
                AddRotation(Rest.Rotation.AsVector4(), clipWeight - rotationWeight);
                AddRotation(Held.Rotation.AsVector4(), heldWeight);
                Node.LocalRotation = Vector4.Normalize(rotation).AsQuaternion();
                rotation = default;
                rotationWeight = 0f;
            }
        }

        private void AddRotation(Vector4 value, float weight)
        {
            if (weight > 0f)
            {
                rotation += value * (Vector4.Dot(rotation, value) < 0f ? -weight : weight);
                rotationWeight += weight;
            }
        }
    }
}
