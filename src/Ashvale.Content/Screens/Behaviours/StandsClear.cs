namespace Ashvale.Content.Screens;

/// <summary>
/// Moves a board of the world sideways or up, as little as it can, so as not to stand on a panel at the right of the
/// view nor on the marks that must stay in sight. Raised, it hangs from a stem down to its place.
/// </summary>
/// <remarks>
/// On a narrow window the city reaches under the gun card, and the board of a location there hid it; and the board of
/// a location just won hid the badge of the one that the win had opened behind it.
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

    private readonly List<(float From, float To)> barred = [];
    private readonly List<Rect> covered = [];
    private Vector3 rest;
    private Vector3 pointerRest;

    /// <summary>How far the board stands aside, in board widths to the right; it starts there when shown.</summary>
    private float share;

    /// <summary>How far the board stands up, in board heights.</summary>
    private float rise;
    private bool shown;

    public Widget Board { get; set; } = null!;

    /// <summary>What points down from the board at its location; it stays there, as far as the board reaches.</summary>
    public Node? Pointer { get; set; }

    /// <summary>The panel to keep clear of; nothing is done while it is hidden or faded out.</summary>
    public Func<Widget?> Panel { get; set; } = () => null;

    /// <summary>The marks to keep clear of, on whichever side is nearer while that leaves the panel clear.</summary>
    public Func<IReadOnlyList<Widget>> Marks { get; set; } = () => [];

    /// <summary>What joins the raised board's pointer to its place: it is stretched down from the pointer.</summary>
    public Widget? Stem { get; set; }

    protected override void OnStart() => (rest, pointerRest) = (Node.LocalPosition, Pointer?.LocalPosition ?? default);

    protected override void OnEnable() => shown = false;

    protected override void OnLateUpdate()
    {
        Node.LocalPosition = rest;
        Pointer?.LocalPosition = pointerRest;
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Rect board = OnScreen(camera, Board);
        Gather(camera, board);
        float aside = board.Width > 0 ? Shift() : 0;
        float up = board.Width > 0 ? Rise(board) : float.PositiveInfinity;
        bool rises = up < Math.Abs(aside) * RiseBias;
        float target = rises || board.Width <= 0 ? 0 : aside / board.Width;
        float raised = rises && board.Height > 0 ? up / board.Height : 0;
        share = shown ? Maths.MoveTowards(share, target, Time.UnscaledDelta * SlideSpeed) : target;
        rise = shown ? Maths.MoveTowards(rise, raised, Time.UnscaledDelta * SlideSpeed) : raised;
        shown = true;
        Hang(rise * Board.Size.Y);
        if (share == 0 && rise == 0)
        {
            return;
        }

        Vector3 across = Board.Node.PointToWorld(new Vector3(Board.Size.X / 2, 0, 0))
            - Board.Node.PointToWorld(new Vector3(-Board.Size.X / 2, 0, 0));
        Vector3 upright = Board.Node.PointToWorld(new Vector3(0, Board.Size.Y / 2, 0))
            - Board.Node.PointToWorld(new Vector3(0, -Board.Size.Y / 2, 0));
        float reach = Board.Size.X / 2 - PointerInset;
        Node.Position += across * share + upright * rise;
        Pointer?.LocalPosition = pointerRest + Vector3.Right * Math.Clamp(-share * Board.Size.X, -reach, reach);
    }

    /// <summary>Stretches the stem from the pointer down by so many of the board's units.</summary>
    private void Hang(float length)
    {
        if (Stem is null || Pointer is null)
        {
            return;
        }

        Stem.Node.SetActive(length > 0);
        Stem.Size = Stem.Size with { Y = length };
        Stem.Node.LocalPosition = Pointer.LocalPosition + Vector3.Down * (StemTop + length / 2);
    }

    /// <summary>The smallest rise, in pixels, after which the board, not moved aside, covers nothing.</summary>
    private float Rise(Rect board)
    {
        float gap = Gap * Screen.Height / Screen.DefaultHeight;
        float best = float.PositiveInfinity;
        Consider(0);
        foreach (Rect other in covered)
        {
            Consider(other.Max.Y + gap - board.Min.Y);
        }

        return best;

        void Consider(float lift)
        {
            if (lift < 0 || lift >= best)
            {
                return;
            }

            Rect raised = board with { Y = board.Y + lift };
            foreach (Rect other in covered)
            {
                if (Overlaps(raised, other))
                {
                    return;
                }
            }

            best = lift;
        }
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The pixels that a widget of the world covers; in stereo, as the right eye sees it.</summary>
    /// <remarks>A panel nearer than the board stands furthest to the left, over it, in the right eye.</remarks>
    public static Rect OnScreen(Camera camera, Widget widget)
    {
        Vector2 half = widget.Size / 2;
        Vector2[] corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
        Vector2[] pixels = [.. corners.Select(corner => OnScreen(camera, widget, corner * half))];
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    private static Vector2 OnScreen(Camera camera, Widget widget, Vector2 local)
    {
        Vector3 eye = Screen.Stereo ? camera.Node.Right * (camera.EyeSeparation / 2) : default;
        Vector3 pixel = camera.WorldToScreen(widget.Node.PointToWorld(new Vector3(local, 0)) - eye);
        return new Vector2(pixel.X, pixel.Y);
    }

    private static bool Level(Rect board, Rect other) => board.Min.Y < other.Max.Y && board.Max.Y > other.Min.Y;

    /// <summary>Notes where the panel and the marks are, and which spans of a move aside each bars.</summary>
    private void Gather(Camera camera, Rect board)
    {
        float gap = Gap * Screen.Height / Screen.DefaultHeight;
        barred.Clear();
        covered.Clear();
        if (Panel() is { Node.IsActive: true } panel && panel.Node.GetInParent<CanvasGroup>() is not { Alpha: <= 0 })
        {
            Rect card = OnScreen(camera, panel);
            covered.Add(card);
            if (Level(board, card))
            {
                barred.Add((card.Min.X - gap - board.Max.X, float.PositiveInfinity));
            }
        }

        IReadOnlyList<Widget> marks = Marks();
        for (int i = 0; i < marks.Count; i++)
        {
            Rect seen = OnScreen(camera, marks[i]);
            covered.Add(seen);
            if (Level(board, seen))
            {
                barred.Add((seen.Min.X - gap - board.Max.X, seen.Max.X + gap - board.Min.X));
            }
        }
    }

    /// <summary>The smallest move to the right, in pixels, after which the board covers nothing it must not.</summary>
    private float Shift()
    {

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

        void Consider(float shift)
        {
            if (Math.Abs(shift) < Math.Abs(best) && IsClear(shift))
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
