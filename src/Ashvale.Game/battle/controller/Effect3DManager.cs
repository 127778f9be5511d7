using System.Text;

namespace RProject;

/// <summary>Floats the cash of each kill over the zombie, and shows a new player where the heads are.</summary>
public sealed class Effect3DManager : Component
{
    public const int MIN_MONEY = 100;
    public const int MAX_MONEY = 3000;
    public const string HEADNAME = "@HeadHint";

    private const int HintsPerBattle = 3;
    private const int LastHintedSpawnPoint = 10;
    private const float Lift = 0.5f;
    private const float UnscaledDistance = 2;
    private const float MaxExtraSeconds = 4;
    private const float MaxExtraSize = 0.5f;

    /// <summary>The height in the picture, as a fraction from its foot, above which the HUD's top row lies.</summary>
    private const float HudLine = 0.78f;

    /// <summary>What a number keeps clear of the picture's other edges, as a fraction of the picture.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>
    /// The same at the sides in stereo, where an eye, as tall a view as the camera's but half as wide, sees the middle
    /// half of its picture, and a strip less at one edge for standing aside.
    /// </summary>
    private const float StereoSideMargin = 0.29f;

    /// <summary>
    /// The most of the picture's height that one number may take, its mark included, so that a large one over a zombie
    /// at arm's length stays whole, and several find room.
    /// </summary>
    private const float TallestShare = 0.1f;

    /// <summary>The most of the width of the view, or of an eye's view in stereo, that one number may take.</summary>
    private const float WidestShare = 0.3f;

    /// <summary>
    /// The nearest to the eye that a number starts, so that one from a creature that dies at the camera is not cut by
    /// the near edge of the view, nor swells to fill it as the head comes nearer.
    /// </summary>
    private const float NearestStart = 0.9f;

    /// <summary>The least depth ahead of the eye at which a number is measured and laid out.</summary>
    private const float NearestDepth = 0.5f;

    /// <summary>Where the numbers laid out so far this frame lie, in fractions of the picture.</summary>
    private readonly List<Rect> placed = [];

    public static Effect3DManager instance = null!;

    private readonly StringBuilder text = new();

    public Pool pool = null!;
    public Node ingameCash = null!;
    public Node headHint = null!;
    public float scaleRatio = 1;
    public float powRatio = 0.9f;
    public List<IngameCashEff> cashEffList = [];
    public bool movingUp;
    public Vector3 vConst = new(0, 0.5f, 0);
    public Colour color1 = Colour.White;
    public Colour color2 = new(1, 1, 63 / 255f, 1);
    public Colour color3 = new(1, 192 / 255f, 63 / 255f, 1);
    public float MAX_HEIGHT = 3;
    public int zombieHeadHint = 1000;

    private EventBus? bus;

    /// <summary>Where the numbers on show lie, in fractions of the picture, the oldest first.</summary>
    public IReadOnlyList<Rect> Placed => placed;

    static Effect3DManager() => World.OnReset(() => instance = null!);

    public void spawnIngameCash(Vector3 pos, int value, int times, int combo, bool movingUp, bool multikill)
    {
        var colour = combo switch
        {
            0 => color1,
            1 or 2 => color2,
            _ => color3,
        };
        spawnIngameCash(pos, value, times, combo, movingUp, multikill, colour);
    }

    public void spawnIngameCash(Vector3 pos, int value, int times, int combo, bool movingUp, bool multikill, Colour clr)
    {
        this.movingUp = movingUp;
        var node = pool.Spawn(ingameCash);
        var camera = Camera.Main!;
        Vector3 eye = camera.Node.Position;
        Vector3 from = OffTheEye(eye, movingUp ? pos + Vector3.Up * Lift : pos, camera.Node.Forward);
        var (start, end) = UnderTheHud(camera, from, movingUp ? vConst : -vConst);
        float worth = Math.Clamp((long)value * times - MIN_MONEY, 0, MAX_MONEY) / (float)MAX_MONEY;
        var number = new IngameCashEff
        {
            eff = node.Require<TextMesh>(),
            sub = node.Children[0].Require<TextMesh>(),
            orginPos = start,
            targetPos = end,
            c = clr,
            duration = 1 + worth * MaxExtraSeconds,
        };
        number.eff.Text = Spell(value, times);
        number.sub.Node.SetActive(multikill);

        float size =
            MathF.Pow(MathF.Max(Vector3.Distance(eye, start) - UnscaledDistance, 0), powRatio) / scaleRatio + 1;
        Face(number, eye);
        number.scale = size * (1 + worth * MaxExtraSize);
        Show(number, 0);
        FitTheView(camera, number);
        KeepApart(camera, number);
        cashEffList.Add(number);
    }

