namespace RProject;

/// <summary>Gives a light one of a list of colours.</summary>
public sealed class FlashLightColor : Component
{
    public Light FlashLight = null!;
    public Colour[] FlashColor = [];

    public void SetColor(byte indexColor) => FlashLight.Colour = FlashColor[indexColor];

    public void SetColor(string colorData, byte indexColor) => SetColor(indexColor);
}
