namespace Ashvale.Content.Screens;

/// <summary>
/// Carries some of the map's fixed screens with the head while the gaze goes over the city, so that they stay whole
/// in each eye's view wherever on it the player looks. Once the gaze goes on past the outermost locations, they go
/// back towards where they stand in the room with the head at rest, faster than it turns, so that a look towards one
/// of them comes onto it in about the turn that it takes in the room. Back over the city, they glide before the gaze.
/// </summary>
/// <remarks>
/// The screens stand square to the eye as it stands, at their docks' distance from it, and slide across its view to
/// where the gaze would meet them with the gaze where they are held, so they move as one, never cross each other and
/// keep the size that their docks lay out. The eye stands above the head's pivot and swings with it: screens left
/// where they hung from the eye at rest came nearer to it with a look down, and went farther with a look up, and
/// turned aside from a gaze that came onto them, so that the top row was less than half its size when looked at.
/// </remarks>
public sealed class HeldOverTheCity : Component
{
    // Degrees a second by which the screens close on a gaze that came back over the city elsewhere.
    private const float Glide = 240;

    // How far from the table's middle, in parts of its reach, the gaze meets the table's plane where the screens stop
    // going with it: just past the outermost locations.
    private const float Outermost = 0.85f;

    // Degrees by which the screens go back towards where they stand at rest for each degree that the gaze turns past
    // the locations: they come to meet a look towards them, and stand still while it does.
    private const float Pull = 1.5f;

    // The least cosine of the angle between the gaze and where the screens are held by which they are slid: they are
    // then well out of the view.
    private const float Nearest = 0.1f;

    // Degrees from the gaze within which a screen stops them, as if the gaze rested on it.
    private const float Beside = 3;

    private Vector2? held;
    private Vector2 lastGaze;

    /// <summary>The middle of the table's top, which turns with the city.</summary>
    public Node? Table { get; set; }

    /// <summary>
    /// What all the map's fixed screens hang under: while the gaze rests on any of them, they all stand still, for a
    /// screen that reaches down over the city would otherwise go on before a look at what it shows there.
    /// </summary>
    public Node? Screens { get; set; }

    /// <summary>How far from the middle the table reaches.</summary>
    public float Reach { get; set; }

    /// <summary>
    /// How many degrees the screens rise in the view as the gaze goes down over the table, before they go with it:
    /// screens at the bottom of the view must stay within reach of a head that looks down no farther than it can.
    /// </summary>
    public float RisesBy { get; set; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || camera.Node.Parent is not { } head || Table is null)
        {
            return;
        }

        // The screens are held as from the eye at rest, for the eye itself swings with the head.
        Node eye = camera.Node;
        Quaternion frame = head.Parent?.Rotation ?? Quaternion.Identity;
        Vector3 restEye = head.Position + frame.Rotate(eye.LocalPosition);
        Vector3 centre = Table.Position;
        float height = restEye.Y - centre.Y;
        var toCentre = new Vector2(centre.X - restEye.X, centre.Z - restEye.Z);
        float distance = toCentre.Length();
        Vector3 gaze = eye.Forward;
        float pitch = Pitch(gaze), restPitch = Pitch((frame * eye.LocalRotation).Rotate(Vector3.Forward));
        float ahead = MathF.Atan2(toCentre.X, toCentre.Y) * Maths.RadToDeg;
        float turn = Maths.DeltaAngle(ahead, MathF.Atan2(gaze.X, gaze.Z) * Maths.RadToDeg);
        var gazed = new Vector2(pitch, turn);

        // An eye that stood over the table itself would see the city wherever it looked.
        bool onTheCity = height <= 0 || distance <= Reach || OnTheCity(eye.Position, gaze, centre);
        Vector2 target = onTheCity ? gazed : new Vector2(restPitch, 0), step = held ?? target;
        float reach = RestsOnAScreen(eye)
            ? 0
            : Pull * Vector2.Distance(gazed, lastGaze) + (onTheCity ? Glide * Time.UnscaledDelta : 0);
        Vector2 gap = target - step;
        step = gap.Length() <= reach ? target : step + gap * (reach / gap.Length());
        (held, lastGaze) = (step, gazed);
        float heldPitch = step.X - Maths.Clamp(step.X - restPitch, 0, RisesBy), heldTurn = step.Y;
        if (heldPitch == pitch && heldTurn == turn)
        {
            (Node.Position, Node.Rotation) = (eye.Position, eye.Rotation);
            return;
        }

        Quaternion heldEye = Quaternion.FromEuler(heldPitch, ahead + heldTurn, 0);
        if (!Screen.Stereo)
        {
            // Flat, they hang from the eye as it would stand with the gaze where they are held, as a room would.
            Quaternion heldHead = heldEye * Quaternion.Conjugate(eye.LocalRotation);
            (Node.Position, Node.Rotation) = (head.Position + heldHead.Rotate(eye.LocalPosition), heldEye);
            return;
        }

        // Slid across the view to where the held gaze would meet the docks' plane, square to the eye and at their
        // distance from it, they keep the size that they have at rest wherever the eye stands and turns.
        Vector3 seen = eye.DirectionToLocal(heldEye.Rotate(Vector3.Forward));
        Vector2 across = new Vector2(seen.X, seen.Y) * (ViewDock.Distance / Math.Max(seen.Z, Nearest));
        Node.Position = eye.Position + eye.Rotation.Rotate(new Vector3(across, 0));
        Node.Rotation = eye.Rotation;
    }

    private static float Pitch(Vector3 direction) => MathF.Asin(Maths.Clamp(-direction.Y, -1, 1)) * Maths.RadToDeg;

    /// <summary>Whether the gaze meets the table's plane among the locations, seen from the eye as it stands.</summary>
    private bool OnTheCity(Vector3 from, Vector3 gaze, Vector3 centre)
    {
        float down = from.Y - centre.Y;
        if (gaze.Y >= 0 || down <= 0)
        {
            return false;
        }

        Vector3 met = from + gaze * (down / -gaze.Y);
        return new Vector2(met.X - centre.X, met.Z - centre.Z).Length() <= Outermost * Reach;
    }

    private bool RestsOnAScreen(Node eye)
    {
        if (Screens is null)
        {
            return false;
        }

        // A gaze just beside a screen counts as on it: one that reaches down over the city would otherwise run
        // before a look at its edge.
        float aside = MathF.Tan(Beside * Maths.DegToRad);
        Vector2[] spots = [default, new(aside, 0), new(-aside, 0), new(0, aside), new(0, -aside)];
        foreach (Vector2 spot in spots)
        {
            var gaze = new Ray(eye.Position, eye.Forward + eye.Right * spot.X + eye.Up * spot.Y);
            Node? met = Canvas.WidgetAlong(gaze, out _)?.Node;
            met ??= Physics.Raycast(gaze, out RayHit hit) ? hit.Node : null;
            for (; met is not null; met = met.Parent)
            {
                if (met == Screens)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
