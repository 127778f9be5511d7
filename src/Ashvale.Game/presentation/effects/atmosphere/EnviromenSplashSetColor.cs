namespace RProject;

/// <summary>Recolours splash particles, from their own tables or from a colour text.</summary>
public sealed class EnviromenSplashSetColor : Component
{
    public List<particleColor> ParticlesColor = [];

    public void SetColor(int colorIndex)
    {
        foreach (particleColor entry in ParticlesColor)
        {
            if (colorIndex >= 0 && colorIndex < entry.Color1.Length)
            {
                entry.SplashParticle.StartColour = entry.Color1[colorIndex];
            }
        }
    }

    public void SetColor(string? colorData, int colorIndex)
    {
        if (ColourText.Parse(colorData) is not { } colour)
        {
            SetColor(colorIndex);
            return;
        }

        foreach (particleColor entry in ParticlesColor)
        {
            entry.SplashParticle.StartColour = colour;
        }
    }

    /// <summary>One splash and the colours it can take.</summary>
    [Copied]
    public sealed class particleColor
    {
        public ParticleSystem SplashParticle = null!;
        public Colour[] Color1 = [];
    }
}
