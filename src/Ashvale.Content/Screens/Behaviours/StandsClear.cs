namespace Ashvale.Content.Screens;

/// <summary>
/// Moves a board of the world sideways, up or both, as little as it can, so as not to stand on a panel at the right of
/// the view nor on the marks that must stay in sight. Raised, it hangs from a stem down to its place. In stereo, where
/// no move leaves it clear, it shrinks towards its place; where none does even then, it is not shown until one does:
/// there it would be seen at two depths at once.
/// </summary>
/// <remarks>
/// On a narrow window the city reaches under the gun card, and the board of a location there hid it; and the board of
/// a location just won hid the badge of the one that the win had opened behind it. In the headset, raised over a knot
/// of badges and then over the card, it hung over the counters and the buttons along the top of the view.
/// </remarks>
public sealed class StandsClear : Component
{
    /// <summary>Pixels between the board and what it keeps clear of, at the reference height of the window.</summary>
    private const float Gap = 10;

    /// <summary>How near the board's end its pointer may come, in the board's units.</summary>
    private const float PointerInset = 24;

    /// <summary>How fast the board slides from one side to the other, in board widths a second.</summary>
    private const float SlideSpeed = 5;

    /// <summary>How many times further than a move aside a rise may be and still be chosen, as it keeps the board
    /// over its place.</summary>
    private const float RiseBias = 1.6f;

    /// <summary>How far below the pointer's middle the stem begins, in the board's units.</summary>
    private const float StemTop = 12;

    /// <summary>The sizes, of its own, that the board tries in stereo before it is hidden.</summary>
    private static readonly float[] Shrinks = [1, 0.85f, 0.7f];

    private readonly List<(float From, float To)> barred = [];
    private readonly List<(Rect Area, bool Panel, bool Mark)> covered = [];
    private readonly List<float> lifts = [];
    private Vector3 rest;
    private Vector3 restScale;
    private Vector3 pointerRest;

    /// <summary>How far the board stands aside, in board widths to the right; it starts there when shown.</summary>
    private float share;

    /// <summary>How far the board stands up, in board heights.</summary>
    private float rise;
    private bool shown;

    /// <summary>Whether the stem would be drawn over the panel, where it is left out and the pointer alone shows.
    /// </summary>
    private bool stemCrosses;

    public Widget Board { get; set; } = null!;

    /// <summary>What points down from the board at its location; it stays there, as far as the board reaches.</summary>
    public Node? Pointer { get; set; }

    /// <summary>The panel to keep clear of; nothing is done while it is hidden or faded out.</summary>
    public Func<Widget?> Panel { get; set; } = () => null;

    /// <summary>The marks to keep clear of, on whichever side is nearer while that leaves the panel clear.</summary>
    public Func<IReadOnlyList<Widget>> Marks { get; set; } = () => [];

    /// <summary>The corners in the world of the controls that hang before the eyes, along the top of the view and
    /// under its middle, which neither the board nor its stem covers; empty where they are drawn flat over the view.
    /// </summary>
    public Func<IEnumerable<Vector3[]>> Controls { get; set; } = () => [];

    /// <summary>Whether the board is kept out of sight, as no move leaves it clear.</summary>
    public bool Hidden { get; private set; }

    /// <summary>What joins the raised board's pointer to its place: it is stretched down from the pointer.</summary>
    public Widget? Stem { get; set; }

    protected override void OnStart() =>
        (rest, restScale, pointerRest) = (Node.LocalPosition, Node.LocalScale, Pointer?.LocalPosition ?? default);

    protected override void OnEnable() => shown = false;