    public void clear()
    {
        cashEffList.Clear();
        pool.DespawnAll();
    }

    public void OnGameEvent(Event e)
    {
        var news = (GameEvent)e;
        if (news.state == GameEvent.State.StartLoading)
        {
            bus?.unregister(typeof(ZombieEvent), OnZombieEvent);
        }
        else if (news.state == GameEvent.State.StopLoading && news.scene != SceneID.Map)
        {
            clear();
            if (!RSystem.instance.IsOpenDialogue((int)RSystem.DialogueID.FirstWin))
            {
                zombieHeadHint = 0;
                bus?.register(typeof(ZombieEvent), OnZombieEvent);
            }
        }
    }

    public void OnZombieEvent(Event e)
    {
        var news = (ZombieEvent)e;
        if (news.reason == ZombieEvent.Reason.Spawn)
        {
            Hint(news.zombie);
        }
        else if (news.reason == ZombieEvent.Reason.Dead && news.zombie.headhint.Exists())
        {
            news.zombie.headhint.Destroy();
        }
    }

    protected override void OnStart()
    {
        instance = this;
        bus = RSystem.instance.EventBus;
        bus.register(typeof(GameEvent), OnGameEvent);
    }

    protected override void OnUpdate()
    {
        for (int i = cashEffList.Count - 1; i >= 0; i--)
        {
            var number = cashEffList[i];
            number.time += Time.Delta;
            if (number.time >= number.duration)
            {
                pool.Despawn(number.eff.Node);
                cashEffList.RemoveAt(i);
            }
        }
    }

    // Laid out once the head has turned for this frame, so that the picture drawn is the picture measured.
    protected override void OnLateUpdate()
    {
        // The oldest keep their places, and the newer make way.
        placed.Clear();
        foreach (IngameCashEff number in cashEffList)
        {
            Show(number, number.time / number.duration);
            if (Camera.Main is { } camera)
            {
                Face(number, camera.Node.Position);
                FitTheView(camera, number);
                KeepApart(camera, number);
            }
        }
    }

    protected override void OnDestroy()
    {
        bus?.unregister(typeof(GameEvent), OnGameEvent);
        bus?.unregister(typeof(ZombieEvent), OnZombieEvent);
    }

    private static void Show(IngameCashEff number, float progress)
    {
        number.eff.Node.Position = Vector3.Lerp(number.orginPos, number.targetPos, RUtil.SineEaseOut(progress));
        number.eff.Colour = number.c with { A = number.c.A * (1 - progress) };
        number.sub.Colour = number.sub.Colour with { A = 1 - progress };
    }

    /// <summary>
    /// Lowers a number that would rise into the clock and the hints at the top of the picture, as it does over a
    /// zombie at arm's length, so that it ends its rise beneath them.
    /// </summary>
    private static (Vector3 Start, Vector3 End) UnderTheHud(Camera camera, Vector3 start, Vector3 rise)
    {
        Vector3 end = start + rise;
        Vector3 seen = camera.WorldToViewport(end);
        if (seen.Z <= 0 || seen.Y <= HudLine)
        {
            return (start, end);
        }

        Vector3 drop = camera.ViewportToWorld(seen with { Y = HudLine }) - end;
        return (start + drop, end + drop);
    }

