using KFramework;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Makes a button in the world feel like a flat one: it lights up, sinks, and may have an action and a key.
/// </summary>
public sealed class WorldButton : Component
{
    private const float ResponsesPerSecond = 10;
    private const float SunkScale = 0.95f;

    public Picture Face { get; set; } = null!;

    /// <summary>Whether it wears the accent colour while it can be used.</summary>
    public bool Primary { get; set; }

    public Action? Clicked { get; set; }

    public Key? Shortcut { get; set; }

    private VRButton Button => Node.Require<VRButton>();

    protected override void OnStart() => RSystem.instance.EventBus.register(typeof(ButtonEvent), OnButtonEvent);

    protected override void OnUpdate()
    {
        bool usable = Button.isInteractive && !RSystem.instance.DialogueShowing;
        bool lit = usable && Button.mouse_over;
        (Face.Sprite, Face.LitSprite) = Primary && Button.isInteractive
            ? (Plates.Primary, Plates.PrimaryLit)
            : (Plates.Button, Plates.ButtonLit);
        Face.Emphasis = Maths.MoveTowards(Face.Emphasis, lit ? 1 : 0, ResponsesPerSecond * Time.UnscaledDelta);
        Face.Node.LocalScale = new Vector3(lit && Input.IsDown(MouseButton.Left) ? SunkScale : 1);
        if (usable && Shortcut is { } key && Input.WentDown(key))
        {
            Face.Emphasis = 1;
            Button.OnGazeTrigger();
        }
    }

    private void OnButtonEvent(Event e)
    {
        if (e is ButtonEvent { state: ButtonEvent.State.Clicked } click && click.gameObj == Node)
        {
            Clicked?.Invoke();
        }
    }
}
