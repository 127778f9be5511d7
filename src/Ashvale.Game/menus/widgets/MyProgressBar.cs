namespace RProject;

/// <summary>A progress bar of sprites in the world, one unit long.</summary>
public class MyProgressBar : Component
{
    public Renderer? back;
    public Renderer? fore;
    public Renderer? thumb;

    public float value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fore?.Node.LocalScale = new Vector3(field, 1, 1);
            thumb?.Node.LocalPosition = new Vector3(field, 0, 0);
        }
    }
}
