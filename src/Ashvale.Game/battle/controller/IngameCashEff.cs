namespace RProject;

/// <summary>One cash number on screen.</summary>
public sealed class IngameCashEff
{
    public required TextMesh eff;

    /// <summary>The multi-kill mark.</summary>
    public required TextMesh sub;
    public Vector3 orginPos;
    public Vector3 targetPos;
    public Colour c;
    public float time;
    public float duration;

    /// <summary>Its size by its distance and worth, before it is fitted to the view.</summary>
    public float scale = 1;

    /// <summary>How far it stands above its path, in fractions of the picture, off the numbers before it.</summary>
    public float lift;
}
