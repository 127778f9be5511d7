using KFramework;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Gives the collecting of a gun from the map a moment of its own: while the gun flies to the card, a banner names
/// it and says where it went.
/// </summary>
public sealed class CollectedBanner : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float ShownSeconds = 3.2f;
    private const float FadeOutSeconds = 0.6f;
    private const float StartScale = 0.9f;

    private CanvasGroup group = null!;
    private float age = float.PositiveInfinity;

    public Label Heading { get; set; } = null!;

    /// <summary>Whether the banner is on show, however faintly.</summary>
    public bool IsShown => group.Alpha > 0;

    public void OnGunEvent(Event e)
    {
        if (e is not GunEvent { state: GunEvent.State.Bought } bought)
        {
            return;
        }

        Heading.Text = $"{RSystem.instance.GetGunNameById(bought.gunId)} COLLECTED";
        age = 0;
    }

    protected override void OnCreate()
    {
        group = Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();
        group.Alpha = 0;
    }

    protected override void OnStart() => RSystem.instance.EventBus.register(typeof(GunEvent), OnGunEvent);

    protected override void OnDestroy() => RSystem.instance?.EventBus.unregister(typeof(GunEvent), OnGunEvent);

    protected override void OnUpdate()
    {
        if (age > ShownSeconds)
        {
            group.Alpha = 0;
            return;
        }

        age += Time.UnscaledDelta;
        float coming = Maths.Clamp01(age / FadeInSeconds);
        group.Alpha = Math.Min(coming, Maths.Clamp01((ShownSeconds - age) / FadeOutSeconds));
        Node.LocalScale = new Vector3(float.Lerp(StartScale, 1, MathF.Sqrt(coming)));
    }
}