    /// <summary>What a number covers of the picture, its multi-kill mark included.</summary>
    private static Rect Covered(Camera camera, IngameCashEff number, Vector3 centre)
    {
        Node node = number.eff.Node;
        float scale = node.WorldScale.Y;
        Vector2 half = number.eff.Extent * (scale / 2);
        float top = half.Y;
        if (number.sub.Node.ActiveSelf)
        {
            top = Math.Max(top, (number.sub.Node.LocalPosition.Y + number.sub.Extent.Y / 2) * scale);
            half.X = Math.Max(half.X, number.sub.Extent.X * scale / 2);
        }

        float wide = Math.Abs(camera.WorldToViewport(node.Position + node.Right * half.X).X - centre.X);
        float below = Math.Abs(centre.Y - camera.WorldToViewport(node.Position + Vector3.Down * half.Y).Y);
        float above = Math.Abs(camera.WorldToViewport(node.Position + Vector3.Up * top).Y - centre.Y);
        return Rect.Between(
            new Vector2(centre.X - wide, centre.Y - below), new Vector2(centre.X + wide, centre.Y + above));
    }

    /// <summary>
    /// Gives a number its size, made smaller for as long as it would take more than its share of the view as it is
    /// seen now, however near the head has come and however far aside; one behind the eye is measured when it is not.
    /// </summary>
    private static void FitTheView(Camera camera, IngameCashEff number)
    {
        Node node = number.eff.Node;
        node.LocalScale = new Vector3(number.scale);
        Vector3 centre = camera.WorldToViewport(node.Position);
        if (centre.Z <= camera.NearClip)
        {
            return;
        }

        Rect covered = Covered(camera, number, centre);
        float view = Screen.Stereo ? 0.5f : 1f;
        float shrink = Math.Min(TallestShare / covered.Height, WidestShare * view / covered.Width);
        if (shrink < 1)
        {
            node.LocalScale *= shrink;
        }
    }

    /// <summary>
    /// Whether a number lies far enough ahead to be measured and brought whole into the picture. One beside the head
    /// is left where it is, for brought into the picture at its depth it would lie at the eye.
    /// </summary>
    private static bool IsInView(Vector3 seen) => seen.Z >= NearestDepth;

    /// <summary>Turns a number to the eye about the upright, so that it is never seen edge on.</summary>
    private static void Face(IngameCashEff number, Vector3 eye)
    {
        Vector3 away = (number.eff.Node.Position - eye) with { Y = 0 };
        if (away.LengthSquared() > 1e-6f)
        {
            number.eff.Node.Rotation = Quaternion.Looking(away);
        }
    }

    /// <summary>Moves a start that lies nearer the eye than a number may, out along the line of sight.</summary>
    private static Vector3 OffTheEye(Vector3 eye, Vector3 start, Vector3 ahead)
    {
        Vector3 away = start - eye;
        float distance = away.Length();
        if (distance >= NearestStart)
        {
            return start;
        }

        Vector3 direction = distance > 1e-3f ? away / distance : ahead;
        return eye + direction * NearestStart;
    }

    /// <summary>Moves a number, as the picture sees it, off those placed before it and into the picture.</summary>
    private void KeepApart(Camera camera, IngameCashEff number)
    {
        Node node = number.eff.Node;
        Vector3 centre = camera.WorldToViewport(node.Position);
        if (!IsInView(centre))
        {
            return;
        }

        Rect natural = Covered(camera, number, centre);
        float side = Screen.Stereo ? StereoSideMargin : EdgeMargin;
        var bounds = new Rect(side, EdgeMargin, 1 - 2 * side, HudLine - EdgeMargin);
        Vector2 move = PopUpStacking.Offset(natural, number.lift, placed, bounds);
        number.lift = move.Y;
        node.Position = camera.ViewportToWorld(centre + new Vector3(move, 0));
        placed.Add(natural with { X = natural.X + move.X, Y = natural.Y + move.Y });
    }

    private string Spell(int value, int times)
    {
        text.Clear().Append('$').Append(RUtil.GetStringFormatNum(value));
        return (times == 1 ? text : text.Append(" x").Append(times)).ToString();
    }

    private void Hint(ZombieBase zombie)
    {
        var traveller = zombie.zombieInfo.zombieConfig;
        if (zombieHeadHint >= HintsPerBattle
            || traveller is not { type: ZombieModel.Homeless, spawnPoint: <= LastHintedSpawnPoint })
        {
            return;
        }

        var hint = headHint.Instantiate();
        hint.SetActive(true);
        hint.Name = HEADNAME;
        hint.SetParent(zombie.Node, false);
        hint.LocalScale = Vector3.One;
        hint.LocalRotation = Quaternion.Identity;
        zombie.headhint = hint;
        zombieHeadHint++;
    }
}
