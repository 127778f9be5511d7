namespace RProject;

/// <summary>Destroys its node after some seconds of game time.</summary>
public sealed class AutoDestroyObj : Component
{
    public float time;
    public float elapsedTime;

    protected override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= time)
        {
            Node.Destroy();
        }
    }
}
