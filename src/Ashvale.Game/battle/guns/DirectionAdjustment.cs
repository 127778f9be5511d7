namespace RProject;

/// <summary>Keeps the gun rig in front of the eyes. In stereo, children named by gun id mark where.</summary>
public sealed class DirectionAdjustment : Component
{
    public const float EyeHeight = 2;

    public static DirectionAdjustment? instance;

    private readonly Dictionary<int, Node?> markers = [];

    static DirectionAdjustment() => World.OnReset(() => instance = null);

    /// <summary>Does nothing: the marker of the gun in the hands is applied every frame.</summary>
    public void ApplyGun(int id)
    {
    }

    public void applyTo(Node t, int gunId)
    {
        if (!markers.TryGetValue(gunId, out var marker))
        {
            marker = markers[gunId] = Node.Find($"{gunId}");
        }

        if (marker.Exists())
        {
            t.Position = marker.Position;
            t.Rotation = marker.Rotation;
        }
    }

    protected override void OnStart() => instance = this;

    protected override void OnLateUpdate()
    {
        var game = RSystem.instance;
        if (game.isLoading || !game.player.Exists() || Camera.Main is not { } camera)
        {
            return;
        }

        var rig = game.player.cameraAnim.Node;
        if (Screen.Stereo)
        {
            applyTo(rig, game.player.gun.gunID);
            return;
        }

        rig.LocalPosition = new Vector3(0, EyeHeight, 0);
        rig.Forward = camera.Node.Forward;
    }
}
