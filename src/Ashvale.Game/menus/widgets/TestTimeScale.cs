namespace RProject;

/// <summary>A developer tool that slows the game's clock once.</summary>
public class TestTimeScale : Component
{
    public float timeScale = 0.1f;
    public bool isScale = true;
    public bool scaleNow = true;

    protected override void OnUpdate()
    {
        if (isScale && scaleNow)
        {
            scaleNow = false;
            Time.Scale = timeScale;
        }
    }
}
