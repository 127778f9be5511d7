/*
 * Places, turns and sizes one particle system for the chosen edge, then plays it.
 */
namespace RProject;

/// <summary>The splash that shows the player was hurt, at one of four edges of the view.</summary>
public sealed class SEF_PlayerBehit_01 : Component
{
    public ParticleSystem MainPar = null!;
    public Node MainParO = null!;
    public int ParType;
    public float ParSize = 1.2f;
    public Vector3 pos1;
    public Vector3 pos2;
    public Vector3 pos3;
    public Vector3 pos4;
    public float rot1;
    public float rot2 = -90;
    public float rot3 = 180;
    public float rot4 = 90;
    public bool testPar;

    public void Play(int typePar)
    {
        ParType = typePar;
        Play();
    }

    public void Play()
    {
        ReadOnlySpan<(Vector3 Position, float Degrees)> places =
            [(pos1, rot1), (pos2, rot2), (pos3, rot3), (pos4, rot4)];
        // Types 0 to 3 pick an edge. With any other type the splash still plays, at the place and
        // angle it had before.
        if (ParType >= 0 && ParType < places.Length)
        {
            MainParO.LocalPosition = places[ParType].Position;
            // The fields hold degrees and the system takes radians: type 2, by default 180,
            // becomes pi.
            MainPar.StartRotation = places[ParType].Degrees * Maths.DegToRad;
        }

        MainPar.StartSize = ParSize;
        MainPar.Play();
    }

    protected override void OnUpdate()
    {
        // Works as a switch: setting it plays the splash once with the current ParType.
        if (testPar)
        {
            testPar = false;
            Play();
        }
    }
}
