namespace RProject;

/// <summary>Fits the shading of a zombie's mesh to the device.</summary>
public static class ZombieShading
{
    public static void SimplifyOnWeakDevice(this Renderer renderer)
    {
        if (DeviceInfo.instance.performanceLevel == PerformanceLevel.Low)
        {
            renderer.OwnMaterial().UseShader("Mobile/Diffuse");
        }
    }
}
