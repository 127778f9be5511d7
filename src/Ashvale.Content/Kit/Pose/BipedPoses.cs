namespace Ashvale.Content.Kit;

/// <summary>Poses in the words of a biped's body. Sideways amounts of a limb count outwards, on either side.</summary>
public static class BipedPoses
{
    extension(Pose pose)
    {
        /// <summary>Moves the hips from where they are when it stands straight.</summary>
        public Pose Hips(float x, float y, float z) => pose.Shift(Biped.Root, x, y, z);

        /// <summary>
        /// Moves the body and its floor off the root, while planted hands and feet stay where they are.
        /// </summary>
        public Pose Over(float x, float y, float z) => pose + Pose.Rest.Hips(x, y, z).Shift(Biped.Footsteps, x, y, z);

        /// <summary>Tilts the whole body about the hips.</summary>
        public Pose Tilt(float pitch, float yaw = 0, float roll = 0) => pose.Turn(Biped.Root, pitch, yaw, roll);

        /// <summary>Bends the back, evenly along its length.</summary>
        public Pose Back(float pitch, float yaw = 0, float roll = 0) => pose
            .Turn(Biped.Spine1, pitch / 2, yaw / 2, roll / 2)
            .Turn(Biped.Spine2, pitch / 2, yaw / 2, roll / 2);

        public Pose Head(float pitch, float yaw = 0, float roll = 0) => pose
            .Turn(Biped.Neck, pitch * 0.3f, yaw * 0.3f, roll * 0.3f)
            .Turn(Biped.Head, pitch * 0.7f, yaw * 0.7f, roll * 0.7f);

        /// <summary>Opens the mouth beyond its sculpted gape, or closes it.</summary>
        public Pose Jaw(float open) => pose.Turn(Biped.Jaw, open);

        public Pose Shoulder(Side side, float up, float forward = 0) =>
            pose.Turn(Biped.Clavicle(side), 0, -forward * (int)side, up * (int)side);

        /// <summary>An arm against the chest, from hanging straight down with the palm to the thigh.</summary>
        /// <param name="across">Swings the raised arm in across the chest.</param>
        /// <param name="turnIn">Twists the upper arm, so that the bent forearm points inwards.</param>
        /// <param name="palmDown">Twists the forearm; at 90 a hand held out ahead has its palm to the floor.</param>
        public Pose Arm(
            Side side,
            float forward,
            float outward,
            float elbow,
            float across = 0,
            float turnIn = 0,
            float palmDown = 45) =>
            pose.Turn(Biped.UpperArm(side), -forward, -across * (int)side, outward * (int)side, -turnIn * (int)side)
                .Turn(Biped.Forearm(side), -elbow, 0, 0, -palmDown * 0.6f * (int)side);

        /// <param name="droop">Bends the wrist towards the palm.</param>
        /// <param name="grip">From splayed at -0.3, through a claw, to a fist at 1.</param>
        public Pose Hand(Side side, float droop, float grip) => pose
            .Turn(Biped.Hand(side), 0, -20 * (int)side, -droop * (int)side)
            .Turn(Biped.Finger(side, 0), 0, 0, -grip * 60 * (int)side)
            .Turn(Biped.Finger(side, 1), 0, 0, -grip * 70 * (int)side)
            .Turn(Biped.Finger(side, 2), 0, 0, -grip * 40 * (int)side);

        public Pose Hands(float droop, float grip) => pose.Hand(Side.Left, droop, grip).Hand(Side.Right, droop, grip);

        /// <summary>Puts a palm flat on a surface, fingers ahead and elbow out.</summary>
        public Pose Palm(Side side, float outward, float y, float z, float elbowOut = 35) => pose
            .Turn(Biped.UpperArm(side), -60, 0, 20 * (int)side, -elbowOut * (int)side)
            .Turn(Biped.Forearm(side), -40, 0, 0, -40 * (int)side)
            .Plant(
                Biped.Hand(side),
                new Vector3(outward * (int)side, y + 0.055f, z),
                -88,
                8 * (int)side,
                0,
                -90 * (int)side);

        public Pose FreeHands() => pose.Release(Biped.Hand(Side.Left)).Release(Biped.Hand(Side.Right));

        /// <summary>Stands a foot on the floor, or <paramref name="lift"/> above it.</summary>
        /// <param name="heel">Raises the heel by this angle, about the ball of the foot.</param>
        /// <param name="splay">Turns the toes and the knee outwards.</param>
        public Pose Foot(Side side, float outward, float z, float heel = 0, float splay = 10, float lift = 0) => pose
            .Turn(Biped.Thigh(side), 0, 0, 0, splay * (int)side)
            .Turn(Biped.Calf(side), 0)
            .Plant(
                Biped.Foot(side), new Vector3(outward * (int)side, lift, z) + AnkleOver(heel), heel, splay * (int)side);

        /// <summary>A leg that is off the floor, against the hips.</summary>
        public Pose Leg(Side side, float forward, float outward, float knee, float toes = 25) => pose
            .Release(Biped.Foot(side))
            .Turn(Biped.Thigh(side), -forward, 0, outward * (int)side, outward * (int)side)
            .Turn(Biped.Calf(side), knee)
            .Turn(Biped.Foot(side), toes);
    }

    /// <summary>
    /// Where the ankle is, from the floor under a flat foot's ankle, when the foot rocks on its toe or heel.
    /// </summary>
    public static Vector3 AnkleOver(float heel)
    {
        var pivot = new Vector3(0, 0, heel > 0 ? 0.17f : -0.05f);
        return pivot + Quaternion.FromEuler(heel, 0, 0).Rotate(Vector3.Up * Biped.AnkleHeight - pivot);
    }
}
