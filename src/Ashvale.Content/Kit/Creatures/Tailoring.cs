namespace Ashvale.Content.Kit;

/// <summary>The cut of a shirt, a jacket or a coat. Heights are those of an ordinary man's trunk.</summary>
public sealed record Tailoring
{
    /// <summary>How far it stands off the skin; an outer layer needs more than the one under it.</summary>
    public float Ease { get; init; } = 0.011f;

    public float Hem { get; init; } = 0.97f;

    /// <summary>Each sleeve's length, as a share of the arm to the wrist; 0 for a vest.</summary>
    public (float Left, float Right) Sleeves { get; init; } = (0.4f, 0.4f);

    /// <summary>The height down to which the neck is open.</summary>
    public float Neckline { get; init; } = 1.4f;

    /// <summary>Half the gap down the front of a coat that hangs open; 0 when it is done up.</summary>
    public float Open { get; init; }

    /// <summary>The height of the collar; 0 for none.</summary>
    public float Collar { get; init; }

    public bool Lapels { get; init; }

    /// <summary>From new, at 0, to rags, at 1.</summary>
    public float Torn { get; init; } = 0.4f;
}
