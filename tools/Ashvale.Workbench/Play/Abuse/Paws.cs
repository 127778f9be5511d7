using Ashvale.Desktop;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Does random things to the mouse, the keys and the window.</summary>
internal sealed class Paws
{
    private const float LongestAbsence = 2 * 60 * 60;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly MouseButton[] AllButtons = Enum.GetValues<MouseButton>();
    private static readonly Key[] UsefulKeys =
    [
        Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.Left, Key.Right, Key.Space,
        Key.R, Key.G, Key.H, Key.Digit1, Key.Digit2, Key.Digit3,
    ];

    private readonly WindowWatch window = new(Input.ReleaseAll);
    private readonly Driver driver;
    private readonly Random random;
    private readonly Action[] gestures;

    public Paws(Driver driver, Random random)
    {
        (this.driver, this.random) = (driver, random);
        (Action Gesture, int Weight)[] weighted =
        [
            (ClickSomething, 36), (ClickAnywhere, 8), (TapUsefulKey, 10), (HoldKey, 3), (HoldButton, 3), (Drag, 4),
            (Linger, 4), (Mash, 3), (Resize, 2), (SwitchAway, 2), (Minimise, 1), (Stall, 1),
        ];
        gestures = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Gesture, entry.Weight))];
    }

    /// <summary>The controls that the pointer can be put on.</summary>
    public static IEnumerable<Node> ControlsInReach => Input.MouseCaptured
        ? []
        : World.FindComponents<Control>().Select(control => control.Node).Where(IsUncovered);

    /// <summary>Makes one gesture, and often leaves the game no time to answer before the next.</summary>
    public void Fidget()
    {
        Pick(gestures)();
        driver.Step(random.Next(3) == 0 ? random.Next(2) : random.Next(20));
    }

    /// <summary>Lets go of everything, and gives the window its usual size.</summary>
    public void Settle()
    {
        Input.ReleaseAll();
        window.Follow(new WindowState(WindowSize.Default));
        driver.Wait(1);
    }

    private static bool IsUncovered(Node control) =>
        control.Get<Widget>() is { } widget && Canvas.WidgetAt(widget.CentreOnScreen)?.Node is { } top
        && control.SelfAndDescendants().Contains(top);

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private void PointAnywhere()
    {
        var share = new Vector2(random.NextSingle(), random.NextSingle());
        if (Input.MouseCaptured)
        {
            Input.MoveMouseBy((share - new Vector2(0.5f)) * Screen.Size / 2);
        }
        else
        {
            Input.MoveMouseTo(share * Screen.OverlaySize);
        }
    }

    private void PointAtSomething()
    {
        IEnumerable<Node> inWorld = World.FindComponents<Collider>()
            .Select(collider => collider.Node)
            .Where(node => node.Layer == (int)RLayer.UI && Camera.Main.Exists() && Driver.CanPointAt(node));

        // By group first, or the city's many locations would draw nearly every click.
        IGrouping<Node?, Node>[] groups = [.. ControlsInReach.Concat(inWorld).GroupBy(node => node.Parent)];
        if (groups.Length > 0)
        {
            driver.PointAt(Pick<Node>([.. Pick(groups)]));
        }
        else
        {
            PointAnywhere();
        }
    }

    private void ClickSomething()
    {
        PointAtSomething();
        for (int clicks = Pick([1, 1, 1, 2, 2, 5]); clicks > 0; clicks--)
        {
            Input.Tap(MouseButton.Left);
        }
    }

    private void ClickAnywhere()
    {
        PointAnywhere();
        Input.Tap(Pick([MouseButton.Left, .. AllButtons]));
    }

    private void TapUsefulKey() => Input.Tap(Pick(UsefulKeys));

    private void HoldKey()
    {
        Key key = Pick(AllKeys);
        Input.Press(key);
        Input.Type((char)random.Next(' ', '~'));
        Fidget();
        Input.Release(key);
    }

    private void HoldButton()
    {
        MouseButton button = Pick([MouseButton.Left, .. AllButtons]);
        PointAtSomething();
        Input.Press(button);
        Fidget();
        Input.Release(button);
    }

    private void Drag()
    {
        PointAtSomething();
        Input.Press(MouseButton.Left);
        for (int moves = random.Next(1, 6); moves > 0; moves--)
        {
            driver.Step(random.Next(1, 8));
            PointAnywhere();
            Input.Scroll(random.Next(-3, 4));
        }

        Input.Release(MouseButton.Left);
    }

    /// <summary>Long enough, often, for a gaze to count as a click.</summary>
    private void Linger()
    {
        PointAtSomething();
        driver.Wait(random.NextSingle() * 2 * VRButton.TIME_NORMAL);
    }

    /// <summary>Has a click and some keys arrive in the same frame.</summary>
    private void Mash()
    {
        PointAtSomething();
        Input.Press(MouseButton.Left);
        driver.Step(random.Next(2));
        Key[] keys = random.GetItems(UsefulKeys, 3);
        Array.ForEach(keys, Input.Press);
        Input.Release(MouseButton.Left);
        Array.ForEach(keys, Input.Release);
    }

    private void Resize()
    {
        var any = new WindowSize(
            random.Next(WindowSize.Smallest.Width, 3840), random.Next(WindowSize.Smallest.Height, 2160));
        window.Follow(window.State with { Size = Pick([any, any, WindowSize.Smallest, WindowSize.Default]) });
    }

    private void SwitchAway() => Visit(window.State with { HasFocus = false });

    // Some desktops take the focus from a window that they minimise, and some do not.
    private void Minimise() => Visit(window.State with { HasFocus = random.Next(4) == 0, IsMinimised = true });

    private void Visit(WindowState away)
    {
        WindowState before = window.State;
        window.Follow(away);
        driver.Step(Pick([1, 2, 30, 200]));
        window.Follow(before);
    }

    /// <summary>One very long frame, as after a hitch or when the computer has slept.</summary>
    private void Stall() => driver.StayAway(random.NextSingle() * Pick([1, 1, 60, LongestAbsence]));
}
