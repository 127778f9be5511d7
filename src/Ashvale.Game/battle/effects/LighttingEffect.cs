namespace RProject;

/// <summary>A jagged bolt with glows along it, which fades as soon as it is drawn.</summary>
public sealed class LighttingEffect : Component
{
    public const float FadeSeconds = 0.2f;

    private const float GlowSeconds = 0.18f;

    public LineRenderer LightingMesh = null!;
    public ParticleSystem? SpaxParticles;
    public ParticleSystem Glow = null!;
    public Colour GlowColor;
    public Vector2 RandomParSize = new(0.7f, 1);
    public Vector3 BeginPos;
    public Vector3 EndPos;

    /// <summary>How far the first bend strays; it is halved at each finer bend, down to 1.</summary>
    public int TotalDisplace;
    public Vector2 RndX = new(-0.12f, 0.12f);
    public Vector2 RndY = new(-0.12f, 0.12f);
    public Vector2 RndZ = new(-0.12f, 0.12f);
    public Colour BeginColor;
    public Colour Endcolor;
    public List<Vector3> TempVectorDic = [];

    /// <summary>Points to follow in place of the two ends.</summary>
    public List<Node> PosChain = [];

    /// <summary>The seconds of fade that are left.</summary>
    public float alphaMesh;
    public bool playing;

    /// <param name="hold">
    /// How long the bolt stays whole before it fades: a gun's time between shots, so that the arc of a gun that goes on
    /// firing is drawn in every frame until the next bolt replaces it.
    /// </param>
    public void StartAction(Vector3 begin, Vector3 end, float hold = 0)
    {
        playing = true;
        alphaMesh = FadeSeconds + MathF.Max(0, hold);
        (BeginPos, EndPos) = (begin, end);
        ShowAlpha(1);
        Play();
    }

    public void Play()
    {
        TempVectorDic.Clear();
        if (PosChain.Count == 0)
        {
            Subdivide(BeginPos, EndPos, TotalDisplace);
        }

        for (int i = 1; i < PosChain.Count; i++)
        {
            EndPos = PosChain[i].LocalPosition;
            Subdivide(PosChain[i - 1].LocalPosition, EndPos, TotalDisplace);
        }

        LightingMesh.Points.Clear();
        LightingMesh.Points.AddRange(TempVectorDic);
        LightingMesh.Points.Add(EndPos);
        foreach (Vector3 point in TempVectorDic)
        {
            Glow.Emit(point, Vector3.Zero, Within(RandomParSize), GlowSeconds, GlowColor);
        }

        if (SpaxParticles.Exists())
        {
            SpaxParticles.Node.Position = LightingMesh.WorldSpace ? EndPos : LightingMesh.Node.PointToWorld(EndPos);
            SpaxParticles.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (playing && alphaMesh >= 0)
        {
            alphaMesh -= Time.Delta;
            ShowAlpha(Maths.Clamp01(alphaMesh / FadeSeconds));
        }
    }

    private static float Within(Vector2 range) => Dice.Range(range.X, range.Y);

    private void ShowAlpha(float alpha)
    {
        LightingMesh.StartColour = BeginColor = BeginColor.WithAlpha(alpha);
        LightingMesh.EndColour = Endcolor = Endcolor.WithAlpha(alpha);
    }

    private void Subdivide(Vector3 start, Vector3 end, int displacement)
    {
        if (displacement < 2)
        {
            TempVectorDic.Add(start);
            return;
        }

        Vector3 middle = (start + end) / 2 + new Vector3(Within(RndX), Within(RndY), Within(RndZ)) * displacement;
        Subdivide(start, middle, displacement / 2);
        Subdivide(middle, end, displacement / 2);
    }
}