    protected override void OnLateUpdate()
    {
        (Node.LocalPosition, Node.LocalScale) = (rest, restScale);
        Pointer?.LocalPosition = pointerRest;
        Hidden = false;
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Rect whole = OnScreen(camera, Board), board = whole;
        Gather(camera);
        (float aside, float up, bool clear) = (0, 0, true);
        stemCrosses = false;
        if (whole.Width > 0 && whole.Height > 0)
        {
            Vector2 place = OnScreen(camera, Node.Position);
            foreach (float shrink in Screen.Stereo ? Shrinks : Shrinks.AsSpan(0, 1))
            {
                board = Rect.Between(place + (whole.Min - place) * shrink, place + (whole.Max - place) * shrink);
                (aside, up, stemCrosses, clear) = Place(board, SeenArea(camera, board));
                if (clear)
                {
                    Node.LocalScale = restScale * shrink;
                    break;
                }
            }
        }

        if (!clear && Screen.Stereo)
        {
            // Shown again where it stands clear, rather than slid there from where it was.
            (Node.LocalScale, Hidden, shown) = (Vector3.Zero, true, false);
            return;
        }

        float target = board.Width > 0 ? aside / board.Width : 0;
        float raised = board.Height > 0 ? up / board.Height : 0;
        share = shown ? Maths.MoveTowards(share, target, Time.UnscaledDelta * SlideSpeed) : target;
        rise = shown ? Maths.MoveTowards(rise, raised, Time.UnscaledDelta * SlideSpeed) : raised;
        shown = true;
        if (share == 0 && rise == 0)
        {
            Hang(0);
            return;
        }

        Vector3 across = Board.Node.PointToWorld(new Vector3(Board.Size.X / 2, 0, 0))
            - Board.Node.PointToWorld(new Vector3(-Board.Size.X / 2, 0, 0));
        Vector3 upright = Board.Node.PointToWorld(new Vector3(0, Board.Size.Y / 2, 0))
            - Board.Node.PointToWorld(new Vector3(0, -Board.Size.Y / 2, 0));
        float reach = Board.Size.X / 2 - PointerInset;
        Node.Position += across * share + upright * rise;
        Pointer?.LocalPosition = pointerRest + Vector3.Right * Math.Clamp(-share * Board.Size.X, -reach, reach);

        // The stem hangs from the pointer where it has gone, as the board may have stepped aside as well as up.
        Hang(rise * Board.Size.Y);
    }

    /// <summary>Stretches the stem from the pointer down by so many of the board's units.</summary>
    private void Hang(float length)
    {
        if (Stem is null || Pointer is null)
        {
            return;
        }

        Stem.Node.SetActive(length > 0 && !stemCrosses);
        Stem.Size = Stem.Size with { Y = length };
        Stem.Node.LocalPosition = Pointer.LocalPosition + Vector3.Down * (StemTop + length / 2);
    }

    /// <summary>
    /// The move, in pixels to the right and up, after which the board covers nothing that it must not and stays inside
    /// the view: of all rises that end just above something, and at each the nearest move aside, the one that goes
    /// least far, a rise counting less than a move aside and a stem over the panel counting as a move of the board's
    /// width. With none, the board may cover other badges, which the pointer and the glow still show beside it; and
    /// with none even then, it stays where it is, and is not clear.
    /// </summary>
    private (float Aside, float Up, bool StemCrosses, bool Clear) Place(Rect board, Rect view)
    {
        float cost = float.PositiveInfinity;
        (float Aside, float Up, bool StemCrosses) best = default;
        for (int pass = 0; pass < 2 && float.IsPositiveInfinity(cost); pass++)
        {
            (best, cost) = Place(board, view, withMarks: pass == 0);
        }

        return float.IsPositiveInfinity(cost) ? (0, 0, false, false) : (best.Aside, best.Up, best.StemCrosses, true);
    }

    private ((float Aside, float Up, bool StemCrosses) Move, float Cost) Place(Rect board, Rect view, bool withMarks)
    {
        float gap = Gap * Screen.Height / Screen.DefaultHeight;
        lifts.Clear();
        lifts.Add(0);
        foreach ((Rect area, _, bool mark) in covered)
        {
            if (withMarks || !mark)
            {
                lifts.Add(area.Max.Y + gap - board.Min.Y);
            }
        }

        (float Aside, float Up, bool StemCrosses) best = default;
        float cost = float.PositiveInfinity;
        foreach (float lift in lifts)
        {
            if (lift < 0 || lift / RiseBias >= cost || board.Max.Y + lift > view.Max.Y)
            {
                continue;
            }

            float aside = Shift(board with { Y = board.Y + lift }, gap, view, withMarks);
            bool crosses = StemCrossesThePanel(board, aside, lift);
            float spent = Math.Abs(aside) + lift / RiseBias + (crosses ? board.Width : 0);
            if (spent < cost)
            {
                (best, cost) = ((aside, lift, crosses), spent);
            }
        }

        return (best, cost);
    }

