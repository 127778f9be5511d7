using Ashvale.Content.Screens;

namespace Ashvale.Content.CityMap;

/// <summary>Shows one of the map's notices on a plate, since bare lettering is lost against the city.</summary>
public sealed class NoticePlate : Component
{
    private const float Padding = 44;
    private const float LineSpacing = 1.25f;

    /// <summary>Metres to a canvas unit for each metre from the eye, which keeps its size on the screen.</summary>
    private const float UnitPerMetre = 0.0021f;

    private (string? Heading, string Message, string? Reason) shown;

    private float lineHeight;

    public TextMesh? Heading { get; set; }

    public TextMesh Message { get; set; } = null!;

    /// <summary>A line under the message that says what would lift a refusal, when there is one.</summary>
    public TextMesh? Reason { get; set; }

    /// <summary>How far below the notice the plate hangs.</summary>
    public float Drop { get; set; }

    public Picture Plate { get; set; } = null!;

    public Label Words { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        Node.Require<CanvasGroup>().Alpha = Message.Colour.A * 2;
        if (Message.Colour.A <= 0 || Camera.Main is not { } camera)
        {
            return;
        }

        Node.Position = Message.Node.Position + Vector3.Down * Drop;
        Node.Rotation = camera.Node.Rotation;
        Node.LocalScale = new Vector3(UnitPerMetre * camera.WorldToViewport(Node.Position).Z);
        Words.Colour = Colour.Lerp(Message.Colour.WithAlpha(1), Theme.Bone, 0.2f);
        if (shown != (Heading?.Text, Message.Text, Reason?.Text))
        {
            shown = (Heading?.Text, Message.Text, Reason?.Text);
            string words = string.IsNullOrEmpty(shown.Heading) ? shown.Message : $"{shown.Heading}: {shown.Message}";
            Words.Text = string.IsNullOrEmpty(shown.Reason) ? words : $"{words}\n{shown.Reason}";
            Vector2 size = Words.Font.Measure(Words.ShownText, Words.FontSize);
            lineHeight = lineHeight > 0 ? lineHeight : Plate.Size.Y;
            float lines = string.IsNullOrEmpty(shown.Reason) ? 1 : 2;
            Plate.Size = new Vector2(size.X + Padding, lineHeight + (lines - 1) * Words.FontSize * LineSpacing);
        }
    }
}
