namespace Ashvale.Engine;

/// <summary>Where a widget lies on its canvas, and how much of it its groups let through.</summary>
internal readonly record struct PlacedWidget(Widget Widget, Rect Area, Matrix4x4 ToCanvas, float Alpha)
{
    /// <summary>A point of the canvas in the widget's own space; none while the widget is turned edge-on.</summary>
    public Vector2? FromCanvas(Vector2 point)
    {
        var flat = new Matrix3x2(ToCanvas.M11, ToCanvas.M12, ToCanvas.M21, ToCanvas.M22, ToCanvas.M41, ToCanvas.M42);
        return Matrix3x2.Invert(flat, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : null;
    }
}