    /// <summary>Whether the stem of a board so moved would be drawn over the panel or a control, which stand at
    /// another depth.</summary>
    private bool StemCrossesThePanel(Rect board, float aside, float lift)
    {
        float inset = Board.Size.X > 0 ? PointerInset / Board.Size.X * board.Width : 0;
        float x = Math.Clamp(board.Centre.X, board.Min.X + aside + inset, board.Max.X + aside - inset);
        var stem = new Rect(x, board.Min.Y, 0, lift);
        foreach ((Rect area, _, bool mark) in covered)
        {
            if (!mark && lift > 0 && stem.X > area.Min.X && stem.X < area.Max.X && Level(stem, area))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// The pixels that a widget of the world covers where its canvas lays it out, which may be far from its node; in
    /// stereo, as the right eye sees it; empty where it is not laid out.
    /// </summary>
    /// <remarks>A panel nearer than the board stands furthest to the left, over it, in the right eye.</remarks>
    public static Rect OnScreen(Camera camera, Widget widget) =>
        widget.Node.GetInParent<Canvas>() is { } canvas ? OnScreen(camera, canvas.CornersInWorld(widget)) : default;

    /// <summary>
    /// A point in the pixels of the window, from its bottom left: in stereo, as the right eye sees it, its view spread
    /// over the window's middle half, in which it has as many pixels across as the window has.
    /// </summary>
    private static Vector2 OnScreen(Camera camera, Vector3 point)
    {
        Rect window = camera.PixelRect;
        if (!Screen.Stereo)
        {
            return window.Min + camera.InEye(point, StereoEye.Both) * window.Size;
        }

        Vector2 seen = camera.InEye(point, StereoEye.Right);
        return window.Min + new Vector2((1 + 2 * seen.X) / 4, seen.Y) * window.Size;
    }

    /// <summary>
    /// Where the board may go, in the pixels of <see cref="OnScreen(Camera, Widget)"/>, to be seen whole: in stereo
    /// these span the whole window for an eye that sees half of it, whose view is so the middle half; and the left eye
    /// sees the board further to the right, by as much as it lies nearer than the screen.
    /// </summary>
    private Rect SeenArea(Camera camera, Rect board)
    {
        Rect window = camera.PixelRect;
        if (!Screen.Stereo)
        {
            return window;
        }

        Vector3 apart = camera.Node.Right * camera.EyeSeparation;
        float toTheRight = OnScreen(camera, Board.Node.PointToWorld(Vector3.Zero) + apart).X
            - OnScreen(camera, Board.Node.PointToWorld(Vector3.Zero)).X;
        float shift = Math.Max(0, toTheRight);
        return window with { X = window.X + window.Width / 4, Width = window.Width / 2 - shift };
    }

    private static Rect OnScreen(Camera camera, Vector3[] corners)
    {
        if (corners.Length == 0)
        {
            return default;
        }

        Vector2[] pixels = [.. corners.Select(corner => OnScreen(camera, corner))];
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    private static bool Level(Rect board, Rect other) => board.Min.Y < other.Max.Y && board.Max.Y > other.Min.Y;

    /// <summary>Notes where the panel, the controls and the marks are.</summary>
    private void Gather(Camera camera)
    {
        covered.Clear();
        if (Panel() is { Node.IsActive: true } panel && panel.Node.GetInParent<CanvasGroup>() is not { Alpha: <= 0 }
            && OnScreen(camera, panel) is { Width: > 0 } area)
        {
            covered.Add((area, true, false));
        }

        foreach (Vector3[] corners in Controls())
        {
            if (corners.Length > 0)
            {
                covered.Add((OnScreen(camera, corners), false, false));
            }
        }

        IReadOnlyList<Widget> marks = Marks();
        for (int i = 0; i < marks.Count; i++)
        {
            if (OnScreen(camera, marks[i]) is { Width: > 0 } mark)
            {
                covered.Add((mark, false, true));
            }
        }
    }

    /// <summary>The smallest move to the right, in pixels, after which the board covers nothing it must not; the panel
    /// bars every move that would take the board over or past it; infinity where no move does.</summary>
    private float Shift(Rect board, float gap, Rect view, bool withMarks)
    {
        barred.Clear();
        foreach ((Rect area, bool panel, bool mark) in covered)
        {
            if (Level(board, area) && (withMarks || !mark))
            {
                barred.Add(panel
                    ? (area.Min.X - gap - board.Max.X, float.PositiveInfinity)
                    : (area.Min.X - gap - board.Max.X, area.Max.X + gap - board.Min.X));
            }
        }

        // No move at all, or one that takes the board just to an edge of what it must not cover; left edges win ties.
        float best = float.PositiveInfinity;
        Consider(0);
        foreach ((float from, _) in barred)
        {
            Consider(from);
        }

        foreach ((_, float to) in barred)
        {
            Consider(to);
        }

        return best;

        // A board that is already over an edge may stay there, as its location is, but is not moved out any further.
        void Consider(float shift)
        {
            bool inView = (shift >= 0 || board.Min.X + shift >= view.Min.X)
                && (shift <= 0 || board.Max.X + shift <= view.Max.X);
            if (Math.Abs(shift) < Math.Abs(best) && inView && IsClear(shift))
            {
                best = shift;
            }
        }
    }

    private bool IsClear(float shift)
    {
        foreach ((float from, float to) in barred)
        {
            if (from < shift && shift < to)
            {
                return false;
            }
        }

        return true;
    }
}
