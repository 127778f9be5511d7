/*
 * Lines up five labelled balls with a light, a line and text in several scripts, to compare the
 * shading models. One picture shows them plainly; the other sets up the same scene, then turns on
 * stereo and a radial blur. Balls, textures and normal maps are all computed here from one mapping
 * of texture coordinates to directions.
 */
namespace Ashvale.Workbench.Shots;

/// <summary>Every shading model, override and kind of shape on plain test objects.</summary>
internal sealed class ShadingShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("shading-models", SetUp),
        new("shading-stereo-blur", studio =>
        {
            SetUp(studio);
            Screen.Stereo = true;
            studio.Camera.Post = new Material(Shading.RadialBlur);
            studio.Camera.Post.Set(MaterialNames.BlurDistance, 1);
            studio.Camera.Post.Set(MaterialNames.BlurStrength, 2.2f);
        }),
    ];

    private static void SetUp(Studio studio)
    {
        studio.Backdrop();
        studio.Look(new Vector3(0, 1.6f, -4), new Vector3(0, 0.9f, 0));
        AddBall(-2.4f, "lit", Shading.Lit);
        AddBall(-1.2f, "figure", Shading.Figure);
        // Frozen and dissolving are the figure shading again, set apart only by an override on the
        // one renderer.
        AddBall(0, "frozen", Shading.Figure).Overrides.Set(MaterialNames.Frozen, 1);
        AddBall(1.2f, "dissolving", Shading.Figure).Overrides.Set(MaterialNames.Dissolve, 0.4f);
        AddBall(2.4f, "unlit", Shading.Unlit);
        AddText(new Vector3(0, 2.2f, 0), "Ashvale · Tiếng Việt · Русский · 生存者 · ゾンビ");
        new Node("Flash") { Position = new Vector3(-1.8f, 0.5f, -1) }.Add<Light>().Colour = new Colour(2, 1, 0.3f);
        new Node("Line").Add<LineRenderer>().Points = [new(-3, 1.7f, 0), new(0, 1.9f, 0), new(3, 1.7f, 0)];
    }

    private static void AddText(Vector3 position, string text) =>
        new Node("Text") { Position = position }.Add<TextMesh>(label => (label.Text, label.Size) = (text, 0.2f));

    private static MeshRenderer AddBall(float x, string label, Shading shading)
    {
        const int Steps = 24;
        // A grid of 25 by 25 points, row by row, scaled to run from 0 to 1. Point 30 is column 5
        // of row 1, so (5/24, 1/24).
        Vector2[] uv = [.. Enumerable.Range(0, (Steps + 1) * (Steps + 1))
            .Select(i => new Vector2(i % (Steps + 1), i / (Steps + 1)) / Steps)];
        // Two triangles that fill one cell, as offsets from its first corner. Below, i / Steps is
        // added because a row has 25 points but only 24 cells: cell 24, the first of row 1, starts
        // at point 25.
        int[] corners = [0, 1, Steps + 1, 1, Steps + 2, Steps + 1];
        var ball = new MeshData
        {
            Uv = uv,
            Normals = [.. uv.Select(NormalAt)],
            Positions = [.. uv.Select(at => NormalAt(at) / 2)],
            Submeshes =
                [[.. Enumerable.Range(0, Steps * Steps).SelectMany(i => corners.Select(c => i + i / Steps + c))]],
        };
        var node = new Node(label) { Position = new Vector3(x, 0.5f, 0) };
        AddText(node.Position + new Vector3(0, 0.8f, 0), label);
        // The node is its own single bone and the bind pose is the identity, so the skinned ball
        // simply follows its node.
        MeshRenderer renderer = node.Add<SkinnedMeshRenderer>(skinned => skinned.Bones = [node]);
        ball.BindPoses = [Matrix4x4.Identity];
        renderer.Mesh = new Mesh(ball);
        renderer.Material = new Material(shading) { Gloss = 0.6f, Colour = new Colour(0.55f, 0.6f, 0.4f) };
        if (shading == Shading.Figure)
        {
            // Alpha is 1 only in a thin band round the ball, between 0.59 and 0.61 of its height
            // in texture coordinates.
            renderer.Material.Texture = Paint(at => new Colour(1, 1, 1, Math.Abs(at.Y - 0.6f) < 0.01f ? 1 : 0));
            // Directions run from -1 to 1 and colours from 0 to 1, so a component of 0 is stored
            // as 0.5.
            renderer.Material.NormalMap = Paint(at => Colour.From((NormalAt(at) + Vector3.One) / 2, 0.6f));
        }

        return renderer;
    }

    private static Texture Paint(Func<Vector2, Colour> colourAt) => new(TextureData.Paint(128, 128, colourAt));

    /// <summary>
    /// Y from 0 to 1 goes from pole to pole and X makes a full turn, so the first and last columns
    /// meet at a seam. Halved, these directions give a ball of radius 0.5, which touches the ground
    /// when centred at height 0.5.
    /// </summary>
    private static Vector3 NormalAt(Vector2 uv) =>
        Quaternion.FromEuler(new Vector3(90 - uv.Y * 180, uv.X * 360, 0)).Rotate(Vector3.UnitZ);
}
